namespace Thornwick.Workbench;

/// <summary>
/// A player who acts by presses alone. What every such player does is here: find the way from the start screen to a
/// level and back, follow the tutorial's finger, and shut what opens by itself. How to fight and what to buy is the style's.
/// </summary>
abstract class Bot(Playtest game)
{
    /// <summary>Real seconds that a move may take before the bot counts itself stuck.</summary>
    protected const double Patience = 120;

    const double Glance = 0.3;

    /// <summary>The buttons that shut what opens by itself, which the map's own controls never are.</summary>
    public static readonly string[] Surprises = ["CloseBtn", "ResumeBtn", "OkBtn", "NoBtn", "LaterBtn", "SkipBtn"];

    protected Playtest Game { get; } = game;

    UiManager fought = null!;

    protected GameProgressData Progress => Game.Progress;

    /// <summary>The battle has its result: a menu says so, or the level has already been reloaded.</summary>
    protected bool IsOver => !fought.Exists() || fought.victoryMenu.IsShown || fought.defeatMenu.IsShown;

    /// <summary>
    /// A new player first does what the tutorial's finger shows, up to its end, which wins the first level on the way.
    /// None where the save is past the tutorial, or past its battle.
    /// </summary>
    public Battle? FollowTutorial()
    {
        if (Progress.tutorialStep >= WorldMapTutorial.DoneStep)
            return null;

        double? began = null, ended = null;
        // The lesson ends on the map, with the level gone: what it was fought at is read while it is there.
        string? played = null;
        int stage = 0;
        Game.FollowTheFinger(
            () => Progress.tutorialStep >= WorldMapTutorial.DoneStep && Game.Scene == SceneNames.WorldMap,
            meddle: () =>
            {
                if (began == null && Game.Scene == SceneNames.OfLevel(1) && Game.Find("BattleBtn") == null && Game.Find("Purse") != null)
                    (began, played, stage) = (Game.Run.Time.Now, Played(), Progress.currentWave);
                if (began != null && Game.IsShown("VictoryMenu"))
                    ended ??= Game.Run.Time.Now;
                return false;
            });
        if (played == null)
            return null;
        int stars = StarsOf(1, played);
        return new Battle(1, played, stage, stars > 0, stars, Math.Round((ended - began) ?? 0, 1), Progress.currentStars);
    }

    /// <summary>
    /// Plays a level once, from the map and back to it, at the difficulty that it asks the level selector for. The
    /// battle tells the difficulty that the level really switched on, which may be another where the wish was locked.
    /// </summary>
    public Battle Play(int level, string difficulty)
    {
        ToMap();
        OnMap();
        Enter(level, difficulty);
        string played = Played();
        int stage = Progress.currentWave;
        int starsBefore = StarsOf(level, played);
        Prepare();
        var (won, seconds) = Fight();
        var battle = new Battle(level, played, stage, won, won ? StarsOf(level, played) : 0, Math.Round(seconds, 1), Progress.currentStars);
        Leave();
        return battle with { Stars = Math.Max(battle.Stars, won ? starsBefore : 0) };
    }

    /// <summary>
    /// Fights the battle of the level where the player stands, from "Battle" to the result, and leaves the result shown:
    /// what comes after it is the caller's.
    /// </summary>
    public Battle FightHere()
    {
        int level = SceneNames.LevelNumberOf(Game.Scene);
        string played = Played();
        int stage = Progress.currentWave;
        fought = Game.Ui;
        Prepare();
        var (won, seconds) = Fight();
        return new Battle(level, played, stage, won, won ? StarsOf(level, played) : 0, Math.Round(seconds, 1), Progress.currentStars);
    }

    /// <summary>
    /// Whether the map lets the level be played at the difficulty: easy always, each harder one once the level has
    /// been won at the one below it.
    /// </summary>
    public bool IsOpen(int level, string difficulty) => difficulty switch
    {
        Difficulties.Medium => StarsOf(level, Difficulties.Easy) > 0,
        Difficulties.Hard => StarsOf(level, Difficulties.Medium) > 0,
        _ => true,
    };

    /// <summary>The difficulty whose part of the level is switched on.</summary>
    string Played()
    {
        var sets = Game.Get<LevelDifficulty>();
        return sets.hard.IsShown ? Difficulties.Hard : sets.medium.IsShown ? Difficulties.Medium : sets.easy.IsShown ? Difficulties.Easy
            : throw new PlaytestException($"{Game.Scene} has no difficulty switched on");
    }

    public int StarsOf(int level, string difficulty) =>
        Progress.completedLevels.Find(info => info.name == SceneNames.OfLevel(level)) is not { } info ? 0
        : difficulty switch { Difficulties.Easy => info.easy, Difficulties.Medium => info.medium, _ => info.hard };

