namespace Thornwick.Engine;

/// <summary>How a track gets from one key to the next.</summary>
public enum Ease
{
    Smooth,
    Linear,

    /// <summary>Starts slowly.</summary>
    In,

    /// <summary>Comes to rest slowly.</summary>
    Out,

    /// <summary>Holds each key until the next.</summary>
    Jump,
}
