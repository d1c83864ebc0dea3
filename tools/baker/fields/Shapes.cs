using SkiaSharp;
using Thornwick.Scenes.Fields;

namespace Thornwick.Baker.Fields;

/// <summary>The uneven outlines that ground is made of.</summary>
static class Shapes
{
    public static SKPath Line(IEnumerable<Vector2> points, bool isClosed = false)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], isClosed);
        return path.Detach();
    }

    public static SKPath Polygon(params IEnumerable<Vector2> corners) => Line(corners, isClosed: true);

    public static SKPath Union(IEnumerable<SKPath> parts) => parts.Aggregate(new SKPath(), (union, part) => union.Op(part, SKPathOp.Union) ?? union);

    public static SKRect Box(Vector2 centre, float radiusX, float radiusY) =>
        new(centre.X - radiusX, centre.Y - radiusY, centre.X + radiusX, centre.Y + radiusY);

    public static bool Holds(this SKPath area, Vector2 point) => area.Contains(point.X, point.Y);

    public static SKPath Moved(this SKPath path, float x, float y)
    {
        var copy = new SKPath(path);
        copy.Transform(SKMatrix.CreateTranslation(x, y));
        return copy;
    }

    /// <summary>A line beside a curve, on its right for a positive offset, that strays by about <paramref name="wobble"/>.</summary>
    public static Vector2[] Beside(Curve curve, float offset, float wobble = 0) =>
    [
        .. curve.Points.Select((point, i) =>
        {
            // The wobble goes by place, not by distance walked, so that roads on a shared stretch agree.
            float phase = (point.X * 0.019f) + (point.Y * 0.013f) + (2 * MathF.Sign(offset));
            float stray = wobble * (MathF.Sin(phase) + (0.6f * MathF.Sin(phase * 3.3f)));
            var heading = curve.Heading(i);
            return point + (new Vector2(-heading.Y, heading.X) * (offset + stray));
        }),
    ];

    public static SKPath Band(Curve curve, float halfWidth, float wobble = 0) =>
        Polygon(Beside(curve, halfWidth, wobble).Concat(Enumerable.Reverse(Beside(curve, -halfWidth, wobble))));

    /// <summary>A lumpy ellipse.</summary>
    public static Curve Blob(Random random, Vector2 centre, float radiusX, float radiusY, float lumpiness = 0.3f, int lumps = 8) => Curve.Around(
    [
        .. Enumerable.Range(0, lumps).Select(i => centre
            + (new Vector2(radiusX * MathF.Cos(MathF.Tau * i / lumps), radiusY * MathF.Sin(MathF.Tau * i / lumps)) * random.Between(1 - lumpiness, 1 + lumpiness))),
    ]);

    /// <summary>An area through the given points, with small bays and headlands between them.</summary>
    public static Curve Coast(Random random, IReadOnlyList<Vector2> points) =>
        Curve.Around([.. Curve.Around(points).Every(52).SkipLast(1).Select(point => point + random.Offset(12, 11))]);

    /// <summary>An outline with the saw edge of standing grass.</summary>
    public static SKPath Ragged(Random random, Curve outline) =>
        Polygon(outline.Every(7).Select((point, i) => point + new Vector2(random.Between(-2, 2), i % 2 * random.Between(-7, -2))));
}
