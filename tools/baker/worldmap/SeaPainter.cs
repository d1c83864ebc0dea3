/*
 * Paints from the open sea inwards, as the bottom layer of the map. Paint lays bands of shallows
 * with an ever smaller reach, so each leaves a rim of the last in view, and puts ripples, glints
 * and a broken foam line between them. The cliffs come last and cover the bands' inner parts.
 * Waterline gives the bands and foam their shape, lowered by the cliffs' height because the sea
 * meets the rock at its foot.
 */
using SkiaSharp;
using Thornwick.Baker.Art;
using Thornwick.Baker.Fields;
using Thornwick.Scenes.Fields;

namespace Thornwick.Baker.WorldMap;

/// <summary>Paints the sea, its shallows, and the cliffs that the islands stand on.</summary>
sealed class SeaPainter(SKCanvas canvas, Geography map)
{
    static readonly SKColor Sea = new(0x2b, 0x7f, 0xb0);
    static readonly SKColor Deep = new(0x1f, 0x60, 0x96);
    static readonly SKColor Shelf = new(0x48, 0xae, 0xd0);
    static readonly SKColor Shallows = new(0x72, 0xd4, 0xdc);
    static readonly SKColor Foam = new(0xf0, 0xff, 0xfc);

    readonly Random random = map.Random;

    public void Paint()
    {
        canvas.DrawColor(Sea);
        foreach (var place in random.Sprinkle(map.Bounds, 170))
            canvas.Fill(Shapes.Polygon(Shapes.Blob(random, place, random.Between(70, 190), random.Between(20, 50)).Points), Deep.Faded(0.2f));

        PaintShallows(Shelf.Faded(0.22f), reach: 100, wobble: 12);
        PaintShallows(Shelf.Faded(0.5f), reach: 62, wobble: 8);
        new GrainPainter(canvas, random).Paint(Grain.Ripples, map.Bounds, Shallows, Shallows.Faded(0.4f));
        foreach (var place in random.Sprinkle(map.Bounds, 110))
            canvas.Fill(Outlines.Star(new SKPoint(place.X, place.Y), new SKSize(6, 4), 4, 0.3f), Foam.Faded(random.Between(0.2f, 0.8f)));
        PaintShallows(Tones.Mix(Shelf, Shallows, 0.5f), reach: 36, wobble: 5);

        // This line runs about 27 out, which keeps it clear of the band of 20 that is painted
        // next.
        foreach (var coast in map.Coasts)
            canvas.Stroke(Waterline(coast, 27, 3), Foam.Faded(0.6f), 2.4f, [46, 14, 12, 22, 70, 30]);
        PaintShallows(Shallows, reach: 20, wobble: 3);
        PaintShallows(Foam, reach: 7, wobble: 2);

        foreach (var coast in map.Coasts)
            PaintCliffs(coast);
    }

    static SKPath Waterline(Curve coast, float reach, float wobble) =>
        Shapes.Polygon(Shapes.Beside(coast, -reach, wobble).SkipLast(1)).Moved(0, Geography.CliffHeight);

    void PaintShallows(SKColor colour, float reach, float wobble)
    {
        // One layer for all islands, so that their shelves merge where they meet.
        using var layer = new SKPaint { Color = colour };
        // Strokes go into the layer opaque, and the paint's alpha applies once at Restore, so
        // overlaps do not grow denser.
        canvas.SaveLayer(layer);
        foreach (var coast in map.Coasts)
        {
            canvas.Stroke(Waterline(coast, wobble, wobble), colour.WithAlpha(255), 2 * (reach - wobble));
            canvas.Stroke(Shapes.Polygon(coast.Points).Moved(0, 1), colour.WithAlpha(255), 2 * reach);
        }

        canvas.Restore();
    }

    void PaintCliffs(Curve coast)
    {
        var facets = new List<Vector2[]>();
        for (int from = 0, length; from < coast.Points.Count - 1; from += length)
        {
            length = random.Next(1, 4);
            // One point more than the length is taken, so that neighbouring facets share an end
            // and leave no gap between them.
            facets.Add([.. coast.Points.Skip(from).Take(length + 1)]);
        }

        // Facets higher on the map are painted first, so that nearer ones cover them.
        foreach (var brink in facets.OrderBy(brink => brink[0].Y + brink[^1].Y))
            PaintFacet(brink);
    }

    void PaintFacet(Vector2[] brink)
    {
        Vector2 right = brink[0], left = brink[^1], drop = new(0, Geography.CliffHeight);
        // Ranges from -0.22 to 0.22, darkest where the left end lies straight below the right. A
        // level facet is shaded by 0.02 to 0.3, and the clamp stops steep ones from going below 0.
        float turnedFromLight = Vector2.Normalize(left - right).Y * 0.22f;
        var rock = Tones.Shade(map.LandAt(right).Cliff, Math.Clamp(0.16f + turnedFromLight + random.Between(-0.14f, 0.14f), 0, 0.6f));
        var toe = ((left + right) / 2) + drop + new Vector2(random.Between(-4, 4), random.Between(0, 6));

        // The points run along the brink and back along the foot, so the outline does not cross
        // itself.
        using var face = Shapes.Polygon([.. brink, left + drop, toe, right + drop]);
        canvas.Fill(face, rock);
        canvas.Fill(Shapes.Polygon(right, Vector2.Lerp(right, left, random.Between(0.1f, 0.6f)), toe, right + drop), Tones.Shade(rock, 0.22f));
        canvas.Stroke(face, Tones.Shade(rock, 0.6f), 1.5f);
        canvas.Stroke(Shapes.Line([left + drop, toe, right + drop]), Tones.Ink, 2.4f);
    }
}
