/*
 * Defines the animals' clips and chooses, by habit, the graph that joins them. A graph starts in
 * its first state, the usual one, and the reaction trigger moves it to a second. Animals reads
 * that first state's name to start at a random frame, so the order of states matters. Tracks
 * address parts of the figure by name, and some clips also call components of the animal through
 * events.
 */
using static Thornwick.Engine.Channel;
using Habit = Thornwick.Game.AnimatedObject.AnimatedObj;

namespace Thornwick.Scenes;

/// <summary>How the animals idle, and how they take a press.</summary>
static class AnimalClips
{
    const string Whole = Figures.Whole;
    /// <summary>
    /// 25 pixels below the ground, turned into world units.
    /// </summary>
    const float Buried = -25 / Screen.PixelsPerUnit;

    /// <summary>Further forward than anything on the ground.</summary>
    const float Aloft = 40;

    /// <summary>A perched bird's. They move only the head and the tail, which its other clips leave alone.</summary>
    public static readonly AnimationGraph Fidgets = new(
        new AnimationState(new Clip("Peck", 0.7f, new("head", Turn, 0, -50, -15, -50, 0), new("tail", Turn, 0, -14, 0))),
        new AnimationState(new Clip("Look", 0.9f, new Track("head", Turn, 0, 22, 22, -8, 0))),
        new AnimationState(new Clip("Wag", 0.5f, new Track("tail", Turn, 0, -24, 10, -24, 0))));

    static readonly Clip Perch = Clip.Loop("Perch", 1.6f, new Track("body", ScaleY, 1, 1.05f, 1));

    /// <summary>
    /// Tracks with one key hold their value: the body stays tilted and the shadow invisible. The
    /// event brings the bird in front of things on the ground.
    /// </summary>
    static readonly Clip Fly = Clip.Loop(
        "Fly", 0.24f, new("wing-far", Turn, -20, -95, -20), new("wing-near", Turn, 10, -80, 10), new("body", Turn, 12), new("Shadow", Opacity, 0)) with
    {
        Events = [(0, static bird => bird.Get<DepthGroup>().Forward = Aloft)],
    };

    /// <summary>
    /// Seven keys make three wing beats in 0.9 s, or 0.3 s for each.
    /// </summary>
    static readonly Clip Flutter = Clip.Loop(
        "Flutter", 0.9f,
        new("wing-far", ScaleX, 1, 0.25f, 1, 0.25f, 1, 0.25f, 1), new("wing-near", ScaleX, 1, 0.25f, 1, 0.25f, 1, 0.25f, 1), new(Whole, Y, 0, 0.2f, 0));

    static readonly Clip Swim = Clip.Loop("Swim", 1.7f, new("body", Turn, -4, 4, -4), new("head", Turn, 5, -5, 5), new("ripple", Scale, 1, 1.18f, 1));

    /// <summary>
    /// Shared by many kinds of animal, so it names wings, arms and legs alike. The jump leaves the
    /// ground at 0.12 of the clip, peaks at 0.42 and lands at 0.75, and the ripple is gone from 0.2
    /// to 0.7, while the animal is in the air.
    /// </summary>
    static readonly Clip Jump = new(
        "Jump", 0.6f,
        new("Look", Y, (0.12f, 0), (0.42f, 0.55f), (0.75f, 0)), new("ripple", Opacity, (0.1f, 1), (0.2f, 0), (0.7f, 0), (0.8f, 1)),
        new(Whole, ScaleY, (0, 1), (0.12f, 0.75f), (0.3f, 1.15f), (0.72f, 1), (0.82f, 0.82f), (1, 1)),
        new("head", Turn, 0, 18, 0), new("wing-near", Turn, 0, -70, 0, -70, 0, -70, 0), new("tail", Turn, 0, -25, 20, 0),
        new("arm-far", Turn, 0, 35, -10, 35, 0), new("arm-near", Turn, 0, -35, 10, -35, 0),
        new("fore-near", Turn, 0, 40, 0), new("fore-far", Turn, 0, 40, 0), new("hind-near", Turn, 0, -40, 0), new("hind-far", Turn, 0, -40, 0));

    /// <summary>
    /// Only the mound moves, in the last fifth of the loop, from 2.4 to 3 s.
    /// </summary>
    static readonly Clip Burrow = Clip.Loop(
        "Burrow", 3, new("body", Y, Buried), new("mound-front", Turn, (0.8f, 0), (0.85f, 4), (0.9f, -4), (0.95f, 3), (1, 0)));

    /// <summary>
    /// The mole is up by 0.1 of the clip, turns to both sides, and sinks from 0.9 on. It starts and
    /// ends at Buried, where Burrow holds it, so neither change of clip makes it jump.
    /// </summary>
    static readonly Clip Peek = new(
        "Peek", 3.2f, new("body", Y, (0, Buried), (0.06f, 0.06f), (0.1f, 0), (0.9f, 0), (1, Buried)), new("body", Turn, 0, 0, 10, 10, -10, -10, 0, 0));

    /// <summary>
    /// The Active track shows the bubble, which is built hidden. The event picks the next icon at
    /// the start, before the bubble has grown.
    /// </summary>
    static readonly Clip Think = new(
        "Think", 2.6f,
        new("Thought", Active, 1), new("Thought", Scale, (0, 0.1f), (0.08f, 1.15f), (0.13f, 1), (0.92f, 1), (1, 0.1f)),
        new("head", Turn, 0, 14, 14, 14, 14, 0), new("arm-near", Turn, 0, -50, 0, -50, 0, 0, 0, 0, 0), new("arm-far", Turn, 0, 50, 0, 50, 0, 0, 0, 0, 0))
    {
        Events = [(0, static penguin => penguin.Get<AnimatedObject>().changeIcon())],
    };

    /// <summary>
    /// A flying bird has no next state and goes on flying. A chicken walks until its first reaction
    /// and idles from then on. In the default case swimming comes before walking, so a duck with a
    /// route still swims.
    /// </summary>
    public static AnimationGraph Graph(Habit habit, Gaits gaits, bool walks, bool swims) => habit switch
    {
        Habit.Mole => Reacting(Burrow, Peek),
        Habit.Pinguin => Reacting(gaits.Idle, Think),
        Habit.PathMoving => new(Flutter),
        Habit.Bird => new(new AnimationState(Perch), new AnimationState(Fly, AnimatedObject.Reaction)),
        Habit.Chicken => new(new AnimationState(gaits.Walk), Reaction(Jump, then: gaits.Idle), new AnimationState(gaits.Idle)),
        _ => Reacting(swims ? Swim : walks ? gaits.Walk : gaits.Idle, Jump),
    };

    static AnimationGraph Reacting(Clip usual, Clip reaction) => new(new AnimationState(usual), Reaction(reaction, then: usual));

    /// <summary>
    /// Restarts makes a press during the reaction play it from the beginning.
    /// </summary>
    static AnimationState Reaction(Clip clip, Clip then) => new(clip, AnimatedObject.Reaction) { Next = then.Name, Restarts = true };
}
