namespace Thornwick.Game;

/// <summary>A hero of the roster. Castle slots count from 1; slot 0 is none.</summary>
[Serializable]
public sealed class HeroInfo(
    string name, bool isPurchased = false, bool isEquipped = false, int equippedSlot = 0, int level = 1,
    int speed = 0, int magic = 0, int physical = 0, int range = 0, int critical = 0)
{
    public string name = name;
    public bool isPurchased = isPurchased;
    public bool isEquipped = isEquipped;
    public int equippedSlot = equippedSlot;
    public int level = level;
    public int speed = speed;
    public int magic = magic;
    public int physical = physical;
    public int range = range;
    public int critical = critical;
}
