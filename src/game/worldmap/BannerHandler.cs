/*
 * Fills the level selector for one level and opens it. The level is known by the name of the
 * banner's owner object: drops are looked up by that name, saved results and the scene by that
 * name with an underscore after it. The texts that depend on difficulty are read through the
 * shared progress, so ShowDifficulty and ShowDrops have to run again after the chosen difficulty
 * changes.
 */
namespace Thornwick.Game;

/// <summary>A level's banner. A press opens the level selector on that level.</summary>
public sealed class BannerHandler : Component
{
    /// <summary>Translation keys.</summary>
    public required string levelTitle, levelDesc;
    public required Picture levelThumb;
    public required string levelWavesEasy, levelWavesMedium, levelWavesHard;
    public required string levelTowersEasy, levelTowersMedium, levelTowersHard;

    public required LevelSelector levelSelector;
    public required CollectionInfo collectionInfo;

    /// <summary>The shade behind any other panel.</summary>
    public required SceneObject substrateBg;
    public required NumerateAllButtons buttonSearch;

    const int FirstBattleStep = 1;

    static GameProgressData progress => DataManager.instance.progress;

    /// <summary>The name of its level's scene.</summary>
    public string getBannerName() => $"{Owner.Name}_";

    /// <summary>Winning on one difficulty opens the next.</summary>
    public bool IsUnlocked(string mode) => mode switch
    {
        MapButtons.Medium => Results().Any(result => result.easy != 0),
        MapButtons.Hard => Results().Any(result => result.medium != 0),
        _ => mode == MapButtons.Easy,
    };

    /// <summary>Brings the selector in line with the chosen difficulty.</summary>
    public void ShowDifficulty() => settingStatsForDifficulty();

    public void settingStatsForDifficulty()
    {
        // Any difficulty other than medium and hard falls to the easy texts.
        var (mode, waves, towers) = progress.selectedDifficulty switch
        {
            Difficulties.Medium => ("level_selector_adventure", levelWavesMedium, levelTowersMedium),
            Difficulties.Hard => ("level_selector_exploration", levelWavesHard, levelTowersHard),
            _ => ("level_selector_campaign", levelWavesEasy, levelTowersEasy),
        };
        // Lives come from the castle's current health, passed through GetSkillCastleHP, while
        // waves and towers are the banner's own texts.
        int lives = BalanceTable.instance.GetSkillCastleHP(BalanceTable.instance.GetCastleCurrentHP());

        var texts = TranslatorManager.Fields;
        levelSelector.lvlMode.Text = texts[mode];
        levelSelector.lvlLifes.Text = texts[lives == 1 ? "level_selector_life" : "level_selector_lives"].Fill(lives);
        levelSelector.lvlWaves.Text = texts["level_selector_waves"].Fill(waves);
        levelSelector.lvlTowers.Text = texts["level_selector_tower"].Fill(towers);
    }

    /// <summary>Fills the selector's row of the things that the level can drop.</summary>
    public void populateCollectionItems(IEnumerable<Picture> pictures) => levelSelector.ShowDrops(pictures);

    /// <summary>Fills the row with what the level drops at the chosen difficulty.</summary>
    public void ShowDrops() => populateCollectionItems(collectionInfo.getCollectionSprites(Owner.Name));

    protected override void OnStart() => Owner.Get<Button>().AddHandler(BannerHandle);

    /// <summary>
    /// A banner named "x" finds the results saved as "x_". The query is lazy, so each Any reads the
    /// saved list anew. A level without results gives an empty sequence, which leaves medium and
    /// hard locked and no star filled.
    /// </summary>
    IEnumerable<LevelInfo> Results() => progress.completedLevels.Where(result => result.name == getBannerName());

    void BannerHandle()
    {
        // The press is ignored while another panel's shade or the selector itself shows, so a
        // second banner cannot overwrite what the first has filled in.
        if (substrateBg.IsShown || levelSelector.Owner.IsShown)
            return;

        // This has to come before the drops and the difficulty texts are filled, or they would
        // show the difficulty chosen for an earlier level.
        progress.selectedDifficulty = Difficulties.Easy;
        ShowDrops();
        levelSelector.lvlTitle.Text = TranslatorManager.Fields[levelTitle];
        levelSelector.lvlDesc.Text = TranslatorManager.Fields[levelDesc];
        levelSelector.lvlSelectThumb.Picture = levelThumb;
        levelSelector.ShowLocks(IsUnlocked);
        levelSelector.ShowStars(slot => Results().Any(result => result.Fills(slot)));
        ShowDifficulty();
        levelSelector.Open();
        if (progress.tutorialStep == FirstBattleStep)
            levelSelector.LockDrops();

        buttonSearch.sceneName = getBannerName();
        buttonSearch.bannerHandler = this;
        buttonSearch.NumerateButtons();
    }
}
