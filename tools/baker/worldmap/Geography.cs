/*
 * Turns the map's tables into shapes for painting and answers what lies at a point. The
 * constructor lays the trail, then roughens coasts and land borders, and last shapes the waters.
 * Coasts, borders and lakes draw in that order on one seeded generator, so a changed outline can
 * shift the shapes made after it. CheckBanners runs at the end because it needs the finished
 * ground and waters.
 */
using SkiaSharp;
using Thornwick.Baker.Fields;
using Thornwick.Scenes.Fields;

namespace Thornwick.Baker.WorldMap;

/// <summary>The map's tables surveyed for painting: coasts, borders, waters and the trail as outlines.</summary>
sealed class Geography
{
    public const float CliffHeight = 34;

    const float RiverHalfWidth = 13;
    const float BannerSpacing = 150;

    public Geography(MapLayout layout, MapScenery scenery)
    {
        Bounds = SKRect.Create(layout.Size[0], layout.Size[1]);
        Keep = new Vector2(layout.Keep);
        Banners = [.. layout.Banners.Select(foot => new Vector2(foot))];
        // Goes from just off the keep through the bends of level 1 to its banner, then through
        // those of level 2, and so on.
        Trail = Curve.Through([Keep + new Vector2(0, 14), .. Banners.SelectMany((foot, i) => BendsBefore(i + 1).Append(foot))]);
        Coasts = [.. scenery.Islands.Select(outline => Roughened(outline, stride: 46, stray: 11))];
        Ground = Shapes.Union(Coasts.Select(coast => Shapes.Polygon(coast.Points)));
        Lands = [.. scenery.Lands.Values.Select(land => (land, Interlocking(Roughened(land.Border, stride: 34, stray: 15))))];

        // Runs once, when Waters is built; a second enumeration would draw different lakes.
        var lakes = scenery.Lakes.Select(Mark.Parse).Select(lake => (lake.Kind, Area: Shapes.Polygon(Lake(lake).Points)));
        var rivers = scenery.Rivers.Select(Mark.Parse)
            .Select(river => (river.Kind, Area: Shapes.Band(Curve.Through(river.Points), RiverHalfWidth * river.Scale, 2.2f)));
        Waters = [.. lakes.Concat(rivers).GroupBy(water => water.Kind, water => water.Area).Select(areas => (scenery.Liquids[areas.Key], Shapes.Union(areas)))];
        CheckBanners();

        Vector2[] BendsBefore(int level) => scenery.Bends.TryGetValue(level, out string? bends) ? Mark.ParsePoints(bends) : [];
        // The second point of a lake's mark is no place but the blob's two sizes.
        Curve Lake(Mark lake) => Shapes.Blob(Random, lake.Points[0], lake.Points[1].X, lake.Points[1].Y, 0.2f, 9);
    }

    public Random Random { get; } = new(11);

    public SKRect Bounds { get; }

    public Vector2 Keep { get; }

    public IReadOnlyList<Vector2> Banners { get; }

    public Curve Trail { get; }

    /// <summary>The top edge of each island's cliffs, clockwise.</summary>
    public IReadOnlyList<Curve> Coasts { get; }

    public SKPath Ground { get; }

    /// <summary>Each lies over those before it.</summary>
    public IReadOnlyList<(MapScenery.Country Land, SKPath Area)> Lands { get; }

    public IReadOnlyList<(Liquid Liquid, SKPath Area)> Waters { get; }

    /// <summary>
    /// The last match wins because later lands lie on top. A point in none counts as the first
    /// land, so there must be at least one.
    /// </summary>
    public MapScenery.Country LandAt(Vector2 point) => Lands.LastOrDefault(land => land.Area.Holds(point), Lands[0]).Land;

    public bool IsWet(Vector2 point) => Waters.Any(water => water.Area.Holds(point));

    public bool IsFirm(Vector2 point) => Ground.Holds(point) && !IsWet(point);

    /// <summary>Coasts are roughened by chance, so any change to the tables can leave a banner in the water.</summary>
    void CheckBanners()
    {
        foreach (var (i, foot) in Banners.Index())
        {
            if (!IsFirm(foot))
                throw new FormatException($"the banner of level {i + 1} is not on dry land");
            // Looking at earlier banners alone checks a pair once; exactly 150 apart passes.
            if (Banners.Take(i).Any(other => Vector2.Distance(other, foot) < BannerSpacing))
                throw new FormatException($"the banner of level {i + 1} crowds an earlier one");
        }
    }

    Curve Roughened(string outline, float stride, float stray) =>
        Curve.Around([.. Curve.Around(Mark.ParsePoints(outline)).Every(stride).SkipLast(1).Select(point => point + Random.Offset(stray, stray * 0.8f))]);

    /// <summary>Tongues, outliers and holes along a border, so that two lands reach into each other.</summary>
    SKPath Interlocking(Curve border)
    {
        var area = Shapes.Polygon(border.Points);
        foreach (var point in border.Every(20))
        {
            var centre = point + Random.Offset(48, 40);
            // Spots shrink away from the border: 30 on it, 17 at a distance of 21, and 4 from 42
            // on, before the random factor.
            float size = float.Lerp(30, 4, Math.Min(1, border.DistanceTo(centre) / 42)) * Random.Between(0.7f, 1.2f);
            using var spot = Shapes.Polygon(Shapes.Blob(Random, centre, size + 5, (size * 0.4f) + 2, 0.2f, 6).Every(4));
            // A centre inside the land bites a piece out, one outside adds a piece, judged by the
            // area as altered so far. Op returns null when it fails, and the spot is then skipped.
            area = area.Op(spot, area.Holds(centre) ? SKPathOp.Difference : SKPathOp.Union) ?? area;
        }

        return area;
    }
}
