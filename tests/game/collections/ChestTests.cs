using Thornwick.Scenes;

namespace Thornwick.Tests.Collections;

public class ChestTests
{
    static readonly DateTime Noon = new(2026, 3, 10, 12, 0, 0);

    static bool IsReady(Playtest game) => game.CanPress("RewardChest") && game.Text("RewardChest/Plank/Timer") == "Collect";

    /// <summary>Opens the ready chest and taps it twice, as an eager player would.</summary>
    static int Collect(Playtest game)
    {
        int before = game.Progress.currentStars;
        game.Open("RewardChest");
        game.Press("OpenedChest");
        game.Press("OpenedChest");
        game.Frame();
        return game.Progress.currentStars - before;
    }

    [Fact]
    public void A_new_chest_pays_once_and_counts_its_period_down_from_the_servers_answer()
    {
        using var game = Playtest.OnMap(seed: 3);
        game.Server.Set(Noon);
        game.EnterMap();
        Assert.True(IsReady(game));

        int paid = Collect(game);
        int stage = game.Progress.currentWave;
        Assert.Contains(paid, TimedRewards.Table.ChestGold.Select(gold => (int)(gold + (gold * stage / 10f))));
        Assert.Equal($"{paid}", game.Text("OpenedChest/Prize/Amount"));
        var saved = game.Saved;
        Assert.Equal((paid, "12:00:", "2026:03:10"), (saved.currentStars - FirstStart.Progress().currentStars, saved.rewardTimer.timer[..6], saved.rewardTimer.date));
        Assert.Equal($"{game.Progress.currentStars}", game.Text("StarCounter"));

        // The gold is in the counter before the chest goes, and the next period has begun.
        game.UntilHidden("OpenedChest");
        Assert.False(game.CanPress("RewardChest"));
        Assert.Matches("^119:5[78]$", game.Text("RewardChest/Plank/Timer"));
        game.Wait(3);
        Assert.Matches("^119:5[45]$", game.Text("RewardChest/Plank/Timer"));
        Assert.Equal(saved.currentStars, game.Saved.currentStars);
    }

    [Fact]
    public void The_chest_is_ready_after_its_period_or_on_a_later_date_and_never_on_an_earlier_one()
    {
        using var game = Playtest.OnMap();
        game.Server.Set(new DateTime(2026, 3, 10, 23, 50, 0));
        game.EnterMap();
        Collect(game);
        game.UntilHidden("OpenedChest");

        (DateTime Clock, bool IsReady, string Shows)[] visits =
        [
            (new(2026, 3, 10, 23, 55, 0), false, "^114:5[89]$"),
            (new(2026, 3, 9, 23, 0, 0), false, "^--:--$"),
            (new(2026, 3, 11, 0, 0, 5), true, "^Collect$"),
        ];
        foreach (var (clock, isReady, shows) in visits)
        {
            game.ComeBack(clock);
            game.Wait(0.5);
            Assert.True(isReady == IsReady(game), $"{clock}");
            Assert.Matches(shows, game.Text("RewardChest/Plank/Timer"));
        }

        // Two hours on the same day are a period too.
        game.ComeBack(new DateTime(2026, 3, 11, 2, 0, 0));
        Collect(game);
        game.UntilHidden("OpenedChest");
        game.ComeBack(new DateTime(2026, 3, 11, 4, 0, 0));
        Assert.True(IsReady(game));
    }

    [Fact]
    public void Offline_the_chest_pays_nothing_and_a_stamp_waits_for_a_real_answer()
    {
        using var game = Playtest.OnMap();
        game.Server.Set(Noon);
        game.EnterMap();

        // Offline at the tap: a notice, no gold, and the chest is still ready.
        game.Open("RewardChest");
        game.Server.IsOffline = true;
        game.Press("OpenedChest");
        game.Frame();
        Assert.True(game.IsShown("NotConnected"));
        Assert.Equal(FirstStart.Progress().currentStars, game.Progress.currentStars);
        game.Press("NotConnected/Window/OkBtn");

        // Back online, it pays; the server goes before it can say when the next period starts.
        game.Server.Set(Noon.AddMinutes(1));
        game.Wait(6);
        Assert.True(IsReady(game));
        game.Open("RewardChest");
        game.Press("OpenedChest");
        game.Server.IsOffline = true;
        game.Wait(1);
        var paid = game.Saved;
        Assert.Equal((ChestManager.Standby, true), (paid.rewardTimer.timer, paid.currentStars > FirstStart.Progress().currentStars));

        // Neither the retries nor a restart offline take the stand-in time for a start.
        game.Wait(30);
        game.ComeBack(null);
        game.Wait(10);
        Assert.Equal(ChestManager.Standby, game.Saved.rewardTimer.timer);
        Assert.False(game.CanPress("RewardChest"));

        // The first real answer, on a later day, starts a whole period.
        game.Server.Set(Noon.AddDays(1));
        game.Wait(6);
        Assert.Equal(("12:00", "2026:03:11"), (game.Saved.rewardTimer.timer[..5], game.Saved.rewardTimer.date));
        Assert.False(IsReady(game));
        Assert.Matches("^119:5[0-9]$", game.Text("RewardChest/Plank/Timer"));
        Assert.Equal(paid.currentStars, game.Saved.currentStars);
    }

    [Fact]
    public void A_chest_hidden_while_it_waits_for_the_server_sets_up_when_it_is_shown_again()
    {
        using var game = Playtest.OnMap();
        game.Server.Set(Noon);
        game.EnterMap();
        game.Open("RewardChest");
        game.Press("OpenedChest");

        // The grant has asked for the next start, and the chest goes before the answer comes.
        game.Frame();
        var corner = game.Get("RewardChest");
        corner.Hide();
        game.Wait(5);
        Assert.Equal(ChestManager.Standby, game.Saved.rewardTimer.timer);

        corner.Show();
        game.Wait(0.5);
        Assert.StartsWith("12:00:", game.Saved.rewardTimer.timer);
        Assert.Matches("^(120:00|119:59)$", game.Text("RewardChest/Plank/Timer"));
    }
}
