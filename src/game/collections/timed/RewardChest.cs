namespace Thornwick.Game;

/// <summary>The chest, brought to the middle of the screen. A tap bursts it open and pays its gold.</summary>
public sealed class RewardChest : Component
{
    /// <summary>How long it stays after the grant, in lengths of its burst.</summary>
    const float Lingering = 1.5f;

    public required Button chestButton;
    public required Label starsReward;

    /// <summary>The amounts to draw from, which grow with the stage.</summary>
    public required List<int> rewards;

    public required ChestManager chestManager;
    public required Notice notConnected;
    public required CoinFlight coins;

    static bool IsLessonStep => DataManager.instance.progress.tutorialStep == WorldMapTutorial.ChestStep;

    public void Clicked()
    {
        if (!chestButton.Interactable)
            return;

        // Locked before the server is asked, or a second tap would be paid too.
        chestButton.Interactable = false;
        StartRoutine(TimeManager.sharedInstance.isPlayerOnline(status =>
        {
            if (status == GameEvents.Online)
            {
                Reward();
            }
            else
            {
                notConnected.Show("bottom_reward_not_available");
                Owner.Get<MapPanel>().Close();

                // The lesson would wait for the chest for ever.
                if (IsLessonStep)
                    Scenes.Find<WorldMapTutorial>()?.EndTutorial();
            }
        }));
    }

    protected override void OnStart()
    {
        chestButton.AddHandler(Clicked);
        SetRewardChestGold();
    }

    protected override void OnDisable() => chestButton.Interactable = true;

    void SetRewardChestGold() => rewards = rewards.ConvertAll(BalanceTable.instance.GetChestRewardGold);

    void Reward()
    {
        int amount = Random.Pick(rewards);
        starsReward.Number = amount;
        chestManager.rewardCollected();
        IAPManager.instance.CreditGold(amount);
        if (IsLessonStep)
            Scenes.Find<WorldMapTutorial>()?.upgradeArcherTutorial();

        coins.Launch(Owner.Position, CoinFlight.Heap);
        var animator = Owner.Get<Animator>();
        animator.Play(RewardStates.Burst);
        StartRoutine(DisableBgAfter(animator.StateLength * Lingering));
    }

    IEnumerator<Wait> DisableBgAfter(float disableAfter)
    {
        yield return Wait.Seconds(disableAfter);
        Owner.Get<MapPanel>().Close();
    }
}
