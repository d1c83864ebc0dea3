/*
 * Checks the collections screen on the map: combining pieces into a final item, the popups that
 * describe items, the hint that leads to a level, and the switching off of cards out of view. Each
 * test starts from a save prepared by Owning or an empty one, opens the screen with CollectionsBtn
 * and then works on a card by its path. Results are read from the saved progress as well as from
 * the screen, so a change that is shown but not saved fails.
 */
namespace Thornwick.Tests.Collections;

public class CardTests
{
    static readonly string[] GardenPieces = ["Wood Basket", "Tender Leaves", "Yellow Colors", "Red Rose", "Garden Fruit"];

    /// <summary>
    /// Builds a step that prepares a save: 1000 coins and one of each item named. A name given
    /// twice is added twice, which is how a test gets a spare piece.
    /// </summary>
    static Action<GameProgressData> Owning(params string[] items) => progress =>
    {
        progress.currentStars = 1000;
        foreach (string item in items)
            progress.AddCollectionItem(CollectionItems.SavedName(item));
    };

    [Fact]
    public void Combining_takes_the_pieces_and_the_chargers_and_pays_the_final_item_and_the_bonus()
    {
        using var game = Playtest.OnMap(Owning([.. GardenPieces, "Bell Gift Charger", "Wood Basket"]));
        game.Open("CollectionsBtn");
        // On the final item the first child shows while the collection can be combined; on a piece
        // or charger it shows while that item is missing.
        Assert.True(game.Get("Garden Tendering/Young Tree")[0].IsShown);
        Assert.Equal("1/1", game.Text("Garden Tendering/Items/Bell Gift Charger/Count"));

        game.Open("Garden Tendering/CombineBtn");
        var saved = game.Saved;
        // Two baskets were held, so one is left. The charger is counted under "Bell Gift" and is
        // used up like the pieces.
        Assert.Equal([1, 0, 0, 0, 0, 0, 1], ((string[])[.. GardenPieces, "Bell Gift", "Young Tree"]).Select(saved.CollectionItemCount));
        // The bonus of this collection is 200 coins, on top of the 1000.
        Assert.Equal((1200, "1200"), (saved.currentStars, game.Text("StarCounter")));
        Assert.Equal("0/1", game.Text("Garden Tendering/Items/Bell Gift Charger/Count"));
        Assert.True(game.Get("Garden Tendering/Items/Bell Gift Charger")[0].IsShown);
        Assert.False(game.Get("Garden Tendering/Young Tree")[0].IsShown || game.Get("Garden Tendering/Coins")[0].IsShown);
        Assert.Contains("ui/combine", game.Heard);

        // Now the charger is missing, and nothing changes.
        game.Open("Garden Tendering/CombineBtn");
        Assert.True(game.IsShown("CollectionNotCompleted"));
        // Four pieces and the charger are gone, so a refused attempt must neither add a second
        // tree nor pay again.
        Assert.Equal((1, 1200), (game.Saved.CollectionItemCount("Young Tree"), game.Saved.currentStars));
    }

    [Fact]
    public void Items_held_as_often_as_a_save_can_count_stay_at_that_count_when_combining_or_a_victory_brings_more()
    {
        // The two steps run in order on the same save, the second adding a tree count that one
        // more would overflow.
        using var game = Playtest.OnMap(Owning([.. GardenPieces, "Bell Gift Charger"]) + (progress => progress.collectionItems.Add(new("Young Tree", int.MaxValue))));
        game.Open("CollectionsBtn");
        game.Open("Garden Tendering/CombineBtn");
        Assert.Equal(int.MaxValue, game.Saved.CollectionItemCount("Young Tree"));

        game.Progress.collectionItems.Find(item => item.name == "Bell Gift")!.collected = int.MaxValue;
        // The victory reward is given by its picture; the charger's picture raises the count saved
        // as "Bell Gift".
        game.Get<CollectionVictoryRewards>().checkIfRewardExists([Assets.Picture("items/Bell Gift Charger")]);
        Assert.Equal(int.MaxValue, game.Saved.CollectionItemCount("Bell Gift"));
    }

    [Fact]
    public void A_consumable_bonus_goes_to_the_backpack()
    {
        using var game = Playtest.OnMap(Owning("Sweet Pears", "Cherry Jelly", "Red Delight", "Colored Candies", "Brown Cake", "Bomb Charger"));
        // The count is compared with the one before, so the test does not depend on what a new
        // save already holds.
        int before = game.Progress.ShopItemCount("Dynamite");
        game.Open("CollectionsBtn");
        game.Open("Ogres Favorite Meal/CombineBtn");
        // The bonus is kept with the shop items, while the final item goes to the collection.
        Assert.Equal((before + 1, 1), (game.Saved.ShopItemCount("Dynamite"), game.Saved.CollectionItemCount("Yellow Munchies")));
    }

