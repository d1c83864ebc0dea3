namespace Thornwick.Engine;

/// <summary>A state of an <see cref="AnimationGraph"/>, named after its clip unless it is told otherwise.</summary>
/// <param name="Triggers">Each leads here from any other state.</param>
public sealed record AnimationState(Clip Clip, params string[] Triggers)
{
    public string Name { get; init; } = Clip.Name;
    public string? Tag { get; init; }
    public float Speed { get; init; } = 1;

    /// <summary>The state that follows when the clip ends. Without one, the clip loops or keeps its last pose.</summary>
    public string? Next { get; init; }

    /// <summary>Its triggers start it again while it plays; otherwise they are just used up.</summary>
    public bool Restarts { get; init; }

    /// <summary>Triggers wait until its clip has played once.</summary>
    public bool PlaysOut { get; init; }

    /// <summary>Triggers that are used up, to no effect, while it plays.</summary>
    public IReadOnlyList<string> Ignores { get; init; } = [];

    /// <summary>Its triggers go before all others, and none leads out of it: a death.</summary>
    public bool IsFinal { get; init; }
}
