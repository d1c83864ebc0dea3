/*
 * Carries a spin from its price to its prize. OnFrame starts ShowVictory, which takes the price
 * off the counter, waits for the wheel, opens the popup and calls rewardPlayer to pay and save.
 * New prizes are drawn only after that, because populateRewards replaces the list that the result
 * points into.
 */
namespace Thornwick.Game;

// What a spin pays once the wheel has come to rest.
public sealed partial class SpinnerRewards
{
    IEnumerator<Wait> ShowVictory(float seconds)
    {
        prizeWheelAudio?.Play();
        SetSpinButtons(false);
        // Blocks further spins during the wait. It is cleared before the popup opens, so that
        // MultiSpin can start the next one from there.
        isSpinnerProgress = true;
        // Only the label changes here. From 1000 gold it reads 700 while the save keeps 1000; a
        // gold prize then makes it 1200, which rewardPlayer saves.
        starCounter.Number -= SpinPrice;
        OnEnable();

        yield return Wait.Seconds(seconds);

        prizeVictoryAudio?.Play();
        isSpinnerProgress = false;
        SetSpinButtons(true);
        spinnerReward.Open();

        // randomReward counts slots from 1, the list from 0.
        var prize = randomSprites[randomReward - 1];
        itemIcon.Picture = prize;
        string shown = prize.Name == CollectionItems.Coins ? $"{prize.Name} x{GoldPrize.ToText()}" : CollectionItems.SavedName(prize.Name);
        spinnerDesc.Text = TranslatorManager.Fields["spinner_you_got"].Replace("%s", $"<color=green>{shown}</color>");
        if (seriesCount != null)
        {
            seriesCount.Owner.SetActive(isMultiSpinActive);
            seriesCount.Text = TranslatorManager.Fields["spinner_series_count"].Replace("%s", numOfSpins.ToText());
        }

        itemIcon.Owner.Get<Button>().Interactable = prize.Name is not (CollectionItems.Coins or CollectionItems.NukeTown or CollectionItems.Dynamite);

        rewardPlayer(prize);
        populateRewards();
        spinner.Get<Animator>().Play(RestState);
    }

    void rewardPlayer(Picture prize)
    {
        switch (prize.Name)
        {
            case CollectionItems.Coins:
                starCounter.Number = starCounter.Number.PlusCapped(GoldPrize);
                break;
            case CollectionItems.NukeTown or CollectionItems.Dynamite:
                checkIfShopItemExists(prize.Name);
                break;
            default:
                var holder = CollectionVictoryRewards.instance ?? Scenes.Get<CollectionVictoryRewards>();
                holder.checkIfRewardExists([prize]);
                break;
        }

        // Copies the label into the progress, so price and prize are saved together; it must
        // follow the switch, which may add gold.
        progress.currentStars = starCounter.Number;
        DataManager.instance.SaveGameProgress();
        OnEnable();
    }

    static void checkIfShopItemExists(string name) => progress.AddShopItem(name);
}
