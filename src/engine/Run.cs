using System.Collections.Concurrent;

namespace Thornwick.Engine;

/// <summary>One life of the app, from its start to its end. Everything that changes hangs off it, so two runs never meet.</summary>
public sealed class Run
{
    [ThreadStatic]
    static Run? current;

    readonly Dictionary<object, object> state = [];
    readonly ConcurrentQueue<Action> answers = [];
    readonly Stage stage;

    /// <summary>Makes the run, and makes it the current one of this thread.</summary>
    public Run(AssetCatalog assets, IReadOnlyList<SceneDefinition> scenes, int seed)
    {
        current = this;
        Assets = assets;
        Random = new Dice(seed);
        Scenes = new SceneDirector(this, scenes);
        Scheduler = new Scheduler(this);
        Interface = new InterfaceEvents(this);
        stage = new Stage(this);
    }

    /// <summary>Makes a run that lies over another, as the platform's own sheets lie over an app: it has scenes of its own, and shares the pointer, the sound and the log.</summary>
    public Run(Run under, IReadOnlyList<SceneDefinition> scenes)
        : this(under.Assets, scenes, seed: 0)
    {
        Input = under.Input;
        Sound = under.Sound;
        Log = under.Log;
    }

    /// <summary>The run that was last made or advanced on this thread.</summary>
    public static Run Current => current ?? throw new InvalidOperationException("Nothing is running on this thread.");

    public AssetCatalog Assets { get; }
    public Dice Random { get; }
    public SceneDirector Scenes { get; }
    public InterfaceEvents Interface { get; }
    public Clock Time { get; } = new();
    public PointerInput Input { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public Mixer Sound { get; } = new();
    public DebugLog Log { get; } = new();
    public bool HasQuit { get; private set; }

    /// <summary>What lies over the game while the platform has the screen. Until it goes the game is suspended: it takes no frame, so neither its game time nor its real time passes, and no answer reaches it.</summary>
    public Run? Cover { get; private set; }

    internal Scheduler Scheduler { get; }

    public void MakeCurrent() => current = this;

    /// <summary>Hands the run its implementation of something from outside: files, the store, the time endpoint.</summary>
    public void Provide<T>(T service) where T : class => state[typeof(T)] = service;

    public T Service<T>() where T : class =>
        state.GetValueOrDefault(typeof(T)) as T ?? throw new InvalidOperationException($"The run was given no {typeof(T).Name}.");

    /// <summary>This run's one <typeparamref name="T"/>: the home of whatever would otherwise be a static field.</summary>
    public T State<T>() where T : class, new() => Cached(typeof(T), static () => new T());

    /// <summary>What <paramref name="make"/> gave the first time that this run was asked for <paramref name="key"/>.</summary>
    public T Cached<T>(object key, Func<T> make) where T : class
    {
        if (!state.TryGetValue(key, out object? value))
            state[key] = value = make();
        return (T)value;
    }

    /// <summary>Has a service's answer delivered at the top of the next frame. Any thread may call this.</summary>
    public void Post(Action answer) => answers.Enqueue(answer);

    public void Quit() => HasQuit = true;

    /// <summary>Suspends this run under another, which takes its frames, its pointer and the screen's top until <see cref="Uncover"/>.</summary>
    public void CoverWith(Run cover)
    {
        Cover = cover;
        MakeCurrent();
    }

    public void Uncover() => Cover = null;

    public void Frame(float realSeconds = Clock.FrameLength)
    {
        if (Cover is { } cover)
        {
            cover.Frame(realSeconds);
            MakeCurrent();
            return;
        }

        MakeCurrent();
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        DeliverAnswers();

        while (Time.TryTakeStep())
        {
            Scheduler.RunStarts();
            Input.BeginStep();
            Scheduler.RunStepHooks();
            Physics.Step();
            Scheduler.Resume(RoutinePhase.Step);
            Input.EndStep();
        }

        Scheduler.RunStarts();
        Interface.Dispatch();
        Scheduler.RunStarts();
        Scheduler.RunFrameHooks();
        Scheduler.Resume(RoutinePhase.Frame);
        Scheduler.RunStarts();
        Scheduler.RunAnimation();
        Scheduler.RunLateHooks();
        Scheduler.Resume(RoutinePhase.EndOfFrame);
        Scheduler.RunRemovals();
        Scenes.ApplyPendingChange();

        // Nothing is drawn, and no answer arrives, before it has started.
        Scheduler.RunStarts();
        Sound.EndFrame();
    }

    /// <summary>Fills the list with the screen as it stands.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        list.Scene ??= Scenes.Active;
        stage.Draw(list);
        if (Cover is { } cover)
        {
            cover.Draw(list);
            MakeCurrent();
        }
    }

    void DeliverAnswers()
    {
        // An answer that posts another must not hold the frame for ever.
        for (int due = answers.Count; due > 0 && answers.TryDequeue(out var answer); due--)
            Log.Guard(answer);
    }
}
