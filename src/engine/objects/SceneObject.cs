namespace Thornwick.Engine;

/// <summary>
/// A named node of a scene, with components and children. One that belongs to no scene is inert: it is a
/// template, or a scene that is still being put together.
/// </summary>
public sealed partial class SceneObject(string name) : SceneElement
{
    public const string Untagged = "Untagged";
    public const string CopySuffix = "(Clone)";

    readonly List<SceneObject> children = [];
    Component[] components = [];
    Scene? rootOf;
    bool isBeingRemoved;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = Untagged;

    /// <summary>The physics layer of its colliders, from 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Its own switch; see <see cref="IsShown"/> for the outcome.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>It is in a scene, and it and all its ancestors are active.</summary>
    public bool IsShown { get; private set; }

    /// <summary>It, or an ancestor, has been marked for removal.</summary>
    public bool IsLeaving { get; private set; }

    public SceneObject? Parent { get; private set; }
    public Scene? Scene => Parent == null ? rootOf : Parent.Scene;
    public IReadOnlyList<SceneObject> Children => children;
    public int ChildCount => children.Count;
    internal List<SceneObject> ChildList => children;
    public ReadOnlySpan<Component> Components => components;
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            ChildHoldersChanged();
        }
    }

    internal double ExpiresAt { get; private set; } = double.PositiveInfinity;

    List<SceneObject>? Siblings => Parent?.children ?? rootOf?.RootList;

    public SceneObject this[int child] => children[child];

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive)
            return;

        IsActive = isActive;
        Settle();
    }

    public T Add<T>(T component) where T : Component
    {
        if (component.Owner != null)
            throw new InvalidOperationException($"{component} already has an object.");

        Attach(component);
        component.Create();
        component.UpdateLiveness();
        return component;
    }

    /// <summary>Moves it to the end of the parent's children; with no parent, to the top level of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        var world = WorldMatrix;
        Link(parent, parent == null ? Scene : null);
        if (keepWorldPlace)
            PlaceInWorld(world);
        Settle();
    }

    /// <summary>Lets it outlive every change of scene.</summary>
    public void MakePermanent() => Link(null, Run.Current.Scenes.Permanent);

    /// <summary>Copies this template into the parent, or the active scene, at its own local place.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Enter(Copy(), parent);

    /// <summary>Copies this template to a place in the world.</summary>
    public SceneObject Instantiate(Vector2 position, float rotation = 0, SceneObject? parent = null) =>
        Enter(Copy(), parent, (position, rotation));

    /// <summary>An inert copy of this template under the same name, for building another template or a scene.</summary>
    public SceneObject Copy() => Scene == null
        ? TemplateCopier.Copy(this)
        : throw new InvalidOperationException($"{Path} is in a scene, so it is no template.");

    public override void Remove()
    {
        if (IsLeaving)
            return;

        MarkLeaving();
        Run.Current.Scheduler.QueueRemoval(this);
    }

    /// <summary>Removes it after some game time. Of several such requests the earliest stands.</summary>
    public void Remove(float afterSeconds)
    {
        if (double.IsPositiveInfinity(ExpiresAt))
            Run.Current.Scheduler.QueueExpiry(this);
        ExpiresAt = Math.Min(ExpiresAt, Run.Current.Time.Now + afterSeconds);
    }

    public override void RemoveAtOnce() => RemoveTogether([this]);

    public override string ToString() => Path;

    /// <summary>Switches all of them off before any hears of its removal, so that none reacts to another's end.</summary>
    internal static void RemoveTogether(ReadOnlySpan<SceneObject> objects)
    {
        using var batch = ComponentBatch.Rent();
        foreach (var sceneObject in objects)
        {
            if (sceneObject.isBeingRemoved || sceneObject.IsRemoved)
                continue;

            sceneObject.isBeingRemoved = true;
            sceneObject.MarkLeaving();
            sceneObject.UpdateShown(batch.Components);
        }

        batch.Settle();
        batch.Components.Clear();
        foreach (var sceneObject in objects)
            sceneObject.GetAllInChildren(batch.Components, includeHidden: true);
        foreach (var component in batch.Components)
            component.NotifyRemoval();

        foreach (var sceneObject in objects)
        {
            sceneObject.Siblings?.Remove(sceneObject);
            sceneObject.ChildHoldersChanged();
            sceneObject.MarkRemoved();
        }
    }

    internal void Link(SceneObject? parent, Scene? scene)
    {
        bool wasPlaced = holdsColliders && IsPlaceCurrent();
        Siblings?.Remove(this);
        ChildHoldersChanged();
        Parent = parent;
        rootOf = scene;
        Siblings?.Add(this);
        ChildHoldersChanged();
        if (holdsColliders)
            parent?.MarkHoldsColliders();
        InvalidatePlace(wasPlaced);
    }

    internal void Attach(Component component)
    {
        component.Owner = this;
        components = [.. components, component];
        IndexGraphics();
    }

    internal void Detach(Component component)
    {
        components = Array.FindAll(components, other => other != component);
        IndexGraphics();
    }

    /// <summary>Works out <see cref="IsShown"/> from here down, and lists the components of every object for which it changed.</summary>
    internal void UpdateShown(List<Component> changed)
    {
        bool isShown = IsActive && !isBeingRemoved && (Parent?.IsShown ?? rootOf != null);
        if (isShown == IsShown)
            return;

        IsShown = isShown;
        changed.AddRange(components);
        foreach (var child in children)
            child.UpdateShown(changed);
    }

    internal SceneObject CopyWithoutContents() => new(Name)
    {
        Tag = Tag,
        Layer = Layer,
        IsActive = IsActive,
        LocalPosition = LocalPosition,
        LocalRotation = LocalRotation,
        LocalScale = LocalScale,
        Size = Size,
        Tint = Tint,
    };

    static SceneObject Enter(SceneObject copy, SceneObject? parent, (Vector2 Position, float Rotation)? place = null)
    {
        copy.Name += CopySuffix;
        copy.Link(parent, parent == null ? Run.Current.Scenes.Active : null);
        if (place != null)
            (copy.Position, copy.Rotation) = place.Value;
        if (parent is { IsLeaving: true })
            copy.MarkLeaving();
        copy.Settle();
        return copy;
    }

    void Settle()
    {
        using var batch = ComponentBatch.Rent();
        UpdateShown(batch.Components);
        batch.Settle();
    }

    void MarkLeaving()
    {
        IsLeaving = true;
        foreach (var child in children)
            child.MarkLeaving();
    }

    void MarkRemoved()
    {
        IsRemoved = true;
        foreach (var component in components)
            component.MarkRemoved();
        foreach (var child in children)
            child.MarkRemoved();
    }
}
