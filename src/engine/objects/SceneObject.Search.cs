namespace Thornwick.Engine;

// "Find" answers none when there is no such thing; "Get" insists.
public sealed partial class SceneObject
{
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw Lacks(typeof(T).Name);

    /// <summary>On this object or the nearest ancestor.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T GetInParents<T>() where T : class => FindInParents<T>() ?? throw Lacks($"{typeof(T).Name} above it");

    /// <summary>On this object or, depth first, a descendant.</summary>
    public T? FindInChildren<T>(bool includeHidden = false) where T : class
    {
        var found = Find<T>();
        for (int i = 0; found == null && i < children.Count; i++)
        {
            if (includeHidden || children[i].IsActive)
                found = children[i].FindInChildren<T>(includeHidden);
        }

        return found;
    }

    public T GetInChildren<T>(bool includeHidden = false) where T : class =>
        FindInChildren<T>(includeHidden) ?? throw Lacks($"{typeof(T).Name} under it");

    public List<T> GetAllInChildren<T>(bool includeHidden = false) where T : class => GetAllInChildren(new List<T>(), includeHidden);

    /// <summary>Appends to the caller's list, for paths that must not allocate.</summary>
    public List<T> GetAllInChildren<T>(List<T> found, bool includeHidden = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeHidden || child.IsActive)
                child.GetAllInChildren(found, includeHidden);
        }

        return found;
    }

    /// <summary>The first descendant of that name, hidden or not; "a/b" looks for b under a.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        if (path.IndexOf('/') is >= 0 and var slash)
            return FindChild(path[..slash])?.FindChild(path[(slash + 1)..]);

        foreach (var child in children)
        {
            if ((path.SequenceEqual(child.Name) ? child : child.FindChild(path)) is { } found)
                return found;
        }

        return null;
    }

    public SceneObject Child(string path) => FindChild(path) ?? throw Lacks($"'{path}'");

    /// <summary>The parent is generation 1.</summary>
    public SceneObject Ancestor(int generation) =>
        generation == 0 ? this : (Parent ?? throw Lacks("parent")).Ancestor(generation - 1);

    /// <summary>This object and its descendants, in scene order.</summary>
    public IEnumerable<SceneObject> Tree(bool includeHidden = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
            {
                if (includeHidden || next.children[i].IsActive)
                    pending.Push(next.children[i]);
            }
        }
    }

    InvalidOperationException Lacks(string what) => new($"{Path} has no {what}.");
}
