namespace Thornwick.Engine;

/// <param name="Length">In seconds.</param>
public sealed record Clip(string Name, float Length, params Track[] Tracks)
{
    public bool Loops { get; init; }

    /// <summary>Calls made with the animator's object when the clip passes a share of its length.</summary>
    public IReadOnlyList<(float At, Action<SceneObject> Call)> Events { get; init; } = [];

    public static Clip Loop(string name, float length, params Track[] tracks) => new(name, length, tracks) { Loops = true };
}
