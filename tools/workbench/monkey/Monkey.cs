using System.Globalization;

namespace Thornwick.Workbench;

/// <summary>
/// Plays by random presses, keys, network drops, clock jumps and restarts. Every move is a script line, played as
/// <c>play</c> would play it, so the script it keeps replays the run. It favours what can be pressed and what it has
/// pressed least, so that it gets everywhere a player can.
/// </summary>
sealed partial class Monkey
{
    /// <summary>Presses that play may make while a way on is owed, before the monkey looks for it on purpose.</summary>
    public const int Patience = 80;

    /// <summary>How many presses before a goal is reached may count as having led there.</summary>
    const int LeadingPresses = 4;

    readonly Playtest game;
    readonly Random random;
    readonly Dictionary<string, int> pressed = [];

    /// <summary>The last presses, each with whether the press before it brought it up.</summary>
    readonly List<(string Path, bool IsBroughtUp)> lastPressed = [];
    HashSet<SceneObject> pressableBefore = [];

    /// <summary>By the kind of goal, what has been pressed just before one was reached: the first thing that a search tries.</summary>
    readonly Dictionary<string, Dictionary<string, int>> ways = [];

    /// <summary>What quit the app when a search pressed it: quitting is no way on.</summary>
    readonly HashSet<string> quits = [];
    readonly Watch watch;
    readonly Goals goals;

    public Monkey(Playtest game, int seed)
    {
        (this.game, random, watch, goals) = (game, new Random(seed), new Watch(game), new Goals(game));
        (plain, idle) = (new PlainBot(game), new IdleBot(game));
        Scenes = [game.Scene];
        goals.Reached += goal =>
        {
            var (known, here) = (Ways(goal.Kind), Ways(goal.Key));
            foreach (string path in Leading())
                (known[path], here[path]) = (known.GetValueOrDefault(path) + 1, here.GetValueOrDefault(path) + 1);
        };
    }

    public List<string> Script { get; } = [];

    /// <summary>The app on that data folder, which tells the monkey of every save, so that a restart can be held to it.</summary>
    public static Playtest Game(IFileStore files, int seed) => new(new SaveTap(files), seed);

    public HashSet<string> Scenes { get; }

    public int Presses { get; private set; }

    /// <summary>How many presses each search for a way on took.</summary>
    public List<int> Searches { get; } = [];

    /// <summary>Told after each line of play, restarts included, before the game is looked at.</summary>
    public event Action? LinePlayed;

    /// <summary>What went wrong, once something has; the monkey then stops.</summary>
    public Finding? Found { get; private set; }

    /// <summary>Plays until that much real time has passed, or until a finding.</summary>
    public void PlayUntil(double elapsed, Action? everyMove = null)
    {
        if (Script.Count == 0)
            Do($"clock {Clock(game.Server.Now)}", "the clock of the run");

        while (Found == null && game.Elapsed < elapsed)
        {
            Move();
            if (Found == null && IsErrandDue)
                Errand();
            if (Found == null && goals.Due(Patience) is { } due)
                Seek(due);
            everyMove?.Invoke();
        }
    }

    void Move()
    {
        var targets = Pressable();
        switch (random.NextDouble() * 100)
        {
            case < 62 when targets.Count > 0:
                Press(Pick(targets));
                break;
            case < 66 when targets.Count > 0:
                string first = Press(Pick(targets));
                Do(first.Split('#')[0], "again, at once");
                break;
            case < 76:
                Presses++;
                Do($"point {Number(random.Next(0, 1600))} {Number(random.Next(0, 900))}", "blind");
                break;
            case < 82:
                Drag(targets);
                break;
            case < 85:
                Do($"wheel {Number(random.Next(0, 1600))} {Number(random.Next(0, 900))} {random.Next(-3, 4)}");
                break;
            case < 89:
                Do("back");
                break;
            case < 95:
                Do($"wait {Number(3 + (random.NextDouble() * 20))}", "let it play");
                return;
            case < 97:
                Do(game.Server.IsOffline ? $"clock {Clock(game.Server.Now)}" : "clock offline", "the network");
                break;
            case < 99:
                Do($"clock {Clock(game.Server.Now + Jump())}", "a clock jump");
                break;
            case < 99.8:
                Do("restart", "the app is killed and started again");
                break;
            default:
                break;
        }

        // Some moves follow at once, in the middle of what the last one set going.
        if (random.Next(5) > 0)
            Do($"wait {Number(0.1 + (random.NextDouble() * 1.2))}");
    }

