/*
 * Makes two markers, a pulsing one with a sound for yes and a shaking one for no.
 */
namespace Thornwick.Scenes;

/// <summary>What answers a press that sends a unit somewhere.</summary>
static class MoveMarkers
{
    public static SceneObject Yes => Kit.Template("MoveYes", () => Kit.Sprite("MoveYes", "fx/move-yes", SortingLayer.Ground, 8).Pulses(1.15f, 0.6f).Sounds("ui/select"));

    /// <summary>
    /// The shaking ends before the fade starts at 0.7 of the clip.
    /// </summary>
    public static SceneObject No => Kit.Template("MoveNo", () => Kit.Sprite("MoveNo", "fx/move-no", SortingLayer.Overlay).Animated(
        new Clip("Refuse", 0.7f, new Track("", Channel.Turn, 0, 12, -12, 8, 0, 0, 0), new Track("", Channel.Opacity, (0.7f, 1), (1, 0)))));
}
