namespace Thornwick.Game;

/// <summary>The skull at the head of a road: counts down to the next wave, and calls it early for a reward.</summary>
public sealed partial class SpawnLoader : WaveGauge
{
    public const string RewardTrigger = "reward";

    const int IconChild = 0;
    const int PointerChild = 1;
    const int CallControlChild = 2;
    const int MostReward = 20;
    const float RewardSeconds = 1.3f;

    public required SceneObject goldRewardTemplate;

    Sprite spriteRendererSpawn = null!;
    int maxEnemyWaves;
    bool isHiding;
    bool isSpent;
    bool isConcealed;

    public void sendWave()
    {
        // An empty bar is a wave that the timer has not taken up yet.
        if (!wavesInfo.releaseTimer || wavesInfo.fillAmount == 0)
            return;

        var ui = Scenes.Get<UiManager>();
        if (!ui.isBattleStarted)
        {
            ui.Battle();
            return;
        }

        if (wavesInfo.currentWave != 0 && wavesInfo.fillAmount != 1)
            PayReward(ui);
        wavesInfo.StartNextWave();
        Highlight();
        wavesInfo.fillAmount = 0;
    }

    /// <summary>Takes it from sight while the waves are frozen. It comes back whole, and puts itself away again if no wave can be called.</summary>
    public void Conceal(bool conceal)
    {
        isConcealed = conceal;
        spriteRendererSpawn.Owner.Opacity = skullPointer.Opacity = conceal ? 0 : 1;
        ShowControls(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        spriteRendererSpawn = Owner[IconChild].Get<Sprite>();
        maxCamSize = Camera.Main!.Size;
    }

    protected override void OnStart()
    {
        base.OnStart();
        maxEnemyWaves = Owner.GetInParents<SpawnPoint>().getMaxWave();
    }

    protected override void OnStep()
    {
        if (!isSpent && wavesInfo.currentWave >= maxEnemyWaves)
        {
            isSpent = true;
            Highlight();
            Owner.Remove(highlightedTO);
        }

        if (wavesInfo.releaseTimer)
        {
            ShowControls(true);
            timeBar.FillAmount = wavesInfo.fillAmount;
            if (DataManager.instance.isLevelContinue)
                ContinueSnapshot.instantiateContinueTowers();
        }
        else if (!isSpent && !isHiding && spriteRendererSpawn.Enabled && wavesInfo.currentWave != 0)
        {
            StartRoutine(FlashAndHide());
        }
    }

    IEnumerator<Wait> FlashAndHide()
    {
        isHiding = true;
        yield return Wait.For(StartRoutine(HighlightTimer()));
        ShowControls(false);
        skullPointer.Hide();
        isHiding = false;
    }

    void ShowControls(bool isShown)
    {
        spriteRendererSpawn.Enabled = isShown;
        Owner[CallControlChild].SetActive(isShown && !isConcealed);
    }

    void PayReward(UiManager ui)
    {
        int reward = Math.Min(1 + (int)MathF.Round(MostReward * wavesInfo.fillAmount), MostReward);
        ui.AddGold(reward);

        var note = goldRewardTemplate.Instantiate(Owner.Position);
        note.GetInChildren<Label>(includeHidden: true).Text = $"+ {reward.ToText()}";
        note.Get<Animator>().SetTrigger(RewardTrigger);
        note.Remove(RewardSeconds);
    }
}
