/*
 * Paints drums, cones and battlements on a foreshortened circle. Drum and cone each define a
 * function At, from an angle and a share of the height to a canvas point, and Patch cuts polygons
 * out of that surface for the body, the bricks and the bands of light. Both paint in a fixed
 * order: body, texture, the caller's details, light, ink outline. Battlements are blocks, sorted
 * so that nearer ones cover those behind.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Thornwick.Baker.Art;

/// <summary>The round solids that buildings are made of. Each stands on the ellipse that its element describes.</summary>
sealed class Masonry(SKCanvas canvas, XElement element, SKColor colour, float outline)
{
    /// <summary>How flat a circle on the ground looks.</summary>
    const float Foreshortening = 0.4f;
    const float QuarterTurn = MathF.PI / 2;
    /// <summary>
    /// The inner edge of a merlon lies at this share of the radius.
    /// </summary>
    const float MerlonInset = 0.8f;

    /// <summary>
    /// Both tints are translucent, so the texture under them still shows.
    /// </summary>
    static readonly SKColor Dusk = new(0x3a, 0x2c, 0x5c, 0x48);
    static readonly SKColor Sheen = new(0xff, 0xf8, 0xd8, 0x3c);

    readonly SKPoint foot = new(element.Number("cx"), element.Number("cy"));
    /// <summary>
    /// Stays 0 for a polyline without an r, which Block relies on.
    /// </summary>
    readonly float radius = element.Number("r");

    /// <summary>A drum of brick, which may taper. <paramref name="paintInside"/> adds details under its shading.</summary>
    public void Cylinder(Action<SKPath> paintInside)
    {
        float height = element.Number("data-height", radius), top = element.Number("data-top", radius);
        // With radius 40, top 30 and height 80, the point halfway up lies 40 above the foot on a
        // radius of 35.
        SKPoint At(float angle, float up) => Around(angle, float.Lerp(radius, top, up), height * up);

        // Only the half that faces the viewer is drawn, a quarter turn to either side.
        using var side = Patch(At, -QuarterTurn, QuarterTurn, 0, 1);
        canvas.Fill(side, colour);
        // A course of zero or less leaves the wall plain. A height of 80 with courses of 14 gives
        // 6 rows. Bricks are 1.7 courses long, turned into an angle by the radius and capped so
        // that narrow drums keep several.
        if (element.Number("data-course", 14) is > 0 and var course)
            LayBricks(At, Math.Max(1, (int)MathF.Round(height / course)), Math.Min(0.8f, course * 1.7f / radius));
        paintInside(side);
        Light(side, At);
        canvas.Stroke(side, Tones.Ink, outline);

        // The whole ellipse at the top, painted last because it covers the upper edge of the wall.
        using var lid = Polygon(Arc(At, 0, MathF.Tau, 1));
        canvas.Fill(lid, Tones.Highlight(colour, 0.35f));
        canvas.Stroke(lid, Tones.Ink, outline * 0.8f);
    }

    /// <summary>A shingled roof that flares at the eaves.</summary>
    public void Cone(Action<SKPath> paintInside)
    {
        float height = element.Number("data-height", radius * 1.5f), course = element.Number("data-course", 12);
        // Halfway up this gives 0.425 of the radius, where a straight cone has 0.5; that hollow
        // makes the flare.
        float Reach(float up) => radius * (1 - up) * (1 - (0.3f * up));
        SKPoint At(float angle, float up) => Around(angle, Reach(up), height * up);

        using var roof = Patch(At, -QuarterTurn, QuarterTurn, 0, 1);
        canvas.Fill(roof, Tones.Shade(colour));
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(roof, antialias: true);
            // A seed taken from the size gives the same roof on every bake.
            var random = new Random((int)(radius + height));
            int rows = Math.Max(3, (int)(height / course));
            // Rows go from the eaves upwards, so each overlaps the one below.
            for (int row = 0; row <= rows; row++)
            {
                // The extra half keeps up below 1, so reach never gets to 0 and can be divided by.
                float up = row / (rows + 0.5f), reach = Reach(up);
                int across = (int)(reach / course) + 1;
                // Odd rows start half a shingle further left, to stagger the joints.
                for (float x = (-across - (row % 2 * 0.5f)) * course; x < reach + course; x += course)
                {
                    // The sine of the angle is x / reach, so this finds the height of the curved
                    // row at x. The clamp serves shingles that hang over the edge; the clip trims
                    // them.
                    float y = At(MathF.Asin(Math.Clamp(x / reach, -1, 1)), up).Y;
                    using var shingle = Textures.Shingle(foot.X + x, y, course, course * 2);
                    canvas.Fill(shingle, Weathered(random));
                    canvas.Stroke(shingle, Tones.Shade(colour, 0.45f), 1.2f);
                }
            }
        }

        paintInside(roof);
        Light(roof, At);
        canvas.Stroke(roof, Tones.Ink, outline);
    }

    /// <summary>A ring of merlons, or a straight row of them when the element is a polyline.</summary>
    public void Battlements()
    {
        float height = element.Number("data-height", 12);
        var merlons = element.List("points") is { } points ? MerlonsAlong(points) : MerlonsAround();
        // A smaller y is further back, so those blocks are painted first.
        foreach (var corners in merlons.OrderBy(corners => corners.Sum(corner => corner.Y)))
            Block(corners, height);
    }

    static SKPath Polygon(IEnumerable<SKPoint> corners)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. corners], true);
        return path.Detach();
    }

    static IEnumerable<SKPoint> Arc(Func<float, float, SKPoint> at, float from, float to, float up) =>
        Steps(from, to, 40).Select(angle => at(angle, up));

    /// <summary>
    /// Includes both ends, so a count of 12 gives 13 values. It may run downwards, as Patch needs
    /// on its way back round the outline.
    /// </summary>
    static IEnumerable<float> Steps(float from, float to, int count) =>
        Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count));

    /// <summary>The piece of a round surface between two angles and two shares of its height.</summary>
    static SKPath Patch(Func<float, float, SKPoint> at, float left, float right, float low, float high) => Polygon(
    [
        .. Arc(at, left, right, low), .. Steps(low, high, 12).Select(up => at(right, up)),
        .. Arc(at, right, left, high), .. Steps(high, low, 12).Select(up => at(left, up)),
    ]);

    /// <summary>An angle of zero faces the viewer.</summary>
    SKPoint Around(float angle, float reach, float rise = 0) =>
        new(foot.X + (reach * MathF.Sin(angle)), foot.Y - rise + (reach * Foreshortening * MathF.Cos(angle)));

    /// <summary>
    /// One in five is lighter, one in five darker. Each call advances the random sequence, so the
    /// order of painting decides the pattern.
    /// </summary>
    SKColor Weathered(Random random) => random.Next(5) switch
    {
        0 => Tones.Highlight(colour, 0.2f),
        1 => Tones.Shade(colour, 0.1f),
        _ => colour,
    };

    void LayBricks(Func<float, float, SKPoint> at, int rows, float brickAngle)
    {
        var random = new Random((int)(foot.X + foot.Y + radius));
        for (int row = 0; row < rows; row++)
        {
            // Odd rows begin half a brick early; the clamps below cut the end bricks off at the
            // silhouette.
            for (float angle = -QuarterTurn - (row % 2 * brickAngle / 2); angle < QuarterTurn; angle += brickAngle)
            {
                using var brick = Patch(at, Math.Max(angle, -QuarterTurn), Math.Min(angle + brickAngle, QuarterTurn), (float)row / rows, (row + 1f) / rows);
                canvas.Fill(brick, Weathered(random));
                canvas.Stroke(brick, Tones.Shade(colour, 0.38f), 1.3f);
            }
        }
    }

    void Light(SKPath surface, Func<float, float, SKPoint> at)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Light falls from the left: shade runs from 0.4 radians right of the middle to the edge,
        // and a narrow sheen lies on the left.
        using var shaded = Patch(at, 0.4f, QuarterTurn, 0, 1);
        using var lit = Patch(at, -0.96f, -0.5f, 0, 1);
        canvas.ClipPath(surface, antialias: true);
        canvas.Fill(shaded, Dusk);
        canvas.Fill(lit, Sheen);
    }

    IEnumerable<SKPoint[]> MerlonsAround()
    {
        int count = (int)element.Number("data-count", 10);
        // Half a merlon's angle. Merlons fill 0.6 of their spacing: ten of them are spaced 0.63
        // radians apart and are 0.38 wide.
        float half = MathF.PI / count * 0.6f;
        // The small threshold sends merlons exactly at the sides to the back, so front and back
        // together make the full ring with none drawn twice.
        return Enumerable.Range(0, count)
            .Select(i => MathF.Tau * i / count)
            .Where(angle => element.Text("data-half") switch
            {
                null => true,
                "front" => MathF.Cos(angle) > 0.01f,
                "back" => MathF.Cos(angle) <= 0.01f,
                var other => throw new SourceException(element, $"'{other}' is neither front nor back"),
            })
            .Select(angle => new[]
            {
                Around(angle - half, radius), Around(angle + half, radius),
                Around(angle + half, radius * MerlonInset), Around(angle - half, radius * MerlonInset),
            });
    }

    IEnumerable<SKPoint[]> MerlonsAlong(float[] points)
    {
        if (points is not [var x1, var y1, var x2, var y2])
            throw new SourceException(element, "a row of battlements runs between two points");

        int count = (int)element.Number("data-count", 5);
        var thickness = element.List("data-thickness") is [var dx, var dy] ? new SKPoint(dx, dy) : new SKPoint(0, -5);
        // A merlon is 0.6 of a step long, so the last of five ends at step 4.6, which is count -
        // 0.4 and thus exactly the second point.
        SKPoint At(float step) => new(float.Lerp(x1, x2, step / (count - 0.4f)), float.Lerp(y1, y2, step / (count - 0.4f)));
        return Enumerable.Range(0, count).Select(i => new[] { At(i), At(i + 0.6f), At(i + 0.6f) + thickness, At(i) + thickness });
    }

    void Block(SKPoint[] corners, float height)
    {
        var rise = new SKPoint(0, -height);
        // Only blocks on a round base, well to its right, are darkened.
        bool isInShade = radius > 0 && corners[0].X > foot.X + (radius * 0.3f);
        // Pairs each corner with the next, the last with the first, and paints the far sides
        // first. The top follows, as nothing of the block hides it.
        foreach (var (a, b) in corners.Zip([.. corners[1..], corners[0]]).OrderBy(edge => edge.First.Y + edge.Second.Y))
            Face([a, b, b + rise, a + rise], isInShade ? Tones.Shade(colour, 0.25f) : colour);
        Face(corners.Select(corner => corner + rise), Tones.Highlight(colour, 0.55f));
    }

    void Face(IEnumerable<SKPoint> corners, SKColor tone)
    {
        using var face = Polygon(corners);
        canvas.Fill(face, tone);
        canvas.Stroke(face, Tones.Ink, outline * 0.66f);
    }
}
