namespace Thornwick.Engine;

/// <summary>One channel of one object over the length of a clip.</summary>
/// <param name="target">The name of a descendant of the animator's object, or "" for that object. A track whose target is missing does nothing.</param>
/// <param name="keys">Values at shares of the clip's length, from 0 to 1, in order.</param>
[SharedAsset]
public sealed class Track(string target, Channel channel, params (float At, float Value)[] keys)
{
    /// <summary>Spreads the values evenly over the clip.</summary>
    public Track(string target, Channel channel, params float[] values)
        : this(target, channel, [.. values.Select((value, i) => (i / Math.Max(values.Length - 1f, 1), value))])
    {
    }

    public string Target { get; } = target;
    public Channel Channel { get; } = channel;
    public Ease Ease { get; init; }

    public float Sample(float share)
    {
        int next = 0;
        while (next < keys.Length && keys[next].At <= share)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float t = (share - from.At) / (to.At - from.At);
        return float.Lerp(from.Value, to.Value, Ease switch
        {
            Ease.Smooth => t * t * (3 - (2 * t)),
            Ease.In => t * t,
            Ease.Out => 1 - ((1 - t) * (1 - t) * (1 - t)),
            Ease.Jump => 0,
            _ => t,
        });
    }
}
