namespace Thornwick.Game;

/// <summary>Fits its camera to a background picture, and moves it along the picture by the drags that it is fed.</summary>
public sealed class CameraControl : Component
{
    public ControlType controlType;
    public required Sprite focusObjectRenderer;

    // Margins that are kept inside the picture.
    public float offsetX;
    public float offsetY;

    /// <summary>World units for a drag across the whole view.</summary>
    public float dragSpeed = 2;

    /// <summary>A lesson holds the view still, so that what it points at stays put.</summary>
    public bool disableMovement;

    Camera cam = null!;
    Rect bounds;
    float moveX;
    float moveY;

    protected override int HookOrder => HookOrders.Cameras;

    public void MoveX(float distance) => moveX = distance;

    public void MoveY(float distance) => moveY = distance;

    // The screen's shape never changes, so one fitting lasts.
    protected override void OnStart()
    {
        var margin = new Vector2(offsetX, offsetY);
        bounds = new Rect(focusObjectRenderer.Bounds.Min + margin, focusObjectRenderer.Bounds.Max - margin);
        cam = Owner.Get<Camera>();
        cam.Size = controlType == ControlType.ConstantHeight ? bounds.Height / 2 : bounds.Width / (2 * Screen.Aspect);
    }

    protected override void OnLateFrame()
    {
        var view = cam.View;
        if (disableMovement)
            moveX = moveY = 0;
        Owner.Position += controlType == ControlType.ConstantHeight
            ? new Vector2(Step(moveX, view.Min.X - bounds.Min.X, bounds.Max.X - view.Max.X), 0)
            : new Vector2(0, Step(moveY, view.Min.Y - bounds.Min.Y, bounds.Max.Y - view.Max.Y));
        moveX = moveY = 0;
    }

    /// <summary>A drag that would show what lies beyond the picture is dropped.</summary>
    float Step(float drag, float roomBehind, float roomAhead)
    {
        float step = dragSpeed * drag;
        return Math.Abs(step) < (step > 0 ? roomAhead : roomBehind) ? step : 0;
    }
}
