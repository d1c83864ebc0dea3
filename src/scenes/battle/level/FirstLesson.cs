namespace Thornwick.Scenes;

/// <summary>The lesson of the first level, over the whole battle: its finger, and the mark that the meteor is aimed at.</summary>
static class FirstLesson
{
    public const int Level = 1;

    /// <summary>Above the level's interface, below its menus.</summary>
    const int Order = 40;

    /// <summary>Above the level's interface, below its menus: the finger hides when a menu covers what it points at.</summary>
    public const int FingerOrder = Order;

    /// <summary>Of the ring that a lesson has the player aim at, in world units. Its picture reaches 2 from the middle.</summary>
    const float TargetRadius = 1.8f;

    /// <summary>Where a lesson has the player aim: a ring on the field, put there when it is needed.</summary>
    public static SceneObject Target(string name) => Kit.Group(
        name,
        Kit.Sprite("Glow", "ui/glow", SortingLayer.Effects, -1).Coloured(Palette.Danger.WithAlpha(0.5f)).Scaled(0.05f),
        Kit.Sprite("Mark", "fx/target-zone", SortingLayer.Effects).Scaled(TargetRadius / 2).Spins(6)).Hidden();

    public static SceneObject Build()
    {
        var zone = Target("meteorZone");
        return Kit.Group(
            "Tutorial",
            Kit.Canvas("LessonCanvas", Order, Kit.Finger(out var hint)),
            zone,
            new Tutorial { hint = hint, meteorZone = zone, meteorZoneRadius = TargetRadius });
    }
}
