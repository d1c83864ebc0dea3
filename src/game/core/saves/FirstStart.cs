/*
 * Builds the progress that DataManager starts with before it tries to load the save file. A file
 * that is read replaces it whole; with no file, or an unreadable one, it stays in use.
 */
namespace Thornwick.Game;

/// <summary>What a new player has.</summary>
public static class FirstStart
{
    static readonly string[] OwnedHeroes = ["DarkArcher", "OrcMage", "SwordMaster"];

    /// <summary>
    /// Only their names are passed on, so the rest of each entry is whatever HeroInfo defaults to.
    /// </summary>
    static readonly string[] HeroesForSale =
    [
        "BlueMage", "TowerDefense", "TimeMaster", "DrStrangelove", "PlantOfLife", "AirDefender", "BigMouth", "CatNinja", "PurpleArcher",
        "MeApe", "GiantDwarf", "Firecracker", "WhiteArcher", "CarrotTiger", "PotOfGreed", "VenomBreath", "Shepherd",
    ];

    /// <summary>
    /// Slots count from 1 by place in OwnedHeroes: DarkArcher gets 1, OrcMage 2 and SwordMaster 3,
    /// so reordering that array changes the slots.
    /// </summary>
    public static GameProgressData Progress() => new()
    {
        shopItems =
        [
            new("Nuke Town", 1, isTalisman: false),
            new("Heart", 1, isTalisman: false),
            new("Formula", 1, isTalisman: true),
            new("Finder", 1, isTalisman: true),
        ],
        heroes =
        [
            .. OwnedHeroes.Select((name, index) => new HeroInfo(name, isPurchased: true, isEquipped: true, equippedSlot: index + 1)),
            .. HeroesForSale.Select(name => new HeroInfo(name)),
        ],
        towers = [new("Cannon"), new("Magic"), new("Barracks")],
        quests = [.. QuestNames.All.Select(name => new QuestInfo(name))],
        skills = [.. SkillNames.All.Select(name => new SkillInfo(name))],
    };
}
