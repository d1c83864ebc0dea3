namespace Thornwick.Engine;

/// <summary>Loads and unloads scenes, and searches the loaded ones. Searches go in scene order and skip hidden objects.</summary>
public sealed class SceneDirector
{
    readonly Run run;
    readonly List<Scene> loaded = [];
    readonly List<int> wantedOnTop = [];
    SceneLoad? pending;

    internal SceneDirector(Run run, IReadOnlyList<SceneDefinition> definitions)
    {
        this.run = run;
        Definitions = definitions;
    }

    /// <summary>Raised with the old and the new scene, after the new one is created and before it starts.</summary>
    public event Action<Scene?, Scene>? ActiveSceneChanged;

    public IReadOnlyList<SceneDefinition> Definitions { get; }

    /// <summary>The active scene first, then those on top of it.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    public Scene Active => loaded.Count > 0 ? loaded[0] : Permanent;

    /// <summary>Holds the objects that outlive their scenes.</summary>
    public Scene Permanent { get; } = new("Permanent", -1);

    /// <summary>Every shown object.</summary>
    public IEnumerable<SceneObject> Objects => Roots.Where(root => root.IsShown).SelectMany(root => root.Tree());

    public IEnumerable<SceneObject> Roots => loaded.Append(Permanent).SelectMany(scene => scene.Roots);

    /// <summary>The scene's number, or -1.</summary>
    public int NumberOf(string name) => Definitions.Select(definition => definition.Name).ToList().IndexOf(name);

    /// <summary>Replaces the loaded scenes at the end of this frame.</summary>
    public void Load(string name) => pending = new SceneLoad(Known(name)) { Progress = SceneLoad.Ready, AllowActivation = true };

    /// <summary>Starts a load that waits for <see cref="SceneLoad.AllowActivation"/>.</summary>
    public SceneLoad LoadHeld(int number) => pending = new SceneLoad(Known(Definitions[number].Name));

    /// <summary>Adds a scene to the loaded ones, or, while a load is pending, to the scene that it brings.</summary>
    public void LoadOnTop(string name) => wantedOnTop.Add(Known(name));

    public T? Find<T>() where T : class
    {
        for (int i = 0; i <= loaded.Count; i++)
        {
            foreach (var root in (i < loaded.Count ? loaded[i] : Permanent).RootList)
            {
                if (root.IsShown && root.FindInChildren<T>() is { } found)
                    return found;
            }
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in {Active.Name}.");

    public List<T> FindAll<T>() where T : class =>
        Roots.Where(root => root.IsShown).Aggregate(new List<T>(), (found, root) => root.GetAllInChildren(found));

    public SceneObject? FindNamed(string name) => Objects.FirstOrDefault(sceneObject => sceneObject.Name == name);

    public SceneObject? FindTagged(string tag) => Objects.FirstOrDefault(sceneObject => sceneObject.Tag == tag);

    public List<SceneObject> FindAllTagged(string tag) => [.. Objects.Where(sceneObject => sceneObject.Tag == tag)];

    internal void ApplyPendingChange()
    {
        if (pending == null)
        {
            Bring(null);
            return;
        }

        bool takesOver = pending is { Progress: SceneLoad.Ready, AllowActivation: true };
        pending.Progress = takesOver ? 1 : SceneLoad.Ready;
        if (!takesOver)
            return;

        var previous = loaded.FirstOrDefault();
        int number = pending.Number;
        pending = null;
        UnloadAll();
        Bring(number);
        foreach (var listener in Delegate.EnumerateInvocationList(ActiveSceneChanged))
            Notify(listener, previous);
    }

    void Notify(Action<Scene?, Scene> listener, Scene? previous) => run.Log.Guard(() => listener(previous, Active));

    int Known(string name) => NumberOf(name) is >= 0 and var number ? number : throw new ArgumentException($"There is no scene '{name}'.");

    void UnloadAll()
    {
        // A removal hook may leave something new behind, such as a last explosion.
        while (loaded.SelectMany(scene => scene.Roots).ToArray() is { Length: > 0 } roots)
            SceneObject.RemoveTogether(roots);
        loaded.Clear();
    }

    void Bring(int? first)
    {
        if (first != null)
            wantedOnTop.Insert(0, first.Value);

        // A creation hook may ask for one more scene, which must arrive before anything starts.
        while (wantedOnTop.Count > 0)
        {
            using var batch = ComponentBatch.Rent();
            foreach (int number in wantedOnTop)
                Build(number, batch.Components);
            wantedOnTop.Clear();
            batch.Settle();
        }
    }

    void Build(int number, List<Component> shown)
    {
        if (loaded.Exists(scene => scene.Number == number))
            return;

        var scene = new Scene(Definitions[number].Name, number);
        loaded.Add(scene);
        run.Log.Guard(() =>
        {
            foreach (var root in Definitions[number].Build().ToList())
            {
                root.Link(null, scene);
                root.UpdateShown(shown);
            }
        });
    }
}
