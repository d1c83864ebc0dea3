using System.Numerics;

namespace Thornwick.Tests.Map;

public class TutorialTests
{
    [Fact]
    public void A_new_player_who_follows_the_finger_wins_the_first_level_and_is_led_to_the_archers()
    {
        using var game = new Playtest();
        game.FollowTheFinger(() => game.Scene == SceneNames.WorldMap && game.Progress.tutorialStep == WorldMapTutorial.DoneStep);
        Assert.Equal((4, 2, "Level1_"), (game.Saved.tutorialStep, game.Saved.archerLevel, game.Saved.completedLevels[0].name));
    }

    [Fact]
    public void A_battle_entered_from_the_chooser_teaches_the_two_strikes_and_the_road_goes_on_from_the_daily_reward()
    {
        using var game = new Playtest();
        game.Press("LevelsBtn");
        game.UntilScene(SceneNames.Chooser);
        game.Wait(1);
        game.Press("Play");
        game.UntilScene("Level1_");
        game.Wait(1);
        Assert.Null(game.Find("Tutorial"));

        game.FollowTheFinger(() => game.Progress.tutorialStep == WorldMapTutorial.DailyRewardStep);
        Assert.Equal((true, 1f), (game.Ui.isBattleStarted, game.Run.Time.Scale));
        game.FollowTheFinger(() => game.Scene == SceneNames.WorldMap && game.Progress.tutorialStep == WorldMapTutorial.DoneStep);
        Assert.Equal((4, 2, "Level1_"), (game.Saved.tutorialStep, game.Saved.archerLevel, game.Saved.completedLevels[0].name));
    }

    public static TheoryData<string, bool> Disruptions => new()
    {
        { "wrong press", false }, { "back key", false }, { "pause", false }, { "restart", false }, { "network drop", false },
        { "wrong press", true }, { "back key", true }, { "pause", true }, { "restart", true }, { "network drop", true },
    };

    [Theory]
    [MemberData(nameof(Disruptions))]
    public void The_road_can_be_finished_whatever_comes_in_between_at_each_step(string disruption, bool isEnteredFromTheChooser)
    {
        using var game = new Playtest();
        if (isEnteredFromTheChooser)
        {
            game.Press("LevelsBtn");
            game.UntilScene(SceneNames.Chooser);
            game.Wait(1);
            game.Press("Play");
        }

        var disturbed = new HashSet<string>();
        game.FollowTheFinger(
            () => game.Scene == SceneNames.WorldMap && game.Progress.tutorialStep == WorldMapTutorial.DoneStep,
            meddle: () => game.FingerTip is { } tip && disturbed.Add($"{game.Progress.tutorialStep} {game.FingerTarget}") && Disturb(game, disruption, tip));
        Assert.Equal((4, "Level1_"), (game.Saved.tutorialStep, game.Saved.completedLevels[0].name));
        Assert.NotEmpty(disturbed);
    }

    /// <summary>Once at each place that the finger shows, before it is followed.</summary>
    static bool Disturb(Playtest game, string disruption, Vector2 tip)
    {
        switch (disruption)
        {
            case "wrong press":
                game.Point(Screen.Size - tip);
                break;
            case "back key":
                game.Back();
                break;
            case "pause" when game.CanPress("Pause"):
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
                game.Server.IsOffline = false;
                break;
        }

        return true;
    }
}
