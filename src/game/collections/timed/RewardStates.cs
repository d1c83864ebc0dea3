namespace Thornwick.Game;

/// <summary>The animation states of the timed rewards. The chest's are also its triggers.</summary>
public static class RewardStates
{
    /// <summary>A chest or a charger that is counting down.</summary>
    public const string Idle = "idle";

    /// <summary>A chest that is ready.</summary>
    public const string Collect = "collect";

    /// <summary>The opened chest, giving up its gold.</summary>
    public const string Burst = "burst";

    public const string Charged = "ray";

    /// <summary>A charger without a connection.</summary>
    public const string Offline = "default";
}
