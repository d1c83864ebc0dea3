/*
 * Holds what one animated channel needs between frames: its target, the rest pose read when the
 * binding is made, and the last value applied. Animator samples a track, or falls back to Neutral,
 * and passes the blended result to Apply, which adds it to the rest for position and turn,
 * multiplies the rest by it for scale, and uses it directly for opacity and activity.
 */
namespace Thornwick.Engine;

/// <summary>One channel of a graph tied to the object that it moves, with that object's rest pose.</summary>
struct Binding(int index, SceneObject target, Channel channel)
{
    public readonly int Index = index;

    public readonly SceneObject Target = target;

    /// <summary>The value that leaves the target at rest.</summary>
    public readonly float Neutral = channel switch
    {
        Channel.X or Channel.Y or Channel.Turn => 0,
        Channel.Opacity => target.Opacity,
        Channel.Active => target.IsActive ? 1 : 0,
        _ => 1,
    };

    /// <summary>
    /// NaN equals nothing, so the first Apply gets past the check for an unchanged value.
    /// </summary>
    public float Value = float.NaN;
    public float BlendFrom;

    readonly Vector2 rest = channel switch
    {
        Channel.X or Channel.Y => target.LocalPosition,
        Channel.Turn => new Vector2(target.LocalRotation),
        _ => target.LocalScale,
    };

    public void Apply(float value)
    {
        // Compares with this binding's last value, not with the target, so a change made elsewhere
        // stands until the value moves.
        if (value == Value)
            return;

        Value = value;
        switch (channel)
        {
            case Channel.X: Target.LocalPosition = Target.LocalPosition with { X = rest.X + value }; break;
            case Channel.Y: Target.LocalPosition = Target.LocalPosition with { Y = rest.Y + value }; break;
            case Channel.Turn: Target.LocalRotation = rest.X + value; break;
            case Channel.Scale: Target.LocalScale = rest * value; break;
            case Channel.ScaleX: Target.ScaleX = rest.X * value; break;
            case Channel.ScaleY: Target.LocalScale = Target.LocalScale with { Y = rest.Y * value }; break;
            case Channel.Opacity: Target.Opacity = value; break;
            case Channel.Active: Target.SetActive(value >= 0.5f); break;
        }
    }
}
