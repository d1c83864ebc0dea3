/*
 * Follows the map's charger through its cycle: hidden at first, charged as a gift, collected, then
 * charging for 45 minutes. The tests set the server's clock, enter or re-enter the map, and read
 * the charger's animator state, its timer text and the saved record. What it pays is random, so
 * payments are checked by comparing gold and consumables before and after. The server must answer
 * before a collect pays, which the last test checks by going offline.
 */
using Thornwick.Scenes;

namespace Thornwick.Tests.Collections;

public class ChargerTests
{
    const string Charger = "Chargers/Charger";
    /// <summary>
    /// A charge of 45 minutes started at 23:40 ends at 00:25 on the next date, so the tests cross
    /// midnight.
    /// </summary>
    static readonly DateTime Evening = new(2026, 3, 10, 23, 40, 0);

    static string Look(Playtest game) => game.Get($"{Charger}/Look").Get<Animator>().State.Name;

    /// <summary>The gold and the consumables that a charger can pay, as the save holds them.</summary>
    static (int Gold, int Items) Owned(GameProgressData progress) =>
        (progress.currentStars, TimedRewards.Table.ChargerRewards.Sum(progress.ShopItemCount));

    /// <summary>
    /// Two levels won are not enough for the charger; the other tests win three and see it.
    /// </summary>
    [Fact]
    public void A_fresh_game_has_no_charger_and_writes_no_record()
    {
        using var game = Playtest.OnMap(levelsWon: 2);
        game.Press("SoundOnBtn");
        Assert.False(game.IsShown(Charger));
        Assert.Empty(game.Saved.chargerTimers);
    }

    [Fact]
    public void The_first_charge_is_a_gift_and_a_collect_pays_once_and_starts_the_next_charge_in_the_same_save()
    {
        using var game = Playtest.OnMap(levelsWon: 3);
        game.Server.Set(Evening);
        // The map is entered again after the clock is set, so that the charger sets itself up
        // under this time.
        game.EnterMap();
        Assert.Equal(RewardStates.Charged, Look(game));
        var before = Owned(game.Progress);

        game.Press(Charger);
        // The second tap comes before any frame has passed; it must neither pay again nor add a
        // second record.
        game.Press(Charger);
        game.Frame();
        var saved = game.Saved;
        var record = Assert.Single(saved.chargerTimers);
        Assert.Equal(("23:40", "2026:03:10"), (record.timer[..5], record.date));
        var after = Owned(saved);
        // The prize is either the fixed gold or one consumable, never both, so exactly one of the
        // two totals may have moved.
        Assert.True(after == (before.Gold + TimedRewards.Table.ChargerGold, before.Items) || after == (before.Gold, before.Items + 1), $"{before} to {after}");
        Assert.Equal($"{saved.currentStars}", game.Text("StarCounter"));
        Assert.True(game.IsShown("Reward"));

        // The game quits at once: the charge that was paid is not paid again.
        game.ComeBack(Evening.AddMinutes(1));
        Assert.Equal(RewardStates.Idle, Look(game));
        Assert.Equal("44:00", game.Text($"{Charger}/Look/Plank/Timer"));

        // While it charges, a tap tells what it holds and how many the player has.
        game.Open(Charger);
        Assert.True(game.IsShown("ChargerInfo"));
        string reward = game.Get("ChargerInfo/Pedestal/Picture").Get<Image>().Picture!.Name;
        Assert.Equal(reward, game.Saved.chargerTimers[0].reward);
        // Gold and consumables are counted in different places, so the expected number depends on
        // the reward that the record names.
        int have = reward == ChargerReward.Coins ? game.Progress.currentStars : game.Progress.ShopItemCount(reward);
        Assert.Equal($"You have: {have}", game.Text("ChargerInfo/Owned"));
        Assert.Equal(after, Owned(game.Saved));
    }

    [Fact]
    public void A_charge_counts_on_across_midnight_and_restarts_and_a_clock_set_back_starts_nothing()
    {
        using var game = Playtest.OnMap(levelsWon: 3);
        game.Server.Set(Evening);
        game.EnterMap();
        game.Press(Charger);
        game.Wait(3);
        Assert.Matches("^44:5[78]$", game.Text($"{Charger}/Look/Plank/Timer"));

        (DateTime Clock, string Look, string Shows)[] visits =
        [
            (Evening.AddMinutes(30), RewardStates.Idle, "15:00"),
            (Evening.AddDays(-1), RewardStates.Idle, "45:00"),
            (Evening.AddMinutes(45), RewardStates.Charged, ""),
        ];
        // The visits share one save. Thirty minutes on, at 00:10, 15:00 is left; a clock one day
        // back shows the full 45:00 and stays idle; at 00:25 the charge is complete.
        foreach (var (clock, look, shows) in visits)
        {
            game.ComeBack(clock);
            Assert.True(look == Look(game), $"{clock}: {Look(game)}");
            if (shows != "")
                Assert.Equal(shows, game.Text($"{Charger}/Look/Plank/Timer"));
        }

        // Charged, and offline at the tap: a notice, and nothing is paid until the server is back.
        var before = Owned(game.Progress);
        game.Server.IsOffline = true;
        game.Press(Charger);
        game.Frame();
        Assert.True(game.IsShown("NotConnected"));
        Assert.Equal(before, Owned(game.Progress));
        game.Press("NotConnected/Window/OkBtn");
        Assert.Equal(RewardStates.Charged, Look(game));

        // An offline status shows the charger without a connection; its return lets it be collected.
        game.Restart();
        game.EnterMap();
        Assert.Equal(RewardStates.Offline, Look(game));
        game.Server.Set(Evening.AddHours(1));
        // No map is entered here: the wait lets the charger notice the returned server by itself.
        game.Wait(6);
        Assert.Equal(RewardStates.Charged, Look(game));
        game.Press(Charger);
        game.Frame();
        Assert.NotEqual(before, Owned(game.Saved));
    }
}
