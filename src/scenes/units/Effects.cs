namespace Thornwick.Scenes;

/// <summary>Templates of what flashes up on the field. All but the gold label remove themselves. They are shared: copy one before changing it.</summary>
public static class Effects
{
    /// <summary>No effect lasts longer, in seconds.</summary>
    public const float Longest = 1.5f;

    static readonly Color Thin = Color.White.WithAlpha(0.6f);

    public static SceneObject HitSpark => Kit.Template(nameof(HitSpark), () => new Flourish(nameof(HitSpark), 0.24f)
        .Spray("fx/spark", 4, 0.5f, 0.8f)
        .Swell("fx/hit-star", 0.75f, until: 0.8f, spin: 30)
        .Build().Sounds("hit/arrow"));

    public static SceneObject FrostBurst => Kit.Template(nameof(FrostBurst), () => new Flourish(nameof(FrostBurst), 0.45f)
        .Swell("fx/glow", 1.1f, until: 0.6f, colour: Palette.Frost)
        .Swell("fx/frost-burst", 0.62f, until: 0.8f, spin: 25)
        .Toss("fx/ice-shard", 4, 0.75f, 0.35f, 0.6f)
        .Build().Sounds("hit/frost"));

    public static SceneObject ArcaneBurst => Kit.Template(nameof(ArcaneBurst), () => new Flourish(nameof(ArcaneBurst), 0.4f)
        .Swell("fx/glow", 1.3f, until: 0.7f, colour: Palette.Magic)
        .Swell("fx/arcane-burst", 0.7f, until: 0.8f, spin: -50)
        .Spray("fx/sparkle", 5, 0.8f, 0.55f)
        .Build().Sounds("hit/arcane"));

    /// <summary>A puff at ground level, for whatever lands, appears or is taken away.</summary>
    public static SceneObject Dust => Kit.Template(nameof(Dust), () => new Flourish(nameof(Dust), 0.6f).Rise("fx/dust", 5, 0.9f, 0.35f).Build());

    /// <summary>Where a monster falls: its bounty leaps out, and it goes up in dust.</summary>
    public static SceneObject Death => Kit.Template(nameof(Death), () => new Flourish(nameof(Death), 1.05f)
        .Swell("fx/hit-star", 1.2f, until: 0.18f, height: 0.7f, spin: 40)
        .Toss("icons/coin", 1, 0.35f, 1.3f, 20 / Assets.Picture("icons/coin").Frame.Width, until: 0.75f, spin: 0)
        .On(SortingLayer.Default)
        .Rise("fx/dust", 3, 0.6f, 0.35f, 1.1f, from: 0.2f, until: 0.75f)
        .Rise("fx/dust", 2, 0.25f, 0.9f, 0.9f, from: 0.3f, until: 0.85f)
        .Build().With(new SpriteSorting { isStatic = true }));

    /// <summary>Gold that the player is handed on the field. Write its label and set its trigger "reward"; it is gone from sight in 1.3 s.</summary>
    public static SceneObject GoldLabel => Kit.Template(nameof(GoldLabel), () => Kit.Group(
        "GoldReward",
        new SortingLayerExposer { SortingLayerName = SortingLayer.Overlay, SortingOrder = 500 },
        new Animator(new AnimationGraph(
            new AnimationState(new Clip("Waiting", 1, new Track("Note", Channel.Opacity, 0))),
            new AnimationState(
                new Clip(
                    "Reward", 1.3f,
                    new Track("Note", Channel.Y, 0, 1.1f) { Ease = Ease.Out },
                    new Track("Note", Channel.Scale, (0, 0.3f), (0.12f, 1.2f), (0.22f, 1)),
                    new Track("Note", Channel.Opacity, (0.7f, 1), (1, 0))),
                "reward"))),
        Kit.Group(
            "Note",
            Kit.Icon("coin", 36).At(-34, 0).Sorted(SortingLayer.Overlay, 500),
            Kit.Label("Amount", "", 32, 110, Align.Start).At(42, 0).Coloured(Palette.Gold)).InWorld().At(0, 0.5f)));

    /// <summary>A fireball with smoke, flying stones and a scorch mark, for a splash of this radius.</summary>
    public static SceneObject Blast(float radius = 1, string sound = "hit/blast") => Kit.Template($"Blast {radius} {sound}", () => new Flourish(nameof(Blast), Longest)
        .On(SortingLayer.Ground)
        .Swell("fx/scorch", 0.85f, colour: Thin)
        .Swell("fx/shock-ring", 1.15f, until: 0.28f)
        .On(SortingLayer.Effects)
        .Rise("fx/smoke", 3, 0.55f, 1.3f, 0.85f, from: 0.06f, until: 0.62f, colour: Thin)
        .Swell("fx/glow", 2, until: 0.2f, height: 0.4f, colour: Palette.Gold)
        .Swell("fx/blast", 0.8f, until: 0.3f, height: 0.45f)
        .Toss("fx/debris", 5, 1.3f, 1, 0.8f, until: 0.42f)
        .Build().Scaled(0.4f + (0.6f * radius)).Sounds(sound));
}
