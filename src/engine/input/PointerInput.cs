namespace Thornwick.Engine;

/// <summary>
/// The pointer, its touches and the back key, in pixels of the 1600x900 screen from its lower left corner.
/// The host queues what happened; a frame takes at most one change of the button, so no click is too quick to be seen.
/// </summary>
public sealed class PointerInput
{
    const float PinchSpread = 200;
    const float PinchPerNotch = 15;

    readonly Queue<(Kind Kind, Vector2 Value)> queued = [];
    readonly Touch[] touches = new Touch[2];
    int touchCount;
    bool wentDown, wentUp, isInStep;
    bool stepOwedDown, stepOwedUp;
    bool isTouchSpent;

    enum Kind { Move, Down, Up, Wheel, Back }

    public Vector2 Position { get; private set; }

    /// <summary>Where the button last went down.</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>How far the pointer moved in this frame.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>True for one frame of each press, and, asked from a step hook, for one physics step.</summary>
    public bool WentDown => isInStep ? stepOwedDown : wentDown;

    public bool WentUp => isInStep ? stepOwedUp && !stepOwedDown : wentUp;
    public bool BackWentDown { get; private set; }

    /// <summary>The notches that the wheel turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>The held button is one touch; a turn of the wheel is two, pinching.</summary>
    public ReadOnlySpan<Touch> Touches => touches.AsSpan(0, touchCount);

    public void QueueMove(Vector2 position) => queued.Enqueue((Kind.Move, position));

    public void QueueDown(Vector2 position) => queued.Enqueue((Kind.Down, position));

    public void QueueUp(Vector2 position) => queued.Enqueue((Kind.Up, position));

    public void QueueWheel(float notches) => queued.Enqueue((Kind.Wheel, new Vector2(notches)));

    public void QueueBack() => queued.Enqueue((Kind.Back, default));

    internal void BeginFrame()
    {
        var before = Position;
        (wentDown, wentUp, BackWentDown, Wheel) = (false, false, false, 0);
        while (!(wentDown || wentUp || BackWentDown) && queued.TryDequeue(out var next))
            Take(next.Kind, next.Value);

        Delta = wentDown ? Vector2.Zero : Position - before;
        touchCount = Wheel != 0 ? 2 : (IsDown || wentUp) && !isTouchSpent ? 1 : 0;
        var pinch = new Vector2(Wheel * PinchPerNotch, 0);
        var spread = new Vector2(PinchSpread, 0) + pinch;
        touches[0] = Wheel != 0 ? new Touch(Position + spread, pinch) : new Touch(Position, Delta);
        touches[1] = new Touch(Position - spread, -pinch);
    }

    /// <summary>The game has given the press under way a meaning of its own: until the button is let go it is no touch, so nothing pans with it.</summary>
    public void SpendTouch() => (isTouchSpent, touchCount) = (true, 0);

    /// <summary>The press under way has been given a meaning of its own, so nothing else is to answer it.</summary>
    public bool IsTouchSpent => isTouchSpent;

    /// <summary>Something scrolled with the wheel, so it is no pinch.</summary>
    internal void SpendWheel() => (Wheel, touchCount) = (0, 0);

    internal void BeginStep() => isInStep = true;

    internal void EndStep()
    {
        stepOwedUp &= stepOwedDown;
        stepOwedDown = false;
        isInStep = false;
    }

    void Take(Kind kind, Vector2 value)
    {
        switch (kind)
        {
            case Kind.Move:
                Position = value;
                break;

            case Kind.Down when !IsDown:
                Position = PressPosition = value;
                IsDown = wentDown = stepOwedDown = true;
                isTouchSpent = false;
                break;

            case Kind.Up when IsDown:
                Position = value;
                IsDown = false;
                wentUp = stepOwedUp = true;
                break;

            case Kind.Wheel:
                Wheel += value.X;
                break;

            case Kind.Back:
                BackWentDown = true;
                break;
        }
    }
}
