/*
 * Keeps a circle in world space, refreshed by PlaceShape, and tests it by comparing squared
 * distances. Other shapes are tested by handing them that world circle, so the collider must have
 * been placed first.
 */
namespace Thornwick.Engine;

public sealed class CircleCollider : Collider
{
    Vector2 worldCentre;
    float worldRadius;

    public float Radius
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = 0.5f;

    public Vector2 Offset { get; init; }

    internal override bool TouchesCircle(Vector2 centre, float radius) =>
        Vector2.DistanceSquared(centre, worldCentre) <= (radius + worldRadius) * (radius + worldRadius);

    internal override bool Touches(Collider other) => other.TouchesCircle(worldCentre, worldRadius);

    internal override float? MeetsRay(Vector2 from, Vector2 to)
    {
        if (TouchesCircle(from, 0))
            return 0;

        Vector2 way = to - from, offset = from - worldCentre;
        float a = way.LengthSquared(), b = Vector2.Dot(offset, way), c = offset.LengthSquared() - (worldRadius * worldRadius);
        // The nearer root: from (-3, 0) to (1, 0) against a unit circle at the origin, (12 - 4) /
        // 16 = 0.5. A miss or a ray without length gives NaN, which fails the range test.
        float share = (-b - MathF.Sqrt((b * b) - (a * c))) / a;
        return share is >= 0 and <= 1 ? share : null;
    }

    private protected override Rect PlaceShape(in Matrix3x2 matrix)
    {
        // The longer axis decides, so uneven scaling still gives a circle.
        float scaleSquared = Math.Max(new Vector2(matrix.M11, matrix.M12).LengthSquared(), new Vector2(matrix.M21, matrix.M22).LengthSquared());
        worldCentre = Vector2.Transform(Offset, matrix);
        worldRadius = Radius * MathF.Sqrt(scaleSquared);
        return Rect.Around(worldCentre, new Vector2(2 * worldRadius));
    }
}
