namespace Thornwick.Game;

/// <summary>
/// The finger that leads a new player through the map by the saved step: the first banner and its "Play" (1), the
/// daily reward (2), the chest and then the archers (3), and nothing once it is done (4). While a hint is up the
/// other controls of the map are locked, and the map does not move. In a battle entered at step 1 it teaches the
/// strikes instead.
/// </summary>
public sealed partial class WorldMapTutorial : Component
{
    public const int FirstLevelStep = 1, DailyRewardStep = 2, ChestStep = 3, DoneStep = 4;

    /// <summary>The finger shows on the archers this long after the chest has paid, when the chest has gone.</summary>
    const float ArchersHintDelay = 3.1f;

    const string CloseName = "CloseBtn";

    /// <summary>The sound, and the way to the store beside the gold, which closes back onto the hint.</summary>
    static readonly string[] NeverLocked = ["SoundOnBtn", "SoundOffBtn", "GoldPlusBtn"];

    public required FingerHint hint;

    /// <summary>The camera mover of the map.</summary>
    public BorderControl? moveControl;

    /// <summary>Every control under these is locked while a hint is up, but those that it points at.</summary>
    public List<SceneObject> worldMapButtons = [];

    /// <summary>Where the controls that it points at are looked for by name.</summary>
    public List<SceneObject> roots = [];

    enum Hint { None, Banner, Daily, Chest, Archers }

    readonly List<Button> locked = [];

    /// <summary>Those that were usable until a hint locked them. Any other is left as its own component has it.</summary>
    readonly HashSet<Button> lockedHere = [];
    Hint shown;
    bool isArchersHintDue;

    SceneObject? level1, level2, selector, play, selectorClose, dailyButton, calendar, claimDay1, dailyCloseBtn, chest, openedChest, archers;

    static GameProgressData Progress => DataManager.instance.progress;

    /// <summary>The first day is claimed: the chest is next.</summary>
    public void chestRewardTutorial() => Show(Hint.Chest);

    /// <summary>The chest has paid: the archers are next, once the chest has gone. They cost more than there is: the lesson ends.</summary>
    public void upgradeArcherTutorial()
    {
        Show(Hint.Archers);
        StartRoutine(ShowArchersHint());
    }

    /// <summary>The lesson is over: everything is given back, and the finger goes.</summary>
    public void closeTutorial()
    {
        if (isInBattle)
        {
            EnableUIBtnsAndHeroStrikes();
            Owner.Remove();
            return;
        }

        moveControl?.disableMovement = false;
        bool isOnline = TimeManager.sharedInstance is { IsOnline: true };
        foreach (var button in lockedHere)
        {
            // Offline, the daily reward cannot be taken, tutorial or not.
            if (button.Owner.Exists() && (button.Owner != dailyButton || isOnline))
                button.Interactable = true;
        }

        foreach (var entry in (SceneObject?[])[chest, dailyButton])
            entry?.Find<Animator>()?.Enabled = true;
        foreach (var banner in (SceneObject?[])[level1, level2])
            banner?.Find<Button>()?.Enabled = true;
        foreach (var close in (SceneObject?[])[selectorClose, dailyCloseBtn])
            close?.Get<Button>().Interactable = true;
        hint.Stop();
        Owner.Remove();
    }

    /// <summary>Ends the lesson for good, as when the chest could not be reached or the archers cannot be paid.</summary>
    public void EndTutorial()
    {
        Progress.tutorialStep = DoneStep;
        DataManager.instance.SaveGameProgress();
        closeTutorial();
    }

    protected override void OnEnable()
    {
        moveControl?.disableMovement = true;
        EventManager.StartListening(GameEvents.StartingOnlineStatus, StartingOnlineStatus);
    }

    protected override void OnDisable() => EventManager.StopListening(GameEvents.StartingOnlineStatus, StartingOnlineStatus);

    protected override void OnStart()
    {
        if (isInBattle)
        {
            StartInBattle();
            return;
        }

        FindControls();
        var saved = Progress.rewardTimer;
        if (Progress.tutorialStep is >= FirstLevelStep and < DoneStep && (saved.daysCollected.Count > 0 || saved.date != ""))
        {
            EndTutorial();
            return;
        }

        switch (Progress.tutorialStep)
        {
            case FirstLevelStep: Show(Hint.Banner); break;
            case DailyRewardStep: Show(Hint.Daily); break;
            case ChestStep: Show(Hint.Chest); break;
            default:
                moveControl?.disableMovement = false;
                Owner.Remove();
                break;
        }
    }

