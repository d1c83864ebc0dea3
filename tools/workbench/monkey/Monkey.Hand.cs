namespace Thornwick.Workbench;

// What random play alone never does: win and lose, and get into every level that the save has open. Now and then the
// campaign bot's hand takes over on the map, goes into a level, those not yet entered first, and there either fights the
// battle to its result or leaves the level to random play. Every move of the hand is a line of the script, played and
// watched as any other.
sealed partial class Monkey
{
    /// <summary>Real seconds of play from one errand of the hand to the next, or from the end of its battle, at the least.</summary>
    const double ErrandEvery = 150;

    /// <summary>Real seconds of random play in the first lessons, after which the hand follows the finger to their end.</summary>
    const double LessonTime = 600;

    /// <summary>
    /// Once the hour has seen both results, of the levels that the hand goes into, the share that the plain bot fights and
    /// the share that it leaves to an idle one, which loses; the rest are left to random play.
    /// </summary>
    const double Fought = 0.45, Idled = 0.25;

    /// <summary>
    /// The most of the real time played that the hand may take, so that random play keeps the map, its panels and its shops;
    /// more until the hour has seen both a victory and a defeat.
    /// </summary>
    const double HandShare = 0.35, FirstResultsShare = 0.6;

    const string HandNote = "the bot's hand";

    const int AllLevels = 50;

    readonly PlainBot plain;
    readonly IdleBot idle;
    double nextErrand = ErrandEvery / 2;

    /// <summary>Real seconds that the hand has played.</summary>
    double handTime;
    UiManager? resultSeen;

    public int Victories { get; private set; }

    public int Defeats { get; private set; }

    /// <summary>The battles that the hand fought, as the bot tells them.</summary>
    public List<Battle> Battles { get; } = [];

    /// <summary>The levels that have been entered, by play or by the hand.</summary>
    public IEnumerable<string> Entered => Scenes.Where(SceneNames.IsLevel);

    /// <summary>The levels that the map lets the player into: the first, and one more for each result that the save holds, whatever its name.</summary>
    public List<int> OpenLevels() => [.. Enumerable.Range(1, Math.Min(game.Progress.completedLevels.Count + 1, AllLevels))];

    /// <summary>Thrown through the bot when the hand must let go: something has been found, or the app has started again.</summary>
    sealed class LetGo : Exception;

    bool HasBothResults => Victories > 0 && Defeats > 0;

    bool IsErrandDue => game.Elapsed >= nextErrand && handTime <= (HasBothResults ? HandShare : FirstResultsShare) * game.Elapsed && game.Scene == SceneNames.WorldMap && Covers.Top(game) == null && game.Run.Cover == null;

    /// <summary>Goes into a level and perhaps fights it; or, in the first lessons, once they have been played long enough, follows the finger.</summary>
    void Errand()
    {
        double began = game.Elapsed;
        GoInto();
        handTime += game.Elapsed - began;

        // Random play has its time after a battle too.
        nextErrand = game.Elapsed + (HasBothResults ? ErrandEvery : ErrandEvery / 2);
    }

    void GoInto()
    {
        if (game.Progress.tutorialStep < WorldMapTutorial.DoneStep)
        {
            if (game.Elapsed >= LessonTime)
                Hand(() => plain.FollowTutorial());
            return;
        }

        // Those never entered first; then those left with a way back still owed, as by a restart in them; then any.
        var open = OpenLevels();
        var unseen = open.Where(level => !Scenes.Contains(SceneNames.OfLevel(level))).ToList();
        var owing = open.Where(level => goals.Owed(Goal.KeyOfTheMap(SceneNames.OfLevel(level))) > 0).ToList();
        var choice = unseen.Count > 0 ? unseen : owing.Count > 0 ? owing : open;
        int level = choice[random.Next(choice.Count)];

        // Until a battle has been won, the hand fights each that it enters with the plain bot, on easy, so that a hard save
        // still sees a victory; then, until one has been lost, with the idle one. The idle bot fights at the hardest open.
        double roll = random.NextDouble();
        Bot? bot = Victories == 0 ? plain : Defeats == 0 ? idle : roll < Fought ? plain : roll < Fought + Idled ? idle : null;
        string[] difficulties = [.. Difficulties.All.Where(difficulty => plain.IsOpen(level, difficulty))];
        string difficulty = bot == idle ? difficulties[^1] : Victories == 0 ? Difficulties.Easy : difficulties[random.Next(difficulties.Length)];
        if (!Enter(level, difficulty) || bot == null)
            return;

        // As a player who wants it over sooner, the hand fights at the faster speed the game offers: the hour keeps more of its time for play.
        if (game.Find("Speedx1") is { } faster && game.CanPress(faster))
            Press(faster, HandNote);
        Hand(() => Battles.Add(bot.FightHere()));
    }

    /// <summary>Presses its way into the level from the map, as a player would; answers whether it got there.</summary>
    bool Enter(int level, string difficulty)
    {
        const string Note = "into a level not played yet, or least";
        string banner = $"Level{level}";
        for (int drag = 0; drag < 12 && Found == null && !game.CanPress(banner); drag++)
        {
            if (game.FindAll(banner).FirstOrDefault() is not { } found || found.FindInParents<Canvas>()?.View is not { } view)
                return false;
            var away = Screen.Flip(Vector2.Transform(found.Position, view)) - Screen.Centre;
            var step = away.Length() > 300 ? away * (300 / away.Length()) : away;
            Presses++;
            Do($"drag {Number(Screen.Centre.X)} {Number(Screen.Centre.Y)} {Number(Screen.Centre.X - step.X)} {Number(Screen.Centre.Y - step.Y)}", Note);
            Do("wait 0.5");
        }

        string mode = $"LevelSelector/Modes/{char.ToUpperInvariant(difficulty[0])}{difficulty[1..]}";
        foreach (string path in (string[])[banner, mode, "LevelSelector/Play"])
        {
            if (Found != null || game.Find(path) is not { } target || !game.CanPress(target))
                return false;
            Press(target, Note);
            Do("wait 0.5");
        }

        for (int waits = 0; waits < 20 && Found == null && !(game.Scene == SceneNames.OfLevel(level) && game.IsShown("BattleBtn")); waits++)
            Do("wait 0.5", Note);
        return Found == null && game.Scene == SceneNames.OfLevel(level) && game.IsShown("BattleBtn");
    }

    /// <summary>Lets the bot play: each of its moves comes back as a script line, which the monkey plays and watches.</summary>
    void Hand(Action play)
    {
        var run = game.Run;
        game.Scribe = line =>
        {
            if (line.StartsWith("point", StringComparison.Ordinal) || line.StartsWith("drag", StringComparison.Ordinal))
                Presses++;
            Do(line, line.StartsWith("wait", StringComparison.Ordinal) ? null : HandNote);
            if (Found != null || game.Run != run)
                throw new LetGo();
        };
        try
        {
            play();
        }
        catch (LetGo)
        {
        }
        catch (PlaytestException failure) when (Found == null)
        {
            Found = new Finding(Finding.Fault, $"{HandNote} could not play on in {game.Scene}: {failure.Message}");
        }
        finally
        {
            game.Scribe = null;
        }
    }

    /// <summary>Counts each result card once, whoever played the battle.</summary>
    void CountResult()
    {
        if (game.Run.Scenes.Find<UiManager>() is not { } ui || ui == resultSeen)
            return;
        if (ui.victoryMenu.IsShown)
            (Victories, resultSeen) = (Victories + 1, ui);
        else if (ui.defeatMenu.IsShown)
            (Defeats, resultSeen) = (Defeats + 1, ui);
    }
}
