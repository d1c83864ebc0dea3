namespace Thornwick.Game;

/// <summary>
/// Counts a period down on the server's clock. Only its start is ever saved: each set-up asks the server and works the
/// rest out afresh, and between set-ups it ticks on game time.
/// </summary>
public abstract class ServerCountdown : Component
{
    const float TickSeconds = 1;

    public int hours;
    public int minutes;
    public int seconds;

    Routine? check;
    Routine? tick;
    bool isSetUpOwed;

    public double _timeLeft { get; private set; }

    /// <summary>The set-up found the period over already, so no ticks run.</summary>
    public bool _timerComplete { get; private set; }

    public bool _timerIsReady { get; private set; }

    public bool isRefresh => tick is { IsDone: false };

    public TimeSpan Period
    {
        get => new(hours, minutes, seconds);
        init => (hours, minutes, seconds) = (value.Hours, value.Minutes, value.Seconds);
    }

    protected static GameProgressData progress => DataManager.instance.progress;

    protected static TimeManager Server => TimeManager.sharedInstance;

    /// <summary>When the period began, if it has and the saved texts can be read.</summary>
    protected abstract DateTime? SavedStart { get; }

    bool IsTicking => _timerIsReady && !_timerComplete;

    /// <summary>Minutes and seconds. Minutes are not carried into hours: two hours read 120:00.</summary>
    public static string TextOf(double secondsLeft) => $"{(int)(secondsLeft / 60):00}:{(int)(secondsLeft % 60):00}";

    /// <summary>Asks the server, and sets the countdown up from its answer.</summary>
    public void validateTime()
    {
        check?.Stop();
        isSetUpOwed = !Owner.IsShown;
        if (Owner.IsShown)
            check = StartRoutine(CheckTime());
    }

    protected override void OnEnable()
    {
        if (isSetUpOwed)
            validateTime();
    }

    // Hiding ends the routines, and the server's clock runs on meanwhile.
    protected override void OnDisable() => isSetUpOwed |= _timerIsReady || check != null;

    protected override void OnFrame()
    {
        if (IsTicking && !isRefresh)
            tick = StartRoutine(waitSecondRefresh(TickSeconds));
    }

    /// <summary>Follows a real answer from the server. A clock that is behind the start's date changes nothing.</summary>
    protected virtual void updateTime()
    {
        if (SavedStart is { } start && Server.LastAnswer.Date >= start.Date)
            _configTimerSettings(start);
    }

    protected void _configTimerSettings(DateTime start)
    {
        StopCounting();
        _timeLeft = (Period - (Server.LastAnswer - start)).TotalSeconds;
        _timerComplete = _timeLeft <= 0;
        _timerIsReady = !_timerComplete;
        setProgressWhereWeLeftOff(0);
    }

    /// <summary>Drops the ticks and any answer still awaited, so that nothing from an old period speaks for a new one.</summary>
    protected void StopCounting()
    {
        tick?.Stop();
        check?.Stop();
        (check, _timerIsReady, isSetUpOwed) = (null, false, false);
    }

    /// <summary>Once a second while the period runs.</summary>
    protected abstract void ShowRunning(string timeLeft);

    /// <summary>When the period is over; it may be called again and again.</summary>
    protected abstract void ShowDone();

    IEnumerator<Wait> CheckTime() => Server.isPlayerOnline(status =>
    {
        check = null;
        if (status == GameEvents.Online)
            updateTime();
        else
            RetryConnection.instance.startOnlineCheck();
    });

    IEnumerator<Wait> waitSecondRefresh(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        setProgressWhereWeLeftOff(waitTime);
    }

    void setProgressWhereWeLeftOff(float subtract)
    {
        if (_timeLeft <= 0)
        {
            ShowDone();
            return;
        }

        _timeLeft -= subtract;
        ShowRunning(TextOf(_timeLeft));
    }
}
