namespace Thornwick.Game;

/// <summary>The state of one card of the upgrade tree.</summary>
[Serializable]
public sealed class UpgradeInfo(string name, float modifier, int currentLevel, bool isCompleted, bool isNext)
{
    public string name = name;
    public float modifier = modifier;
    public int currentLevel = currentLevel;
    public bool isCompleted = isCompleted;
    public bool isNext = isNext;
}
