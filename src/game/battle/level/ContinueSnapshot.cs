namespace Thornwick.Game;

/// <summary>Carries the wave, the purse and the towers of a lost fight across the reload of its level.</summary>
static class ContinueSnapshot
{
    const float ConstructionSeconds = 2;

    static LevelInformations Snapshot => DataManager.instance.levelInformations;

    static List<SceneObject> Towers => Run.Current.Scenes.FindAllTagged(Tags.Tower);

    public static void Take(WavesInfo waves, int purse)
    {
        Clear();
        Snapshot.currentWave = (waves.currentWave == 0 ? waves.wavesTimeouts.Count : waves.currentWave) - 1;
        Snapshot.goldAmount = purse;
        getActiveTowerNames();
    }

    public static void Clear()
    {
        DataManager.instance.isLevelContinue = false;
        (Snapshot.currentWave, Snapshot.goldAmount) = (0, 0);
        Snapshot.activeTowersName.Clear();
    }

    /// <summary>Puts the recorded towers back. The last of <c>allTowers</c> is the dust that they rise from.</summary>
    public static void instantiateContinueTowers()
    {
        DataManager.instance.isLevelContinue = false;
        foreach (var standing in Towers)
        {
            if (standing.Parent is not { } spot || !Snapshot.activeTowersName.TryGetValue(spot.Name, out string? name) || name == Tower.EmptyPrefix)
                continue;
            if (Snapshot.allTowers.Find(template => template.Name == name) is not { } tower)
                continue;

            Snapshot.allTowers[^1].Instantiate(spot).Remove(ConstructionSeconds);
            tower.Instantiate(spot);
            standing.Remove();
        }

        Snapshot.activeTowersName.Clear();
    }

    static void getActiveTowerNames()
    {
        // A spot that is being built on holds its scaffold too; the newest tower is the last of its children.
        foreach (var tower in Towers)
        {
            if (tower.Parent is { } spot)
                Snapshot.activeTowersName[spot.Name] = tower.Name.WithoutClone();
        }
    }
}
