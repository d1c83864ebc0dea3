/*
 * Sets the daily and quest reminder animations and turns saved progress into quest counts.
 * OnEnable subscribes both handlers: an online status enables or disables the daily button, and a
 * save feeds the quests. The star totals that FeedQuests sends are summed by OnStart.
 */
namespace Thornwick.Game;

public sealed partial class LoadBanners
{
    public const string DailyIdle = "idle";
    public const string DailyCollect = "collect";
    public const string QuestsIdle = "QuestsIdle";
    public const string QuestsReady = "QuestsReady";

    const int DailyRewardStep = 2;

    public DailyManager dailyManager = null!;

    /// <summary>On the daily reward's button.</summary>
    public Animator? dailyAnimatorReminder;
    public Animator? questAnimatorReminder;
    public QuestsManager questManager = null!;

    public void setDailyReminderAnim()
    {
        var calendar = DataManager.instance.progress.rewardTimer;
        // Three days unlocked and two collected differ, so DailyCollect is triggered; equal counts
        // give DailyIdle.
        dailyAnimatorReminder?.SetTrigger(calendar.daysUnlocked.Count == calendar.daysCollected.Count ? DailyIdle : DailyCollect);
    }

    public void setQuestReminderAnim(bool found) => questAnimatorReminder?.Play(found ? QuestsReady : QuestsIdle);

    void HearOnlineStatus(SceneObject? sender, string? status)
    {
        var dailyButton = dailyAnimatorReminder?.Owner.Get<Button>();
        if (status != GameEvents.Online)
        {
            dailyButton?.Interactable = false;
            return;
        }

        dailyManager.isNextDay();
        setDailyReminderAnim();
        if (DataManager.instance.progress.tutorialStep >= DailyRewardStep)
            dailyButton?.Interactable = true;
    }

    /// <summary>Runs after every save, so the new counts reach the file with the save after.</summary>
    void FeedQuests(SceneObject? sender, string? text)
    {
        // Until OnStart has run, progress is null and the star totals are zero, so a save heard
        // before then sends no counts.
        if (progress == null)
            return;

        // A completed card at level 2 adds 3, an uncompleted one adds 2.
        Set(QuestNames.CompleteUpgrades, progress.completedUpgrades.Sum(card => card.currentLevel + (card.isCompleted ? 1 : 0)));
        Set(QuestNames.CollectStars, finishedStarTotal);
        Set(QuestNames.FinishMedium, finishedStarMedium);
        Set(QuestNames.FinishHard, finishedStarHard);
        Set(QuestNames.CollectCurrency, progress.currentStars);
        questManager.NumerateQuests();

        // Each count is a whole total worked out anew, so adding it to the last would count the
        // same stars twice.
        static void Set(string quest, int count) => PersistentManager.instance.addQuestProgress(quest, count, isAdditive: false);
    }
}
