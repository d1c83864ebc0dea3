/*
 * Builds what backpack items show over the field: an aim mark for each consumable, a frost that
 * covers the screen and a plane that crosses it. The marks stand in the world, while frost and
 * plane share a canvas. Frost and plane each carry an Animator, whose graph starts in a state that
 * switches the moving part off and comes back to it at the end. Build hangs up the same objects
 * that the properties hold, so what is switched through a property is what the scene shows.
 */
using static Thornwick.Engine.Channel;

namespace Thornwick.Scenes;

/// <summary>What the backpack keeps ready between the field and the controls: its aim, the frost and the plane.</summary>
sealed class ItemStage
{
    const int Order = 5;

    /// <summary>
    /// Freeze names no Next, so the frost stays until DisableIce. Melt starts from the values that
    /// Freeze ends on (opacity 1, scale 1, flash 0.2), which keeps the change from jumping.
    /// </summary>
    static readonly AnimationGraph Frosting = new(
        new AnimationState(new Clip("Clear", 1, new Track("Rime", Active, 0))),
        new AnimationState(
            new Clip("Freeze", 0.7f, new("Rime", Opacity, 0, 1), new("Rime", Scale, 1.25f, 1) { Ease = Ease.Out }, new("Flash", Opacity, (0, 0), (0.2f, 1), (1, 0.2f))),
            BackpackInventory.EnableIce),
        new AnimationState(
            new Clip("Melt", 1.5f, new("Rime", Opacity, 1, 0), new("Rime", Scale, 1, 1.15f), new("Flash", Opacity, 0.2f)),
            BackpackInventory.DisableIce)
        { Next = "Clear" });

    /// <summary>
    /// The flight has no trigger and is reached by its state's name. The propeller's 49 keys make
    /// 48 steps, 0.05 seconds each over 2.4 seconds, and the odd count lets it end at full height
    /// as it began.
    /// </summary>
    static readonly AnimationGraph Raid = new(
        new AnimationState(new Clip("Away", 1, new Track("Flight", Active, 0))),
        new AnimationState(new Clip(
            BackpackInventory.PlaneState, 2.4f,
            new("Flight", X, -1000, 1000) { Ease = Ease.Linear }, new("Craft", Y, 60, -30, 90), new("Craft", Turn, -7, -3, 4, 10),
            new("propeller", ScaleY, [.. Enumerable.Range(0, 49).Select(key => key % 2 == 0 ? 1 : 0.2f)])))
        { Next = "Away" });

    public SceneObject AimMarks { get; } = Kit.Group("ItemAim", Consumables.All.Select(AimMark));

    public SceneObject Frost { get; } = Kit.Group("Frost", new Animator(Frosting), Kit.Group(
        "Rime",
        Kit.Image("Flash", "fonts/white", Screen.Width, Screen.Width).Coloured(Palette.Frost.WithAlpha(0.7f)),
        Kit.Image("Edge", "fx/frost-screen", Screen.Width, Screen.Height)));

    public SceneObject Plane { get; } = Kit.Group("Plane", new Animator(Raid), Kit.Group(
        "Flight",
        Kit.Image("Shadow", "fx/unit-shadow", 320, 110).At(0, -120),
        Kit.Group("Craft", new DepthGroup(), Figures.Build("fx/plane")).Scaled(Screen.PixelsPerUnit).At(0, 190)));

    public SceneObject Build() => Kit.Group("ItemStage", AimMarks, Kit.Canvas("Sky", Order, Frost, Plane));

    /// <summary>The item hangs by the pointer; one that hits a circle shows the circle too.</summary>
    static SceneObject AimMark(string item) => Kit.Group(
        item,
        item is Consumables.Dynamite or Consumables.IceBomb
            ? Kit.Sprite("Zone", "fx/target-zone", SortingLayer.Effects).Scaled(BackpackInventory.BlastRadius / 2).Spins(7)
            : null,
        Kit.Image("Held", $"goods/{item}", 56, 56).Sorted(SortingLayer.Overlay, 400).InWorld().At(0.6f, 0.7f).Bobs(0.12f, 0.9f)).Hidden();
}
