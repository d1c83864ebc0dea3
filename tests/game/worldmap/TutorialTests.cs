/*
 * Plays the tutorial that leads a new player from the first level by the daily reward and the
 * chest to the archers, and checks that no interruption leaves the player stuck. The saved
 * tutorialStep drives it: 1 points at the first level, 2 at the daily reward, 3 at the chest, and
 * 4 means done. FollowTheFinger presses what the finger shows until its condition holds, so whole
 * runs need no list of presses. Other tests start on the map at a given step and check where the
 * finger is and which controls are locked.
 */
namespace Thornwick.Tests.Map;

public class TutorialTests
{
    [Fact]
    public void A_new_player_who_follows_the_finger_wins_the_first_level_and_is_led_to_the_archers()
    {
        using var game = new Playtest();
        // The scene is part of the condition, so the run ends back on the map and not merely once
        // the step is reached.
        game.FollowTheFinger(() => game.Scene == SceneNames.WorldMap && game.Progress.tutorialStep == WorldMapTutorial.DoneStep);
        // The archers start at level 1, so level 2 shows that the finger led to their upgrade.
        Assert.Equal((4, 2, "Level1_"), (game.Saved.tutorialStep, game.Saved.archerLevel, game.Saved.completedLevels[0].name));
    }

    [Fact]
    public void A_battle_entered_from_the_chooser_teaches_the_two_strikes_and_the_road_goes_on_from_the_daily_reward()
    {
        using var game = new Playtest();
        EnterTheFirstBattleByTheChooser(game);
        game.UntilScene("Level1_");
        game.Wait(1);
        // A battle entered from the chooser begins without the tutorial object; the finger comes
        // later, in the course of the battle.
        Assert.Null(game.Find("Tutorial"));

        game.FollowTheFinger(() => game.Progress.tutorialStep == WorldMapTutorial.DailyRewardStep);
        // The step moves on while the battle is still running, and time must be back at its normal
        // pace by then, or the battle would stay slowed or halted.
        Assert.Equal((true, 1f), (game.Ui.isBattleStarted, game.Run.Time.Scale));
        game.FollowTheFinger(() => game.Scene == SceneNames.WorldMap && game.Progress.tutorialStep == WorldMapTutorial.DoneStep);
        Assert.Equal((4, 2, "Level1_"), (game.Saved.tutorialStep, game.Saved.archerLevel, game.Saved.completedLevels[0].name));
    }

    [Fact]
    public void The_daily_badge_goes_once_the_lesson_has_taken_the_first_day()
    {
        using var game = new Playtest();
        // The chest step begins once the first day's reward has been taken, so by then nothing is
        // due.
        game.FollowTheFinger(() => game.Scene == SceneNames.WorldMap && game.Progress.tutorialStep == WorldMapTutorial.ChestStep);
        game.Wait(1);
        Assert.True(game.IsShown("DailyReward"));
        Assert.False(game.IsShown("DailyReward/Due"));
    }

    /// <summary>
    /// Six disruptions, each on both ways into the first battle, make twelve cases. A new name
    /// needs a case in Disturb as well, because a name unknown there does nothing and still returns
    /// true.
    /// </summary>
    public static TheoryData<string, bool> Disruptions => new()
    {
        { "wrong press", false }, { "back key", false }, { "pause", false }, { "restart", false }, { "network drop", false }, { "pop-ups", false },
        { "wrong press", true }, { "back key", true }, { "pause", true }, { "restart", true }, { "network drop", true }, { "pop-ups", true },
    };

    [Theory]
    [MemberData(nameof(Disruptions))]
    public void The_road_can_be_finished_whatever_comes_in_between_at_each_step(string disruption, bool isEnteredFromTheChooser)
    {
        using var game = new Playtest();
        if (isEnteredFromTheChooser)
            EnterTheFirstBattleByTheChooser(game);

        // A first battle left before it is won waits until the map's lesson is over, and is then played without a finger.
        var disturbed = new HashSet<string>();
        // The step can reach its end with the first battle still unwon, so the condition also asks
        // for a completed level. "Level1" and the play button are allowed without a finger for
        // that late battle. The meddling happens once for each pair of step and target, as Add
        // returns false for a pair already seen; otherwise a restart could bring back the same
        // place again and again.
        game.FollowTheFinger(
            () => game.Scene == SceneNames.WorldMap && game.Progress.tutorialStep == WorldMapTutorial.DoneStep && game.Progress.completedLevels.Count > 0,
            otherwise: [.. Playtest.PressedWithoutFinger, "Level1", MapButtons.Play],
            meddle: () => game.FingerTip is { } tip && disturbed.Add($"{game.Progress.tutorialStep} {game.FingerTarget}") && Disturb(game, disruption, tip));
        Assert.Equal((4, "Level1_"), (game.Saved.tutorialStep, game.Saved.completedLevels[0].name));
        // Guards against a run that passes without the finger ever having been disturbed.
        Assert.NotEmpty(disturbed);
    }

