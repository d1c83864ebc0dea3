namespace Thornwick.Engine;

/// <summary>What a track moves. All but the last two are relative to the target's rest pose.</summary>
public enum Channel
{
    X,
    Y,

    /// <summary>Degrees, anticlockwise.</summary>
    Turn,

    /// <summary>A factor for both axes. Do not mix it with the next two on one target.</summary>
    Scale,
    ScaleX,
    ScaleY,
    Opacity,

    /// <summary>The target is active while the value is 0.5 or more.</summary>
    Active,
}
