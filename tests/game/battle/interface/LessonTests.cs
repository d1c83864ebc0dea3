/*
 * Plays the two battle lessons through the interface, with a Playtest that presses, points and
 * lets game time pass. The meteor lesson is a Tutorial with phases: FirstBattle starts it, and
 * AtTheMeteor carries it on to the stopped moment where the meteor is to be aimed. The strikes
 * belong to WorldMapTutorial, which has stages instead and needs an earlier tutorialStep in the
 * save. Time scale, the finger's target and mana are read together, because a step holds only if
 * all three agree: 0 while the player must act, 1 once something is cast.
 */
namespace Thornwick.Tests.Battle;

public class LessonTests
{
    /// <summary>At the first battle, as "Play" leaves a new player.</summary>
    static Playtest FirstBattle(Action<GameProgressData>? prepare = null) =>
        Playtest.InLevel("Level1_", levelsWon: 0, prepare: progress =>
        {
            // Set before the caller's prepare runs, so that a prepare passed in has the last word
            // on the step.
            progress.tutorialStep = WorldMapTutorial.DailyRewardStep;
            prepare?.Invoke(progress);
        });

    [Fact]
    public void The_first_battle_builds_two_towers_calls_the_wave_and_stops_time_for_the_meteor()
    {
        using var game = FirstBattle();
        var lesson = game.Get<Tutorial>();
        Assert.Equal(180, game.Purse);
        // The "or" inside Assert.False asks for both to be closed: neither the button nor the
        // skull may start the battle before the towers stand.
        Assert.False(game.CanPress("BattleBtn") || game.CanPress("SpawnPoint1/CallPlace/SpawnLoader/Call/CallBtn"));

        game.FollowTheFinger(() => lesson.phase == Tutorial.Phase.WaitForEnemies, otherwise: []);
        // Towers are copies of templates, so "(Clone)" is cut from their names. The order of the
        // plots matters: purple belongs on Plot1 and the archer on Plot2.
        Assert.Equal(["L1Purple", "L1Archer"], new[] { "Plot1", "Plot2" }.Select(plot => game.TowerOn(plot).Owner.Name.Replace("(Clone)", "")));
        // The skull may be gone by now, but if it is still shown it must take a press.
        Assert.True(game.CanPress("SpawnPoint1/CallPlace/SpawnLoader/Call/CallBtn") || !game.IsShown("SpawnPoint1/CallPlace/SpawnLoader/Call"));

        game.Until(() => lesson.phase == Tutorial.Phase.Meteor, atMostSeconds: 9);
        game.Wait(1);
        // A missing icon puts "no meteor" in the expected pair, so the comparison fails with a
        // readable text instead of a null reference.
        Assert.Equal((0f, game.Find("Spells/Icons/MeteorStorm") is { } icon ? Playtest.PathOf(icon) : "no meteor"), (game.Run.Time.Scale, game.FingerTarget));

        game.FollowTheFinger(() => !lesson.Exists(), otherwise: []);
        Assert.Equal(1f, game.Run.Time.Scale);
        // The battle runs again from here, and the two seconds give the meteor time to be heard.
        game.Wait(2);
        Assert.Contains("spell/meteor", game.Heard);
    }

    [Theory]
    [InlineData("won")]
    [InlineData("continued")]
    public void A_won_or_continued_first_battle_has_no_lesson(string why)
    {
        // The same tutorialStep as in FirstBattle, so that only the win or the continue can be
        // what keeps the lesson away.
        using var game = Playtest.WithSave(progress => (progress.tutorialStep, progress.currentStars) = (WorldMapTutorial.DailyRewardStep, 200));
        // Both reasons are laid down before Enter. "continued" adds no completed level, so each
        // case stands on one reason alone.
        game.Progress.completedLevels.AddRange(why == "won" ? [new LevelInfo("Level1_", easy: 1)] : []);
        game.Get<DataManager>().isLevelContinue = why == "continued";
        game.Enter("Level1_");
        game.Wait(1);

        Assert.Null(game.Find("Tutorial"));
        Assert.Null(game.Finger);
        Assert.True(game.CanPress("BattleBtn") && game.CanPress("BackBtn"));
        Assert.All(new[] { "Plot1", "Plot2", "Plot5" }, plot => Assert.True(game.TowerOn(plot).Enabled));
    }

