namespace Thornwick.Scenes;

public static partial class Kit
{
    /// <summary>The hand taps at its tip again and again, with a ring that spreads from the touch. It taps on in a paused game.</summary>
    static readonly Clip Tap = Clip.Loop(
        "Tap", 1.1f,
        new Track("Hand", Channel.Y, (0, -30), (0.4f, 0), (0.55f, 0), (1, -30)),
        new Track("Hand", Channel.Scale, (0, 1), (0.4f, 0.93f), (0.55f, 0.93f), (0.75f, 1)),
        new Track("Ripple", Channel.Scale, (0.4f, 0.35f), (0.95f, 1.35f)) { Ease = Ease.Out },
        new Track("Ripple", Channel.Opacity, (0, 0), (0.4f, 0.9f), (0.95f, 0)));

    /// <summary>
    /// The holder of the lessons' pointing hand, to stand alone on a canvas above everything that it may point at. Its
    /// first child is the "Finger", whose position is its tip.
    /// </summary>
    public static SceneObject Finger(out FingerHint hint)
    {
        var finger = Group(
            "Finger",
            Image("Ripple", "ui/ring", 84, 84).Coloured(Palette.Gold),
            Image("Hand", "ui/finger")).Animated(Tap).Hidden();
        hint = new FingerHint { finger = finger };
        return Group("Lesson", finger, hint);
    }
}
