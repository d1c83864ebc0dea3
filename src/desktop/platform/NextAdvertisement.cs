using Thornwick.Engine;

namespace Thornwick.Desktop;

/// <summary>
/// The network's pace between two videos. Until <see cref="due"/> every load fails; when the time comes, the last load that
/// failed meanwhile is answered after all, as a network that kept trying would answer it.
/// </summary>
sealed class NextAdvertisement : Component
{
    /// <summary>The moment, on the run's real clock, at which the network has an advertisement again.</summary>
    public double due;

    Action? owed;

    public bool IsWaiting => Time.RealNow < due;

    /// <summary>Answers <paramref name="loaded"/> once the wait is over, in place of any load that failed before it.</summary>
    public void Owe(Action loaded) => owed = loaded;

    protected override void OnFrame()
    {
        if (owed == null || IsWaiting)
            return;

        var answer = owed;
        owed = null;
        answer();
    }
}
