/*
 * Keeps its outline twice: Points as given, and corners in world space, which PlaceShape refills
 * and the tests read. Placing must therefore come before testing. An edge joins each corner to the
 * next, the last to the first.
 */
namespace Thornwick.Engine;

/// <summary>A closed outline, convex or not.</summary>
public class PolygonCollider : Collider
{
    Vector2[] corners = [];

    public Vector2[] Points
    {
        get;
        set
        {
            field = value;
            // Sized here so that placing allocates nothing; the corners are all zero until the
            // next Place.
            corners = new Vector2[value.Length];
            ShapeChanged();
        }
    } = [];

    public Vector2 Offset { get; init; }

    internal override bool TouchesCircle(Vector2 centre, float radius)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = Edge(i);
            // The floor on the divisor makes an edge between two equal points give 0 instead of
            // NaN.
            float along = Math.Clamp(Vector2.Dot(centre - from, to - from) / Math.Max(Vector2.DistanceSquared(from, to), float.Epsilon), 0, 1);
            if (Vector2.DistanceSquared(centre, Vector2.Lerp(from, to, along)) <= radius * radius)
                return true;
        }

        return Contains(centre);
    }

    internal override bool Touches(Collider other)
    {
        // A circle answers by calling TouchesCircle back on this polygon.
        if (other is not PolygonCollider polygon)
            return other.Touches(this);

        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = Edge(i);
            if (polygon.MeetsRay(from, to) != null)
                return true;
        }

        // The loop has already found crossings and this outline starting inside the other. What
        // remains is the other lying wholly within this one, for which one corner is enough.
        return polygon.corners.Length > 0 && Contains(polygon.corners[0]);
    }

    internal override float? MeetsRay(Vector2 from, Vector2 to)
    {
        if (Contains(from))
            return 0;

        float? first = null;
        for (int i = 0; i < corners.Length; i++)
        {
            var (start, end) = Edge(i);
            float slant = Vector2.Cross(to - from, end - start);
            // For parallel lines slant is 0, and the infinity or NaN that results fails the range
            // test below.
            float alongRay = Vector2.Cross(start - from, end - start) / slant;
            float alongEdge = Vector2.Cross(start - from, to - from) / slant;
            if (alongRay is >= 0 and <= 1 && alongEdge is >= 0 and <= 1)
                first = Math.Min(first ?? 1, alongRay);
        }

        return first;
    }

    private protected override Rect PlaceShape(in Matrix3x2 matrix)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = Vector2.Transform(Points[i] + Offset, matrix);
            (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
        }

        return new Rect(min, max);
    }

    (Vector2 From, Vector2 To) Edge(int i) => (corners[i], corners[(i + 1) % corners.Length]);

    bool Contains(Vector2 point)
    {
        bool isInside = false;
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = Edge(i);
            // Counts the edges to the right of the point; an odd count means inside. In a square
            // from 0 to 2, (1, 1) passes only the right edge, (-1, 1) both sides. Level edges fail
            // the first test, so the division is never by zero.
            if ((from.Y > point.Y) != (to.Y > point.Y) && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                isInside = !isInside;
        }

        return isInside;
    }
}
