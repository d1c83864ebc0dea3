/*
 * Builds two warnings that start hidden. The glow plays by itself whenever the castle-hit event is
 * raised, while the message about missing mana is handed to the UiManager, which has to show it.
 */
namespace Thornwick.Scenes;

/// <summary>What warns the player in the middle of a battle.</summary>
static class Alarms
{
    /// <summary>
    /// The glow is hidden at rest, so the clip switches it on itself, and off again at 0.98, when
    /// it has almost faded.
    /// </summary>
    static readonly Clip Flare = new(
        "Flare", 0.5f,
        new Track("Glow", Channel.Active, (0, 1), (0.98f, 0)) { Ease = Ease.Jump },
        new Track("Glow", Channel.Opacity, (0, 0.3f), (0.15f, 0.75f), (1, 0)));

    /// <summary>
    /// The shake ends on 0, so the label comes to rest in its place.
    /// </summary>
    static readonly Clip Refusal = new(
        "Refusal", 0.7f, new Track("", Channel.Scale, (0, 0.7f), (0.2f, 1.08f), (0.35f, 1)), new Track("", Channel.X, 0, 0, -8, 7, -4, 0, 0));

    /// <summary>The castle's edge of the screen glows red at each blow.</summary>
    public static SceneObject GateGlow() => Kit.Group(
        "GateGlow",
        Kit.Image("Glow", "ui/glow", 620, 1500).Set<Image>(glow => glow.Stretches = true).Coloured(Palette.Danger).At(-800, -90).Hidden())
        .ReactsTo(GameEvents.CastleHit, Flare);

    public static SceneObject LevelMessage(UiManager ui) => Kit.Label("LevelMessage", "", 40, 420).Says("battle_no_mana")
        .Coloured(Palette.Frost).Its(out ui.levelMessageTxt)
        .With(Kit.Icon("mana", 58).At(-222, 0)).Animated(Refusal).Sounds("ui/refuse").At(30, 250).Hidden();
}
