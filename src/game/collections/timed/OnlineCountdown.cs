namespace Thornwick.Game;

/// <summary>
/// A countdown behind a button of its own, which hears the online status itself. Without a connection the button
/// takes no taps and the connection is tried again; with one the countdown sets up afresh. Ticks already running go on.
/// </summary>
public abstract class OnlineCountdown : ServerCountdown
{
    /// <summary>What the player taps to collect.</summary>
    protected abstract Button TapButton { get; }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventManager.StartListening(GameEvents.StartingOnlineStatus, StartingOnlineStatus);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.StopListening(GameEvents.StartingOnlineStatus, StartingOnlineStatus);
    }

    /// <summary>The server answers again.</summary>
    protected virtual void WentOnline() => validateTime();

    /// <summary>Shows that there is no connection, besides the button that takes no taps.</summary>
    protected virtual void WentOffline()
    {
    }

    void StartingOnlineStatus(SceneObject? sender, string? status)
    {
        if (status == GameEvents.Online)
        {
            WentOnline();
            return;
        }

        TapButton.Enabled = false;
        WentOffline();
        RetryConnection.instance.startOnlineCheck();
    }
}
