/*
 * Holds the keyframe clips for four body plans and picks a set by the plan that a figure's cutout
 * names, with the biped set for any other plan. The sets are static, so all figures of a plan
 * share the same clip objects. Tracks address parts by the names that `Figures.Build` gives them,
 * and small helpers build the swings, strikes and deaths that recur. In keys written as pairs, the
 * first number is a share of the clip's length and the second the value.
 */
using static Thornwick.Engine.Channel;

namespace Thornwick.Scenes;

/// <summary>The clips that all figures of one body plan share. Figures face right, so a positive turn swings a hanging limb forwards.</summary>
public sealed record Gaits(Clip Idle, Clip Walk, Clip Attack, Clip Cast, Clip Die)
{
    /// <summary>Where in an attack clip the blow lands, as a share of its length.</summary>
    public const float BlowAt = 0.42f;

    const string Whole = Figures.Whole;

    /// <summary>A bow's or gun's kick, for any plan.</summary>
    public static readonly Clip Recoil = new(
        "Recoil", 0.35f,
        new("arm-far", Turn, (0, 0), (0.2f, 12), (1, 0)), new("arm-near", Turn, (0, 0), (0.2f, -25), (1, 0)),
        new("body", Turn, (0, 0), (0.2f, 6), (1, 0)), new("head", Turn, (0, 0), (0.3f, 4), (1, 0)));

    /// <summary>
    /// Must stay above the four sets: static fields are initialised in the order they are written.
    /// Placed below them, `Rear` would still be null when they read it, so three sets would hold no
    /// cast clip and `Flyer`, which reads its tracks, would throw.
    /// </summary>
    static readonly Clip Rear = new(
        "Cast", 0.8f,
        new("arm-far", Turn, 0, 50, 45, 0), new("weapon", Turn, 0, -55, -50, 0), new("arm-near", Turn, 0, -60, -55, 0),
        new("head", Turn, 0, 10, 10, 0), new("jaw", Turn, 0, -22, -22, 0),
        new("fore-far", Turn, 0, 30, 30, 0), new("fore-near", Turn, 0, 24, 24, 0), new(Whole, ScaleY, 1, 0.92f, 1.1f, 1.06f, 1));

    /// <summary>
    /// Each arm swings against the leg on its own side. The body rises twice in a cycle, once for
    /// each step.
    /// </summary>
    static readonly Gaits Biped = new(
        Breathe(),
        Clip.Loop(
            "Walk side", 0.62f,
            Swing("leg-far", 26), Swing("leg-near", -26), Swing("arm-far", -12), Swing("arm-near", 22), Swing("cape", 7), Swing("tail", 10),
            Swing("wing-far", 10), Swing("wing-near", -10), new("body", Turn, -3, -6, -3, -6, -3), new("head", Turn, 3, -1, 3, -1, 3),
            new(Whole, Y, 0, 0.07f, 0, 0.07f, 0)),
        new Clip(
            "Attack", 0.6f,
            Strike("arm-far", Turn, 58, -32), Strike("weapon", Turn, -48, -30), Strike("body", Turn, 9, -14), Strike("arm-near", Turn, 20, -30),
            Strike("head", Turn, 5, -4), Strike(Whole, X, -0.06f, 0.2f)),
        Rear,
        FallBackwards());

    /// <summary>
    /// Legs move in diagonal pairs: far fore with near hind, near fore with far hind. In the attack
    /// the jaw opens to -26 during the wind-up and is shut again at the blow.
    /// </summary>
    static readonly Gaits Beast = new(
        Breathe(),
        Clip.Loop(
            "Walk side", 0.48f,
            Swing("fore-far", 28), Swing("fore-near", -28), Swing("hind-far", -26), Swing("hind-near", 26), Swing("tail", 14), Swing("body", 2),
            Swing("wing-far", 10), Swing("wing-near", -10), new("head", Turn, 3, -3, 3, -3, 3), new(Whole, Y, 0, 0.07f, 0, 0.07f, 0)),
        new Clip(
            "Attack", 0.6f,
            Strike("head", Turn, 16, -14), Strike("jaw", Turn, -26, 0), Strike("fore-near", Turn, 40, -10), Strike("fore-far", Turn, 30, -10),
            Strike(Whole, Turn, 8, -3), Strike(Whole, X, -0.14f, 0.3f)),
        Rear,
        Collapse());

    /// <summary>
    /// The flap tracks are added to the attack and cast as well, so the wings keep beating there;
    /// only the death leaves them out. Each clip holds one beat, so the shorter walk flaps faster
    /// than the idle.
    /// </summary>
    static readonly Gaits Flyer = new(
        Clip.Loop("Idle", 0.7f, Flap()),
        Clip.Loop("Walk side", 0.5f, Flap()),
        new Clip("Attack", 0.6f, [Strike(Whole, X, -0.15f, 0.4f), Strike("body", Turn, 12, -20), Strike("jaw", Turn, -26, 0), Strike("arm-far", Turn, 18, -30), .. Flap()]),
        new Clip("Cast", 0.8f, [.. Rear.Tracks, .. Flap()]),
        new Clip(
            "Die", 0.7f,
            new("body", Turn, 0, 110), new(Whole, Y, (0, 0), (0.15f, 0.12f), (0.7f, -0.6f)), new("wing-far", Turn, 0, 40), new("wing-near", Turn, 0, -40),
            new(Whole, Opacity, (0.6f, 1), (1, 0))));

