using System.Diagnostics;
using Thornwick.Engine;

namespace Thornwick.Desktop;

/// <summary>Holds the game to 60 frames a second on any monitor. Time lost in a stall is not made up for.</summary>
sealed class FramePacer
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    double lastFrame;
    double nextDue;

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        double before = lastFrame;
        lastFrame = watch.Elapsed.TotalSeconds;
        return (float)(lastFrame - before);
    }

    public void WaitForNextFrame()
    {
        double now = watch.Elapsed.TotalSeconds;
        nextDue = Math.Max(nextDue + Clock.FrameLength, now);
        Thread.Sleep(TimeSpan.FromSeconds(nextDue - now));
    }
}
