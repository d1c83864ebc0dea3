namespace Thornwick.Game;

// Victory and defeat. Either menu stands for a moment, and then the level comes back.
public sealed partial class UiManager
{
    const float ResultSeconds = 1;

    public float menuDisplayDelay = 1;
    public SoundClip? victoryClip, defeatCLip;
    public VictoryRating victoryRating = null!;
    public Button continueButton = null!;
    public Label continuePriceTxt = null!;

    /// <summary>The items that a victory turns up, on the victory menu and on the advertisement's bonus.</summary>
    public CollectionVictoryRewards collectionRewards = null!;
    public CollectionInfo collectionInfo = null!;
    public SceneObject collectionPopulate = null!, collectionPopulateAd = null!;

    /// <summary>Only the first result counts: the last enemy can take the last life and fall a moment later.</summary>
    bool hasResult;

    bool CanPayToContinue => Math.Min(GetGold(), Progress.currentStars) >= continuePriceTxt.Number;

    public void GoToVictoryMenu() => Conclude(VictoryRoutine());

    public void GoToDefeatMenu() => Conclude(DefeatRoutine());

    public void ContinueLevel()
    {
        BankGold(-continuePriceTxt.Number);
        ContinueSnapshot.Take(levelManager.Owner.Get<WavesInfo>(), GetGold());
        DataManager.instance.isLevelReseted = true;
        ContinueLoadScene(Scenes.Active.Name);
    }

    void Conclude(IEnumerator<Wait> result)
    {
        if (hasResult)
            return;

        hasResult = true;
        StartRoutine(result);
    }

    IEnumerator<Wait> VictoryRoutine()
    {
        yield return Wait.Seconds(menuDisplayDelay);

        bool isReplay = PersistentManager.instance.isLevelReplay;
        int stars = isReplay ? 0 : LevelResults.Stars(Progress.selectedDifficulty, GetDefeatAttempts(), levelManager.defeatAttempts);
        if (!isReplay)
        {
            Progress.currentWave++;
            LevelResults.Record(Progress.completedLevels, Scenes.Active.Name, Progress.selectedDifficulty, stars);
        }

        Progress.currentStars = GetGold();
        Progress.lastCompletedLevel = Scenes.Active.Name + Progress.selectedDifficulty;
        DataManager.instance.SaveGameProgress();
        PersistentManager.instance.isLevelVictory = true;
        ShowDrops();

        victoryRating.Show(stars, Progress.selectedDifficulty);
        starsRewardAd.Number = rewardStars;

        // Nothing to double when every enemy was let through.
        DoubleRewardButton.Interactable = rewardStars > 0;
        ShowResult(victoryMenu, victoryClip);
    }

    /// <summary>Draws from what this level drops at its difficulty, however it was entered, and keeps what was drawn.</summary>
    void ShowDrops()
    {
        collectionRewards.collectionSprites = [.. collectionInfo.getCollectionSprites(Scenes.Active.Name.TrimEnd('_'))];
        collectionRewards.displayRewards(collectionPopulate, collectionPopulateAd);
    }

    IEnumerator<Wait> DefeatRoutine()
    {
        yield return Wait.Seconds(menuDisplayDelay);
        ShowResult(defeatMenu, defeatCLip);
        continueButton.Interactable = CanPayToContinue;
        continueMenu.Show();
    }

    void ShowResult(SceneObject menu, SoundClip? jingle)
    {
        PauseFor(menu);
        PlayOnce(jingle);
        StartRoutine(RestartLevelInSeconds(ResultSeconds));
    }

    IEnumerator<Wait> RestartLevelInSeconds(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        PersistentManager.instance.resetQuestTracker();
        DataManager.instance.isLevelReseted = true;
        ResetLevel();
    }
}
