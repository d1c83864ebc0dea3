/*
 * Takes the player out of a battle, by reloading the level or by loading the world map, with a
 * chance of an advertisement on the way. Both exits first pass GiveUp, which admits one request
 * and drops the attempt's quest counts and continue snapshot. A restart then waits for the
 * advertisement's callback, while an exit loads the map behind the advertisement and lets the
 * callback release it.
 */
namespace Thornwick.Game;

// Restarting the level and going back to the map, now and then by way of an advertisement.
public sealed partial class UiManager
{
    const float RestartAdChance = 0.3f;
    const float ExitAdChance = 0.5f;

    public bool disableAds;

    bool isTutFinished;
    bool isLeaving;

    public void RestartLevel()
    {
        if (!GiveUp())
            return;

        DataManager.instance.isLevelReseted = true;
        CloseAllUI();
        // Whichever callback the advertisement runs, the level reloads; if it answers false, the
        // reload happens here instead.
        if (!IsAdDue(RestartAdChance) || !AdsUtils.instance.ShowRewardedAd(ResetLevel, ResetLevel, ResetLevel))
            ResetLevel();
    }

    public void ExitFromLevel()
    {
        if (!GiveUp())
            return;

        if (IsAdDue(ExitAdChance))
        {
            // The hold comes before the advertisement, since both its callbacks and the fallback
            // below release it.
            Scenes.Get<LevelLoader>().HoldActivation();
            if (!AdsUtils.instance.ShowRewardedAd(LoadWordMapResume, LoadWordMapResume, LoadWordMapResume))
                LoadWordMapResume();
            StartRoutine(loadAfterOneFrame());
        }
        else
        {
            loadWordMap();
        }
    }

    static void LoadScene(string name)
    {
        EventManager.TriggerEvent(GameEvents.SceneQuit);
        Scenes.Load(name);
    }

    static void ContinueLoadScene(string name)
    {
        // Must follow ContinueSnapshot.Take, which clears this flag.
        DataManager.instance.isLevelContinue = true;
        LoadScene(name);
    }

    static void ResetLevel() => LoadScene(Scenes.Active.Name);

    /// <summary>Drops what belonged to this attempt. False if the player is on the way out already.</summary>
    bool GiveUp()
    {
        if (isLeaving)
            return false;

        isLeaving = true;
        PersistentManager.instance.resetQuestTracker();
        ContinueSnapshot.Clear();
        return true;
    }

    /// <summary>
    /// Whoever has doubled the reward by watching an advertisement gets no second one on leaving.
    /// </summary>
    bool IsAdDue(float chance) => Random.Value <= chance && !disableAds && isTutFinished && !isDoubleRewardActive;

    IEnumerator<Wait> loadAfterOneFrame()
    {
        yield return Wait.Frame;
        loadWordMap();
    }

    void loadWordMap()
    {
        CloseAllUI();
        EventManager.TriggerEvent(GameEvents.SceneQuit);
        Scenes.Get<LevelLoader>().LoadLevel(SceneNames.WorldMapNumber);
    }

    static void LoadWordMapResume() => Scenes.Get<LevelLoader>().ReleaseActivation();
}
