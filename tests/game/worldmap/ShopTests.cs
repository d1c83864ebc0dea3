/*
 * Buys from the map's shop and checks that gold, item counts and buttons agree on the screen and
 * in the save. The player's gold is progress.currentStars, which the shop plank and the map's
 * StarCounter both show. Purchases go through BuyBtn, and two tests also call ShopInfo.BuyItem
 * directly to show that it refuses by itself what the button no longer allows. The last test
 * leaves Playtest aside and builds a small app around one random store list.
 */
using Thornwick.Tests.Core;

namespace Thornwick.Tests.Map;

public class ShopTests
{
    [Fact]
    public void The_shop_sells_the_chosen_item_for_its_price_and_counts_it_in_the_backpack()
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 1000);
        game.Open("ShopBtn");
        Assert.Equal("Gold Pouch", game.Text("Details/Name"));

        game.Press("Items/Dynamite");
        Assert.Equal("Dynamite", game.Text("Details/Name"));
        game.Press("BuyBtn");
        game.Press("BuyBtn");

        var saved = game.Saved;
        // One Dynamite costs 400, so two take 1000 down to 200.
        Assert.Equal((200, 2), (saved.currentStars, saved.ShopItemCount("Dynamite")));
        Assert.Equal(("200", "200", "2"), (game.Text("ItemShop/GoldPlank/Gold/GoldAmount"), game.Text("StarCounter"), game.Text("Owned/Dynamite/Owned/Count")));
        Assert.DoesNotContain(saved.shopItems, item => item.name == "Dynamite" && item.isTalisman);

        // 200 is too little for another.
        Assert.False(game.CanPress("BuyBtn"));
        // Called past the disabled button: the method must check the price itself, or the gold
        // would fall below zero.
        game.Get<ShopInfo>().BuyItem();
        Assert.Equal((200, 2), (game.Saved.currentStars, game.Saved.ShopItemCount("Dynamite")));
    }

    [Fact]
    public void An_item_held_as_often_as_a_save_can_count_is_sold_no_more()
    {
        using var game = Playtest.OnMap(progress =>
        {
            progress.currentStars = 1000;
            // One short of the largest int, so a single purchase reaches the limit and another
            // would overflow the count.
            progress.AddShopItem("Dynamite", int.MaxValue - 1, false);
        });
        game.Open("ShopBtn");
        game.Press("Items/Dynamite");
        game.Press("BuyBtn");
        Assert.Equal((600, int.MaxValue), (game.Saved.currentStars, game.Saved.ShopItemCount("Dynamite")));

        // The 600 left would still pay for a Dynamite at 400, so it is the count alone that locks
        // the button.
        Assert.False(game.CanPress("BuyBtn"));
        game.Get<ShopInfo>().BuyItem();
        Assert.Equal((600, int.MaxValue), (game.Saved.currentStars, game.Saved.ShopItemCount("Dynamite")));
    }

    [Fact]
    public void A_talisman_is_saved_as_one_and_its_count_follows_each_purchase()
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 5000);
        game.Open("ShopBtn");
        game.Open("TalismansTab");
        // The path names the parent as well, to pick the button that belongs to this talisman.
        game.Press("Mastery Talisman/Mastery");
        Assert.Equal("You have: 0", game.Text("Details/Owned/Count"));

        game.Press("BuyBtn");
        Assert.Equal("You have: 1", game.Text("Details/Owned/Count"));
        Assert.Contains(game.Saved.shopItems, item => item is { name: "Mastery", collected: 1, isTalisman: true });
        // The talisman costs 2500, half of the 5000 given at the start.
        Assert.Equal(2500, game.Saved.currentStars);

        game.Press("ItemsTab");
        Assert.True(game.IsShown("ItemShop") && !game.IsShown("TalismanShop"));
    }

    [Fact]
    public void Gold_that_arrives_while_the_shop_is_open_unlocks_its_buy_button()
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 100);
        game.Open("ShopBtn");
        // The shop opens on its first item, which 100 gold cannot buy. The same item is still
        // chosen at the end, so only the gold has changed.
        Assert.False(game.CanPress("BuyBtn"));

        game.Press("ItemShop/GoldPlank/Gold/GoldPlusBtn");
        Assert.True(game.IsShown("GoldStore"));
        game.Wait(0.2);
        game.Press("Gold2_5kBtn");
        ((ScriptedStore)game.Device.Store).Complete();
        // The completed purchase is given a frame to reach the game before the store is closed.
        game.Frame();
        game.Press("GoldStore/CloseBtn");

        // The pack adds 2500 to the 100 held, and both counters must follow without the shop being
        // opened again.
        Assert.Equal(("2600", "2600"), (game.Text("ItemShop/GoldPlank/Gold/GoldAmount"), game.Text("StarCounter")));
        Assert.True(game.CanPress("BuyBtn"));
    }

    [Fact]
    public void A_store_list_drawn_at_random_hides_three_of_its_entries_as_it_starts()
    {
        var entries = Enumerable.Range(1, 7).Select(pack => new SceneObject($"Pack{pack}")).ToList();
        // Only the world map is furnished, with one RndIAPItems that draws from the same objects
        // that stand under its holder; other scenes stay empty.
        var app = new CoreApp(furnish: scene => scene == SceneNames.WorldMap ? [CoreApp.Holder(new RndIAPItems { dynamicObjects = entries }).With(entries)] : []);
        app.Load(SceneNames.WorldMap);

        // The choice is random, so only the number hidden is checked. The seven entries must
        // remain in the list, as hiding switches them off without removing them.
        Assert.Equal((7, RndIAPItems.HiddenEntries), (entries.Count, entries.Count(entry => !entry.IsActive)));
    }
}
