namespace Thornwick.Game;

/// <summary>
/// The prize wheel. A spin costs gold; the wheel turns to a slot drawn at random and, once it has come to rest, pays
/// that slot's prize: gold, a consumable or a collection item. A series spins ten times over.
/// </summary>
public sealed partial class SpinnerRewards : Component
{
    public const int SpinPrice = 300;

    /// <summary>What a series asks to be there at its start. Each of its spins still costs <see cref="SpinPrice"/>.</summary>
    public const int SeriesPrice = 2400;
    public const int SeriesSpins = 10;
    public const int GoldPrize = 500;
    public const string SpinState = "SpinnerReward";
    public const string RestState = "Rest";
    public const string CheerTrigger = "default";
    const float PrizeDelay = 4.2f;
    const int OfferedItems = 5;
    const int NoticeTextChild = 1;

    /// <summary>The wheel, with its animator. Its first child holds the slots.</summary>
    public required SceneObject spinner;

    /// <summary>The single spin, then the series.</summary>
    public required SceneObject spinnerButtons;

    /// <summary>The prize popup's OK, then its button that spins again.</summary>
    public required SceneObject spinnerRewardButtons;
    public required SceneObject girl;

    /// <summary>The prize popup, with the shade between it and the wheel.</summary>
    public required MapPanel spinnerReward;
    public required Button closeSpinner;
    public required BackBtnHandler backBtnHandler;
    public required Picture victoryCoins, victoryNuke, victoryDynamite;
    public required Label spinnerDesc;

    /// <summary>How far a series has come, shown on the prize popup only while one runs.</summary>
    public Label? seriesCount;
    public required Image itemIcon;

    /// <summary>Its second child holds the text.</summary>
    public required MapPanel notEnoughCoins;
    public required Label starCounter;

    /// <summary>The wheel's own gold label.</summary>
    public required Label currentStars;
    public SoundSource? prizeWheelAudio, prizeVictoryAudio;

    CollectionInfo collectionInfo = null!;
    public List<Picture> randomSprites = [];
    public int randomReward;
    public bool isSpinnerActive, isSpinnerProgress, isMultiSpinActive;
    public int numOfSpins;

    SceneObject oneSpinBtn = null!, multiSpinBtn = null!, okReward = null!, repeatSpinReward = null!;
    int numOfRewards;

    static GameProgressData progress => DataManager.instance.progress;

    public void SpinReward()
    {
        // The price of a spin reaches the save only with its prize, so one that is still turning has it spent already.
        if (isSpinnerActive || isSpinnerProgress || !hasEnoughCoins(SpinPrice))
            return;

        randomReward = Random.Range(1, numOfRewards);
        spinner.Get<Animator>().Play(SpinState + randomReward.ToText());
        isSpinnerActive = true;
        girl.Get<Animator>().SetTrigger(CheerTrigger);
    }

    public void SpinRewardx10()
    {
        if (isSpinnerActive || isSpinnerProgress || !hasEnoughCoins(SeriesPrice))
            return;

        SetSpinButtons(false);
        setMultiButtons(0);
        isMultiSpinActive = true;
        numOfSpins++;
        SpinReward();
    }

    /// <summary>The next spin of a series, or its end. Every way out of the prize popup calls it.</summary>
    public void MultiSpin()
    {
        if (!isMultiSpinActive)
            return;

        if (numOfSpins < SeriesSpins)
        {
            numOfSpins++;
            SpinReward();
            if (isMultiSpinActive)
                return;
        }

        EndSeries();
    }

    public bool hasEnoughCoins(int price)
    {
        if (progress.currentStars >= price)
            return true;

        isSpinnerProgress = false;
        if (isMultiSpinActive)
            EndSeries();
        notEnoughCoins.Owner[NoticeTextChild].GetInChildren<Label>().Text = TranslatorManager.Fields["spinner_not_enough_coins"];
        notEnoughCoins.Open();
        return false;
    }

    public void setMultiButtons(float x)
    {
        okReward.LocalPosition = new Vector2(x, 3);
        repeatSpinReward.SetActive(x != 0);
    }

    /// <summary>Five items that can drop somewhere, never the same twice, and the three fixed prizes, in random order.</summary>
    public void populateRewards()
    {
        var items = collectionInfo.collectionItems
            .OrderBy(_ => Random.Value)
            .Where(picture => collectionInfo.getCollectionItemLevels(picture.Name).Count > 0)
            .DistinctBy(picture => picture.Name)
            .Take(OfferedItems);
        randomSprites = [.. items.Append(victoryCoins).Append(victoryNuke).Append(victoryDynamite).OrderBy(_ => Random.Value)];

        var slots = spinner[0];
        for (int slot = 0; slot < numOfRewards && slot < randomSprites.Count; slot++)
            slots[slot].Get<Image>().Picture = randomSprites[slot];
    }

    protected override void OnStart()
    {
        collectionInfo = Scenes.Get<CollectionInfo>();
        (oneSpinBtn, multiSpinBtn) = (spinnerButtons[0], spinnerButtons[1]);
        (okReward, repeatSpinReward) = (spinnerRewardButtons[0], spinnerRewardButtons[1]);
        numOfRewards = spinner[0].Children.Count;
        setMultiButtons(-180);
        populateRewards();
    }

    protected override void OnEnable()
    {
        if (Shared<IAPManager>.Live is { } purchases)
            purchases.starSpinnerCounter = currentStars;

        // While the wheel turns, the price is off the counter but not yet off the save.
        currentStars.Text = starCounter.Text;
    }

    protected override void OnDisable() => backBtnHandler.Enabled = true;

    protected override void OnFrame()
    {
        if (isSpinnerActive)
        {
            isSpinnerActive = false;
            StartRoutine(ShowVictory(PrizeDelay));
        }

        if (isSpinnerProgress || isMultiSpinActive)
        {
            closeSpinner.Interactable = false;
            backBtnHandler.Enabled = false;
        }
        else if (!spinnerReward.Owner.IsActive)
        {
            closeSpinner.Interactable = true;
            backBtnHandler.Enabled = true;
        }
        else
        {
            backBtnHandler.Enabled = false;
        }
    }

    void EndSeries()
    {
        isMultiSpinActive = false;
        numOfSpins = 0;
        setMultiButtons(-180);
    }

    void SetSpinButtons(bool isOn)
    {
        foreach (var button in (SceneObject[])[oneSpinBtn, multiSpinBtn])
        {
            button.Get<Button>().Interactable = isOn;
            if (button.Find<ButtonsInteraction>() is { } feedback)
                feedback.Enabled = isOn;
        }
    }
}