    protected override void OnFrame()
    {
        if (isInBattle)
        {
            FollowStrikes();
            return;
        }

        if (Target() is { } target)
            hint.PointAt(target);
        else
            hint.Stop();
    }

    /// <summary>What the finger points at now: the open panel may hold the next press.</summary>
    SceneObject? Target()
    {
        bool isCalendarOpen = calendar is { IsShown: true };
        bool isDailyDue = Progress.tutorialStep == DailyRewardStep;
        dailyCloseBtn?.Get<Button>().Interactable = !isCalendarOpen || !isDailyDue;
        return shown switch
        {
            // Once open, the calendar is the way on.
            _ when isCalendarOpen && isDailyDue => claimDay1,
            Hint.Banner when selector is { IsShown: true } => playTutorial(selector),
            Hint.Banner => level1,
            Hint.Daily => dailyButton,
            _ when isCalendarOpen => dailyCloseBtn,
            Hint.Chest when openedChest is { IsShown: true } => null,
            Hint.Chest => chest,
            Hint.Archers when isArchersHintDue => archers,
            _ => null,
        };
    }

    /// <summary>When the selector opens for the first battle: the finger goes to "Play", and the selector cannot be closed.</summary>
    SceneObject? playTutorial(SceneObject levelSelector)
    {
        selectorClose?.Get<Button>().Interactable = false;
        return play ?? levelSelector;
    }

    void Show(Hint next)
    {
        shown = next;
        foreach (var button in locked)
        {
            if (IsFree(button.Owner) || !button.Interactable)
                continue;

            button.Interactable = false;
            lockedHere.Add(button);
        }

        var chestButton = chest?.Find<Button>();
        chest?.Find<Animator>()?.Enabled = next == Hint.Chest;
        // Once the day is taken its reminder is left running, so that the claim can put its badge away.
        dailyButton?.Find<Animator>()?.Enabled = next == Hint.Daily || Progress.tutorialStep > DailyRewardStep;
        if (next == Hint.Chest)
            chestButton?.Interactable = true;
        if (next == Hint.Archers)
            archers?.Get<Button>().Interactable = true;
        if (next != Hint.Archers)
        {
            level1?.Find<Button>()?.Enabled = next == Hint.Banner;
            level2?.Find<Button>()?.Enabled = false;
        }
    }

    /// <summary>At step 2 the daily reward is left as the connection makes it: usable whenever the game is online.</summary>
    bool IsFree(SceneObject control) => shown switch
    {
        Hint.Daily => control == dailyButton,
        Hint.Chest => control == chest,
        Hint.Archers => control == archers,
        _ => false,
    };

    IEnumerator<Wait> ShowArchersHint()
    {
        yield return Wait.Seconds(ArchersHintDelay);
        if (Progress.currentStars < BalanceTable.instance.GetArchersPrice())
            EndTutorial();
        else
            isArchersHintDue = true;
    }

    void StartingOnlineStatus(SceneObject? sender, string? status)
    {
        // Offline, the daily reward cannot be reached.
        if (status != GameEvents.Online && Progress.tutorialStep == DailyRewardStep)
            EndTutorial();
    }

    static string BannerOf(int level) => SceneNames.OfLevel(level).TrimEnd('_');

    void FindControls()
    {
        var all = roots.SelectMany(root => root.Tree(includeHidden: true)).ToList();
        SceneObject? Named(string name) => all.Find(control => control.Name == name);
        (level1, level2) = (Named(BannerOf(1)), Named(BannerOf(2)));
        (selector, play) = (Named("LevelSelector"), Named(MapButtons.Play));
        selectorClose = selector?.Tree(includeHidden: true).FirstOrDefault(control => control.Name == CloseName);
        (dailyButton, calendar, claimDay1) = (Named("DailyReward"), Named("DailyCalendar"), Named(DailyManager.ClaimPrefix + 1));
        dailyCloseBtn = calendar?.Tree(includeHidden: true).FirstOrDefault(control => control.Name == CloseName);
        (chest, openedChest, archers) = (Named("RewardChest"), Named("OpenedChest"), Named("ArchersUpgradeBtn"));

        foreach (var button in worldMapButtons.SelectMany(root => root.GetAllInChildren<Button>(includeHidden: true)))
        {
            if (!NeverLocked.Contains(button.Owner.Name))
                locked.Add(button);
        }
    }
}
