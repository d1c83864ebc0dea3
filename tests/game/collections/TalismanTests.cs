/*
 * Checks how a talisman is used from the backpack and how long it runs. A use asks the server for
 * the time, takes one item and saves a start stamp; from that stamp the rail shows what is left of
 * 60 minutes, also after a restart. The tests move the server's clock or cut the connection
 * between visits, and read the rail, the saved stamp and the item count. One test carries a
 * talisman into a battle to see its effect on gold.
 */
namespace Thornwick.Tests.Collections;

public class TalismanTests
{
    const string OnRail = "TalismanRail/View/Talismans/Formula";
    /// <summary>
    /// Sixty minutes from 23:30 end at 00:30 on the next date, so a run crosses midnight.
    /// </summary>
    static readonly DateTime Evening = new(2026, 3, 10, 23, 30, 0);

    /// <summary>
    /// The rail and the persistent manager must agree; if either says no, the talisman counts as
    /// not running.
    /// </summary>
    static bool IsRunning(Playtest game) => game.IsShown(OnRail) && PersistentManager.instance.isTalismanActive("Formula");

    /// <summary>
    /// Needs a Formula in the backpack. It leaves the backpack open, so a caller can go straight on
    /// to another item; the closing frame lets the server's answer take effect.
    /// </summary>
    static void Use(Playtest game)
    {
        game.Open("BackpackBtn");
        game.Open("Formula Talisman/Formula");
        game.Press("InventoryInfo/Window/Buttons/UseBtn");
        game.Frame();
    }

    [Fact]
    public void A_used_talisman_runs_at_once_its_second_is_kept_and_the_backpack_lists_only_what_is_owned()
    {
        using var game = Playtest.OnMap(progress =>
        {
            // A first start already owns one Formula, so this makes two, and the first use leaves
            // one.
            progress.AddShopItem("Formula", isTalisman: true);
            progress.AddShopItem("Dynamite");
        });
        game.Server.Set(Evening);
        game.EnterMap();
        Assert.False(game.IsShown(OnRail));

        Use(game);
        Assert.True(IsRunning(game));
        Assert.Equal("60:00", game.Text($"{OnRail}/Time/Left"));
        var saved = game.Saved;
        Assert.Equal((1, "23:30", "2026:03:10"), (saved.ShopItemCount("Formula"), Assert.Single(saved.talismanItems).timer[..5], saved.talismanItems[0].date));

        // It runs already, so the second is not spent on it.
        game.Open("Formula Talisman/Formula");
        game.Press("InventoryInfo/Window/Buttons/UseBtn");
        game.Frame();
        Assert.True(game.IsShown("AlreadyRunning"));
        Assert.Equal(1, game.Saved.ShopItemCount("Formula"));
        game.Press("AlreadyRunning/Window/OkBtn");

        // A plain item is told of but not used here.
        game.Open("Dynamite Holder/Dynamite");
        Assert.False(game.IsShown("InventoryInfo/Window/Buttons/UseBtn"));
        game.Press("InventoryInfo/Window/Buttons/OkBtn");

        // Once it has run out the last one can be used; then it leaves the backpack, and comes back when bought.
        game.ComeBack(Evening.AddMinutes(61));
        Assert.False(IsRunning(game));
        Use(game);
        Assert.True(IsRunning(game));
        // The new use replaces the old stamp instead of adding a second: 23:30 plus 61 minutes is
        // 00:31, and the last Formula is gone.
        Assert.Equal(("00:31", 0), (Assert.Single(game.Saved.talismanItems).timer[..5], game.Saved.ShopItemCount("Formula")));
        Assert.False(game.IsShown("Formula Talisman"));
        game.Press("Backpack/CloseBtn");
        game.Progress.AddShopItem("Formula", isTalisman: true);
        game.Open("BackpackBtn");
        Assert.True(game.IsShown("Formula Talisman/Formula"));
    }

    [Fact]
    public void A_talisman_runs_on_across_restarts_and_midnight_and_rests_while_offline_or_behind()
    {
        using var game = Playtest.OnMap();
        game.Server.Set(Evening);
        game.EnterMap();
        Use(game);

        (DateTime? Clock, bool IsRunning, string Shows)[] visits =
        [
            (Evening.AddMinutes(40), true, "^20:0[0-2]$"),
            (null, false, ""),
            (Evening.AddMinutes(50), true, "^10:0[0-2]$"),
            (Evening.AddDays(-1), false, ""),
            (Evening.AddMinutes(61), false, ""),
        ];
        // The visits share one stamp. After 40 minutes 20:00 is left; the offline visit shows
        // nothing but doesn't stop the time, so after 50 minutes 10:00 is left. A clock one day
        // back and one past the 60 minutes both show no run.
        foreach (var (clock, isRunning, shows) in visits)
        {
            game.ComeBack(clock);
            Assert.True(isRunning == IsRunning(game), $"{clock}");
            if (shows != "")
                Assert.Matches(shows, game.Text($"{OnRail}/Time/Left"));
            if (clock == null)
                Assert.True(game.IsShown("NotConnected"));
        }

        // Offline at the use: nothing is taken.
        game.Server.IsOffline = true;
        game.Progress.AddShopItem("Formula", isTalisman: true);
        Use(game);
        Assert.True(game.IsShown("NotConnected"));
        // The first Formula was spent at the start of the test, so the one just added is still
        // there.
        Assert.Equal(1, game.Progress.ShopItemCount("Formula"));
        Assert.False(IsRunning(game));
    }

    [Fact]
    public void A_gold_talisman_used_on_the_map_raises_the_bounties_of_the_next_battle()
    {
        // Gold starts at 0 and Mastery is the only item, so the gold saved at the end is what the
        // battle paid.
        using var game = Playtest.OnMap(progress => (progress.currentStars, progress.shopItems) = (0, [new("Mastery", 1, isTalisman: true)]), levelsWon: 1);
        game.Open("BackpackBtn");
        game.Open("Mastery Talisman/Mastery");
        game.Press("InventoryInfo/Window/Buttons/UseBtn");
        game.Press("Backpack/CloseBtn");
        game.Open("Level1");
        game.Press("Play");
        game.UntilScene("Level1_");
        game.Wait(1);

        game.Press("BattleBtn");
        game.Until(() => game.Enemies.Count > 0);
        // The price is read before the kill and is the plain bounty; the doubling shows only in
        // what is paid, so a price of 5 would pay 10.
        int bounty = game.Enemies[0].Get<Price>().price;
        game.Enemies[0].Get<DamageTaker>().TakeDamage(1000, 0);
        game.Until(() => game.Purse > 0);
        Assert.Equal((2 * bounty, 2 * bounty), (game.Purse, game.Saved.currentStars));
    }

    [Fact]
    public void A_backpack_closed_while_a_use_waits_for_the_server_takes_nothing_and_can_be_used_again()
    {
        using var game = Playtest.OnMap();
        game.Open("BackpackBtn");
        game.Open("Formula Talisman/Formula");
        game.Press("InventoryInfo/Window/Buttons/UseBtn");
        var backpack = game.Get("Backpack");
        // No frame has passed since the press, so the use is still waiting when the backpack goes.
        // The answer must then take no item and leave no lock that blocks the next use.
        backpack.Hide();
        game.Wait(1);
        backpack.Show();
        game.Frame();
        Assert.Equal(1, game.Progress.ShopItemCount("Formula"));
        Assert.True(game.CanPress("Formula Talisman/Formula"));

        Use(game);
        Assert.True(IsRunning(game));
    }
}
