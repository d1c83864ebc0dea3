namespace Thornwick.Game;

/// <summary>The player's level, and the experience gathered towards the next.</summary>
[Serializable]
public sealed class ExpInfo(int level, int currentExp)
{
    public int level = level;
    public int currentExp = currentExp;

    public ExpInfo() : this(0, 0) { }
}
