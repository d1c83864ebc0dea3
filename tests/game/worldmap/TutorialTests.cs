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
}
