namespace Thornwick.Engine;

/// <summary>A scene object or a component: something that can be removed, after which it counts as none.</summary>
public abstract class SceneElement
{
    /// <summary>Test for this through <see cref="Existence"/>, which also covers null.</summary>
    public bool IsRemoved { get; private protected set; }

    /// <summary>Removes it at the end of the frame.</summary>
    public abstract void Remove();

    public abstract void RemoveAtOnce();
}