    /// <summary>Led up to the meteor, with the mana spent meanwhile. The mark is put where the enemies are.</summary>
    static (Playtest Game, Tutorial Lesson, UserActionIcon Meteor) AtTheMeteor()
    {
        // Not disposed here: the game goes to the caller, who must put it in a using.
        var game = FirstBattle();
        var lesson = game.Get<Tutorial>();
        game.FollowTheFinger(() => lesson.phase == Tutorial.Phase.WaitForEnemies, otherwise: []);
        // Emptied after the towers and before the meteor phase, so that the mana found there
        // cannot be left over from the start.
        game.Ui.SetMagicAttempts(0);
        game.Until(() => lesson.phase == Tutorial.Phase.Meteor, atMostSeconds: 9);
        return (game, lesson, game.Get("Spells/Icons/MeteorStorm").Get<UserActionIcon>());
    }

    [Theory]
    [InlineData("the rim of the mark")]
    [InlineData("a goblin off the mark")]
    public void The_meteor_step_tops_the_mana_up_outlasts_a_pause_and_ends_with_a_meteor_on_the_mark_or_on_a_goblin(string aim)
    {
        var (game, lesson, meteor) = AtTheMeteor();
        using var _ = game;
        // From zero, the lesson fills up to exactly the price of one meteor. That is why the cast
        // below leaves 0.
        Assert.Equal(meteor.spellCost, game.Mana);

        game.Press("Pause");
        game.Wait(1);
        Assert.Null(game.Finger);
        game.Press("ResumeBtn");
        game.Wait(1);
        // Closing the pause menu must bring back the lesson's 0, not the usual 1, and the finger
        // with it.
        Assert.Equal((0f, Playtest.PathOf(meteor.Owner)), (game.Run.Time.Scale, game.FingerTarget));

        var mark = lesson.meteorZone.Position;
        game.Press(meteor.Owner);
        if (aim.Contains("rim"))
        {
            // A tenth inside the radius: with a radius of 2, the press lands 1.9 from the centre
            // and still counts as on the mark.
            game.PointInWorld(mark + new Vector2(0, lesson.meteorZoneRadius - 0.1f));
        }
        else
        {
            // The goblin farthest from the mark is the likeliest to stand outside it, which this
            // case needs.
            var goblin = game.Enemies.Where(enemy => enemy.Name.StartsWith("GreenGoblin", StringComparison.Ordinal)).MaxBy(enemy => Vector2.Distance(enemy.Position, mark))!;
            // Aims at the middle of the collider, since the enemy's own position need not lie
            // inside its body.
            var body = goblin.Get<Collider>().Bounds.Centre;
            // Guards the case itself: a goblin within the radius would end the lesson by way of
            // the mark and prove nothing about goblins.
            Assert.True(Vector2.Distance(body, mark) > lesson.meteorZoneRadius, "every goblin stands on the mark");
            game.PointInWorld(body);
        }

        Assert.False(lesson.Exists());
        Assert.Equal((1f, 0), (game.Run.Time.Scale, game.Mana));
        Assert.True(game.CanPress("Speedx1") && game.Get("StrikeStorm").Get<UserActionIcon>().Enabled);
    }

    /// <summary>The back key runs after the lesson in a frame, so that what it gives back must not let even one frame of the battle run.</summary>
    [Theory]
    [InlineData("the meteor taken back")]
    [InlineData("the pause menu closed")]
    public void The_back_key_leaves_the_meteor_step_standing_still(string what)
    {
        var (game, _, meteor) = AtTheMeteor();
        using var _ = game;
        game.Wait(1);
        var enemy = game.Enemies[0];
        // Compared exactly further down, so even one frame of walking would show.
        var standing = enemy.Position;
        game.Press(what.Contains("meteor") ? meteor.Owner : game.Get("Pause"));
        game.Back();
        game.Wait(1);

        // The icon must be Active again, not on Cooldown: going back has cast nothing, and the
        // meteor can still be picked.
        Assert.Equal((0f, standing, UserActionIcon.MyState.Active, false), (game.Run.Time.Scale, enemy.Position, meteor.myState, game.IsShown("PauseMenu")));
        Assert.Equal(Playtest.PathOf(meteor.Owner), game.FingerTarget);
    }

