namespace Thornwick.Game;

/// <summary>Locks the bestiary's entries of monsters that no won level has introduced. Its children are the pages, and theirs the entries.</summary>
public sealed class MonsterUnlock : Component
{
    const string FirstMonster = "Green Goblin";

    public required Picture monsterLocked;

    /// <summary>From a level's scene name to the monsters that it introduces.</summary>
    public required Dictionary<string, List<string>> monsterOnLevel;

    public List<string> unlockedEnemies { get; } = [FirstMonster];

    public bool IsUnlocked(MonsterDesc entry) => entry.IsTower || unlockedEnemies.Contains(entry.Owner.Name);

    protected override void OnStart()
    {
        foreach (var result in DataManager.instance.progress.completedLevels)
            unlockedEnemies.AddRange(monsterOnLevel.GetValueOrDefault(result.name, []));

        foreach (var entry in Owner.GetAllInChildren<MonsterDesc>(includeHidden: true))
        {
            if (!IsUnlocked(entry))
                entry.Lock(monsterLocked);
        }
    }
}
