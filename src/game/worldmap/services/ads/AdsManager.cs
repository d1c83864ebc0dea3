namespace Thornwick.Game;

/// <summary>The world map's button that pays gold for a watched video. Its first child is its text.</summary>
public sealed class AdsManager : Component
{
    const string Unavailable = "X";
    const float PollDelay = 1;
    const float PollSeconds = 3;

    public int reward;
    public SceneObject adsIcon = null!;

    /// <summary>Shown afresh after each reward, with the gold from before it and the reward.</summary>
    public SceneObject receipt = null!;
    public Label currentStarsText = null!, rewardText = null!;

    bool adCanBeShown;

    static int TutorialStep => DataManager.instance.progress.tutorialStep;

    public void ShowAd()
    {
        if (!AdsUtils.instance.ShowRewardedAd(SuccessCoins))
            ShowAvailable(false);
    }

    /// <summary>The same as <see cref="ShowAd"/>, for a button that names what it pays.</summary>
    public void ShowRewardAd() => ShowAd();

    protected override void OnCreate()
    {
        ShowAvailable(AdsUtils.instance.IsReady && TutorialStep is not (1 or 2 or 3));
        StartRoutine(PollAvailability());
    }

    IEnumerator<Wait> PollAvailability()
    {
        yield return Wait.Seconds(PollDelay);
        for (float polled = 0; polled < PollSeconds && !adCanBeShown; polled += Time.Delta)
        {
            adCanBeShown = AdsUtils.instance.IsReady;
            if (adCanBeShown && TutorialStep != 1)
                ShowAvailable(true);
            yield return Wait.Frame;
        }
    }

    void SuccessCoins()
    {
        currentStarsText.Number = IAPManager.instance.Gold;
        IAPManager.instance.CreditGold(reward);
        rewardText.Text = $"+{reward.ToText()}";
        receipt.Hide();
        receipt.Show();
        Owner.Get<SoundSource>().Play();
        if (!AdsUtils.instance.IsReady)
            ShowAvailable(false);
    }

    void ShowAvailable(bool isAvailable)
    {
        Owner[0].Get<Label>().Text = isAvailable ? "" : Unavailable;
        adsIcon.SetActive(isAvailable);
        Owner.Get<Button>().Interactable = isAvailable;
    }
}
