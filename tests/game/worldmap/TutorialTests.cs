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
}
