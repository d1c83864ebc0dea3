using Thornwick.Scenes.Fields;

namespace Thornwick.Scenes;

/// <summary>Where the roads end: the splinters that fly at each blow, and the yard behind, where no enemy may stay.</summary>
static class Gate
{
    static readonly Vector2 Yard = new(-3, 0);

    static readonly Clip Shudder = new("Shudder", 0.22f, new Track("", Channel.X, 0, -0.06f, 0.04f, -0.02f, 0));

    static readonly Clip Splinters = new(
        "Splinters", 0.45f,
        new Track("Burst", Channel.Active, (0, 1), (0.98f, 0)) { Ease = Ease.Jump },
        new Track("Burst", Channel.Opacity, (0.5f, 1), (1, 0)),
        new Track("Dust", Channel.Scale, 0.4f, 1.1f) { Ease = Ease.Out },
        new Track("Debris", Channel.X, 0, 0.7f) { Ease = Ease.Out },
        new Track("Debris", Channel.Y, (0, 0), (0.35f, 0.5f), (1, -0.3f)),
        new Track("Debris", Channel.Turn, 0, -160) { Ease = Ease.Linear },
        new Track("Star", Channel.Scale, (0, 0.6f), (0.2f, 1.5f), (0.5f, 0)));

    public static SceneObject Build() => Kit.Group(
        "Gate",
        Kit.Group("CapturePoint", new CircleCollider { Radius = 0.5f }, new CapturePoint()).OnLayer(Layers.CapturePoint).At(Yard),
        Kit.Group(
            "Burst",
            Kit.Sprite("Dust", "fx/dust", SortingLayer.Effects),
            Kit.Sprite("Debris", "fx/debris", SortingLayer.Effects, 1).At(0, 0.5f),
            Kit.Sprite("Star", "fx/hit-star", SortingLayer.Effects, 2).At(0, 0.6f)).Hidden())
        .ReactsTo(GameEvents.CastleHit, Splinters).At(Kit.FieldPoint(Field.Gate));

    /// <summary>Makes something in the world shake at each blow on the gate.</summary>
    public static SceneObject ShakenByBlows(this SceneObject building) => building.ReactsTo(GameEvents.CastleHit, Shudder);
}