    [Fact]
    public void A_meteor_cast_off_the_mark_falls_and_gives_time_back_and_the_lesson_waits_for_the_next()
    {
        var (game, lesson, meteor) = AtTheMeteor();
        using var _ = game;
        var mark = lesson.meteorZone.Position;

        // In the world, just beyond the rim; then, once it can be cast again, on a button of the interface.
        game.Press(meteor.Owner);
        // Three tenths outside the radius, the counterpart of the rim case: the meteor is cast and
        // paid for, but the lesson stays.
        game.PointInWorld(mark + new Vector2(0, lesson.meteorZoneRadius + 0.3f));
        Assert.True(lesson.Exists());

        // While it falls, a press on the mark is only a press: no meteor is aimed there.
        game.PointInWorld(mark);
        Assert.True(lesson.Exists());
        Assert.Equal((1f, 0, UserActionIcon.MyState.Cooldown), (game.Run.Time.Scale, game.Mana, meteor.myState));
        game.Wait(1);
        Assert.Equal((1f, "MeteorStorm"), (game.Run.Time.Scale, game.FingerTarget?.Split('/')[^1]));
        Assert.Contains("spell/meteor", game.Heard);
        // Time runs again, but the rest of the interface stays closed as long as the lesson lasts.
        Assert.False(game.CanPress("Speedx1") || game.CanPress("BackpackBtn"));

        // A second cast needs both the cooldown to end and the mana to be back, so both are
        // awaited.
        game.Until(() => meteor.myState == UserActionIcon.MyState.Active && game.Mana >= meteor.spellCost, atMostSeconds: 60);
        game.Press(meteor.Owner);
        Assert.Equal((0f, "meteorZone"), (game.Run.Time.Scale, game.FingerTarget?.Split('/')[^1]));
        // With the meteor in hand, a press on the interface is a cast off the mark as well: the
        // cooldown starts, time runs and the lesson goes on.
        game.Press("Speedx1");
        Assert.True(lesson.Exists());
        Assert.Equal((1f, UserActionIcon.MyState.Cooldown), (game.Run.Time.Scale, meteor.myState));

        // The longer limit leaves room for one more cooldown before the finger can lead to the
        // mark.
        game.FollowTheFinger(() => !lesson.Exists(), otherwise: [], atMostSeconds: 60);
        Assert.Equal(1f, game.Run.Time.Scale);
        Assert.True(game.CanPress("Speedx1"));
    }

    [Fact]
    public void The_strikes_are_taught_one_after_the_other_and_only_where_the_finger_shows()
    {
        // One step earlier than FirstBattle, which puts WorldMapTutorial in charge of this battle.
        using var game = Playtest.InLevel("Level1_", levelsWon: 0, prepare: progress => progress.tutorialStep = WorldMapTutorial.FirstLevelStep);
        var lesson = game.Get<WorldMapTutorial>();
        game.Press("BattleBtn");
        game.Wait(1);
        Assert.False(game.Get("Spells/Icons/StrikeStorm").Get<UserActionIcon>().Enabled);
        // With no mana left, the 20 or more found at the first strike must have been given by the
        // lesson.
        game.Ui.SetMagicAttempts(0);
        game.Until(() => game.Finger != null, atMostSeconds: 6);
        Assert.Equal((WorldMapTutorial.Stage.HeroStrike, 0f), (lesson.stage, game.Run.Time.Scale));
        Assert.Equal("HeroStrike", game.FingerTarget?.Split('/')[^1]);
        Assert.True(game.Mana >= 20);

        game.Point(game.FingerTip!.Value);
        Assert.Equal((WorldMapTutorial.Stage.HeroAim, "strike1Location"), (lesson.stage, game.FingerTarget?.Split('/')[^1]));
        // A fixed point away from the finger. The stage must not move, since only the place shown
        // is accepted.
        game.Point(new(300, 560));
        Assert.Equal(WorldMapTutorial.Stage.HeroAim, lesson.stage);

        game.Point(game.FingerTip!.Value);
        Assert.Equal((WorldMapTutorial.Stage.SpellWait, 1f), (lesson.stage, game.Run.Time.Scale));
        game.FollowTheFinger(() => game.Progress.tutorialStep == WorldMapTutorial.DailyRewardStep, otherwise: []);
        // The loop above watches Progress. This reads Saved, and the plain 2 pins the number that
        // is written there.
        Assert.Equal((2, 1f), (game.Saved.tutorialStep, game.Run.Time.Scale));
        Assert.True(game.CanPress("Pause") && game.Get("MeteorStorm").Get<UserActionIcon>().Enabled);
    }
}
