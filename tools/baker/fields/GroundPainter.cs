/*
 * Paints the ground in two steps: PaintPlain covers the canvas and then its patches, and
 * PaintPlateaus draws each cliff with a turfed top. Both rely on PaintTurf, which floods the
 * current clip. Random numbers come from the site's one generator, shared with the planting and
 * the other painters, so a change in the number or order of draws here alters what is drawn from
 * it later.
 */
using SkiaSharp;
using Thornwick.Baker.Art;

namespace Thornwick.Baker.Fields;

/// <summary>Paints the open ground, the patches of other ground on it, and the plateaus that rise from it.</summary>
sealed class GroundPainter(SKCanvas canvas, Site site)
{
    readonly Mood mood = site.Mood;
    readonly Random random = site.Random;
    readonly GrainPainter grain = new(canvas, site.Random);

    public void PaintPlain()
    {
        PaintTurf(Site.Screen, mood.Ground);
        foreach (var (material, outline) in site.Patches)
        {
            using var area = mood.Grain == Grain.Tufts || material.Grain == Grain.Tufts ? Shapes.Ragged(random, outline) : Shapes.Polygon(outline.Points);
            canvas.Stroke(area, material.Colour.Faded(0.35f), 16);
            canvas.Fill(area, material.Colour);

            // The clip ends with each turn of the loop, so one patch cannot cut off the next.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipPath(area, antialias: true);
            grain.Paint(material.Grain, area.Bounds, Tones.Shade(material.Colour, 0.22f), Tones.Highlight(material.Colour, 0.25f));
        }
    }

    public void PaintPlateaus()
    {
        foreach (var plateau in site.Plateaus)
        {
            plateau.PaintCliff(canvas, random);
            // The top goes on over this copy, so only a dark lip 7 deep is left along the front
            // edge.
            canvas.Fill(plateau.Top.Moved(0, 7), mood.Dark);
            using (new SKAutoCanvasRestore(canvas))
            {
                // PaintTurf needs this clip, and it also hides the outer half of the pale stroke,
                // which leaves a rim 4.5 wide.
                canvas.ClipPath(plateau.Top, antialias: true);
                PaintTurf(plateau.Top.Bounds, Tones.Mix(mood.Ground, mood.Pale, 0.3f));
                canvas.Stroke(plateau.Top, mood.Pale, 9);
            }

            canvas.Stroke(plateau.Top, Tones.Mix(mood.Dark, Tones.Ink, 0.55f), 2);
        }
    }

    void PaintTurf(SKRect area, SKColor colour)
    {
        // This ignores the area and fills whatever the clip allows.
        canvas.DrawColor(colour);
        foreach (var (tone, size) in new[] { (mood.Dark, 1f), (mood.Pale, 0.85f) })
        {
            foreach (var place in random.Sprinkle(area, 180))
            {
                var blob = Shapes.Blob(random, place, random.Between(60, 150) * size, random.Between(25, 55) * size);
                canvas.Fill(mood.Grain == Grain.Tufts ? Shapes.Ragged(random, blob) : Shapes.Polygon(blob.Every(mood.Grain == Grain.Cracks ? 36 : 6)), tone.Faded(0.33f));
            }
        }

        grain.Paint(mood.Grain, area, mood.Grain == Grain.Cracks ? Tones.Shade(mood.Dark, 0.15f) : mood.Dark, mood.Pale);
    }
}
