namespace Thornwick.Driver;

public sealed partial class Playtest
{
    /// <summary>Long enough for the doors to open and the first wave to become callable.</summary>
    const double ArrivalSeconds = 0.7;

    public UiManager Ui => Get<UiManager>();
    public int Purse => Ui.GetGold();
    public int Lives => Ui.GetDefeatAttempts();
    public int Mana => Ui.GetMagicAttempts();
    public WavesInfo Waves => Get<WavesInfo>();

    /// <summary>The living enemies on the field.</summary>
    public List<SceneObject> Enemies => [.. Run.Scenes.Active.Roots.Where(root => root.IsShown && root.IsEnemy())];

    /// <summary>
    /// Stands before the battle of a level, with that many levels won. By default these are enough that neither
    /// the first-battle tutorial nor a notice comes up.
    /// </summary>
    public static Playtest InLevel(string scene, int gold = 0, int stage = 1, Action<GameProgressData>? prepare = null, int seed = 1, int levelsWon = 4, Func<Device, Device>? platform = null)
    {
        var game = WithSave(
            progress =>
            {
                (progress.currentStars, progress.currentWave) = (gold, stage);
                progress.completedLevels.AddRange(Enumerable.Range(1, levelsWon).Select(level => new LevelInfo(SceneNames.OfLevel(level), easy: 1)));
                prepare?.Invoke(progress);
            },
            seed,
            platform);
        game.Enter(scene);
        game.Wait(ArrivalSeconds);
        return game;
    }

    /// <summary>Waits for the level to come back, as it does after a result, a restart or a continue.</summary>
    public void UntilReloaded()
    {
        var before = Ui;
        Until(() => !before.Exists(), what: "the level to reload");
        Wait(ArrivalSeconds);
    }

    /// <summary>Waits for either result menu, and answers whether it is the victory's.</summary>
    public bool UntilResult()
    {
        var ui = Ui;
        Until(() => ui.victoryMenu.IsShown || ui.defeatMenu.IsShown, what: "a victory or a defeat");
        return ui.victoryMenu.IsShown;
    }
}