    /// <summary>Mostly hours or days, sometimes a year, forwards and back.</summary>
    TimeSpan Jump()
    {
        double hours = random.Next(3) switch { 0 => random.NextDouble() * 6, 1 => random.NextDouble() * 72, _ => random.NextDouble() * 24 * 400 };
        return TimeSpan.FromHours(random.Next(3) == 0 ? -hours : hours);
    }

    void Drag(List<SceneObject> targets)
    {
        var from = targets.Count > 0 && random.Next(2) == 0 ? Playtest.PointOf(Pick(targets))!.Value : new Vector2(random.Next(0, 1600), random.Next(0, 900));
        var to = Vector2.Clamp(from + new Vector2(random.Next(-700, 701), random.Next(-400, 401)), Vector2.Zero, Screen.Size - Vector2.One);
        Presses++;
        Do($"drag {Number(from.X)} {Number(from.Y)} {Number(to.X)} {Number(to.Y)}");
    }

    /// <summary>Answers the line that pressed it.</summary>
    string Press(SceneObject target, string? note = null)
    {
        string path = Playtest.PathOf(target);
        pressed[path] = pressed.GetValueOrDefault(path) + 1;
        lastPressed.Add((path, !pressableBefore.Contains(target)));
        if (lastPressed.Count > LeadingPresses)
            lastPressed.RemoveAt(0);
        pressableBefore = [.. Pressable()];
        var point = Playtest.PointOf(target)!.Value;
        Presses++;
        Do($"point {Number(point.X)} {Number(point.Y)}", note == null ? path : $"{path}, {note}");
        return Script[^1];
    }

    /// <summary>One of them, those pressed least the likeliest.</summary>
    SceneObject Pick(List<SceneObject> targets)
    {
        double[] weights = [.. targets.Select(target => 1.0 / (1 + pressed.GetValueOrDefault(Playtest.PathOf(target))))];
        double roll = random.NextDouble() * weights.Sum();
        for (int i = 0; i < targets.Count; i++)
        {
            if ((roll -= weights[i]) < 0)
                return targets[i];
        }

        return targets[^1];
    }

    List<SceneObject> Pressable() => [.. game.Run.Scenes.Objects.Where(found => found.Find<Button>() != null && game.CanPress(found))];

    /// <summary>Plays one line, and holds the game to what a player counts on.</summary>
    void Do(string line, string? note = null)
    {
        if (Found != null)
            return;
        Script.Add(note == null ? line : $"{line}  # {note}");
        string verb = line.Split(' ')[0];
        bool isPress = verb is "point" or "drag" or "back" or "wheel" or "press";
        try
        {
            watch.Before(verb is "point" or "drag" ? ScriptLine.PointOf(line) : null);
            ScriptLine.Play(line, game);
            LinePlayed?.Invoke();
            Found = (verb == "restart" ? watch.Restarted(Script[^1]) : null) ?? watch.Check(Script[^1]);
            if (Found == null && game.Run.HasQuit)
            {
                // The player starts the app again.
                Script.Add("restart  # after quitting");
                game.Restart();
                LinePlayed?.Invoke();
                Found = watch.Restarted(Script[^1]);
            }
        }
        catch (PlaytestException failure)
        {
            Found = new Finding(Finding.Fault, failure.Message);
        }
        catch (Exception failure) when (failure is not UsageException)
        {
            Found = new Finding(Finding.Fault, $"the game threw in {game.Scene}: {failure}");
        }

        Scenes.Add(game.Scene);
        CountResult();
        if (Found == null)
            goals.After(isPress);
    }

    static string Clock(DateTime time) => time.ToString(ITimeEndpoint.Form, CultureInfo.InvariantCulture);

    static string Number(double value) => Math.Round(value, 1).ToString(CultureInfo.InvariantCulture);
}
