namespace Thornwick.Scenes;

/// <summary>The buttons of the map's bottom bar, from left to right. Each is named after its place, as in "WheelBtn".</summary>
enum BarPlace
{
    Upgrades,
    Heroes,
    Collections,
    Wheel,
    Quests,
    Shop,
    Backpack,
    Bestiary,
}
