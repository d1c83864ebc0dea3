/*
 * Photographs the tutorial at successive moments by replaying it from a fresh save each time. Map
 * opens a chain of buttons on the world map, while Battle enters the first level and plays up to
 * the wanted moment. Step makes the save for both, from a number of won levels and a tutorial
 * step. No picture builds on the game of another, so later ones repeat the presses of earlier
 * ones.
 */
namespace Thornwick.Workbench;

/// <summary>The finger at each place of a new player's road: the map's steps, the first battle, and the strikes.</summary>
sealed class LessonsChapter : IChapter
{
    public void Shoot(Gallery gallery)
    {
        Map("banner", WorldMapTutorial.FirstLevelStep, 0);
        Map("play", WorldMapTutorial.FirstLevelStep, 0, "Level1");
        Map("daily", WorldMapTutorial.DailyRewardStep, 1);
        Map("claim", WorldMapTutorial.DailyRewardStep, 1, "DailyReward");
        Map("calendar-close", WorldMapTutorial.DailyRewardStep, 1, "DailyReward", "Get1");
        Map("chest", WorldMapTutorial.DailyRewardStep, 1, "DailyReward", "Get1", "DailyCalendar/CloseBtn");
        gallery.Shot("lesson-archers", game =>
        {
            game.EnterMap();
            Array.ForEach(["DailyReward", "Get1", "DailyCalendar/CloseBtn", "RewardChest", "OpenedChest"], game.Open);
            // FingerTarget is null while there is no finger, which counts as not there yet. Only
            // the end of the path is compared, so the button's parents do not matter.
            game.Until(() => game.FingerTarget?.EndsWith("ArchersUpgradeBtn", StringComparison.Ordinal) == true, atMostSeconds: 10);
        }, Step(WorldMapTutorial.DailyRewardStep, 1));

        // The counts in this group start from the beginning of the battle, so "build-again" makes
        // the press of "build" and three more.
        Battle("build", WorldMapTutorial.DailyRewardStep, game => Follow(game, presses: 1));
        Battle("confirm", WorldMapTutorial.DailyRewardStep, game => Follow(game, presses: 2));
        Battle("build-again", WorldMapTutorial.DailyRewardStep, game => Follow(game, presses: 4));
        Battle("confirm-again", WorldMapTutorial.DailyRewardStep, game => Follow(game, presses: 5));
        Battle("call", WorldMapTutorial.DailyRewardStep, game => Follow(game, presses: 6));
        Battle("meteor", WorldMapTutorial.DailyRewardStep, game =>
        {
            // Reaching the phase is not enough for the picture, as the finger may appear later.
            game.FollowTheFinger(() => game.Get<Tutorial>().phase == Tutorial.Phase.WaitForEnemies, otherwise: []);
            game.Until(() => game.Finger != null, atMostSeconds: 10);
        });
        Battle("meteor-aim", WorldMapTutorial.DailyRewardStep, game =>
        {
            game.FollowTheFinger(() => game.Get<Tutorial>().phase == Tutorial.Phase.Meteor, otherwise: []);
            // The finger is followed only up to the meteor phase. This press then picks the spell,
            // and no target is given, so the shot shows the aiming.
            game.Press("MeteorStorm");
            game.Wait(0.5);
        });
        Battle("hero-strike", WorldMapTutorial.FirstLevelStep, game =>
        {
            game.Press("BattleBtn");
            game.Until(() => game.Finger != null, atMostSeconds: 10);
        });
        Battle("spell-strike", WorldMapTutorial.FirstLevelStep, game =>
        {
            game.Press("BattleBtn");
            game.FollowTheFinger(() => game.Get<WorldMapTutorial>().stage == WorldMapTutorial.Stage.SpellStrike, otherwise: []);
            game.Wait(0.5);
        });

        void Map(string name, int step, int won, params string[] presses) => gallery.Shot($"lesson-{name}", game =>
        {
            game.EnterMap();
            Array.ForEach(presses, game.Open);
            game.Wait(0.6);
        }, Step(step, won));

        void Battle(string name, int step, Action<Playtest> play) => gallery.Shot($"lesson-{name}", game =>
        {
            game.Enter("Level1_");
            game.Wait(1);
            play(game);
        }, Step(step, 0));
    }

    /// <summary>
    /// Combined delegates run from left to right, so the tutorial step is set last and replaces any
    /// that WonLevels has set.
    /// </summary>
    static Action<GameProgressData> Step(int step, int won) => Playtest.WonLevels(won) + (progress => progress.tutorialStep = step);

    /// <summary>Presses where the finger points, so many times.</summary>
    static void Follow(Playtest game, int presses)
    {
        for (int press = 0; press < presses; press++)
        {
            // The tip is read anew for each press because the finger moves on. If it has gone, the
            // exception makes the gallery report this picture as failed and go on to the next.
            game.Point(game.FingerTip ?? throw new PlaytestException("The finger has gone"));
            game.Wait(0.4);
        }

        game.Wait(0.4);
    }
}
