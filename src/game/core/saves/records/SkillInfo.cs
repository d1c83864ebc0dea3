namespace Thornwick.Game;

/// <summary>A skill, whose level is its bonus in percent.</summary>
[Serializable]
public sealed class SkillInfo(string name, int currentLevel = 0)
{
    public string name = name;
    public int currentLevel = currentLevel;
}
