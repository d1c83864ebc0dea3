using static Thornwick.Engine.Channel;

namespace Thornwick.Scenes;

/// <summary>How towers move. Each rises out of the ground when it is made.</summary>
public static class TowerClips
{
    const string Gun = "gun";

    static readonly Track Flag = new("flag", ScaleX, 1, 0.82f, 1, 0.9f, 1);
    static readonly Clip Rise = new("Rise", 0.9f, new(Figures.Whole, ScaleY, (0, 0.25f), (0.55f, 0.6f), (0.82f, 1.08f), (1, 1)), Flag);

    /// <summary>For a tower whose archer or barrel faces its target, and stays so.</summary>
    public static readonly AnimationGraph Turret = new(
    [
        new AnimationState(Rise) { Next = "Watch Right" },
        .. Facing("Right", 1, UnitTriggers.SideRight, UnitTriggers.UpRight),
        .. Facing("Left", -1, UnitTriggers.SideLeft, UnitTriggers.UpLeft),
    ]);

    /// <summary>For a tower whose crystal or orb hovers, and flares as it shoots.</summary>
    public static readonly AnimationGraph Focus = new(
        new AnimationState(Rise) { Next = "Hover" },
        new AnimationState(Clip.Loop("Hover", 2.2f, new(Gun, Y, 0, 0.08f, 0), Flag)),
        new AnimationState(new Clip("Flare", 0.35f, new Track(Gun, Scale, (0, 1), (0.2f, 1.22f), (1, 1))), UnitTriggers.AttackRanged) { Next = "Hover", Restarts = true });

    static AnimationState[] Facing(string side, float sign, params string[] triggers)
    {
        var faces = new Track(Gun, ScaleX, sign);
        var kick = new Clip($"Shoot {side}", 0.35f, faces, new(Gun, X, (0, 0), (0.15f, -0.09f * sign), (1, 0)), new(Gun, Turn, (0, 0), (0.15f, 7 * sign), (1, 0)));
        return
        [
            new(Clip.Loop($"Watch {side}", 1.8f, faces, new(Gun, ScaleY, 1, 1.02f, 1), Flag)),
            new(kick, triggers) { Next = $"Watch {side}", Restarts = true },
        ];
    }
}
