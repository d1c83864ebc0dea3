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
            canvas.Stroke(area, site.Mood.Dark.Faded(0.6f), 30);
            canvas.Stroke(area, site.Mood.Shore, 16);
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.ClipPath(area, antialias: true);
                PaintBank(liquid, area);
                PaintSurface(liquid, area.Moved(0, liquid.Drop));
            }

            canvas.Stroke(area, Tones.Mix(liquid.Bank, Tones.Ink, 0.55f), 2.4f);
        }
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
            var rib = Shapes.Line(Enumerable.Range(0, 2 + (int)(bounds.Height / 24)).Select(i => new Vector2(x + random.Between(-4, 4), bounds.Top + (i * 24))));
            canvas.Stroke(rib.Moved(width / 2, 0), Tones.Shade(liquid.Bank, random.Between(0, 0.4f)), width);
            canvas.Stroke(rib, Tones.Shade(liquid.Bank, 0.55f), 2.4f);
        }
    }

    void PaintSurface(Liquid liquid, SKPath surface)
    {
        canvas.ClipPath(surface, antialias: true);
        canvas.DrawColor(liquid.Deep);
        canvas.Stroke(surface, liquid.Shallow.Faded(0.35f), 96);
        canvas.Stroke(surface, liquid.Shallow.Faded(0.45f), 56);
        canvas.Stroke(surface, liquid.Shallow, 28);
        new GrainPainter(canvas, random).Paint(liquid.Grain, SKRect.Intersect(surface.Bounds, Site.Screen), liquid.Glint, liquid.Glint);
        canvas.Stroke(surface, liquid.Rim.Faded(0.7f), 10);
    }
}
