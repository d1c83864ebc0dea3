namespace Thornwick.Game;

/// <summary>
/// The calendar of daily rewards, whose children are its weeks. Each later date that the server shows unlocks one more
/// day, however long the player was away; when all are claimed it starts over.
/// </summary>
public sealed class DailyManager : Component
{
    public const int Weeks = 4;
    public const int DaysInWeek = 7;
    public const int Days = Weeks * DaysInWeek;

    /// <summary>A claim button is named this and its day's number, from 1.</summary>
    public const string ClaimPrefix = "Get";

    // A day's children.
    const int DayLabelChild = 1;
    const int AmountChild = 2;
    const int ButtonChild = 3;
    const int DoneChild = 4;

    public required NumerateAllButtons dispatcher;
    public required CoinFlight coins;

    /// <summary>The claim buttons, in the calendar's order.</summary>
    public IEnumerable<Button> dayBtns => Enumerable.Range(0, Days).Select(ButtonOf);

    static RewardTimer Saved => DataManager.instance.progress.rewardTimer;

    /// <summary>Unlocks a day if the server's last answer has a later date than the calendar last saw. Saves.</summary>
    public void isNextDay()
    {
        MendSaved();

        // Without an answer the date is a stand-in: stored, it would make any real one look like a new day.
        if (TimeManager.sharedInstance is { IsOnline: true } server)
        {
            if (server.LastAnswer.Date > SavedMoments.convertToDateTime(Saved.oldDailyDate))
                increaseUlockDays();
            Saved.oldDailyDate = server.getCurrentDateNow();
        }

        checkForRewardRest();
        for (int day = 0; day < Days; day++)
            Draw(day);
        DataManager.instance.SaveGameProgress();

        // A day may be unlocked while the calendar is open, and its button is not wired until it has been seen.
        dispatcher.NumerateButtons();
    }

    public void getDailyReward(SceneObject claimButton)
    {
        int day = claimButton.Name[ClaimPrefix.Length..].ToNumberOrZero() - 1;
        if (!IsUnlocked(day) || Saved.daysCollected.Contains(day))
            return;

        int amount = DayOf(day)[AmountChild].Get<Label>().Number;
        var progress = DataManager.instance.progress;
        if (progress.tutorialStep == WorldMapTutorial.DailyRewardStep && day == 0)
        {
            progress.tutorialStep = WorldMapTutorial.ChestStep;
            Scenes.Find<WorldMapTutorial>()?.chestRewardTutorial();
        }

        Saved.daysCollected.Add(day);
        Draw(day);
        IAPManager.instance.CreditGold(amount);
        coins.Launch(DayOf(day).Position, CoinFlight.Handful);
    }

    protected override void OnEnable() => isNextDay();

    protected override void OnStart() => localizeDayNum();

    /// <summary>
    /// A damaged save's calendar counts as the nearest that the game could have saved: as many days unlocked, in order
    /// from the first, and each claimed day of the calendar once. A day past the last, unlocked, stopped the calendar for
    /// good, and a day claimed twice or one that it lacks let it start over with a day unpaid. The record is mended (the
    /// calendar saves next), so a run names it once.
    /// </summary>
    void MendSaved()
    {
        var (unlocked, collected) = (Saved.daysUnlocked, Saved.daysCollected);
        bool isUnlockedSound = unlocked.Count <= Days && unlocked.Index().All(pair => pair.Item == pair.Index);
        bool isCollectedSound = collected.All(day => day is >= 0 and < Days) && collected.Distinct().Count() == collected.Count;
        if (isUnlockedSound && isCollectedSound)
            return;

        Log.Info($"The saved days of the calendar, unlocked {string.Join(' ', unlocked)} and claimed {string.Join(' ', collected)}, are none that it can have, so they count as the nearest it can");
        Saved.daysUnlocked = [.. Enumerable.Range(0, Math.Min(unlocked.Count, Days))];
        Saved.daysCollected = [.. collected.Where(day => day is >= 0 and < Days).Distinct()];
    }

    static bool IsUnlocked(int day) => day >= 0 && day < Saved.daysUnlocked.Count;

    static void increaseUlockDays()
    {
        int next = Saved.daysUnlocked is [.., var last] ? last + 1 : 0;
        if (next < Days)
            Saved.daysUnlocked.Add(next);
    }

    static void checkForRewardRest()
    {
        if (Saved.daysUnlocked.Count == Days && Saved.daysCollected.Count == Days)
            (Saved.daysUnlocked, Saved.daysCollected) = ([], []);
    }

    static (int Week, int Position) calcDayWeek(int day) => (day / DaysInWeek, day % DaysInWeek);

    SceneObject DayOf(int day)
    {
        var (week, position) = calcDayWeek(day);
        return Owner[week][position];
    }

    Button ButtonOf(int day) => DayOf(day)[ButtonChild].Get<Button>();

    void localizeDayNum()
    {
        var texts = TranslatorManager.Fields;
        for (int day = 0; day < Days; day++)
        {
            var card = DayOf(day);
            card[DayLabelChild].Get<Label>().Text = texts["bottom_daily_day"].Fill(day + 1);
            card[ButtonChild][0].Get<Label>().Text = texts["bottom_daily_get"];
            card[DoneChild][0].Get<Label>().Text = texts["bottom_daily_done"];
        }
    }

    /// <summary>A day's button shows once it is unlocked.</summary>
    void Draw(int day)
    {
        ButtonOf(day).Owner.SetActive(IsUnlocked(day));
        if (Saved.daysCollected.Contains(day))
            disableDay(day);
        else
            enableDay(day);
    }

    void enableDay(int day)
    {
        var button = ButtonOf(day);

        // A new player takes the first day first.
        button.Interactable = day == 0 || DataManager.instance.progress.tutorialStep != WorldMapTutorial.DailyRewardStep;
        button.Owner[0].Show();
        DayOf(day)[DoneChild].Hide();
    }

    void disableDay(int day)
    {
        var button = ButtonOf(day);
        button.Interactable = false;
        button.Owner[0].Hide();
        DayOf(day)[DoneChild].Show();
    }
}
