namespace Thornwick.Game;

/// <summary>Draws the quest rows from the saved quests and pays their rewards. Battles and the map's overview do the counting.</summary>
public sealed class QuestsManager : Component
{
    static readonly QuestGoal Unknown = new(Target: 0, Reward: 0, Levels: 0, IsFinal: true);

    /// <summary>The parent of the rows.</summary>
    public required SceneObject quests;

    /// <summary>The panel's own gold label.</summary>
    public Label starCounter = null!;

    /// <summary>Hears after every draw whether a reward is waiting.</summary>
    public Action<bool>? remind;

    static List<QuestInfo> questsInfo => DataManager.instance.progress.quests;

    /// <summary>The map calls it while the panel is hidden too, which keeps the reminder true.</summary>
    public void NumerateQuests()
    {
        initQuestSave();
        bool isRewardWaiting = false;
        foreach (var rowObject in quests.Children)
        {
            var (row, saved) = (rowObject.Get<Quest>(), getSavedQuest(rowObject.Name));
            if (QuestsInfo.getQuestInfo(rowObject.Name, saved?.currentLevel ?? 0) is not { } goal)
            {
                row.setQuestProgress(0, Unknown);
                break;
            }

            row.setQuestProgress(saved?.collected ?? 0, goal);
            row.claimBtn.RemoveAllHandlers();
            row.claimBtn.AddHandler(() => claimReward(row, goal));
            isRewardWaiting |= row.IsClaimable;
        }

        starCounter.Number = DataManager.instance.progress.currentStars;
        remind?.Invoke(isRewardWaiting);
    }

    protected override void OnEnable() => NumerateQuests();

    static QuestInfo? getSavedQuest(string kind) => questsInfo.Find(quest => quest.name == kind);

    static void initQuestSave()
    {
        if (DataManager.instance.progress.quests != null)
        {
            MendLevels();
            return;
        }

        DataManager.instance.progress.quests = [.. QuestNames.All.Select(kind => new QuestInfo(kind))];
        DataManager.instance.SaveGameProgress();
    }

    /// <summary>
    /// A damaged save's quest level below the first counts as the first, where it would find no target. (One past the
    /// last is the quest finished.) The record is mended and saved, so a run names it once.
    /// </summary>
    static void MendLevels()
    {
        foreach (var quest in questsInfo)
        {
            if (quest.currentLevel >= 0)
                continue;

            Log.Info($"The saved level {quest.currentLevel.ToText()} of the quest {quest.name} is below the first, so it counts as the first");
            quest.currentLevel = 0;
            DataManager.instance.SaveGameProgress();
        }
    }

    void claimReward(Quest row, QuestGoal goal)
    {
        // One save carries the level and the gold, so that no reward can be claimed twice.
        foreach (var quest in questsInfo.Where(quest => quest.name == row.Owner.Name))
            quest.isCompleted = ++quest.currentLevel >= goal.Levels;
        IAPManager.instance.CreditGold(goal.Reward);

        row.Celebrate();
        NumerateQuests();
    }
}
