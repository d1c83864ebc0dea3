using static Thornwick.Engine.Channel;

namespace Thornwick.Scenes;

/// <summary>Templates of what is put on a unit to show its state. They are drawn for a goblin, with their origin at its feet.</summary>
public static class StateEffects
{
    public const float CloudSeconds = 3;

    /// <summary>Within a unit's body, an order that is before all its parts.</summary>
    const int InFront = 200;

    static readonly Color Fumes = Color.Hex(0xd9c8f5);

    public static SceneObject Healed => Kit.Template(nameof(Healed), () => new Flourish(nameof(Healed), 0.95f)
        .On(SortingLayer.Ground)
        .Swell("fx/heal-ring", 1)
        .On(SortingLayer.Effects)
        .Swell("fx/glow", 1.2f, until: 0.6f, height: 0.7f, colour: Color.Hex(0xa8ff78).WithAlpha(0.7f))
        .Rise("fx/heal-plus", 3, 0.5f, 1.6f, 0.8f)
        .Build().Sounds("battle/heal"));

    public static SceneObject ShieldRaised => Kit.Template(nameof(ShieldRaised), () => new Flourish(nameof(ShieldRaised), 0.7f)
        .On(SortingLayer.Ground)
        .Swell("fx/shock-ring", 1, colour: Palette.Frost)
        .On(SortingLayer.Effects)
        .Swell("fx/shield-aura", 1.15f, until: 0.7f)
        .Rise("fx/sparkle", 3, 0.7f, 1.5f, 0.7f)
        .Build().Sounds("battle/shield"));

    public static SceneObject Shielded => Lasting(
        nameof(Shielded), "fx/shield-aura", Clip.Loop("Shimmer", 1.2f, new("Look", Opacity, 0.7f, 0.45f, 0.7f), new("Look", Scale, 1, 1.04f, 1)));

    public static SceneObject Chilled => Lasting(nameof(Chilled), "fx/slow-crystals", new Clip("Grow", 0.2f, new Track("Look", Scale, 0.2f, 1.15f, 1)));

    public static SceneObject ChilledInFlight => Lasting(
        nameof(ChilledInFlight), "fx/ice-shard", Clip.Loop("Drip", 0.6f, new("Look", Y, 0.8f, 0.1f) { Ease = Ease.In }, new("Look", Opacity, 1, 1, 0)));

    public static SceneObject Cloud => Kit.Template(nameof(Cloud), () => Overlay(nameof(Cloud), "fx/cloud", new Clip(
        "Billow", CloudSeconds,
        new("Look", Scale, (0, 0.3f), (0.07f, 1.05f), (0.3f, 0.97f), (0.55f, 1.05f), (0.8f, 0.97f), (1, 1.15f)),
        new("Look", Opacity, (0, 0), (0.05f, 0.86f), (0.88f, 0.86f), (1, 0)))).With(new Clouded()));

    public static SceneObject Exhaust => Kit.Template(nameof(Exhaust), () => new Flourish(nameof(Exhaust), 1)
        .Rise("fx/cloud", 5, 1.3f, 0.9f, 0.38f, colour: Fumes)
        .Build().Sounds("battle/cloud"));

    /// <summary>Streaks behind a figure that runs to the right.</summary>
    public static SceneObject SpeedLines(float bulk) => Kit.Sprite("SpeedLines", "fx/speed-lines", order: -1).At(-0.95f * bulk, 0.55f * bulk).Scaled(bulk)
        .With(new Animator(new AnimationGraph(Clip.Loop("Streak", 0.3f, new("", X, 0.1f, -0.15f), new("", Opacity, 0.5f, 1, 0.4f))))).Hidden();

    static SceneObject Lasting(string name, string picture, Clip clip) => Kit.Template(name, () => Overlay(name, picture, clip));

    static SceneObject Overlay(string name, string picture, Clip clip) =>
        Kit.Group(name, new Animator(new AnimationGraph(clip)), Kit.Sprite("Look", picture, order: InFront));
}
