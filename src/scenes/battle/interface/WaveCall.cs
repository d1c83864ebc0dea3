/*
 * Makes the template of the control that calls a wave: a throbbing skull, a button inside a ring
 * that shows time, a hidden pointer and a flash. A SpawnLoader ties them together. It is given the
 * ring, the flash and the template of the reward note, and a click on the button runs its
 * sendWave. LevelInterface passes the template to the UiManager.
 */
namespace Thornwick.Scenes;

/// <summary>The skull at the head of a road, and the note of what an early call has paid.</summary>
static class WaveCall
{
    /// <summary>
    /// The base for the drawing order of all parts: arrow 19, button and badge 20, skulls 21, flash
    /// 22, reward 23.
    /// </summary>
    const int Order = 20;

    static readonly Clip Throb = Clip.Loop("Throb", 1.1f, new Track("", Channel.Scale, 1, 1.1f, 1));

    /// <summary>
    /// The note waits for RewardTrigger, then climbs and stays opaque for 0.65 of 1.3 seconds,
    /// about 0.85, before it fades.
    /// </summary>
    static readonly AnimationGraph Rising = new(
        new AnimationState(new Clip("Wait", 1)),
        new AnimationState(
            new Clip("Rise", 1.3f, new Track("Note", Channel.Y, 0, 1.1f) { Ease = Ease.Out }, new Track("Note", Channel.Opacity, (0.65f, 1), (1, 0))),
            SpawnLoader.RewardTrigger));

    public static SceneObject Template => Kit.Template("SpawnLoader", () =>
    {
        var control = Kit.WorldCanvas(
            "Call", Order,
            Kit.Disc("CallBtn", Hue.Red, 74).Pressable().As(out var button),
            Ring("Track", 96, Palette.Outline),
            Ring("TimeBar", 92, Palette.Gold).Its(out Image timeBar),
            Kit.Label("Caption", "", 17, 104).Says("battle_call_wave").At(0, 59));
        // Makes the ring fill around its centre like a clock, not along a straight edge.
        timeBar.FillMode = FillMode.Radial;

        var flash = Kit.Sprite("Flash", "ui/glow", SortingLayer.Overlay, Order + 2).Scaled(1.7f);
        var widget = new SpawnLoader { timeBar = timeBar, highlightedFX = flash, goldRewardTemplate = Reward() };
        // Bound only now, because the button is made before the SpawnLoader that answers it.
        button.OnClick(widget.sendWave);
        return Kit.Group("SpawnLoader", widget, Skull().Animated(Throb), Pointer(), control, flash);
    });

    static SceneObject Skull() => Kit.Sprite("Skull", "icons/skull", SortingLayer.Overlay, Order + 1).Scaled(0.66f);

    static SceneObject Ring(string name, float size, Color colour) => Kit.Image(name, "ui/ring", size, size).Coloured(colour);

    static SceneObject Pointer() => Kit.Group(
        "Pointer",
        Kit.Group("Badge", Kit.Sprite("Disc", "ui/round-red", SortingLayer.Overlay, Order).Scaled(0.72f), Skull()),
        Kit.Group("Arrow", Kit.Sprite("Tip", "ui/hint-arrow", SortingLayer.Overlay, Order - 1).Scaled(0.5f).Turned(90).At(0.75f, 0))).Hidden();

    /// <summary>
    /// Not placed beside the other parts: the SpawnLoader only holds it as a template. The amount
    /// is left empty here.
    /// </summary>
    static SceneObject Reward() => Kit.Group(
        "CallReward",
        new SortingLayerExposer { SortingLayerName = SortingLayer.Overlay, SortingOrder = Order + 3 },
        new Animator(Rising),
        Kit.Group(
            "Note",
            Kit.Sprite("Coin", "icons/coin", SortingLayer.Overlay, Order + 3).Scaled(0.6f).At(-1.1f, 0),
            Kit.Label("Amount", "", 32, 90).Coloured(Palette.Gold).InWorld()).At(-0.2f, 0.4f))
        .Sounds("ui/coins");
}
