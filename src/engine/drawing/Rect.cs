namespace Thornwick.Engine;

/// <summary>An upright box, from its least to its greatest corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Everything = new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), centre + (size / 2));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(in Rect other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Rect Intersect(in Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright box around this one after it has been moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Centre, matrix), extent);
    }
}
