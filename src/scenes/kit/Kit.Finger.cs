namespace Thornwick.Scenes;

public static partial class Kit
{
    /// <summary>How far the hand draws back from its tip between taps.</summary>
    const float TapReach = 30;

    /// <summary>The hand taps at its tip again and again, with a ring that spreads from the touch. It taps on in a paused game.</summary>
    static readonly Clip Tap = Clip.Loop(
        "Tap", 1.1f,
        new Track("Hand", Channel.Y, (0, -TapReach), (0.4f, 0), (0.55f, 0), (1, -TapReach)),
        new Track("Hand", Channel.Scale, (0, 1), (0.4f, 0.93f), (0.55f, 0.93f), (0.75f, 1)),
        new Track("Ripple", Channel.Scale, (0.4f, 0.35f), (0.95f, 1.35f)) { Ease = Ease.Out },
        new Track("Ripple", Channel.Opacity, (0, 0), (0.4f, 0.9f), (0.95f, 0)));

    /// <summary>
    /// The holder of the lessons' pointing hand, to stand alone on a canvas above everything that it may point at. Its
    /// first child is the "Finger", whose position is its tip.
    /// </summary>
    public static SceneObject Finger(out FingerHint hint)
    {
        var hand = Image("Hand", "ui/finger");
        var finger = Group("Finger", Image("Ripple", "ui/ring", 84, 84).Coloured(Palette.Gold), hand).Animated(Tap).Hidden();
        hint = new FingerHint { finger = finger, hand = hand.Get<Image>(), tapReach = TapReach };
        return Group("Lesson", finger, hint);
    }
}
