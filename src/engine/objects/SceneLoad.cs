namespace Thornwick.Engine;

/// <summary>A load in the background, which takes over once it is ready and allowed to.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load stops while it is held.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(int number) => Number = number;

    public bool AllowActivation { get; set; }
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;

    internal int Number { get; }
}
