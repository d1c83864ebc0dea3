namespace Thornwick.Game;

/// <summary>
/// The pointing hand of the lessons, on a canvas of the screen. Its <see cref="finger"/> stands with its tip on what
/// it points at and follows it, its hand turned towards the middle of the screen. It hides while that is off the
/// screen, hidden, or covered by anything that would take the press instead.
/// </summary>
public sealed class FingerHint : Component
{
    const float TurnStep = 45;
    const float NearTheMiddle = 120;

    /// <summary>Its own position is the tip. It points up, with its hand below, when it is not turned.</summary>
    public required SceneObject finger;

    SceneObject? target;
    Vector2? worldPoint;

    public SceneObject? Target => target.OrNone();

    /// <summary>Points at a widget, or at a thing in the world.</summary>
    public void PointAt(SceneObject pointed)
    {
        (target, worldPoint) = (pointed, null);
        Follow();
    }

    /// <summary>Points at a place of the battlefield.</summary>
    public void PointAt(Vector2 world)
    {
        (target, worldPoint) = (null, world);
        Follow();
    }

    public void Stop()
    {
        (target, worldPoint) = (null, null);
        finger.Hide();
    }

    protected override void OnStart() => Follow();

    protected override void OnLateFrame() => Follow();

    void Follow()
    {
        var point = TipPoint();
        bool isSeen = point is { } seen && IsClear(seen);
        finger.SetActive(isSeen);
        if (!isSeen)
            return;

        var fromScreen = Owner.FindInParents<Canvas>()?.View is { } view && Matrix3x2.Invert(view, out var inverse) ? inverse : Matrix3x2.Identity;
        finger.Position = Vector2.Transform(point!.Value, fromScreen);
        var rest = Rest();
        finger.Rotation = rest != null ? TurnTowards(rest.towards) : TurnFor(point.Value);
        finger.LocalScale = new Vector2(rest is { isMirrored: true } ? -1 : 1, 1);
    }

    FingerRest? Rest() => worldPoint == null ? target.OrNone()?.Find<FingerRest>() : null;

    /// <summary>Where the tip goes, in pixels of the screen.</summary>
    Vector2? TipPoint()
    {
        if (worldPoint is { } world)
            return Camera.Main?.WorldToScreen(world);
        if (target.OrNone() is not { IsShown: true } pointed)
            return null;
        var tip = Rest() is { } rest ? pointed.ToWorld(rest.tip) : pointed.Position;
        if (pointed.FindInParents<Canvas>() is { } canvas)
            return Vector2.Transform(tip, canvas.View);
        return Camera.Main?.WorldToScreen(tip);
    }

    /// <summary>A press at the tip would reach what it points at.</summary>
    bool IsClear(Vector2 point)
    {
        if (!Screen.Box.Contains(point))
            return false;

        var hits = Run.Current.Interface.RayCast(point);
        if (worldPoint != null || target!.FindInParents<Canvas>() == null)
            return hits.Count == 0;
        return hits.Count > 0 && IsWithin(hits[0], target);
    }

    static bool IsWithin(SceneObject? widget, SceneObject outer) => widget != null && (widget == outer || IsWithin(widget.Parent, outer));

    /// <summary>The hand lies towards the middle of the screen, so that it stays on the screen, in steps of 45 degrees.</summary>
    static float TurnFor(Vector2 point)
    {
        var inwards = Screen.Centre - point;
        return inwards.Length() < NearTheMiddle ? 0 : MathF.Round(TurnTowards(inwards) / TurnStep) * TurnStep;
    }

    /// <summary>The turn that lays the hand in a direction from its tip; unturned it lies below.</summary>
    static float TurnTowards(Vector2 direction) => (MathF.Atan2(direction.Y, direction.X) * 180 / MathF.PI) + 90;
}
