/*
 * Draws the map's state once, in OnStart, from the saved results: it sums the stars, shows the
 * banners reached, marks the next one and moves the camera there. The totals stay in fields,
 * because FeedQuests sends them to the quests after later saves. Event handlers are attached in
 * OnEnable and detached in OnDisable, so a disabled map hears neither event.
 */
namespace Thornwick.Game;

/// <summary>The world map's overview: opens the banners that the saved results have earned, and keeps the counters and reminders.</summary>
public sealed partial class LoadBanners : Component
{
    const int StarsChild = 0;
    const int SoundOnChild = 0;
    const int SoundOffChild = 1;

    /// <summary>In campaign order. Each is named after its level, as in "Level7".</summary>
    public List<SceneObject> banners = [];
    public required Picture bronzeStar;
    public required Picture silverStar;
    public required Picture goldStar;

    /// <summary>The gold label.</summary>
    public Label starsCounter = null!;
    public Label finishedLvlsCounter = null!;
    public SceneObject soundContainer = null!;

    GameProgressData? progress;
    int finishedStarTotal;
    int finishedStarMedium;
    int finishedStarHard;

    /// <summary>
    /// Five slots to a banner, so 50 banners make 250.
    /// </summary>
    int totalStars => StarSlots.Count * banners.Count;

    public void setSoundIcon()
    {
        bool isOn = DataManager.instance.progress.isSoundOn;
        Run.Current.Sound.Volume = isOn ? 1 : 0;
        soundContainer[SoundOnChild].SetActive(isOn);
        soundContainer[SoundOffChild].SetActive(!isOn);
    }

    protected override void OnEnable()
    {
        EventManager.StartListening(GameEvents.StartingOnlineStatus, HearOnlineStatus);
        EventManager.StartListening(GameEvents.SavedGameProgress, FeedQuests);
    }

    protected override void OnDisable()
    {
        EventManager.StopListening(GameEvents.StartingOnlineStatus, HearOnlineStatus);
        EventManager.StopListening(GameEvents.SavedGameProgress, FeedQuests);
    }

    protected override void OnStart()
    {
        progress = DataManager.instance.progress;
        starsCounter.Number = progress.currentStars;
        setSoundIcon();

        var results = progress.completedLevels;
        foreach (var (index, result) in results.Index())
        {
            // The sums add to fields that are not reset here, so a second pass would double them.
            finishedStarTotal += result.easy + result.medium + result.hard;
            finishedStarMedium += result.medium;
            finishedStarHard += result.hard;

            // A result opens the next banner by its place in the list, whatever its name.
            banners.ElementAtOrDefault(index + 1)?.Show();
            // Stars are drawn only if the result at this index bears the banner's name. A result
            // that does not match still counts in the totals and still opens the next banner.
            if (index < banners.Count && banners[index].Get<BannerHandler>().getBannerName() == result.name)
                DrawStars(banners[index][StarsChild], result);
        }

        finishedLvlsCounter.Text = $"{finishedStarTotal.ToText()}/{totalStars.ToText()}";
        // Three results make banners[3] the next, already shown by the pass at index 2. Once there
        // are as many results as banners this is null, and the camera is not moved.
        if (banners.ElementAtOrDefault(results.Count) is { } next)
        {
            next.Get<BannerLook>().MarkAsNext();
            cameraMover.MoveCameraToPosition(next.Position);
        }

        questManager.NumerateQuests();
    }

    void DrawStars(SceneObject stars, LevelInfo result)
    {
        for (int slot = 0; slot < StarSlots.Count; slot++)
        {
            // With easy at 2, slots 0 and 1 turn bronze. A slot that is not filled keeps the
            // picture it has.
            if (result.Fills(slot))
                stars[slot].Get<Image>().Picture = slot switch { StarSlots.Medium => silverStar, StarSlots.Hard => goldStar, _ => bronzeStar };
        }
    }
}