    /// <summary>From the start screen by the level chooser, rather than by the map, as "Play" starts the first level.</summary>
    internal static void EnterTheFirstBattleByTheChooser(Playtest game)
    {
        game.Press("LevelsBtn");
        game.UntilScene(SceneNames.Chooser);
        game.Wait(1);
        game.Press("Play");
    }

    /// <summary>Once at each place that the finger shows, before it is followed.</summary>
    static bool Disturb(Playtest game, string disruption, Vector2 tip)
    {
        // The result tells whether something was done at this place; false means that the
        // disruption could not be applied here.
        switch (disruption)
        {
            case "wrong press":
                // The tip mirrored through the middle of the screen: a finger 100 from the left
                // edge is answered with a press 100 from the right.
                game.Point(Screen.Size - tip);
                break;
            case "back key":
                game.Back();
                break;
            // The guarded case must stand before the plain "pause" below, which catches the places
            // where pausing is impossible or a spell is armed.
            case "pause" when game.CanPress("Pause") && !IsArmed(game):
                game.Press("Pause");
                game.Wait(1);
                game.Press("ResumeBtn");
                break;
            case "pause":
                return false;
            case "restart":
                game.Restart();
                break;
            case "network drop":
                game.Server.IsOffline = true;
                game.Wait(3);
                // The connection has to return, since the daily reward and the chest need it and
                // the tutorial gives up without it.
                game.Server.IsOffline = false;
                break;
            case "pop-ups":
                return OpenAndCloseEveryPopUp(game);
        }

        return true;
    }

    /// <summary>What a player can open while the finger shows: the store's packs, the settings and the pause.</summary>
    static readonly string[] PopUpOpeners = ["GoldPlusBtn", "DiamondPlusBtn", "SettingsBtn", "Pause"];

    /// <summary>
    /// Each one that can be pressed is opened and closed again, and the finger is back where it was; with a spell armed, none.
    /// </summary>
    static bool OpenAndCloseEveryPopUp(Playtest game)
    {
        // Both are taken before anything opens: the target to compare with afterwards, the step
        // for the failure message.
        var (step, pointed) = (game.Progress.tutorialStep, game.FingerTarget);
        // ToList settles the choice now. A lazy query would ask CanPress again between the
        // pop-ups, while the game is changing.
        var opened = IsArmed(game) ? [] : PopUpOpeners.Where(game.CanPress).ToList();
        foreach (var opener in opened)
        {
            game.Open(opener);
            // The pause closes by "ResumeBtn" and the others by "CloseBtn"; only a control that
            // can be pressed at this moment counts.
            var close = game.Run.Scenes.Objects.Where(game.CanPress).FirstOrDefault(control => control.Name is "CloseBtn" or "ResumeBtn");
            Assert.True(close != null, $"At step {step}, with the finger on {pointed}, {opener} opened what cannot be closed");
            game.Press(close);
            game.Wait(0.5);
            Assert.Equal(pointed, game.FingerTarget);
        }

        return opened.Count > 0;
    }

    /// <summary>An armed spell takes the next press as its aim, so the press opens nothing.</summary>
    static bool IsArmed(Playtest game) => game.Run.Scenes.FindAll<UserActionIcon>().Any(icon => icon.myState == UserActionIcon.MyState.Highligted);

    /// <summary>
    /// The columns are the saved step, the levels won, what was already taken, and the control
    /// under the finger, or null where the tutorial must end at once. Step 2 points at the daily
    /// reward even with no level won. With the day or the chest already taken there is nothing left
    /// to teach, so steps 2 and 3 go straight to done.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "", "Level1")]
    [InlineData(2, 1, "", "DailyReward")]
    [InlineData(2, 0, "", "DailyReward")]
    [InlineData(2, 1, "day", null)]
    [InlineData(3, 1, "chest", null)]
    [InlineData(4, 1, "", null)]
    public void The_map_puts_the_finger_where_the_saved_step_says_and_locks_the_rest(int step, int levelsWon, string taken, string? pointed)
    {
        using var game = Playtest.OnMap(
            progress =>
            {
                progress.tutorialStep = step;
                // Marks the first day, index 0, as both unlocked and collected.
                if (taken == "day")
                    (progress.rewardTimer.daysUnlocked, progress.rewardTimer.daysCollected) = ([0], [0]);
                // Gives the chest a running timer, as if it had been opened already.
                if (taken == "chest")
                    (progress.rewardTimer.date, progress.rewardTimer.timer) = ("2026:12:28", "10:00:00");
            },
            levelsWon);
        game.Wait(0.5);

        // Targets are paths, of which only the last part is compared.
        Assert.Equal(pointed, game.FingerTarget?.Split('/')[^1]);
        Assert.Equal(pointed != null, game.Get<BorderControl>().disableMovement);
        var pressable = game.Run.Scenes.Objects.Where(game.CanPress).Select(control => control.Name).ToList();
        // Online, the daily reward is there to be taken at its step, whatever the finger shows first.
        if (pointed != null)
            Assert.Equal(new[] { pointed, "SoundOnBtn", "GoldPlusBtn", step == WorldMapTutorial.DailyRewardStep ? "DailyReward" : pointed }.Distinct().Order(), pressable.Order());
        else
            Assert.True(pressable.Count > 10 && game.Saved.tutorialStep == WorldMapTutorial.DoneStep, string.Join(", ", pressable));
    }

