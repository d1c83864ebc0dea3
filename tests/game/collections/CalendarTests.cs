using Thornwick.Scenes;

namespace Thornwick.Tests.Collections;

public class CalendarTests
{
    static readonly DateTime First = new(2026, 3, 1, 9, 0, 0);

    static int[] Unlocked(Playtest game) => [.. game.Saved.rewardTimer.daysUnlocked];

    static void Claim(Playtest game, int day)
    {
        game.Open("DailyReward");
        game.Press($"Get{day}");
        game.Press("DailyCalendar/CloseBtn");
    }

    /// <summary>The server goes while the map is up, a tap on the chest finds it gone, and then the calendar is opened.</summary>
    static void OpenWhileTheServerIsGone(Playtest game)
    {
        game.Server.IsOffline = true;
        game.Open("RewardChest");
        game.Press("OpenedChest");
        game.Frame();
        game.Press("NotConnected/Window/OkBtn");
        game.Open("DailyReward");
        game.Press("DailyCalendar/CloseBtn");
        game.Server.IsOffline = false;
    }

    [Fact]
    public void A_day_a_visit_pays_the_whole_calendar_over_four_weeks_and_then_it_starts_again()
    {
        using var game = Playtest.WithSave(progress => progress.currentStars = 0);
        game.Server.Set(First);
        game.EnterMap();
        var gold = TimedRewards.Table.Calendar.SelectMany(week => week).ToArray();
        int paid = 0;
        for (int day = 1; day <= DailyManager.Days; day++)
        {
            // A visit without the server unlocks nothing, and two days away count as one.
            var before = game.Saved.rewardTimer;
            game.ComeBack(null);
            Assert.Equal(before.daysUnlocked, Unlocked(game));
            Assert.Equal(before.oldDailyDate, game.Saved.rewardTimer.oldDailyDate);
            var today = First.AddDays(2 * (day - 1));
            game.ComeBack(today);
            Assert.Equal([.. Enumerable.Range(0, day)], Unlocked(game));

            Claim(game, day);
            paid += gold[day - 1];
            Assert.Equal(paid, game.Saved.currentStars);
            if (day == 1)
                OpenWhileTheServerIsGone(game);

            // Claimed is claimed, also in a later visit on the same day, which unlocks nothing.
            game.ComeBack(today.AddHours(5));
            if (day == DailyManager.Days)
                break;
            Assert.Equal([.. Enumerable.Range(0, day)], Unlocked(game));
            game.Open("DailyReward");
            Assert.False(game.CanPress($"Get{day}"));
            Assert.True(game.IsShown($"Day{day}/Done"));
            game.Press("DailyCalendar/CloseBtn");
        }

        // The pass after the last claim clears the calendar, and day 1 comes with the next date.
        Assert.Equal((0, 0), (game.Saved.rewardTimer.daysUnlocked.Count, game.Saved.rewardTimer.daysCollected.Count));
        game.ComeBack(First.AddDays(2 * DailyManager.Days));
        Assert.Equal([0], Unlocked(game));
        game.Open("DailyReward");
        Assert.True(game.CanPress("Get1") && !game.IsShown("Get2") && !game.IsShown("Day1/Done"));

        // A clock set back unlocks nothing.
        game.ComeBack(First);
        Assert.Equal([0], Unlocked(game));
    }

    [Fact]
    public void A_damaged_calendar_counts_as_the_nearest_one_it_can_be_and_goes_on_a_day_a_visit()
    {
        using var game = Playtest.WithSave(progress => (progress.rewardTimer.daysUnlocked, progress.rewardTimer.daysCollected) = ([0, 1, 2, 500], [0, 1, 1, 2, 40]));
        game.Server.Set(First);
        game.EnterMap();
        Assert.Equal([0, 1, 2, 3], Unlocked(game));
        Assert.Equal([0, 1, 2], game.Saved.rewardTimer.daysCollected);

        game.ComeBack(First.AddDays(1));
        Assert.Equal([0, 1, 2, 3, 4], Unlocked(game));
        game.Open("DailyReward");
        Assert.True(game.CanPress("Get4") && game.IsShown("Day3/Done"));
        Assert.Single(game.Log, line => line.StartsWith("The saved days of the calendar", StringComparison.Ordinal));
    }
}