    /// <summary>
    /// Height and width change against each other, so the body keeps roughly its bulk: 0.88 by 1.1
    /// when squashed, 1.1 by 0.94 when stretched at the top of the hop.
    /// </summary>
    static readonly Gaits Blob = new(
        Breathe(),
        Clip.Loop(
            "Walk side", 0.6f,
            new("body", ScaleY, 0.88f, 1.1f, 1.02f, 0.88f), new("body", ScaleX, 1.1f, 0.94f, 0.98f, 1.1f), new(Whole, Y, 0, 0.14f, 0.1f, 0),
            Swing("arm-far", 16), Swing("arm-near", -16), Swing("tail", 12)),
        new Clip(
            "Attack", 0.6f,
            Strike("body", Turn, 10, -16), Strike("arm-far", Turn, 50, -35), Strike("weapon", Turn, -45, -15), Strike("jaw", Turn, -26, 0), Strike(Whole, X, -0.1f, 0.28f)),
        Rear,
        new Clip("Die", 0.7f, new("body", ScaleY, 1, 1.15f, 0.3f, 0.15f), new("body", ScaleX, 1, 0.9f, 1.4f, 1.55f), new(Whole, Opacity, (0.6f, 1), (1, 0))));

    /// <summary>The clips that suit a figure, by the name of its drawing.</summary>
    public static Gaits Of(string figure) => Assets.Cutout(figure).Plan switch
    {
        "beast" => Beast,
        "flyer" => Flyer,
        "blob" => Blob,
        _ => Biped,
    };

    /// <summary>
    /// Ends on the value it starts with, so a loop has no jump. A negative amount gives the
    /// opposite phase: 26 runs 26, -26, 26 while -26 runs -26, 26, -26.
    /// </summary>
    static Track Swing(string part, float degrees) => new(part, Turn, degrees, -degrees, degrees);

    /// <summary>A short wind-up, a quick blow, and a slow return.</summary>
    static Track Strike(string part, Channel channel, float windUp, float blow) => new(part, channel, (0, 0), (0.25f, windUp), (BlowAt, blow), (1, 0));

    static Clip Breathe() => Clip.Loop(
        "Idle", 1.9f,
        new("body", ScaleY, 1, 1.035f, 1), new("head", Turn, -1.5f, 2, -1.5f), Swing("arm-far", -3), Swing("arm-near", 4), Swing("tail", 8), Swing("cape", 3),
        Swing("wing-far", 4), Swing("wing-near", -4));

    /// <summary>
    /// Returns bare tracks instead of a clip, so that a set can loop them alone or spread them
    /// among others. The lift peaks halfway, when the wings are at the far end of their swing.
    /// </summary>
    static Track[] Flap() =>
        [Swing("wing-far", 24), Swing("wing-near", -24), Swing("tail", 7), Swing("arm-far", 4), Swing("arm-near", -6), new(Whole, Y, 0, 0.13f, 0)];

    /// <summary>
    /// The figure tips to 86 degrees, bounces back to 78 and settles at 86 by 0.65 of the clip.
    /// Only then does it fade, from 0.52 to 0.8 seconds.
    /// </summary>
    static Clip FallBackwards() => new(
        "Die", 0.8f,
        new(Whole, Turn, (0, 0), (0.45f, 86), (0.55f, 78), (0.65f, 86)), new(Whole, Y, (0, 0), (0.2f, 0.5f), (0.45f, 0.25f)),
        new(Whole, X, (0, 0), (0.45f, 0.25f)), new("arm-far", Turn, (0, 0), (0.25f, 50), (0.55f, -50)), new("arm-near", Turn, (0, 0), (0.25f, -50), (0.55f, 25)),
        new("weapon", Turn, (0, 0), (0.55f, -70)), new("leg-far", Turn, (0, 0), (0.35f, 45), (0.6f, 10)), new("head", Turn, (0, 0), (0.5f, 8)),
        new(Whole, Opacity, (0.65f, 1), (1, 0)));

    /// <summary>Rears up, and drops on its belly with its legs spread.</summary>
    static Clip Collapse() => new(
        "Die", 0.8f,
        new(Whole, Turn, (0, 0), (0.22f, 24), (0.45f, -3)), new(Whole, Y, (0, 0), (0.22f, 0.22f), (0.45f, -0.14f)),
        new(Whole, ScaleY, (0.35f, 1), (0.48f, 0.72f), (0.62f, 0.84f)), new("head", Turn, (0, 0), (0.22f, 18), (0.5f, -18)), new("jaw", Turn, (0, 0), (0.22f, -28), (0.5f, 0)),
        Spread("fore-far", 75), Spread("fore-near", 65), Spread("hind-far", -65), Spread("hind-near", -75), Spread("tail", 35),
        new(Whole, Opacity, (0.65f, 1), (1, 0)));

    /// <summary>
    /// The limb is fully out at 0.45, the same moment the whole figure reaches its lowest point in
    /// `Collapse`. Fore legs take positive amounts and hind legs negative ones, so they slide
    /// apart.
    /// </summary>
    static Track Spread(string part, float degrees) => new(part, Turn, (0.1f, 0), (0.45f, degrees));
}
