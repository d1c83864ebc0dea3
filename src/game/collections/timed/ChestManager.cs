namespace Thornwick.Game;

/// <summary>The chest on the map. It is ready when its period is over, and on any later date than the one it began on.</summary>
public sealed class ChestManager : OnlineCountdown
{
    /// <summary>The saved timer of a chest that was collected and waits for the server to say when.</summary>
    public const string Standby = "Standby";

    const string NeverCollected = "";

    public required Button timerButton;
    public required Label chestTextTimer;

    /// <summary>The opened chest.</summary>
    public MapPanel chestAnimation = null!;

    public bool IsReady { get; private set; }

    protected override DateTime? SavedStart => SavedMoments.convertToDateTime(Saved.date, Saved.timer);

    protected override Button TapButton => timerButton;

    static RewardTimer Saved => progress.rewardTimer;

    public void rewardClicked()
    {
        if (IsReady)
            chestAnimation.Open();
    }

    /// <summary>Starts the next period. The caller saves, so that this and the gold reach the file together.</summary>
    public void rewardCollected()
    {
        Saved.timer = Standby;
        StopCounting();
        ShowRunning(TextOf(Period.TotalSeconds));
        validateTime();
    }

    public void enableButton() => Show(isReady: true, TranslatorManager.Fields["bottom_reward_collect"]);

    protected override void OnLateFrame() => chestTextTimer.Owner.SetActive(!chestAnimation.Owner.IsActive);

    protected override void updateTime()
    {
        if (Saved.timer == Standby)
        {
            (Saved.timer, Saved.date) = (Server.getCurrentTimeNow(), Server.getCurrentDateNow());
            DataManager.instance.SaveGameProgress();
        }

        if (Saved.timer == NeverCollected || Server.LastAnswer.Date > SavedStart?.Date)
        {
            StopCounting();
            enableButton();
        }
        else
        {
            base.updateTime();
        }
    }

    protected override void ShowRunning(string timeLeft) => Show(isReady: false, timeLeft);

    protected override void ShowDone() => enableButton();

    void Show(bool isReady, string text)
    {
        IsReady = timerButton.Enabled = isReady;
        chestTextTimer.Text = text;

        // The tutorial holds the animator still, and a stale trigger would outlast that.
        var animator = chestTextTimer.Owner.GetInParents<Animator>();
        animator.ResetTrigger(isReady ? RewardStates.Idle : RewardStates.Collect);
        animator.SetTrigger(isReady ? RewardStates.Collect : RewardStates.Idle);
    }

    // A chest that was never collected is ready without the server's time.
    protected override void WentOnline()
    {
        if (Saved.timer == NeverCollected)
            enableButton();
        else
            base.WentOnline();
    }
}
