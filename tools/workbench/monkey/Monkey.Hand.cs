namespace Thornwick.Workbench;

// What random play alone never does: win and lose, and get into every level that the save has open. Now and then the
// campaign bot's hand takes over on the map, goes into a level, those not yet entered first, and there either fights the
// battle to its result or leaves the level to random play. Every move of the hand is a line of the script, played and
// watched as any other.
sealed partial class Monkey
{
    /// <summary>Real seconds of play from one errand of the hand to the next, at the least.</summary>
    const double ErrandEvery = 100;

    /// <summary>Real seconds of random play in the first lessons, after which the hand follows the finger to their end.</summary>
    const double LessonTime = 600;

    /// <summary>Of the levels that the hand goes into, the share that the plain bot fights and the share that it leaves to an idle one, which loses.</summary>
    const double Fought = 0.45, Idled = 0.25;

    const string HandNote = "the bot's hand";

    const int AllLevels = 50;

    readonly PlainBot plain;
    readonly IdleBot idle;
    double nextErrand = ErrandEvery / 2;
    UiManager? resultSeen;

    public int Victories { get; private set; }

    public int Defeats { get; private set; }

    /// <summary>The battles that the hand fought, as the bot tells them.</summary>
    public List<Battle> Battles { get; } = [];

    /// <summary>The levels that have been entered, by play or by the hand.</summary>
    public IEnumerable<string> Entered => Scenes.Where(SceneNames.IsLevel);

    /// <summary>
    /// The levels that the save lets the player into: the first, each won, and the one after the last won. A save may
    /// hold results of levels that the map does not have, which are left out.
    /// </summary>
    public List<int> OpenLevels()
    {
        int last = 0;
        foreach (var level in game.Progress.completedLevels)
        {
            int number = SceneNames.LevelNumberOf(level.name);
            if (number is > 0 and <= AllLevels && level.easy > 0)
                last = Math.Max(last, number);
        }

        return [.. Enumerable.Range(1, Math.Min(last + 1, AllLevels))];
    }

    /// <summary>Thrown through the bot when the hand must let go: something has been found, or the app has started again.</summary>
    sealed class LetGo : Exception;

    bool IsErrandDue => game.Elapsed >= nextErrand && game.Scene == SceneNames.WorldMap && Covers.Top(game) == null && game.Run.Cover == null;

    /// <summary>Goes into a level and perhaps fights it; or, in the first lessons, once they have been played long enough, follows the finger.</summary>
    void Errand()
    {
        nextErrand = game.Elapsed + ErrandEvery;
        if (game.Progress.tutorialStep < WorldMapTutorial.DoneStep)
        {
            if (game.Elapsed >= LessonTime)
                Hand(() => plain.FollowTutorial());
            return;
        }

        var open = OpenLevels();
        var unseen = open.Where(level => !Scenes.Contains(SceneNames.OfLevel(level))).ToList();
        var choice = unseen.Count > 0 ? unseen : open;
        int level = choice[random.Next(choice.Count)];
        string[] difficulties = [.. Difficulties.All.Where(difficulty => plain.IsOpen(level, difficulty))];
        if (!Enter(level, difficulties[random.Next(difficulties.Length)]))
            return;

        double roll = random.NextDouble();
        if (roll < Fought + Idled)
            Hand(() => Battles.Add((roll < Fought ? (Bot)plain : idle).FightHere()));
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
