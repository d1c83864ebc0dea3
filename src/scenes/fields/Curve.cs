namespace Thornwick.Scenes.Fields;

/// <summary>
/// A smooth line through control points. The backdrop's roads are painted along the very points that enemies walk.
/// </summary>
public sealed class Curve
{
    const float Spacing = 12;
    const int StepsPerSpan = 24;

    Curve(Vector2[] points) => Points = points;

    /// <summary>From the first control point to the last, evenly spaced about 12 pixels apart.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    public float Length => LengthOf(Points);

    public static Curve Through(IReadOnlyList<Vector2> controls) => controls.Count >= 2
        ? Smooth([(2 * controls[0]) - controls[1], .. controls, (2 * controls[^1]) - controls[^2]])
        : throw new FormatException("a line needs two points");

    /// <summary>A closed curve: its last point is its first.</summary>
    public static Curve Around(IReadOnlyList<Vector2> controls) => controls.Count >= 3
        ? Smooth([controls[^1], .. controls, controls[0], controls[1]])
        : throw new FormatException("an area needs three points");

    /// <summary>The same line, from end to end, in even steps of about <paramref name="spacing"/> pixels.</summary>
    public Vector2[] Every(float spacing) => Resample(Points, spacing);

    /// <summary>The unit direction of travel at one of <see cref="Points"/>.</summary>
    public Vector2 Heading(int index) =>
        Vector2.Normalize(Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)]);

    public float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < Points.Count; i++)
        {
            Vector2 step = Points[i] - Points[i - 1], offset = point - Points[i - 1];
            float along = Math.Clamp(Vector2.Dot(offset, step) / step.LengthSquared(), 0, 1);
            nearest = Math.Min(nearest, (offset - (step * along)).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    static Curve Smooth(Vector2[] padded)
    {
        var fine = new List<Vector2>();
        for (int span = 0; span + 3 < padded.Length; span++)
        {
            for (int step = 0; step < StepsPerSpan; step++)
                fine.Add(Between(padded[span], padded[span + 1], padded[span + 2], padded[span + 3], (float)step / StepsPerSpan));
        }

        fine.Add(padded[^2]);
        return new Curve(Resample(fine, Spacing));
    }

    /// <summary>Centripetal Catmull-Rom, which makes no loops however unevenly the controls are spaced.</summary>
    static Vector2 Between(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float share)
    {
        float lead = Knot(before, from), span = Knot(from, to), trail = Knot(to, after), t = share * span;
        var a = Vector2.Lerp(before, from, (lead + t) / lead);
        var b = Vector2.Lerp(from, to, share);
        var c = Vector2.Lerp(to, after, (t - span) / trail);
        return Vector2.Lerp(Vector2.Lerp(a, b, (lead + t) / (lead + span)), Vector2.Lerp(b, c, t / (span + trail)), share);
    }

    static float Knot(Vector2 from, Vector2 to) =>
        from != to ? MathF.Sqrt(Vector2.Distance(from, to)) : throw new FormatException($"the point {from} is repeated");

    static float LengthOf(IReadOnlyList<Vector2> line) => line.Zip(line.Skip(1), Vector2.Distance).Sum();

    static Vector2[] Resample(IReadOnlyList<Vector2> line, float spacing)
    {
        float length = LengthOf(line);
        int steps = Math.Max(1, (int)MathF.Round(length / spacing));
        var even = new Vector2[steps + 1];
        float passed = 0;
        for (int i = 0, next = 1; i < steps; i++)
        {
            float wanted = length * i / steps;
            for (; passed + Vector2.Distance(line[next - 1], line[next]) < wanted; next++)
                passed += Vector2.Distance(line[next - 1], line[next]);
            even[i] = Vector2.Lerp(line[next - 1], line[next], (wanted - passed) / Vector2.Distance(line[next - 1], line[next]));
        }

        even[steps] = line[^1];
        return even;
    }
}
