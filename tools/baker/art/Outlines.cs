/*
 * Of chooses a builder by the element's name and returns a new path that the caller owns. It
 * ignores the transform of the element itself; only the children of a group are moved by theirs,
 * through Placed, which calls Of again and so allows nested groups. Puff and Star both set their
 * points with OnEllipse.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Thornwick.Baker.Art;

/// <summary>Turns shape elements into paths, and makes the shapes that are tiresome to write by hand.</summary>
public static class Outlines
{
    public static SKPath Of(XElement shape)
    {
        using var path = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "path":
                // Unreadable data gives null and blank data an empty path; both are errors.
                return SKPath.ParseSvgPathData(shape.Text("d") ?? "") is { IsEmpty: false } parsed
                    ? parsed
                    : throw new SourceException(shape, "bad path data");

            case "circle" or "ellipse":
                // A circle's r stands in for whichever of rx and ry is missing.
                float radius = shape.Number("r");
                var centre = new SKPoint(shape.Number("cx"), shape.Number("cy"));
                var radii = new SKSize(shape.Number("rx", radius), shape.Number("ry", radius));
                // The seed comes from place and width, so a shape looks the same on every bake
                // while its neighbours differ.
                if (shape.List("data-puffs") is [var puffs])
                    return Puff(centre, radii, (int)puffs, new Random((int)((centre.X * 31) + (centre.Y * 17) + radii.Width)));
                if (shape.List("data-star") is [var points, .. var waist])
                    return Star(centre, radii, (int)points, waist is [var given] ? given : 0.52f);
                path.AddOval(new SKRect(centre.X - radii.Width, centre.Y - radii.Height, centre.X + radii.Width, centre.Y + radii.Height));
                break;

            case "rect":
                var box = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
                // Without ry the corners are circular; without either they are square.
                path.AddRoundRect(box, shape.Number("rx"), shape.Number("ry", shape.Number("rx")));
                break;

            case "polygon" or "polyline":
                // A last number without a partner serves as both x and y. Only a polygon is
                // closed.
                path.AddPoly([.. (shape.List("points") ?? []).Chunk(2).Select(xy => new SKPoint(xy[0], xy[^1]))], shape.Name.LocalName == "polygon");
                break;

            case "g":
                // Joins the children into one silhouette without inner edges, and keeps the union
                // so far if a join fails. The group needs at least one child.
                return shape.Elements().Select(Placed).Aggregate((union, next) => union.Op(next, SKPathOp.Union) ?? union);

            default:
                throw new SourceException(shape, $"<{shape.Name.LocalName}> cannot be drawn");
        }

        return path.Detach();
    }

    /// <summary>A ring of round bulges: foliage, wool, cloud, smoke.</summary>
    public static SKPath Puff(SKPoint centre, SKSize radii, int bulges, Random random)
    {
        // Each point strays between 0.92 and 1.08 of the ellipse. The array fixes these random
        // values, as every point is read more than once.
        var ring = Enumerable.Range(0, bulges)
            .Select(i => OnEllipse(centre, radii, MathF.Tau * i / bulges, 0.92f + (random.NextSingle() * 0.16f)))
            .ToArray();
        using var path = new SKPathBuilder();
        // Arc i ends at point i, so the first has to start from the last point.
        path.MoveTo(ring[^1]);
        for (int i = 0; i < bulges; i++)
        {
            // An arc needs at least half the distance between its ends as radius; 0.6 gives points
            // 10 apart a radius of 6, a little flatter than a half circle.
            float radius = SKPoint.Distance(ring[i], ring[(i + bulges - 1) % bulges]) * 0.6f;
            path.ArcTo(new SKPoint(radius, radius), 0, SKPathArcSize.Small, SKPathDirection.Clockwise, ring[i]);
        }

        path.Close();
        return path.Detach();
    }

    public static SKPath Star(SKPoint centre, SKSize radii, int points, float waist)
    {
        using var path = new SKPathBuilder();
        // Tips and notches alternate: five points make ten corners, 36 degrees apart, the odd ones
        // drawn in to the waist.
        path.AddPoly([.. Enumerable.Range(0, 2 * points).Select(i => OnEllipse(centre, radii, MathF.PI * i / points, i % 2 == 0 ? 1 : waist))], true);
        return path.Detach();
    }

    static SKPath Placed(XElement shape)
    {
        var path = Of(shape);
        // Changing the path in place is fine, since Of made it for this call.
        path.Transform(shape.Transform());
        return path;
    }

    /// <summary>
    /// Zero is the top and angles grow clockwise, because y points down. Puff relies on this for
    /// arcs that bulge outwards.
    /// </summary>
    static SKPoint OnEllipse(SKPoint centre, SKSize radii, float angleFromTop, float reach) =>
        new(centre.X + (MathF.Sin(angleFromTop) * radii.Width * reach), centre.Y - (MathF.Cos(angleFromTop) * radii.Height * reach));
}
