namespace Thornwick.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct Wait
{
    public static readonly Wait Frame = default;

    /// <summary>Until just after the next physics step.</summary>
    public static readonly Wait Step = new() { Phase = RoutinePhase.Step };

    /// <summary>Until this frame's animation and late hooks are done.</summary>
    public static readonly Wait EndOfFrame = new() { Phase = RoutinePhase.EndOfFrame };

    internal RoutinePhase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Routine? Routine { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float gameSeconds) => new() { Duration = gameSeconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Until the other routine has ended, in whatever way.</summary>
    public static Wait For(Routine routine) => new() { Routine = routine };

    /// <summary>Until the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
