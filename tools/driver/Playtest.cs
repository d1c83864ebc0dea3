using System.Runtime.CompilerServices;

namespace Thornwick.Driver;

/// <summary>
/// Plays the real game with no window, through the real input path and as fast as it can. A fault in a hook fails
/// the play at once; an error line that nobody took with <see cref="TakeErrors"/> fails it when it is disposed.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    static readonly Lazy<AssetCatalog> Catalog = new(() => AssetCatalog.Load(AssetCatalog.BesideProgram));

    readonly int seed;
    readonly List<string> errors = [];
    string? unreportedFault;
    int starts;

    /// <summary>Starts the app on its start screen.</summary>
    /// <param name="files">Its data folder; by default an empty one in memory.</param>
    /// <param name="platform">Changes the services from outside, which are otherwise the scripted ones.</param>
    public Playtest(IFileStore? files = null, int seed = 1, Func<Device, Device>? platform = null)
    {
        this.seed = seed;
        Server = new ScriptedTimeEndpoint(() => Elapsed);
        var device = new Device { Files = files ?? new MemoryFileStore(), Time = Server };
        Device = platform?.Invoke(device) ?? device;
        Restart();
    }

    /// <summary>The baked pictures, sounds and tables that every play shares.</summary>
    public static AssetCatalog Assets => Catalog.Value;

    public Run Run { get; private set; } = null!;
    public Device Device { get; }

    /// <summary>The time endpoint, to be set or cut off.</summary>
    public ScriptedTimeEndpoint Server { get; }

    /// <summary>Real seconds played, over all restarts.</summary>
    public double Elapsed { get; private set; }

    /// <summary>The whole debug log.</summary>
    public List<string> Log { get; } = [];

    /// <summary>The names of the sounds that have been played.</summary>
    public HashSet<string> Heard { get; } = [];

    public string Scene => Run.Scenes.Active.Name;
    public GameProgressData Progress => Run.Scenes.Get<DataManager>().progress;

    /// <summary>What the progress file holds now.</summary>
    public GameProgressData Saved
    {
        get
        {
            using var file = Device.Files.OpenRead(DataManager.gameProgressFile);
            return SaveReader.Read<GameProgressData>(file ?? throw new PlaytestException("Nothing has been saved."));
        }
    }

    /// <summary>Starts the app with a saved game: the first-start values, past the tutorial, and then as <paramref name="prepare"/> leaves them.</summary>
    public static Playtest WithSave(Action<GameProgressData>? prepare = null, int seed = 1, Func<Device, Device>? platform = null)
    {
        var progress = FirstStart.Progress();
        progress.tutorialStep = 4;
        prepare?.Invoke(progress);
        return new Playtest(MemoryFileStore.Holding(progress), seed, platform);
    }

    /// <summary>Kills the app and starts it again on the same data folder.</summary>
    public void Restart()
    {
        Run = App.Start(Catalog.Value, seed + (1000 * starts++), run =>
        {
            run.Log.Written += Record;
            run.Sound.Played += clip => Heard.Add(clip.Name);
            run.Provide(Device);
        });
        FailOnFault();
    }

    public void Frame()
    {
        Elapsed += Clock.FrameLength;
        Run.Frame();
        FailOnFault();
    }

    /// <summary>Lets real time pass.</summary>
    public void Wait(double seconds)
    {
        long frames = (long)Math.Round(seconds / Clock.FrameLength);
        if (frames > 0 && Scribe != null && Handed(FormattableString.Invariant($"wait {frames * Clock.FrameLength:0.####}")))
            return;
        for (; frames > 0; frames--)
            Frame();
    }

    public void Until(Func<bool> holds, double atMostSeconds = 900, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        for (double end = Elapsed + atMostSeconds; !holds(); Wait(Clock.FrameLength))
        {
            if (Elapsed >= end)
                throw new PlaytestException($"Waited {atMostSeconds} s in {Scene} for {what}");
        }
    }

    public void UntilScene(string name) => Until(() => Scene == name, what: $"scene {name}");

    public void UntilShown(string path) => Until(() => IsShown(path), what: $"{path} to be shown");

    public void UntilHidden(string path) => Until(() => !IsShown(path), what: $"{path} to be hidden");

    /// <summary>Goes straight to a scene, for a test of what happens there.</summary>
    public void Enter(string scene)
    {
        Run.Scenes.Load(scene);
        Frame();
    }

    /// <summary>The error lines since the last call, which then no longer count as unexpected.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        if (errors.Count > 0)
            throw new PlaytestException($"The game logged errors:\n{string.Join('\n', TakeErrors().Distinct())}");
    }

    void Record(LogLevel level, string line)
    {
        Log.Add(line);
        if (level == LogLevel.Error)
            errors.Add(line);
        else if (level == LogLevel.Fault)
            unreportedFault ??= line;
    }

    void FailOnFault()
    {
        if (Interlocked.Exchange(ref unreportedFault, null) is { } fault)
            throw new PlaytestException($"A hook faulted in {Scene}: {fault}");
    }
}
