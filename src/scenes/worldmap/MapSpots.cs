namespace Thornwick.Scenes;

/// <summary>The middles of the things that stand around the edge of the map's screen, so that none covers another.</summary>
static class MapSpots
{
    /// <summary>Up to 190 by 180.</summary>
    public static readonly Vector2 RewardChest = new(-690, -345);

    /// <summary>Each up to 130 by 130.</summary>
    public static readonly Vector2 DailyReward = new(-725, 280), Charger = new(-725, 135);

    /// <summary>Up to 100 by 540.</summary>
    public static readonly Vector2 TalismanRail = new(745, 60);

    /// <summary>Up to 220 by 190.</summary>
    public static readonly Vector2 ArchersUpgrade = new(680, -345);

    /// <summary>Up to 300 by 100.</summary>
    public static readonly Vector2 Advertisement = new(400, 395);

    public static readonly Vector2 Settings = new(662, 400), Sound = new(746, 400);
}
