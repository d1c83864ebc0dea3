namespace Thornwick.Tests.Battle;

public class LessonTests
{
    /// <summary>At the first battle, as "Play" leaves a new player.</summary>
    static Playtest FirstBattle(Action<GameProgressData>? prepare = null) =>
        Playtest.InLevel("Level1_", levelsWon: 0, prepare: progress =>
        {
            progress.tutorialStep = WorldMapTutorial.DailyRewardStep;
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
        Assert.True(game.CanPress("SpawnPoint1/CallPlace/SpawnLoader/Call/CallBtn") || !game.IsShown("SpawnPoint1/CallPlace/SpawnLoader/Call"));

        game.Until(() => lesson.phase == Tutorial.Phase.Meteor, atMostSeconds: 9);
        game.Wait(1);
        Assert.Equal((0f, "MeteorStorm"), (game.Run.Time.Scale, game.Find("Spells/Icons/MeteorStorm") is { } icon && game.FingerTip == Playtest.PointOf(icon) ? "MeteorStorm" : "elsewhere"));

        game.FollowTheFinger(() => !lesson.Exists(), otherwise: []);
        Assert.Equal(1f, game.Run.Time.Scale);
        game.Wait(2);
        Assert.Contains("spell/meteor", game.Heard);
    }

    [Theory]
    [InlineData("won")]
    [InlineData("continued")]
    public void A_won_or_continued_first_battle_has_no_lesson(string why)
    {
        using var game = Playtest.WithSave(progress => (progress.tutorialStep, progress.currentStars) = (WorldMapTutorial.DailyRewardStep, 200));
        game.Progress.completedLevels.AddRange(why == "won" ? [new LevelInfo("Level1_", easy: 1)] : []);
        game.Get<DataManager>().isLevelContinue = why == "continued";
        game.Enter("Level1_");
        game.Wait(1);

        Assert.Null(game.Find("Tutorial"));
        Assert.Null(game.Finger);
        Assert.True(game.CanPress("BattleBtn") && game.CanPress("BackBtn"));
        Assert.All(new[] { "Plot1", "Plot2", "Plot5" }, plot => Assert.True(game.TowerOn(plot).Enabled));
    }

    [Fact]
    public void The_meteor_step_tops_the_mana_up_outlasts_a_pause_and_ends_with_a_meteor_cast_anywhere()
    {
        using var game = FirstBattle();
        var lesson = game.Get<Tutorial>();
        game.FollowTheFinger(() => lesson.phase == Tutorial.Phase.WaitForEnemies, otherwise: []);
        game.Ui.SetMagicAttempts(0);
        game.Until(() => lesson.phase == Tutorial.Phase.Meteor, atMostSeconds: 9);
        var meteor = game.Get("Spells/Icons/MeteorStorm").Get<UserActionIcon>();
        Assert.Equal(meteor.spellCost, game.Mana);

        game.Press("Pause");
        game.Wait(1);
        Assert.Null(game.Finger);
        game.Press("ResumeBtn");
        game.Wait(1);
        Assert.Equal((0f, Playtest.PointOf(meteor.Owner)), (game.Run.Time.Scale, game.FingerTip));

        // Far from the mark, at the castle's foot.
        game.Press(meteor.Owner);
        game.Point(new(300, 560));
        Assert.False(lesson.Exists());
        Assert.Equal((1f, 0), (game.Run.Time.Scale, game.Mana));
        Assert.True(game.CanPress("Speedx1") && game.Get("StrikeStorm").Get<UserActionIcon>().Enabled);
    }

    [Fact]
    public void The_strikes_are_taught_one_after_the_other_and_only_where_the_finger_shows()
    {
        using var game = Playtest.InLevel("Level1_", levelsWon: 0, prepare: progress => progress.tutorialStep = WorldMapTutorial.FirstLevelStep);
        var lesson = game.Get<WorldMapTutorial>();
        game.Press("BattleBtn");
        game.Wait(1);
        Assert.False(game.Get("Spells/Icons/StrikeStorm").Get<UserActionIcon>().Enabled);
        game.Ui.SetMagicAttempts(0);
        game.Until(() => game.Finger != null, atMostSeconds: 6);
        Assert.Equal((WorldMapTutorial.Stage.HeroStrike, 0f), (lesson.stage, game.Run.Time.Scale));
        Assert.Equal("HeroStrike", game.FingerTarget?.Split('/')[^1]);
        Assert.True(game.Mana >= 20);

        game.Point(game.FingerTip!.Value);
        Assert.Equal((WorldMapTutorial.Stage.HeroAim, "strike1Location"), (lesson.stage, game.FingerTarget?.Split('/')[^1]));
        game.Point(new(300, 560));
        Assert.Equal(WorldMapTutorial.Stage.HeroAim, lesson.stage);

        game.Point(game.FingerTip!.Value);
        Assert.Equal((WorldMapTutorial.Stage.SpellWait, 1f), (lesson.stage, game.Run.Time.Scale));
        game.FollowTheFinger(() => game.Progress.tutorialStep == WorldMapTutorial.DailyRewardStep, otherwise: []);
        Assert.Equal((2, 1f), (game.Saved.tutorialStep, game.Run.Time.Scale));
        Assert.True(game.CanPress("Pause") && game.Get("MeteorStorm").Get<UserActionIcon>().Enabled);
    }
}