    /// <summary>What the style does on the map before it picks a level.</summary>
    protected abstract void OnMap();

    /// <summary>What the style does in the level before it presses "Battle".</summary>
    protected abstract void Prepare();

    /// <summary>What the style does every so often while the battle goes on.</summary>
    protected abstract void Tend();

    /// <summary>The first press that the style makes in a battle: "Battle", or "Replay".</summary>
    protected virtual string Start => "BattleBtn";

    protected void Glimpse() => Game.Wait(Glance);

    /// <summary>Presses it if it is there to be pressed, and answers whether it was.</summary>
    protected bool TryPress(string path)
    {
        if (Game.Find(path) is not { } found || !Game.CanPress(found))
            return false;
        Game.Press(found);
        Glimpse();
        return true;
    }

    /// <summary>Presses where the tutorial points, while it does; then shuts whatever stands in the way.</summary>
    protected void ClearTheWay()
    {
        for (int presses = 0; presses < 40; presses++)
        {
            if (Game.FingerTip is { } tip)
            {
                Game.Point(tip);
                Glimpse();
            }
            else if (!Surprises.Any(TryPress))
            {
                return;
            }
        }
    }

    void ToMap()
    {
        for (double end = Game.Elapsed + Patience; Game.Scene != SceneNames.WorldMap; Glimpse())
        {
            if (Game.Elapsed > end)
                throw new PlaytestException($"The bot found no way to the map from {Game.Scene}");
            if (!TryPress("StartBtn") && !TryPress("BackBtn"))
                ClearTheWay();
        }

        Game.Wait(1);
        ClearTheWay();
    }

    void Enter(int level, string difficulty)
    {
        string banner = $"Level{level}";
        ClearTheWay();
        Reveal(banner);
        if (!TryPress(banner))
            throw new PlaytestException($"{banner} cannot be pressed on the map");
        TryPress($"LevelSelector/Modes/{char.ToUpperInvariant(difficulty[0])}{difficulty[1..]}");
        if (!TryPress("LevelSelector/Play"))
            throw new PlaytestException($"{banner} cannot be played on {difficulty}");
        Game.UntilScene(SceneNames.OfLevel(level));
        Game.UntilShown("BattleBtn");
        fought = Game.Ui;
        Game.Wait(0.5);
        ClearTheWay();
    }

    /// <summary>Drags the map, a little at a time, until the banner is in view.</summary>
    void Reveal(string banner)
    {
        var middle = Screen.Centre;
        for (int drag = 0; drag < 12 && !Game.CanPress(banner); drag++)
        {
            if (Game.FindAll(banner).FirstOrDefault() is not { } found || found.FindInParents<Canvas>()?.View is not { } view)
                return;
            var away = Screen.Flip(Vector2.Transform(found.Position, view)) - middle;
            var step = away.Length() > 300 ? away * (300 / away.Length()) : away;
            Game.Drag(middle, middle - step);
            Game.Wait(0.5);
        }
    }

    (bool Won, double Seconds) Fight()
    {
        ClearTheWay();

        // The lessons' finger may have started it already.
        if (!fought.isBattleStarted && !TryPress(Start) && !TryPress("BattleBtn"))
            throw new PlaytestException($"The battle of {Game.Scene} cannot be started");
        double began = Game.Run.Time.Now;
        int stage = Progress.currentWave;
        bool replay = PersistentManager.instance.isLevelReplay;
        for (double end = Game.Elapsed + (30 * 60); !IsOver; Glimpse())
        {
            if (Game.Elapsed > end)
                throw new PlaytestException($"The battle of {Game.Scene} has not ended in half an hour");
            if (Game.FingerTip != null || Game.IsShown("ResumeBtn"))
                ClearTheWay();
            CallTheFirstWave();
            Tend();
        }

        double seconds = Game.Run.Time.Now - began;
        // Gone already: a won battle moves the stage on, but a won replay leaves no sign but the flag.
        bool won = fought.Exists() ? fought.victoryMenu.IsShown : replay ? PersistentManager.instance.isLevelVictory : Progress.currentWave > stage;
        return (won, seconds);
    }

    /// <summary>A battle started before the wave call opened has no wave yet: a press on a skull sends it.</summary>
    void CallTheFirstWave()
    {
        if (fought.Exists() && fought.isBattleStarted && Game.Waves.currentWave == 0)
            TryPress("CallBtn");
    }

    /// <summary>A result reloads the level; from there "Back" leads to the map.</summary>
    void Leave()
    {
        Game.Until(() => !fought.Exists(), what: "the level to reload");
        Game.UntilShown("BattleBtn");
        ToMap();
    }
}
