namespace Thornwick.Game;

/// <summary>What outlives a scene but not the app.</summary>
public sealed class PersistentManager : Component
{
    static readonly string[] BossNames = ["CapraDemon", "FloatingMage", "Fox", "RedDragon", "RedSpiky", "ShieldDoge"];

    public List<SceneObject> heroTemplates = [];
    public List<SceneObject> towerTemplates = [];

    // Each of these is shown once in a run.
    public bool isConnectionReminded;
    public bool isSpecialOfferShown;
    public bool isHeroOfferShown;

    // The castle slots that were last opened.
    public SceneObject? heroOpener;
    public SceneObject? towerOpener;

    public bool isLevelReplay;

    /// <summary>The level was reloaded after a victory.</summary>
    public bool isLevelVictory;

    /// <summary>The gold that the coming fight promises.</summary>
    public int nextLevelGold;

    public static PersistentManager instance => Shared<PersistentManager>.Required;

    public List<string> activeTalismans { get; } = [];

    // The deeds of this level. Each also advances its quest, which the next save carries.
    public int buildTowers { get; private set; }
    public int improveTowers { get; private set; }
    public int destroyEnemies { get; private set; }
    public int destroyBosses { get; private set; }
    public int useAbilities { get; private set; }

    protected override int HookOrder => HookOrders.Services;

    public bool isTalismanActive(string talismanName) => activeTalismans.Contains(talismanName);

    public void addTalisman(string talismanName)
    {
        if (!isTalismanActive(talismanName))
            activeTalismans.Add(talismanName);
    }

    public void removeTalisman(string talismanName) => activeTalismans.Remove(talismanName);

    /// <summary>What the number of drops after a victory is multiplied by.</summary>
    public float getTotalExploringTalismanModifier() => TotalOf(Balance.Numbers.ExploringTalismans);

    /// <summary>What a kill's bounty is multiplied by.</summary>
    public float getTotalCoinTalismanModifier() => TotalOf(Balance.Numbers.CoinTalismans);

    /// <summary>Sets or raises a saved quest's count. The caller saves.</summary>
    public void addQuestProgress(string questName, int questCollected, bool isAdditive)
    {
        foreach (var quest in DataManager.instance.progress.quests)
        {
            if (quest.name == questName)
                quest.collected = isAdditive ? quest.collected.PlusCapped(questCollected) : questCollected;
        }
    }

    public bool isEnemyBoss(string enemyName) => BossNames.Contains(enemyName.WithoutClone());

    public void CountTowerBuilt() => buildTowers += Advance(QuestNames.BuildTowers);

    public void CountTowerImproved() => improveTowers += Advance(QuestNames.ImproveTowers);

    public void CountAbilityUsed() => useAbilities += Advance(QuestNames.UseAbilities);

    public void CountKill(SceneObject enemy)
    {
        if (isEnemyBoss(enemy.Name))
            destroyBosses += Advance(QuestNames.DestroyBosses);
        else
            destroyEnemies += Advance(QuestNames.DestroyEnemies);
    }

    public void resetQuestTracker() => buildTowers = improveTowers = destroyEnemies = destroyBosses = useAbilities = 0;

    protected override void OnCreate()
    {
        if (Shared<PersistentManager>.TryClaim(this))
            Owner.MakePermanent();
    }

    int Advance(string questName)
    {
        const int OneDeed = 1;

        addQuestProgress(questName, OneDeed, isAdditive: true);
        return OneDeed;
    }

    float TotalOf(Dictionary<string, float> talismans)
    {
        float total = 1;
        foreach (var (name, bonus) in talismans)
        {
            if (isTalismanActive(name))
                total += bonus;
        }

        return total;
    }
}
