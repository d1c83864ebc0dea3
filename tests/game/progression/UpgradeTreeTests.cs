/*
 * Drives the upgrade cards through the player's own buttons and checks the labels, the saved
 * records and the gold against each other. Each test starts a Playtest on the map with a prepared
 * save, opens the panel by UpgradesBtn and presses a card before BuyCardBtn, since the purchase
 * goes to the card pressed last. Two of the tests feed in saved records that do not fit the cards
 * and read back what the game made of them. Records turns the saved cards into short strings, and
 * CannonDamage plays into a battle to see an upgrade at work.
 */
namespace Thornwick.Tests.Progression;

public class UpgradeTreeTests
{
    [Fact]
    public void A_card_bought_on_the_map_opens_the_one_above_and_strengthens_the_next_battles_towers()
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 1000, levelsWon: 4);
        // Read before anything is bought, as the value that the last line compares with. It leaves
        // the game inside the fourth level, so the map has to be entered again before the panel
        // can be opened.
        string before = CannonDamage(game);

        game.EnterMap();
        game.Open("UpgradesBtn");
        Assert.Equal(("0/5", "100", false), (game.Text("bomb_1/Level"), game.Text("bomb_1/Price"), game.IsShown("bomb_1/Completed")));
        // With nothing bought, a card is open exactly when its key ends in 1, so each row starts
        // at its lowest card.
        Assert.All(game.Get<LoadUpgrades>().upgrades, card => Assert.Equal(card.key.EndsWith('1'), card.isNext));
        Assert.Empty(game.Saved.completedUpgrades);

        game.Press("bomb_1");
        game.Press("BuyCardBtn");
        // The first level costs 100, so 1000 becomes 900 in the save, on the panel's plank and on
        // the map's counter alike.
        Assert.Equal((900, "900", "900"), (game.Saved.currentStars, game.Text("GoldPlank"), game.Text("StarCounter")));
        Assert.Equal(("1/5", "200"), (game.Text("bomb_1/Level"), game.Text("bomb_1/Price")));
        // One purchase leaves two records: the bought card at level 1, and the card above it,
        // opened at level 0 with no modifier yet.
        Assert.Equal(["bomb_1 0.15 1 open", "bomb_2 0 0 open"], Records(game));

        // A card that is closed takes no gold, however often it is pressed.
        game.Press("bomb_3");
        Assert.False(game.CanPress("BuyCardBtn"));
        game.Press("BuyCardBtn");
        Assert.Equal(900, game.Saved.currentStars);

        // Closes the panel, because CannonDamage starts from the level's banner on the map.
        game.Back();
        Assert.NotEqual(before, CannonDamage(game));
    }

    [Fact]
    public void A_saved_card_level_that_the_card_has_not_counts_as_the_nearest_it_has_and_is_named_once()
    {
        // Both levels lie outside what an unfinished card can have, which is 0 to 4: the 9 comes
        // back as 4 and the -2 as 0, and the prices follow the corrected levels.
        using var game = Playtest.OnMap(progress => progress.completedUpgrades =
            [new("bomb_1", 0.15f, 9, isCompleted: false, isNext: true), new("bomb_2", 0, -2, isCompleted: false, isNext: true)]);
        game.Open("UpgradesBtn");
        Assert.Equal(("4/5", "900", "0/5", "150"), (game.Text("bomb_1/Level"), game.Text("bomb_1/Price"), game.Text("bomb_2/Level"), game.Text("bomb_2/Price")));
        Assert.Equal([4, 0], game.Saved.completedUpgrades.Select(card => card.currentLevel));

        game.Back();
        game.EnterMap();
        // Two lines for two cards, although the map was entered twice: the corrected levels are in
        // the save, so the second arrival finds nothing to name.
        Assert.Equal(2, game.Log.Count(line => line.StartsWith("The saved level", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_card_whose_saved_modifier_no_card_gives_is_offered_again_from_its_first_level()
    {
        using var game = Playtest.OnMap(progress => progress.completedUpgrades = [new("bomb_1", 2, 4, isCompleted: true, isNext: true)]);
        game.Open("UpgradesBtn");
        Assert.Equal(("0/5", true), (game.Text("bomb_1/Level"), game.IsShown("bomb_1/Price")));
        Assert.Equal((0, 0, false), game.Saved.completedUpgrades.Select(card => (card.modifier, card.currentLevel, card.isCompleted)).Single());
    }

    [Fact]
    public void The_last_level_completes_a_card_and_the_top_card_opens_nothing()
    {
        using var game = Playtest.OnMap(progress =>
        {
            // Exactly the price of the last level, so the purchase must bring the gold to 0 and
            // not be refused for an equal amount.
            progress.currentStars = 3000;
            progress.completedUpgrades = [new("strike_5", 0.4f, 4, isCompleted: false, isNext: true)];
        });
        game.Open("UpgradesBtn");
        game.Press("strike_5");
        game.Press("BuyCardBtn");

        Assert.Equal(0, game.Saved.currentStars);
        // The completed card keeps 4 as its saved level while its label reads 5/5; isCompleted
        // stands for the fifth. The single record also shows that no further card was opened.
        Assert.Equal(["strike_5 0.5 4 open completed"], Records(game));
        Assert.Equal(("5/5", false, true), (game.Text("strike_5/Level"), game.IsShown("strike_5/Price"), game.IsShown("strike_5/Completed")));
        Assert.False(game.CanPress("BuyCardBtn"));
    }

    /// <summary>
    /// Writes a record as name, modifier and level, followed by its flags where they are set, such
    /// as "bomb_1 0.15 1 open".
    /// </summary>
    static IEnumerable<string> Records(Playtest game) => game.Saved.completedUpgrades.Select(card =>
        $"{card.name} {card.modifier.ToText()} {card.currentLevel}{(card.isNext ? " open" : "")}{(card.isCompleted ? " completed" : "")}");

    /// <summary>Plays the fourth level from its banner and reads what the ring promises of a cannon.</summary>
    static string CannonDamage(Playtest game)
    {
        game.Open("Level4");
        game.Press("Play");
        game.UntilScene("Level4_");
        game.Wait(1);
        game.Press(game.OpenRingFor("Plot1", "L1Cannon").Owner);
        return game.Text("TipSubstrate/Damage");
    }
}
