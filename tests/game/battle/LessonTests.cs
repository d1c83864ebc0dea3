/*
 * Plays a new player's first battle by doing what the lesson's finger points at, and checks the
 * lesson's phases on the way. It goes from the two towers to the call of the wave, then to the
 * meteor, for which time stands still, and on until the lesson is gone.
 */
namespace Thornwick.Tests.Battle;

public class LessonTests
{
    /// <summary>At the first battle, as "Play" leaves a new player.</summary>
    static Playtest FirstBattle(Action<GameProgressData>? prepare = null) =>
        Playtest.InLevel("Level1_", levelsWon: 0, prepare: progress =>
        {
            progress.tutorialStep = WorldMapTutorial.DailyRewardStep;
            // Runs last, so a caller's changes win over the tutorial step set above.
            prepare?.Invoke(progress);
        });

    [Fact]
    public void The_first_battle_builds_two_towers_calls_the_wave_and_stops_time_for_the_meteor()
    {
        using var game = FirstBattle();
        var lesson = game.Get<Tutorial>();
        Assert.Equal(180, game.Purse);
        Assert.False(game.CanPress("BattleBtn") || game.CanPress("SpawnPoint1/CallPlace/SpawnLoader/Call/CallBtn"));

        game.FollowTheFinger(() => lesson.phase == Tutorial.Phase.WaitForEnemies, otherwise: []);
        Assert.Equal(["L1Purple", "L1Archer"], new[] { "Plot1", "Plot2" }.Select(plot => game.TowerOn(plot).Owner.Name.Replace("(Clone)", "")));
        // The call button must work as long as the call is on show; a call that is no longer shown
        // passes too.
        Assert.True(game.CanPress("SpawnPoint1/CallPlace/SpawnLoader/Call/CallBtn") || !game.IsShown("SpawnPoint1/CallPlace/SpawnLoader/Call"));

        game.Until(() => lesson.phase == Tutorial.Phase.Meteor, atMostSeconds: 9);
        game.Wait(1);
        Assert.Equal((0f, "MeteorStorm"), (game.Run.Time.Scale, game.Find("Spells/Icons/MeteorStorm") is { } icon && game.FingerTip == Playtest.PointOf(icon) ? "MeteorStorm" : "elsewhere"));

        game.FollowTheFinger(() => !lesson.Exists(), otherwise: []);
        Assert.Equal(1f, game.Run.Time.Scale);
        game.Wait(2);
        Assert.Contains("spell/meteor", game.Heard);
    }
}
