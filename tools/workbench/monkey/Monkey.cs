using System.Globalization;

namespace Thornwick.Workbench;

/// <summary>
/// Plays by random presses, keys, network drops, clock jumps and restarts. Every move is a script line, played as
/// <c>play</c> would play it, so the script it keeps replays the run. It favours what can be pressed and what it has
/// pressed least, so that it gets everywhere a player can.
/// </summary>
sealed class Monkey(Playtest game, int seed)
{
    /// <summary>Real seconds in one scene after which the monkey looks hard for a way out.</summary>
    const double TrappedAfter = 600;

    /// <summary>Real seconds in which time stands still and nothing can be pressed, after which the player counts as stuck.</summary>
    const double FrozenAfter = 30;

    /// <summary>Presses that the search for a way out may make.</summary>
    const int SearchPresses = 300;

    /// <summary>How many presses before a change of scene count as having led there.</summary>
    const int LeadingPresses = 3;

    readonly Random random = new(seed);
    readonly Dictionary<string, int> pressed = [];
    readonly Queue<string> lastPressed = [];

    /// <summary>What has been pressed just before the scene changed: the first thing that a search for a way out tries.</summary>
    readonly HashSet<string> ways = [];
    readonly Watch watch = new(game);
    Scene scene = game.Run.Scenes.Active;
    double sceneSince, movedAt;
    double gameTime = game.Run.Time.Now;

    public List<string> Script { get; } = [];

    public HashSet<string> Scenes { get; } = [game.Scene];

    public int Presses { get; private set; }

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
            if (Found == null)
                LookForTraps();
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
        lastPressed.Enqueue(path);
        if (lastPressed.Count > LeadingPresses)
            lastPressed.Dequeue();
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
        try
        {
            ScriptLine.Play(line, game);
            Found = watch.Check();
            if (Found == null && game.Run.HasQuit)
            {
                // The player starts the app again.
                Script.Add("restart  # after quitting");
                game.Restart();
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

        if (game.Run.Scenes.Active != scene)
        {
            (scene, sceneSince) = (game.Run.Scenes.Active, game.Elapsed);
            Scenes.Add(game.Scene);
            ways.UnionWith(lastPressed);
        }
    }

    /// <summary>A player is stuck where time stands still and nothing can be pressed, or where no press ever leads anywhere.</summary>
    void LookForTraps()
    {
        if (game.Run.Time.Now != gameTime || game.Run.Scenes.Active != scene || Pressable().Count > 0)
            (movedAt, gameTime) = (game.Elapsed, game.Run.Time.Now);
        else if (game.Elapsed - movedAt > FrozenAfter)
            Found = new Finding(Finding.Stuck, $"in {game.Scene} time has stood still for {FrozenAfter} s and nothing can be pressed");

        if (Found == null && game.Elapsed - sceneSince > TrappedAfter)
            SearchForAWayOut();
    }

    void SearchForAWayOut()
    {
        var trap = scene;
        var tried = new HashSet<string>();
        for (int press = 0; press < SearchPresses && Found == null && game.Run.Scenes.Active == trap; press++)
        {
            var targets = Pressable();
            var untried = targets.Where(target => !tried.Contains(Playtest.PathOf(target))).ToList();
            var known = targets.Where(target => ways.Contains(Playtest.PathOf(target))).ToList();
            var fresh = press % 2 == 0 && known.Count > 0 ? known : untried;
            if (press % 10 == 9 || targets.Count == 0)
            {
                Do("back", "looking for a way out");
            }
            else if (press % 10 == 4)
            {
                // What leads on may lie out of sight: the view is swept to each side in turn.
                var (from, to) = (press / 10 % 4) switch { 0 => ("800 250", "800 750"), 1 => ("300 450", "1300 450"), 2 => ("800 750", "800 250"), _ => ("1300 450", "300 450") };
                Do($"drag {from} {to}", "looking for a way out");
                if (press % 40 == 34)
                    Do($"wheel 800 450 {random.Next(-3, 4)}", "looking for a way out");
            }
            else
            {
                var target = fresh.Count > 0 ? fresh[random.Next(fresh.Count)] : targets[random.Next(targets.Count)];
                tried.Add(Playtest.PathOf(target));
                Press(target, "looking for a way out");
            }

            Do("wait 1");
        }

        if (Found == null && game.Run.Scenes.Active == trap)
            Found = new Finding(Finding.Stuck, $"no press leads anywhere from {game.Scene}, after {TrappedAfter} s there and {SearchPresses} presses that looked for a way out");
        sceneSince = game.Elapsed;
    }

    static string Clock(DateTime time) => time.ToString(ITimeEndpoint.Form, CultureInfo.InvariantCulture);

    static string Number(double value) => Math.Round(value, 1).ToString(CultureInfo.InvariantCulture);
}