    [Fact]
    public void The_popup_tells_where_a_piece_is_found_and_a_final_item_how_it_is_made()
    {
        using var game = Playtest.OnMap(Owning("Red Rose"), levelsWon: 2);
        game.Open("CollectionsBtn");
        game.Open("Garden Tendering/Items/Red Rose");
        Assert.Equal(("Red Rose", "A piece from the \"Garden Tendering\" collection", "Number in inventory: 1"), (game.Text("CollectionInfoFrame/Window/Ribbon"), game.Text("CollectionInfoFrame/Window/Description"), game.Text("CollectionInfoFrame/Window/Owned")));
        // With two levels won the third place is still closed and stands in red.
        Assert.Equal("FIND IN:\nSnake trail, Deep path, <color=red>Mountain forest</color>", game.Text("CollectionInfoFrame/Window/FindIn"));
        // Only the fourth tile lacks the mark for a missing piece, as Red Rose is fourth in the
        // collection.
        Assert.Equal([true, true, true, false, true], game.Get("CollectionInfoFrame/Window/Pieces/Tiles").Children.Select(tile => tile[0].IsShown));
        Assert.True(game.CanPress("CollectionInfoFrame/Window/Buttons/HintBtn"));

        game.Press("CollectionInfoFrame/Window/Buttons/OkBtn");
        game.Open("Garden Tendering/Young Tree");
        Assert.Equal("Final item from the \"Garden Tendering\" collection", game.Text("CollectionInfoFrame/Window/Description"));
        Assert.False(game.IsShown("CollectionInfoFrame/Window/Buttons/HintBtn"));
        // Without the hint button beside it, the remaining button moves to the middle.
        Assert.Equal(System.Numerics.Vector2.Zero, game.Get("CollectionInfoFrame/Window/Buttons/OkBtn").LocalPosition);

        game.Press("CollectionInfoFrame/Window/Buttons/OkBtn");
        game.Open("Garden Tendering/Items/Bell Gift Charger");
        // The ribbon shows the charger's saved name, without the word "Charger".
        Assert.Equal(("Bell Gift", "Number in inventory: 0"), (game.Text("ChargerInfoFrame/Window/Ribbon"), game.Text("ChargerInfoFrame/Window/Owned")));
        game.Press("ChargerInfoFrame/Window/Buttons/OkBtn");
        game.Open("Garden Tendering/Coins");
        // Coins use the same popup as chargers, but their number is the player's gold and there is
        // no place to hint at.
        Assert.Equal(("Number in inventory: 1000", false), (game.Text("ChargerInfoFrame/Window/Owned"), game.IsShown("ChargerInfoFrame/Window/Buttons/HintBtn")));
    }

    [Fact]
    public void A_hint_clears_the_way_points_at_an_open_banner_and_goes_after_four_seconds()
    {
        using var game = Playtest.OnMap(levelsWon: 3);
        game.Open("CollectionsBtn");
        game.Open("Garden Tendering/Items/Red Rose");
        game.Press("CollectionInfoFrame/Window/Buttons/HintBtn");
        game.Frame();

        var hint = game.Get("CollectionItemHint");
        // The hint floats 2.9 above the foot of a banner.
        var banners = new[] { "Level2", "Level3", "Level4" }.Select(level => game.Get($"Banners/{level}").Position + new System.Numerics.Vector2(0, 2.9f));
        // Any of the three levels will do, so the test does not depend on which one the hint
        // picks.
        Assert.Contains(banners, banner => System.Numerics.Vector2.Distance(banner, hint.Position) < 0.01f);
        // Both windows have to close, or they would cover the banner.
        Assert.False(game.IsShown("Collections") || game.IsShown("CollectionInfoFrame"));
        Assert.NotNull(Playtest.PointOf(hint));

        game.Wait(3.5);
        Assert.True(game.IsShown("CollectionItemHint"));
        // 3.5 and 0.6 make 4.1 seconds, just past the hint's four.
        game.Wait(0.6);
        Assert.False(game.IsShown("CollectionItemHint"));
    }

    [Fact]
    public void Only_the_cards_near_the_view_stay_switched_on_as_the_list_scrolls()
    {
        using var game = Playtest.OnMap();
        game.Open("CollectionsBtn");
        game.Wheel(new(800, 450), -40);
        game.Wait(2);
        var cards = game.Get<CollectionLazyLoading>().items;
        int on = cards.Count(card => card.IsActive);
        // The range allows for cards partly in view and just outside it, but not for a whole list
        // left on or a view left empty.
        Assert.InRange(on, 3, 12);
        // The second card was near the top before the scroll, so it has to be switched off again
        // once it is out of view.
        Assert.False(cards[1].IsActive);
    }
}
