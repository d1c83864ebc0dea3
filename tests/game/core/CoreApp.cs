using Thornwick.Tests.Engine;

namespace Thornwick.Tests.Core;

/// <summary>The permanent services in bare scenes of the test's own making. It starts on the start screen.</summary>
sealed class CoreApp
{
    readonly Sandbox sandbox;

    /// <param name="furnish">The further objects of the scene with that name.</param>
    public CoreApp(Device? device = null, Func<string, SceneObject[]>? furnish = null)
    {
        Device = device ?? new Device();
        string[] names = [SceneNames.StartScreen, SceneNames.WorldMap, SceneNames.LevelUI, SceneNames.OfLevel(1)];
        sandbox = new Sandbox([.. names.Select(name => new SceneDefinition(name, () => [.. Services(name), .. furnish?.Invoke(name) ?? []]))]);
    }

    public Device Device { get; }
    public Run Run => sandbox.Run;
    public GameProgressData Progress => DataManager.instance.progress;
    public List<string> Log { get; } = [];

    public static SceneObject Holder(params SceneElement[] parts) => new SceneObject("Holder").With(parts);

    /// <summary>Collects the texts of an event for as long as the scene lasts.</summary>
    public static List<string?> Listen(string eventName)
    {
        var heard = new List<string?>();
        EventManager.StartListening(eventName, (_, text) => heard.Add(text));
        return heard;
    }

    public void Frames(int count = 1) => sandbox.Frames(count);

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / Clock.StepLength));

    public void Load(string scene)
    {
        Run.Scenes.Load(scene);
        Frames();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Run.Input.QueueDown(from);
        Run.Input.QueueUp(to);
        Frames(2);
    }

    SceneObject[] Services(string scene)
    {
        if (Run.Current.Scenes.Permanent.Roots.Count == 0)
        {
            Run.Current.Provide(Device);
            Run.Current.Log.Written += (_, line) => Log.Add(line);
        }

        return scene == SceneNames.LevelUI
            ? []
            : [Holder(new DataManager(), new PersistentManager()), Holder(new TimeManager()), Holder(new EventManager(), new BalanceTable())];
    }
}
