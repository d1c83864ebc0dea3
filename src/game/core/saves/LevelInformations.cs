namespace Thornwick.Game;

/// <summary>What a lost fight is continued from. It outlives the level's reload, and is never saved.</summary>
public sealed class LevelInformations(Dictionary<string, string> activeTowersName, List<SceneObject> allTowers, int currentWave, int goldAmount)
{
    /// <summary>The tower on each build spot, by the spot's name.</summary>
    public Dictionary<string, string> activeTowersName = activeTowersName;

    /// <summary>The templates that those towers are rebuilt from.</summary>
    public List<SceneObject> allTowers = allTowers;
    public int currentWave = currentWave;
    public int goldAmount = goldAmount;

    public LevelInformations() : this([], [], 0, 0) { }
}
