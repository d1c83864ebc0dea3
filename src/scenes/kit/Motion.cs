/*
 * Gives a widget a looping or one-time movement by adding an Animator to it. The named movements
 * choose a shared graph or build one from their arguments, then all go through the graph form of
 * Animated, which sets the real-time clock. An empty track name aims at the widget itself, any
 * other at a part inside it.
 */
namespace Thornwick.Scenes;

/// <summary>Small movements that keep a screen alive. They run on real time, so they play on in a paused game.</summary>
public static class Motion
{
    /// <summary>
    /// Key times are fractions of the clip, so the scale peaks at 0.6 × 0.22 = 0.132 seconds.
    /// </summary>
    static readonly AnimationGraph PopUp = new(new Clip(
        "PopUp", 0.22f, new Track("", Channel.Scale, (0, 0.86f), (0.6f, 1.025f), (1, 1)), new Track("", Channel.Opacity, (0, 0), (0.45f, 1))));

    static readonly AnimationGraph FadeIn = new(new Clip("FadeIn", 0.16f, new Track("", Channel.Opacity, 0, 1)));

    extension(SceneObject widget)
    {
        public SceneObject Animated(AnimationGraph graph) => widget.With(new Animator(graph) { UsesRealTime = true });

        public SceneObject Animated(Clip clip) => widget.Animated(new AnimationGraph(clip));

        public SceneObject PopsUp() => widget.Animated(PopUp);

        public SceneObject FadesIn() => widget.Animated(FadeIn);

        public SceneObject Pulses(float scale = 1.06f, float seconds = 1.2f) =>
            widget.Animated(Clip.Loop("Pulse", seconds, new Track("", Channel.Scale, 1, scale, 1)));

        public SceneObject Bobs(float height, float seconds = 2) =>
            widget.Animated(Clip.Loop("Bob", seconds, new Track("", Channel.Y, 0, height, 0)));

        public SceneObject Drifts(float way, float seconds) =>
            widget.Animated(Clip.Loop("Drift", seconds, new Track("", Channel.X, 0, way, 0)));

        // Linear easing and a full turn let one round run into the next without a jerk.
        public SceneObject Spins(float secondsPerTurn) =>
            widget.Animated(Clip.Loop("Spin", secondsPerTurn, new Track("", Channel.Turn, 0, -360) { Ease = Ease.Linear }));
    }
}
