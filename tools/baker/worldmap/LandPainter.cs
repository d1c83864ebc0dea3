/*
 * Builds up the islands' tops on the caller's canvas, where each step covers part of the one
 * before. Paint sets the order: a shadow, the lands, a glow along the coast, the waters, then the
 * outline. Lands and waters are clipped to the ground, and both end in PaintGrain. Every random
 * choice comes from one generator, so a changed or reordered draw alters the whole painting after
 * it.
 */
using SkiaSharp;
using Thornwick.Baker.Art;
using Thornwick.Baker.Fields;

namespace Thornwick.Baker.WorldMap;

/// <summary>Paints the tops of the islands: each land as a layer with a lip, then the lakes and rivers.</summary>
sealed class LandPainter(SKCanvas canvas, Geography map)
{
    const float GrainScale = 0.55f;

    readonly Random random = map.Random;

    public void Paint()
    {
        canvas.Fill(map.Ground.Moved(0, 7), Tones.Ink.Faded(0.3f));
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(map.Ground, antialias: true);
            foreach (var (land, area) in map.Lands)
                PaintLand(land, area);
            // The stroke straddles the coast and the clip cuts off its outer half, which leaves a
            // glow 5.5 wide inside.
            canvas.Stroke(map.Ground, new SKColor(0xff, 0xf8, 0xc8, 0x48), 11);
            foreach (var (liquid, area) in map.Waters)
                PaintWater(liquid, area);
        }

        canvas.Stroke(map.Ground, Tones.Ink, 3);
    }

    void PaintLand(MapScenery.Country land, SKPath area)
    {
        SKColor dark = Tones.Shade(land.Ground, 0.16f), pale = Tones.Highlight(land.Ground, 0.25f);
        Halo(area, land.Ground.Faded(0.35f), 26);
        // The lip comes from three offset copies: this one shows 3.5 below the lower edges, and
        // the pale one shows as a 2 high rim where the ground colour starts lower.
        canvas.Fill(area.Moved(0.5f, 3.5f), Tones.Shade(land.Ground, 0.32f));
        canvas.Fill(area, Tones.Highlight(land.Ground, 0.3f));

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(area, antialias: true);
        canvas.Fill(area.Moved(0, 2), land.Ground);
        foreach (var place in random.Sprinkle(area.Bounds, 52))
        {
            var patch = Shapes.Blob(random, place, random.Between(16, 56), random.Between(7, 18));
            canvas.Fill(land.Grain == Grain.Tufts ? Shapes.Ragged(random, patch) : Shapes.Polygon(patch.Every(5)), (random.Chance(0.5f) ? dark : pale).Faded(0.36f));
        }

        PaintGrain(land.Grain, area, land.Marks, pale);
    }

    void PaintWater(Liquid liquid, SKPath area)
    {
        Halo(area, liquid.Glow, 22);
        canvas.Stroke(area, liquid.Bank.Faded(0.45f), 11);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(area, antialias: true);
            canvas.DrawColor(liquid.Bank);
            // Clips intersect, so the surface, 4 lower, leaves a strip of bank in view along the
            // upper shore.
            using var surface = area.Moved(0, 4);
            canvas.ClipPath(surface, antialias: true);
            canvas.DrawColor(liquid.Deep);
            canvas.Stroke(surface, liquid.Shallow.Faded(0.4f), 26);
            canvas.Stroke(surface, liquid.Shallow, 11);
            PaintGrain(liquid.Grain, area, liquid.Glint, liquid.Glint);
        }

        canvas.Stroke(area, Tones.Mix(liquid.Bank, Tones.Ink, 0.5f), 2);
    }

    /// <summary>The marks of a battlefield, seen from higher up.</summary>
    void PaintGrain(Grain grain, SKPath area, SKColor dark, SKColor pale)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The scale shrinks the marks, so the bounds are enlarged to match: an area 110 wide is
        // passed as 200 and comes out as 110 again.
        canvas.Scale(GrainScale);
        new GrainPainter(canvas, random).Paint(grain, SKMatrix.CreateScale(1 / GrainScale, 1 / GrainScale).MapRect(area.Bounds), dark, pale);
    }

    void Halo(SKPath area, SKColor colour, float reach)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach);
        using var paint = new SKPaint { Color = colour, MaskFilter = blur, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = reach / 2, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(area, paint);
    }
}
