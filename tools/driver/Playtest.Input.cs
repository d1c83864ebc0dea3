using static System.FormattableString;

namespace Thornwick.Driver;

public sealed partial class Playtest
{
    const int DragFrames = 12;

    /// <summary>
    /// While set, each press, drag, turn of the wheel, back key and wait is handed to it as the script line that plays it,
    /// and not played here: a recorder plays the line itself, through the script, so that what it keeps replays.
    /// </summary>
    public Action<string>? Scribe { get; set; }

    public void Press(string path) => Press(Get(path));

    public void Press(SceneObject sceneObject) =>
        Point(PointOf(sceneObject) ?? throw new PlaytestException($"{PathOf(sceneObject)} is not on the screen"));

    /// <summary>The pointer goes down in one frame and up in the next.</summary>
    public void Point(Vector2 point)
    {
        if (Scribe != null && Handed(Invariant($"point {point.X:R} {point.Y:R}")))
            return;
        Run.Input.QueueDown(Screen.Flip(point));
        Frame();
        Run.Input.QueueUp(Screen.Flip(point));
        Frame();
    }

    public void PointInWorld(Vector2 world) => Point(Screen.Flip(Get<Camera>().WorldToScreen(world)));

    /// <summary>Drags, and comes to rest before letting go, so that nothing glides on.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        if (Scribe != null && Handed(Invariant($"drag {from.X:R} {from.Y:R} {to.X:R} {to.Y:R}")))
            return;
        Run.Input.QueueDown(Screen.Flip(from));
        Frame();
        for (int frame = 1; frame <= 2 * DragFrames; frame++)
        {
            Run.Input.QueueMove(Screen.Flip(Vector2.Lerp(from, to, Math.Min(frame / (float)DragFrames, 1))));
            Frame();
        }

        Run.Input.QueueUp(Screen.Flip(to));
        Frame();
    }

    /// <summary>Turns the wheel; away from the player is positive.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        if (Scribe != null && Handed(Invariant($"wheel {point.X:R} {point.Y:R} {notches:R}")))
            return;
        Run.Input.QueueMove(Screen.Flip(point));
        Run.Input.QueueWheel(notches);
        Frame();
    }

    public void Back()
    {
        if (Handed("back"))
            return;
        Run.Input.QueueBack();
        Frame();
    }

    /// <summary>Hands the line to the scribe, if one is set, which may play input itself meanwhile. Callers ask first whether one is, so that play without one makes no line.</summary>
    bool Handed(string line)
    {
        if (Scribe is not { } scribe)
            return false;
        Scribe = null;
        try
        {
            scribe(line);
        }
        finally
        {
            Scribe = scribe;
        }

        return true;
    }
}
