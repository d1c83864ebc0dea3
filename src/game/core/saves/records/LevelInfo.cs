namespace Thornwick.Game;

/// <summary>The stars won in one level, by difficulty. Its name is that of the level's scene.</summary>
[Serializable]
public sealed class LevelInfo(string name, int easy = 0, int medium = 0, int hard = 0)
{
    public string name = name;
    public int easy = easy;
    public int medium = medium;
    public int hard = hard;
}