    [Fact]
    public void A_first_battle_left_before_its_victory_leads_on_to_the_daily_reward_and_the_first_level_is_free_after()
    {
        // "Play" has moved the step on, and the first battle was left before it was won.
        using var game = Playtest.OnMap(progress => progress.tutorialStep = WorldMapTutorial.DailyRewardStep);
        Assert.Equal("DailyReward", game.FingerTarget?.Split('/')[^1]);
        Assert.False(game.CanPress("Level1"));
        game.Open("DailyReward");
        Assert.Equal("Get1", game.FingerTarget?.Split('/')[^1]);

        // The opened chest is pressed without a finger on it, so it is allowed by name.
        game.FollowTheFinger(() => game.Progress.tutorialStep == WorldMapTutorial.DoneStep, otherwise: ["OpenedChest"]);
        Assert.Equal((4, 2), (game.Saved.tutorialStep, game.Saved.archerLevel));
        Assert.True(game.CanPress("Level1") && !game.Get<BorderControl>().disableMovement);
    }

    [Fact]
    public void Going_offline_with_the_calendar_open_ends_the_tutorial_and_lets_the_calendar_be_closed()
    {
        using var game = Playtest.OnMap(progress => progress.tutorialStep = WorldMapTutorial.DailyRewardStep, levelsWon: 1);
        game.Open("DailyReward");
        Assert.Equal("Get1", game.FingerTarget?.Split('/')[^1]);
        // The lesson locks even the calendar's own close button. If it did not end when the
        // connection drops, the player could not leave.
        Assert.False(game.CanPress("DailyCalendar/CloseBtn") || game.CanPress("Get2"));

        game.Server.IsOffline = true;
        // The check is called directly, so that the game notices the lost connection now.
        game.Get<TimeManager>().onlineCheck();
        game.Wait(0.5);
        Assert.Equal((WorldMapTutorial.DoneStep, null), (game.Saved.tutorialStep, game.FingerTarget));
        // This window lies over the calendar and has to go before the calendar can be closed.
        game.Press("NotConnected/Window/CloseBtn");
        game.Wait(0.5);
        Assert.True(game.CanPress("DailyCalendar/CloseBtn"));
        game.Press("DailyCalendar/CloseBtn");
        game.Wait(0.5);
        Assert.True(game.CanPress("UpgradesBtn") && !game.Get<BorderControl>().disableMovement);
    }

    [Theory]
    [InlineData("the chest is offline")]
    [InlineData("the archers cost too much")]
    public void A_chest_or_archers_out_of_reach_end_the_tutorial_instead_of_waiting_for_ever(string deadEnd)
    {
        // Archer level 40 makes the next upgrade too dear for the gold at hand; the other case
        // keeps the archers at level 1 and takes the connection away later.
        using var game = Playtest.OnMap(
            progress => (progress.tutorialStep, progress.archerLevel) = (WorldMapTutorial.DailyRewardStep, deadEnd.Contains("archers") ? 40 : 1),
            levelsWon: 1);
        game.Open("DailyReward");
        game.Press("Get1");
        game.Wait(0.5);
        // Taking the day saves step 3 at once, while the finger still has to lead out of the
        // calendar before it can point at the chest.
        Assert.Equal((3, "CloseBtn"), (game.Saved.tutorialStep, game.FingerTarget?.Split('/')[^1]));
        game.Press("DailyCalendar/CloseBtn");
        game.Wait(0.5);
        Assert.Equal("RewardChest", game.FingerTarget?.Split('/')[^1]);

        // The connection goes only now, because the daily reward above needed it.
        game.Server.IsOffline = deadEnd.Contains("offline");
        game.Open("RewardChest");
        game.Press("OpenedChest");
        game.Wait(5);
        // Both dead ends must finish the same way: step done, no finger, and the map free again.
        Assert.Equal((WorldMapTutorial.DoneStep, null), (game.Saved.tutorialStep, game.FingerTarget));
        Assert.True(game.Get("UpgradesBtn").Get<Button>().Interactable && !game.Get<BorderControl>().disableMovement);
    }
}
