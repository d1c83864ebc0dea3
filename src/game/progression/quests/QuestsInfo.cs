namespace Thornwick.Game;

/// <summary>The targets and rewards of every kind of quest.</summary>
public static class QuestsInfo
{
    /// <summary>By kind and then by level: the target, and the reward in gold.</summary>
    public static IReadOnlyDictionary<string, int[][]> quests => Tables.Load<Dictionary<string, int[][]>>("quests");

    /// <summary>A level past the last answers with the last, marked as final. An unknown kind has none.</summary>
    public static QuestGoal? getQuestInfo(string kind, int level)
    {
        if (!quests.TryGetValue(kind, out int[][]? levels))
            return null;

        int[] goal = levels[Math.Min(level, levels.Length - 1)];
        return new QuestGoal(Target: goal[0], Reward: goal[1], levels.Length, IsFinal: level >= levels.Length);
    }
}
