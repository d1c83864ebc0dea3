namespace Thornwick.Game;

/// <summary>
/// All of the player's lasting progress. The names, types and order of the fields, here and in the records
/// that it holds, are the format of the progress file: changing one makes every existing save unreadable.
/// </summary>
[Serializable]
public sealed class GameProgressData
{
    public DateTime saveTime;

    /// <summary>Gold.</summary>
    public int currentStars;
    public bool isSoundOn = true;
    public bool isStarterPackBought;
    public bool isHeroOfferBought;
    public int tutorialStep = 1;
    public int rateMeCount;
    public int comicCount = 6;
    public float gameSpeed = 1;
    public string selectedDifficulty = Difficulties.Easy;
    public string lastCompletedLevel = "";
    public List<LevelInfo> completedLevels = [];
    public List<CollectionItemInfo> collectionItems = [];
    public List<ShopItemInfo> shopItems = [];
    public List<TalismanItemInfo> talismanItems = [];
    public List<UpgradeInfo> completedUpgrades = [];
    public RewardTimer rewardTimer = new() { daysUnlocked = [0] };
    public List<ChargerTimer> chargerTimers = [];
    public List<HeroInfo> heroes = [];
    public string selectedHero = "Viking";
    public List<TowerInfo> towers = [];
    public List<QuestInfo> quests = [];
    public bool isThanksShown;

    /// <summary>The stage: one more for each victory that was no replay.</summary>
    public int currentWave = 1;
    public int castleLevel = 1;
    public int archerLevel = 1;
    public List<SkillInfo> skills = [];

    /// <summary>Diamonds.</summary>
    public int levelPoints;
    public ExpInfo expInfo = new(level: 1, currentExp: 0);
}
