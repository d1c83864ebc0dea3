namespace Thornwick.Game;

// Gold for watching an advertisement: the bounties of a victory once more, and those that the next fight promises.
public sealed partial class UiManager
{
    public const string DoubleRewardState = "DoubleRewardUp";

    const int FirstStageWithOffer = 3;

    public SceneObject rewardAd = null!;
    public Label rewardAmountTxt = null!;

    /// <summary>The caption of the double reward's button, which is its parent.</summary>
    public Label adButtonText = null!;

    public Label starsRewardAd = null!;
    public SceneObject doubleStarsAnim = null!;
    public SoundClip? doubleRewardClip;

    bool isDoubleRewardActive;

    Button DoubleRewardButton => adButtonText.Owner.GetInParents<Button>();

    public void ShowVictoryAd() => AdsUtils.instance.ShowRewardedAd(SetDoubleReward);

    public void ShowVictoryEndAd() => AdsUtils.instance.ShowRewardedAd(SetVictoryEndReward);

    void ShowRewardAdIfEligible()
    {
        var run = PersistentManager.instance;
        if (Progress.currentWave < FirstStageWithOffer || !run.isLevelVictory || !AdsUtils.instance.IsReady)
            return;

        run.isLevelVictory = false;
        rewardAmountTxt.Number = run.nextLevelGold;
        rewardAd.Show();
    }

    void SetDoubleReward()
    {
        isDoubleRewardActive = true;
        adButtonText.Text = TranslatorManager.Fields["button_ad_completed"];
        DoubleRewardButton.Interactable = false;
        starsRewardAd.Number = 2 * rewardStars;

        doubleStarsAnim[0][0].Get<Label>().Text = $"+ {rewardStars.ToText()}";
        doubleStarsAnim.Show();
        doubleStarsAnim.Get<Animator>().Play(DoubleRewardState);
        PlayOnce(doubleRewardClip);

        // The level may have come back by now, and then it is the new purse that must follow.
        IAPManager.instance.CreditGold(rewardStars);
    }

    void SetVictoryEndReward()
    {
        rewardAd.Hide();
        PlayOnce(doubleRewardClip);
        IAPManager.instance.CreditGold(PersistentManager.instance.nextLevelGold);
    }
}
