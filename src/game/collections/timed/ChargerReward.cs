/*
 * Ties a charging reward's button, timer and animation to the countdown it inherits. Starting up
 * shows the full period and asks the server; the base class then reports back through ShowRunning
 * and ShowDone, which set isTimeExpired. A tap asks the server again, and that flag decides
 * between Collect and the information popup.
 */
namespace Thornwick.Game;

/// <summary>Holds one reward while it charges. A tap collects it when it is charged, and tells what it is until then.</summary>
public sealed partial class ChargerReward : OnlineCountdown
{
    public const string Coins = "Coins";

    const int LookChild = 0;
    const float RestAfterCollect = 2;

    public required ChargerManager chargerManager;
    public int coinReward;
    public required Image rewardImage;
    public required Label rewardTimer;
    public required SoundSource rewardAudio;
    public required Notice notConnected;

    /// <summary>The popup that names the reward.</summary>
    public required MapPanel chargerReward;

    public required Label rewardName;
    public required Label rewardCount;
    public required Image rewardPreview;

    Routine? tap;

    /// <summary>
    /// Holds the last state shown and is not worked out at the tap. With 0.4 seconds left, a tick
    /// still calls ShowRunning with 00:00, and only the next one calls ShowDone and sets this.
    /// </summary>
    public bool isTimeExpired { get; private set; }

    /// <summary>
    /// Null without a record or with unreadable texts, and updateTime then sets nothing up.
    /// </summary>
    protected override DateTime? SavedStart => getChargerInfo() is { } record ? SavedMoments.convertToDateTime(record.date, record.timer) : null;

    Button chargerButton => Owner.Get<Button>();

    protected override Button TapButton => chargerButton;

    /// <summary>
    /// Follows the picture on show, so it changes as soon as the manager swaps that, and it needs a
    /// picture to be set.
    /// </summary>
    string RewardKey => rewardImage.Picture!.Name;

    public ChargerTimer? getChargerInfo() => progress.chargerTimers.Find(record => record.name == Owner.Name);

    public void ChargerHandle()
    {
        // While one tap still awaits its answer, further taps are dropped.
        if (tap is { IsDone: false })
            return;

        tap = StartRoutine(Server.isPlayerOnline(status =>
        {
            if (status != GameEvents.Online)
                notConnected.Show("bottom_reward_not_available");
            else if (isTimeExpired)
                Collect();
            else
                ShowInformation();
        }));
    }

    protected override void OnStart()
    {
        chargerButton.AddHandler(ChargerHandle);
        ShowTime(TextOf(Period.TotalSeconds));
        validateTime();
    }

    protected override void ShowRunning(string timeLeft)
    {
        isTimeExpired = false;
        Play(RewardStates.Idle);
        ShowTime(timeLeft);
    }

    protected override void ShowDone()
    {
        isTimeExpired = true;
        Play(RewardStates.Charged);
    }

    void ShowTime(string timeLeft) => rewardTimer.Text = TranslatorManager.Fields["charger_reward_timer"].Fill(timeLeft);

    void Play(string state)
    {
        var animator = Owner[LookChild].Get<Animator>();
        // ShowRunning comes every second, so a state that is already playing is left alone.
        if (animator.State.Name != state)
            animator.Play(state);
    }

    protected override void WentOnline()
    {
        // Going offline disabled the button, and the base method only asks for the time, so it is
        // enabled here.
        chargerButton.Enabled = true;
        base.WentOnline();
    }

    protected override void WentOffline() => Play(RewardStates.Offline);

    void ShowInformation()
    {
        // For gold this is the player's whole balance, not a count of rewards.
        int owned = RewardKey == Coins ? progress.currentStars : progress.ShopItemCount(RewardKey);
        rewardName.Text = getItemTranslation(RewardKey);
        rewardCount.Text = TranslatorManager.Fields["consumable_you_have"].Fill(owned);
        rewardPreview.Picture = rewardImage.Picture;
        chargerReward.Open();
    }

    string getItemTranslation(string key) =>
        key == Coins ? $"{coinReward.ToText()} {TranslatorManager.Fields["coins_name"]}" : TranslatorManager.Fields[ItemTexts.NameKey(key)];
}
