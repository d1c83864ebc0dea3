namespace Thornwick.Game;

/// <summary>A hero or a castle tower of the rosters. Castle slots count from 1; slot 0 is none.</summary>
[Serializable]
public abstract class RosterInfo(
    string name, bool isPurchased, bool isEquipped, int equippedSlot, int level, int speed, int magic, int physical, int range, int critical)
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
