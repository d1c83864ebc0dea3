/*
 * Checks which offer greets the player on arriving at the map, what accepting it grants, and when
 * it comes back. The saved results decide: levels won, tutorial step and heroes owned. Tests that
 * follow an offer further enter the map again or restart the game, since a closed offer stays away
 * within a run but may return in the next, and an accepted one must not.
 */
namespace Thornwick.Tests.Map;

public class OfferTests
{
    static readonly string[] Greetings = ["StarterPack", "HeroOffer", "GoldStore", "SpecialOffer01", "SpecialOffer02"];

    /// <summary>
    /// Takes away each hero but the first in the list, whose state is left as it was.
    /// </summary>
    static void OneHero(GameProgressData progress) => progress.heroes.Skip(1).ToList().ForEach(hero => hero.isPurchased = false);

    /// <summary>
    /// Two wins bring the starter pack, but not at tutorial step 3; three wins with one hero bring
    /// the hero offer. One hero alone is not enough: with 0, 1, 5 or 10 wins nothing appears.
    /// </summary>
    [Theory]
    [InlineData(2, 4, false, "StarterPack")]
    [InlineData(3, 4, true, "HeroOffer")]
    [InlineData(0, 4, true, null)]
    [InlineData(1, 4, true, null)]
    [InlineData(2, 3, true, null)]
    [InlineData(5, 4, true, null)]
    [InlineData(10, 4, true, null)]
    public void An_arrival_shows_the_offer_that_the_saved_results_call_for(int won, int tutorialStep, bool oneHero, string? offer)
    {
        using var game = Playtest.OnMap(progress =>
        {
            progress.tutorialStep = tutorialStep;
            if (oneHero)
                OneHero(progress);
        }, levelsWon: won, keepsGreetings: true);
        game.Wait(0.3);

        // SingleOrDefault gives null when no offer shows and throws when two show at once, so the
        // line also checks that offers do not pile up.
        Assert.Equal(offer, Greetings.SingleOrDefault(game.IsShown));
    }

    [Fact]
    public void The_starter_pack_is_a_gift_that_is_granted_once()
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 100, levelsWon: 2, keepsGreetings: true);
        Assert.Equal("Take the gift", game.Text("GiftBtn"));

        game.Press("StarterPack/Dynamite/Picture");
        // Looking at an item of the pack before taking it shows that none is owned yet and offers
        // no use of it.
        Assert.Equal(("Dynamite", "You have: 0", false), (game.Text("InventoryInfo/Window/Ribbon/Title"), game.Text("InventoryInfo/Window/Owned/Count"), game.IsShown("UseBtn")));
        game.Press("InventoryInfo/Window/Buttons/OkBtn");

        game.Press("GiftBtn");
        var saved = game.Saved;
        // The pack adds 5000 gold to the 100 and three of each item, and sets the flag that keeps
        // it from being offered again.
        Assert.Equal((5100, 3, 3, 3, true), (saved.currentStars, saved.ShopItemCount("Dynamite"), saved.ShopItemCount("Ice Bomb"), saved.ShopItemCount("Heart"), saved.isStarterPackBought));
        Assert.Equal("5100", game.Text("StarCounter"));
        Assert.False(game.IsShown("OfferFrame"));
        Assert.True(game.CanPress("Level1"));

        // Starting anew proves that the grant was saved, and not just remembered by the running
        // game.
        game.Restart();
        game.EnterMap(keepsGreetings: true);
        Assert.False(game.IsShown("OfferFrame"));
    }

    [Fact]
    public void A_starter_pack_that_is_closed_grants_nothing_and_waits_for_the_next_run()
    {
        using var game = Playtest.OnMap(levelsWon: 2, keepsGreetings: true);
        game.Back();
        Assert.Equal((0, false), (game.Saved.currentStars, game.Saved.isStarterPackBought));

        // Within the same run the closed pack stays away, though its flag is still unset; after
        // the restart it is offered again.
        game.EnterMap(keepsGreetings: true);
        Assert.False(game.IsShown("OfferFrame"));
        game.Restart();
        game.EnterMap(keepsGreetings: true);
        Assert.True(game.IsShown("StarterPack"));
    }

    [Fact]
    public void The_hero_offer_gives_every_hero_and_then_stays_away()
    {
        using var game = Playtest.OnMap(OneHero, levelsWon: 3, keepsGreetings: true);
        game.Press("HeroOffer/GiftBtn");
        // With the heroes all purchased, the state that called for the offer is gone, and the
        // restart below finds no reason to show it.
        Assert.All(game.Saved.heroes, hero => Assert.True(hero.isPurchased));
        Assert.False(game.IsShown("HeroOffer"));

        game.Restart();
        game.EnterMap(keepsGreetings: true);
        Assert.False(game.IsShown("HeroOffer"));
    }
}
