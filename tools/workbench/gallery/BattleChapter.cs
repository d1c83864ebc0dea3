/*
 * Shoots one level at several moments, from the preparations to victory and defeat, and then the
 * levels that give notice of new towers. Scene gives its shots the same save and arrival, after
 * which the caller's steps bring about the moment. Fight and Result are the steps that several of
 * them share.
 */
namespace Thornwick.Workbench;

/// <summary>A battle from its preparations to its end, with every menu on the way.</summary>
sealed class BattleChapter : IChapter
{
    public void Shoot(Gallery gallery)
    {
        Scene("preparations", game => { });
        Scene("fight", game =>
        {
            // The first family goes to Plot1, the second to Plot2 and so on. The first level must
            // stand before the second can be built on it.
            foreach (var (place, family) in Towers.Families.Index())
            {
                game.Build($"Plot{place + 1}", $"L1{family}");
                game.Build($"Plot{place + 1}", $"L2{family}");
            }

            Fight(game, 16);
        });
        Scene("at-the-gate", game =>
        {
            Fight(game, 0);
            // Waits for the loss of lives itself and not for a set time, so the shot stays right
            // if the enemies' pace changes.
            game.Until(() => game.Lives < 90);
            game.Wait(0.1);
        });
        Scene("zoomed-in", game =>
        {
            game.Wheel(Screen.Centre, 5);
            // The level's message is started by hand, so that it shows over the zoomed view.
            game.Ui.StartRoutine(game.Ui.LvlMsgRoutine());
            game.Wait(0.8);
        });
        Scene("pause", game =>
        {
            Fight(game, 10);
            game.Press("Pause");
            game.Wait(0.5);
        });
        Scene("victory", game => Result(game, game.Ui.GoToVictoryMenu));
        Scene("defeat", game => Result(game, game.Ui.GoToDefeatMenu));

        // Each notice names the level to enter and how many levels are won before it, so the save
        // matches the moment when those towers are announced.
        foreach (var (level, won, towerLevel) in UiManager.TowerNotices)
            gallery.Shot($"battle-towers-{towerLevel}", game => Arrive(game, level), progress => progress.completedLevels.AddRange(Results(won)));

        void Scene(string name, Action<Playtest> play) => gallery.Shot(
            $"battle-{name}",
            game =>
            {
                Arrive(game, SceneNames.OfLevel(5));
                play(game);
            },
            progress =>
            {
                (progress.currentStars, progress.currentWave, progress.levelPoints) = (2400, 5, 36);
                progress.expInfo = new ExpInfo(7, 380);
                // Levels 1 to 4 are won, which makes level 5 the next one.
                progress.completedLevels.AddRange(Results(4));
            });
    }

    /// <summary>
    /// Zero won levels give an empty list, and each won level has an easy result of 3.
    /// </summary>
    static IEnumerable<LevelInfo> Results(int won) => Enumerable.Range(1, won).Select(level => new LevelInfo(SceneNames.OfLevel(level), easy: 3));

    static void Arrive(Playtest game, string level)
    {
        game.Enter(level);
        game.Wait(1);
    }

    static void Fight(Playtest game, double seconds)
    {
        game.Press("BattleBtn");
        game.Wait(seconds);
    }

    /// <summary>
    /// The end is called for after 20 seconds of battle, not played out. The last wait begins only
    /// once the result has come.
    /// </summary>
    static void Result(Playtest game, Action call)
    {
        Fight(game, 20);
        call();
        game.UntilResult();
        game.Wait(0.7);
    }
}
