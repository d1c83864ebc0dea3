namespace Thornwick.Driver;

public sealed partial class Playtest
{
    const int DragFrames = 12;

    public void Press(string path) => Press(Get(path));

    public void Press(SceneObject sceneObject) =>
        Point(PointOf(sceneObject) ?? throw new PlaytestException($"{PathOf(sceneObject)} is not on the screen"));

    /// <summary>The pointer goes down in one frame and up in the next.</summary>
    public void Point(Vector2 point)
    {
        Run.Input.QueueDown(Screen.Flip(point));
        Frame();
        Run.Input.QueueUp(Screen.Flip(point));
        Frame();
    }

    public void PointInWorld(Vector2 world) => Point(Screen.Flip(Get<Camera>().WorldToScreen(world)));

    /// <summary>Drags, and comes to rest before letting go, so that nothing glides on.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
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
        Run.Input.QueueMove(Screen.Flip(point));
        Run.Input.QueueWheel(notches);
        Frame();
    }

    public void Back()
    {
        Run.Input.QueueBack();
        Frame();
    }
}
