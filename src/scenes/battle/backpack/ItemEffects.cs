/*
 * Makes the effects that the backpack's inventory spawns: the ice block on a frozen monster, the
 * nuke's blast and one flourish for each item used. Gift serves the items that give something,
 * Cold the two ice items, and dynamite reuses a copy of the general blast with its sound removed.
 * The ice block differs from the rest in that it stays, with an animator that can break it.
 */
using static Thornwick.Engine.Channel;

namespace Thornwick.Scenes;

/// <summary>What the backpack's items leave on the field.</summary>
static class ItemEffects
{
    const float BreakSeconds = 0.4f;

    /// <summary>
    /// Form comes first and so plays when the block appears. The breaking state has no trigger or
    /// predecessor here and must be started by its name. It shakes the block until 0.3 and then
    /// fades it out by 0.4.
    /// </summary>
    static readonly AnimationGraph Icing = new(
        new AnimationState(new Clip("Form", 0.2f, new Track("Block", ScaleY, 0.2f, 1.1f, 1))),
        new AnimationState(new Clip(
            BackpackInventory.IceBreakState, BreakSeconds,
            new("Block", Turn, (0, 0), (0.1f, 5), (0.2f, -5), (0.3f, 0)), new("Block", Opacity, (0.3f, 1), (0.4f, 0)))
        {
            // The shards fly at the point where the fade begins, so they seem to come from the
            // block. ToWorld takes the block's place and scale into account.
            Events = [(0.3f, static ice => Shards.Instantiate(ice.ToWorld(new Vector2(0, 0.4f))))],
        }));

    static SceneObject Shards => Kit.Template(nameof(Shards), () => new Flourish(nameof(Shards), 0.55f)
        .Swell("fx/glow", 1.3f, until: 0.4f, colour: Palette.Frost)
        .Toss("fx/ice-shard", 7, 1, 0.7f, 1.1f)
        .Build().Sounds("item/ice-break"));

    /// <summary>Sized for a goblin: a monster scales whatever is put on it.</summary>
    public static SceneObject IceBlock() => Kit.Group(
        BackpackInventory.IcePrefix,
        Kit.Group("Ice", new Animator(Icing), Kit.Sprite("Block", "fx/ice-block", order: 100).Coloured(Color.White.WithAlpha(0.68f)).Scaled(1.1f)));

    /// <summary>
    /// On sets the sorting layer for the steps after it: scorch and ring lie on the ground, while
    /// smoke, glow, blast and debris are drawn with the effects.
    /// </summary>
    public static SceneObject NukeBlast() => new Flourish(nameof(NukeBlast), Effects.Longest)
        .On(SortingLayer.Ground).Swell("fx/scorch", 1.6f).Swell("fx/shock-ring", 3.6f, until: 0.4f)
        .On(SortingLayer.Effects)
        .Rise("fx/smoke", 4, 1.4f, 3, 1.6f, from: 0.2f, colour: Color.White.WithAlpha(0.6f))
        .Swell("fx/glow", 6, until: 0.25f, height: 1, colour: Palette.Gold)
        .Swell("fx/nuke-blast", 0.62f, until: 0.6f)
        .Toss("fx/debris", 6, 3, 2, 1.1f, until: 0.6f)
        .Build();

    /// <summary>Each is named after its item.</summary>
    public static List<SceneObject> OnUse() =>
    [
        Gift(Consumables.Pouch, "icons/coin", BackpackInventory.PouchGold, Palette.Gold),
        Gift(Consumables.Heart, "icons/heart", BackpackInventory.HeartLives, Palette.Cream),
        Effects.Blast(1.5f).Copy().Named(Consumables.Dynamite).Set<SoundSource>(blast => blast.Clip = null),
        Cold(Consumables.IceBomb, BackpackInventory.BlastRadius),
        Cold(Consumables.IceKingdom, 3),
    ];

    /// <summary>
    /// The amount comes from the inventory's own constants, so the label shows what they say. Its
    /// Rise clip lasts 1.3 s like the flourish, and it fades over the last 30 percent.
    /// </summary>
    static SceneObject Gift(string item, string token, int amount, Color colour) => new Flourish(item, 1.3f)
        .Swell("fx/glow", 2.6f, until: 0.5f, colour: Palette.Gold)
        .Toss(token, 8, 3, 1.2f, 0.5f, until: 0.75f, spin: 60)
        .Swell($"goods/{item}", 0.8f, until: 0.7f)
        .Spray("fx/sparkle", 7, 1.6f, until: 0.6f)
        .Build().With(Kit.Label("Amount", $"+ {amount.ToText()}", 42, 160).Coloured(colour).Sorted(SortingLayer.Overlay, 500).InWorld().At(0, 0.9f).With(
            new Animator(new AnimationGraph(new Clip("Rise", 1.3f, new("", Y, 0, 1.2f) { Ease = Ease.Out }, new("", Opacity, (0.7f, 1), (1, 0)))))));

    /// <summary>
    /// Sizes grow with the radius: for 3, the glow reaches 7.8, the ring 3.9, the burst 3.6 and the
    /// shards 4.2.
    /// </summary>
    static SceneObject Cold(string item, float radius) => new Flourish(item, 0.8f)
        .Swell("fx/glow", 2.6f * radius, until: 0.7f, colour: Palette.Frost)
        .Swell("fx/shock-ring", 1.3f * radius, until: 0.6f, colour: Palette.Frost)
        .Swell("fx/frost-burst", 1.2f * radius, until: 0.7f, spin: 40)
        .Spray("fx/frost-shard", 9, 1.4f * radius, 0.7f, until: 0.6f)
        .Build();
}
