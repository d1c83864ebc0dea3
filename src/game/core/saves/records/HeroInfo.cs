/*
 * Gives a roster entry its own type name in the save, with defaults for an unbought hero.
 */
namespace Thornwick.Game;

[Serializable]
public sealed class HeroInfo(
    string name, bool isPurchased = false, bool isEquipped = false, int equippedSlot = 0, int level = 1,
    int speed = 0, int magic = 0, int physical = 0, int range = 0, int critical = 0)
    : RosterInfo(name, isPurchased, isEquipped, equippedSlot, level, speed, magic, physical, range, critical);
