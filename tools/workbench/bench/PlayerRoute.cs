namespace Thornwick.Workbench;

/// <summary>
/// The presses that take a player from the start screen through the map into a battle with towers built, each with
/// the point of the 1600x900 screen that it lands on and the seconds to let pass after it. They are found by playing
/// the same save with no window, so that the real window can be pressed in the same places.
/// </summary>
sealed class PlayerRoute
{
    const int LevelsWon = 10;
    const int Gold = 3000;

    /// <summary>Long enough for a scene to load and its doors to open, even on a busy machine.</summary>
    const double SceneSeconds = 8;
    const double PanelSeconds = 1.5;

    const string SavingSwitch = "SoundOnBtn";

    static readonly string[] Families = ["Archer", "Cannon", "Blue", "Purple"];

    readonly Playtest guide;

    PlayerRoute(int seed) => guide = new Playtest(MemoryFileStore.Holding(Save()), seed);

    public List<(Vector2 Point, double Seconds)> Presses { get; } = [];

    /// <summary>
    /// Where a press in the battle saves the game: the sound switch. The window can only be pressed blind, and what the
    /// save then holds is how the battle is seen to have been reached.
    /// </summary>
    public Vector2 Saving { get; private set; }

    /// <summary>
    /// Ten levels won, past the lessons, with gold to build: ten results and the first stage, so that the map opens with
    /// no offer and nothing that a roll of the dice could bring.
    /// </summary>
    public static GameProgressData Save()
    {
        var progress = FirstStart.Progress();
        progress.tutorialStep = WorldMapTutorial.DoneStep;
        Playtest.WonLevels(LevelsWon)(progress);
        (progress.currentStars, progress.currentWave) = (Gold, 1);
        return progress;
    }

    /// <param name="seed">The window's game rolls its own dice, so the route must not depend on them.</param>
    /// <exception cref="PlaytestException">The way is not as the route expects.</exception>
    public static PlayerRoute Find(int seed = 1)
    {
        var route = new PlayerRoute(seed);
        using var guide = route.guide;
        guide.Wait(1);
        route.Press("StartBtn", SceneSeconds);

        // The route goes round no greeting, since one that a roll of the dice brought would stand in the window's way.
        string? greeting = Bot.Surprises.FirstOrDefault(guide.IsShown);
        if (guide.Scene != SceneNames.WorldMap || greeting != null)
            throw new PlaytestException($"The map did not open clear: {guide.Scene}, {greeting}");

        route.Press($"Level{LevelsWon + 1}", PanelSeconds);
        route.Press("LevelSelector/Play", SceneSeconds);
        if (!guide.IsShown("BattleBtn"))
            throw new PlaytestException($"The level did not open ready for battle: {guide.Scene}");

        var plots = guide.FindAll("Plots").SelectMany(plots => plots.Children).Where(plot => plot.IsShown).Select(Playtest.PathOf).ToList();
        foreach (var (index, plot) in plots.Take(Families.Length).Index())
        {
            route.Press(plot, PanelSeconds);
            var build = guide.TowerOn(plot).getGetCurrentActions().OfType<TowerActionBuild>().First(action => action.towerTemplate.Name == $"L1{Families[index]}").Owner;
            route.Press(build, PanelSeconds);
            route.Press(build, PanelSeconds);
            if (guide.TowerOn(plot).Owner.Name.Contains(Families[index], StringComparison.Ordinal) != true)
                throw new PlaytestException($"No {Families[index]} tower was built on {plot}");
        }

        route.Press("BattleBtn", PanelSeconds);
        if (guide.IsShown("BattleBtn"))
            throw new PlaytestException("The battle did not start");
        route.Saving = Playtest.PointOf(guide.Get(SavingSwitch)) ?? throw new PlaytestException($"{SavingSwitch} cannot be pressed in the battle");
        return route;
    }

    /// <summary>
    /// Why a save made by a press at <see cref="Saving"/> does not show the battle: towers built and monsters killed
    /// since <see cref="Save"/>, as the quests count them; none if it does.
    /// </summary>
    public static string? NotInBattle(GameProgressData saved)
    {
        int built = Deeds(saved, QuestNames.BuildTowers), killed = Deeds(saved, QuestNames.DestroyEnemies);
        return built >= Families.Length && killed > 0 ? null : $"{built} towers built and {killed} monsters killed";
    }

    static int Deeds(GameProgressData saved, string quest)
    {
        static int Collected(GameProgressData progress, string quest) => progress.quests.FirstOrDefault(found => found.name == quest)?.collected ?? 0;
        return Collected(saved, quest) - Collected(Save(), quest);
    }

    void Press(string path, double seconds) => Press(guide.Get(path), seconds);

    void Press(SceneObject pressed, double seconds)
    {
        if (Playtest.PointOf(pressed) is not { } point)
            throw new PlaytestException($"{Playtest.PathOf(pressed)} cannot be pressed in {guide.Scene}");
        guide.Point(point);
        guide.Wait(seconds);
        Presses.Add((point, seconds));
    }
}
