/*
 * Pays out a charged reward and starts the next charge. Collect runs from a tap once the server
 * has answered: it sends a copy of the reward rising, has the manager draw the next one, pays the
 * old one and rests the button. The copy fades in its own routine, so the payment doesn't wait for
 * it.
 */
namespace Thornwick.Game;

public sealed partial class ChargerReward
{
    const float FadePerSecond = 0.2f;
    const float RisePerSecond = 0.5f * Screen.PixelsPerUnit;
    static readonly Vector2 CounterPlace = new Vector2(0.8f, -1.15f) * Screen.PixelsPerUnit;

    void Collect()
    {
        // The key and the rising copy are both taken before updateChargerReward, which puts the
        // next reward's picture into rewardImage.
        string reward = RewardKey;
        StartRoutine(RewardPlayer(RisingCopyOfReward()));

        // The new start goes into the same save as the grant, so that no charge can be paid twice.
        chargerManager.updateChargerReward();
        if (reward == Coins)
        {
            IAPManager.instance.CreditGold(coinReward);
        }
        else
        {
            progress.AddShopItem(reward);
            DataManager.instance.SaveGameProgress();
        }

        // ShowRunning clears isTimeExpired, so a tap after the rest cannot collect again until a
        // new set-up or tick finds the period over.
        StopCounting();
        ShowRunning(TextOf(Period.TotalSeconds));
        chargerButton.Enabled = false;
        After(RestAfterCollect, EnableButtonValidateTime);
    }

    void EnableButtonValidateTime()
    {
        chargerButton.Enabled = true;
        validateTime();
    }

    SceneObject RisingCopyOfReward()
    {
        const int LabelChild = 0;
        const int CoinChild = 1;

        var size = rewardImage.Owner.Size;
        var reward = new SceneObject("Reward").Sized(size.X, size.Y).With(new Image(rewardImage.Picture));
        reward.SetParent(Owner.Parent);
        reward.Position = Owner[LookChild].Position;

        var counter = chargerManager.countRewardTemplate.Instantiate(reward).At(CounterPlace)[0];
        counter[LabelChild].Get<Label>().Text = $"+ {(RewardKey == Coins ? coinReward : 1).ToText()}";
        counter[CoinChild].SetActive(RewardKey == Coins);
        return reward;
    }

    IEnumerator<Wait> RewardPlayer(SceneObject reward)
    {
        rewardAudio.Play();
        while (reward.Opacity > 0)
        {
            // From an opacity of 1 this takes 5 seconds, as 0.2 goes each second.
            reward.Opacity = Math.Max(reward.Opacity - (FadePerSecond * Time.Delta), 0);
            reward.LocalPosition += new Vector2(0, RisePerSecond * Time.Delta);
            yield return Wait.Frame;
        }

        reward.Remove();
    }
}
