namespace Thornwick.Engine;

/// <summary>Game time, real time, and the scale between them, which is the only pause there is.</summary>
public sealed class Clock
{
    public const float FrameLength = 1 / 60f;

    /// <summary>The game time of one physics step.</summary>
    public const float StepLength = 0.02f;

    /// <summary>A longer stall (a dragged window, a sleeping machine) counts as a frame of this length.</summary>
    public const float LongestFrame = 0.1f;

    const float FastestScale = 100;

    double unstepped;

    public float Scale { get; set => field = value > 0 ? Math.Min(value, FastestScale) : 0; } = 1;

    /// <summary>The game time of this frame.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long FrameCount { get; private set; }
    public long StepCount { get; private set; }

    internal void BeginFrame(float realSeconds)
    {
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        unstepped += Delta;
        FrameCount++;
    }

    internal bool TryTakeStep()
    {
        if (Scale == 0 || unstepped < StepLength)
            return false;

        unstepped -= StepLength;
        StepCount++;
        return true;
    }
}
