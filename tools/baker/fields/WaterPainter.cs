/*
 * Paints the site's waters one after another, clipping each to its outline between two rounds of
 * strokes. Inside the clip the bank covers the whole area, and the surface then covers a lowered
 * or shrunken copy of it, so the strip left bare reads as the wall. Ribs, eddies and grain draw
 * from one random generator, so an added or reordered draw changes what follows.
 */
using SkiaSharp;
using Thornwick.Baker.Art;

namespace Thornwick.Baker.Fields;

/// <summary>Paints lakes, rivers and gorges: a shore, the far bank's wall, and a surface that deepens from its rim.</summary>
sealed class WaterPainter(SKCanvas canvas, Site site)
{
    const float LowestCliff = 20;

    readonly Random random = site.Random;

    public void Paint()
    {
        foreach (var (liquid, area) in site.Waters)
        {
            // Strokes straddle the outline: 15 and 8 units stay visible outside, and the bank
            // covers the inner halves.
            canvas.Stroke(area, site.Mood.Dark.Faded(0.6f), 30);
            canvas.Stroke(area, site.Mood.Shore, 16);
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.ClipPath(area, antialias: true);
                PaintBank(liquid, area);
                PaintSurface(liquid, liquid.Drop < LowestCliff ? area.Moved(0, liquid.Drop) : FloorOf(area, liquid.Drop));
            }

            canvas.Stroke(area, Tones.Mix(liquid.Bank, Tones.Ink, 0.55f), 2.4f);
        }
    }

    /// <summary>A gorge narrows as it deepens, which shows its side walls too.</summary>
    static SKPath FloorOf(SKPath area, float drop)
    {
        // With a drop of 40 the pen takes 20 off all round, and the shift down by 20 leaves 40 of
        // wall above, 20 at the sides and none below.
        using var pen = Brush.Pen(drop);
        using var walls = pen.GetFillPath(area, 1);
        return area.Op(walls, SKPathOp.Difference).Moved(0, drop / 2);
    }

    void PaintBank(Liquid liquid, SKPath area)
    {
        canvas.DrawColor(liquid.Bank);
        if (liquid.Drop < LowestCliff)
            return;

        var bounds = area.Bounds;
        for (float x = bounds.Left, width; x < bounds.Right; x += width)
        {
            width = random.Between(10, 34);
            // Points lie 24 apart and overshoot the lower edge: a height of 100 gives six, the
            // last at 120.
            var rib = Shapes.Line(Enumerable.Range(0, 2 + (int)(bounds.Height / 24)).Select(i => new Vector2(x + random.Between(-4, 4), bounds.Top + (i * 24))));
            canvas.Stroke(rib.Moved(width / 2, 0), Tones.Shade(liquid.Bank, random.Between(0, 0.4f)), width);
            canvas.Stroke(rib, Tones.Shade(liquid.Bank, 0.55f), 2.4f);
        }
    }

    void PaintSurface(Liquid liquid, SKPath surface)
    {
        // Narrows the clip further, so only the inner half of these strokes shows; Paint's restore
        // undoes it.
        canvas.ClipPath(surface, antialias: true);
        canvas.DrawColor(liquid.Deep);
        canvas.Stroke(surface, liquid.Shallow.Faded(0.35f), 96);
        canvas.Stroke(surface, liquid.Shallow.Faded(0.45f), 56);
        canvas.Stroke(surface, liquid.Shallow, 28);
        var inView = SKRect.Intersect(surface.Bounds, Site.Screen);
        foreach (var place in random.Sprinkle(inView, 76))
        {
            var eddy = Shapes.Blob(random, place, random.Between(22, 54), random.Between(7, 15));
            canvas.Fill(Shapes.Polygon(eddy.Every(5)), (random.Chance(0.7f) ? liquid.Shallow : liquid.Deep).Faded(0.45f));
        }

        new GrainPainter(canvas, random).Paint(liquid.Grain, inView, liquid.Glint, liquid.Glint);
        canvas.Stroke(surface, liquid.Rim.Faded(0.7f), 10);
    }
}
