namespace Thornwick.Engine;

/// <summary>Shows part of a larger content through its object's box, which clips it. It glides and springs back on real time.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    const float WheelStep = 110;
    const float Friction = 4;
    const float Spring = 14;
    const float ResistanceBeyondEnds = 0.35f;
    const float RestingSpeed = 4;

    // Pixels from the start: the left of a horizontal view, the top of a vertical one.
    float offset;
    float speed;
    float reported;
    bool isDragged;

    /// <summary>Raised with <see cref="Position"/> in each frame in which it changed.</summary>
    public event Action<float>? Scrolled;

    /// <summary>A child, whose size is what there is to scroll through.</summary>
    public required SceneObject Content { get; init; }

    public bool IsVertical { get; init; }

    /// <summary>From 0 at the start to 1 at the end, and a little beyond either while it is dragged there.</summary>
    public float Position
    {
        get => Range > 0 ? offset / Range : 0;
        set
        {
            (offset, speed) = (value * Range, 0);
            PlaceContent();
        }
    }

    // After the layout groups, which give the content its size.
    protected internal override int HookOrder => 1;

    float Slack => IsVertical ? Content.Size.Y - Owner.Size.Y : Content.Size.X - Owner.Size.X;
    float Range => Math.Max(Slack, 0);
    float Overshoot => offset - Math.Clamp(offset, 0, Range);

    void IDragHandler.OnDrag(Vector2 delta)
    {
        float way = (IsVertical ? delta.Y : -delta.X) * (Overshoot == 0 ? 1 : ResistanceBeyondEnds);
        isDragged = true;
        offset += way;
        speed = float.Lerp(speed, way / Math.Max(Time.RealDelta, Clock.FrameLength), 0.5f);
    }

    void IDragHandler.OnDragEnd() => isDragged = false;

    void IDragHandler.OnWheel(float notches) => speed -= notches * WheelStep * Friction;

    protected override void OnEnable() => PlaceContent();

    protected override void OnDisable() => (isDragged, speed) = (false, 0);

    protected override void OnLateFrame()
    {
        if (!isDragged)
            Glide(Time.RealDelta);
        PlaceContent();
        if (Position == reported)
            return;

        reported = Position;
        Scrolled?.Invoke(reported);
    }

    void Glide(float seconds)
    {
        offset += speed * seconds;
        speed *= MathF.Exp(-(Overshoot == 0 ? Friction : 2 * Spring) * seconds);
        if (Math.Abs(speed) < RestingSpeed)
            speed = 0;
        offset -= Math.Abs(Overshoot) < 0.5f ? Overshoot : Overshoot * (1 - MathF.Exp(-Spring * seconds));
    }

    void PlaceContent() => Content.LocalPosition = IsVertical
        ? Content.LocalPosition with { Y = offset - (Slack / 2) }
        : Content.LocalPosition with { X = (Slack / 2) - offset };
}
