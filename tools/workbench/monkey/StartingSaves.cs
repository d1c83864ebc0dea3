namespace Thornwick.Workbench;

/// <summary>
/// The saves that a monkey can start from. Beside a fresh start, a game in the middle and a finished one, there are
/// saves with odd but readable values, such as a hand-edited or an old file may hold: the game must take them in its stride.
/// </summary>
static class StartingSaves
{
    const int AllLevels = 50;

    /// <summary>Each save by its name; a fresh start has none.</summary>
    public static readonly IReadOnlyDictionary<string, Func<GameProgressData>?> All = new Dictionary<string, Func<GameProgressData>?>
    {
        ["fresh"] = null,
        ["midgame"] = () => Played(levels: 12, gold: 1800, diamonds: 45),
        ["finished"] = Finished,
        ["negative"] = Negative,
        ["unknown"] = Unknown,
        ["overfull"] = Overfull,
        ["huge"] = Huge,
    };

    public static string Names => string.Join("|", All.Keys);

    /// <summary>Writes the save into the folder, which must hold none yet.</summary>
    public static void Write(string name, IFileStore files)
    {
        if (All[name] is not { } make)
            return;
        using (var existing = files.OpenRead(DataManager.gameProgressFile))
        {
            if (existing != null)
                throw new UsageException($"--save {name} would overwrite the save that the data folder holds");
        }

        files.Replace(DataManager.gameProgressFile, new SaveWriter().Write(make()));
    }

    /// <summary>A player who has won the first levels, bought a little and upgraded a little.</summary>
    static GameProgressData Played(int levels, int gold, int diamonds)
    {
        var progress = FirstStart.Progress();
        progress.tutorialStep = 4;
        Playtest.WonLevels(levels)(progress);
        progress.completedLevels.Skip(levels / 2).ToList().ForEach(level => (level.medium, level.hard) = (1, 1));
        (progress.currentStars, progress.levelPoints, progress.currentWave) = (gold, diamonds, levels + 1);
        (progress.castleLevel, progress.archerLevel) = (1 + (levels / 6), 1 + (levels / 8));
        progress.expInfo = new ExpInfo(level: 1 + (levels / 3), currentExp: 20);
        progress.AddShopItem("Nuke Town", 2);
        progress.AddShopItem("Heart", 3);
        progress.comicCount = 0;
        return progress;
    }

    static GameProgressData Finished()
    {
        var progress = Played(AllLevels, gold: 25000, diamonds: 600);
        progress.completedLevels.ForEach(level => (level.medium, level.hard) = (1, 1));
        progress.isThanksShown = true;
        return progress;
    }

    static GameProgressData Negative()
    {
        var progress = Played(levels: 6, gold: -500, diamonds: -20);
        progress.shopItems.ForEach(item => item.collected = -3);
        progress.collectionItems.Add(new CollectionItemInfo("Nuke Town", -7));
        progress.completedLevels[0].easy = -1;
        progress.expInfo = new ExpInfo(level: -2, currentExp: -50);
        (progress.castleLevel, progress.archerLevel, progress.currentWave) = (-1, 0, -4);
        return progress;
    }

    static GameProgressData Unknown()
    {
        var progress = Played(levels: 5, gold: 900, diamonds: 10);
        progress.AddShopItem("No Such Thing", 4);
        progress.collectionItems.Add(new CollectionItemInfo("Unheard Of", 2));
        progress.completedLevels.Add(new LevelInfo("Level99_", easy: 3));
        progress.completedLevels.Add(new LevelInfo("Elsewhere", easy: 2));
        progress.lastCompletedLevel = "Elsewhere";
        progress.selectedDifficulty = "nightmare";
        progress.selectedHero = "Nobody";
        progress.heroes.Add(new HeroInfo("Stranger", isPurchased: true, isEquipped: true, equippedSlot: 2));
        progress.towers.Add(new TowerInfo("Catapult"));
        progress.talismanItems.Add(new TalismanItemInfo("Lost Charm", "soon", "someday"));
        return progress;
    }

    /// <summary>More results than the map has banners, some of them twice over.</summary>
    static GameProgressData Overfull()
    {
        var progress = Played(levels: AllLevels, gold: 3000, diamonds: 100);
        progress.completedLevels.AddRange(Enumerable.Range(1, 40).Select(level => new LevelInfo(SceneNames.OfLevel(AllLevels + level), easy: 3, medium: 3)));
        progress.completedLevels.AddRange(Enumerable.Range(1, 10).Select(level => new LevelInfo(SceneNames.OfLevel(level), easy: 1)));
        progress.currentWave = 120;
        return progress;
    }

    static GameProgressData Huge()
    {
        var progress = Played(levels: 20, gold: int.MaxValue - 10, diamonds: int.MaxValue - 10);
        (progress.castleLevel, progress.archerLevel, progress.currentWave) = (1_000_000, 1_000_000, 1_000_000);
        progress.expInfo = new ExpInfo(level: 1_000_000, currentExp: int.MaxValue);
        progress.AddShopItem("Heart", int.MaxValue - 3);
        progress.lastCompletedLevel = SceneNames.OfLevel(1_000_000);
        progress.tutorialStep = 1_000_000;
        progress.comicCount = 1_000_000;
        progress.gameSpeed = 1_000_000;
        return progress;
    }
}
