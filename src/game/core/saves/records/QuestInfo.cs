/*
 * Keeps one quest's counters; having no empty constructor, it is read into a blank object.
 */
namespace Thornwick.Game;

/// <summary>How far one quest has come.</summary>
[Serializable]
public sealed class QuestInfo(string name, int currentLevel = 0, int collected = 0, bool isCompleted = false)
{
    public string name = name;
    public int currentLevel = currentLevel;
    public int collected = collected;
    public bool isCompleted = isCompleted;
}
