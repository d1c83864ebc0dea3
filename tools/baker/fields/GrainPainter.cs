/*
 * Scatters or rules small marks over a rectangle in a dark and a pale colour. Paint chooses by
 * grain, and a grain without a case, such as None, paints nothing. Most marks are fixed paths that
 * Placed copies, scales and moves; cracks, furrows and flagstones are built on the spot. Marks may
 * reach beyond the area, as nothing here clips them. The order of the throws decides the picture.
 */
using SkiaSharp;
using Thornwick.Baker.Art;

namespace Thornwick.Baker.Fields;

/// <summary>Paints the small marks of a surface.</summary>
sealed class GrainPainter(SKCanvas canvas, Random random)
{
    const string Tuft = "M-7 0Q-7-6-10-9Q-4-7-3-3Q-3-10 0-14Q3-8 2-3Q5-8 10-9Q7-5 7 0Q0 2-7 0Z";

    readonly SKPath tuft = SKPath.ParseSvgPathData(Tuft);
    readonly SKPath ripple = SKPath.ParseSvgPathData("M-14 0q7 4 14 0t14 0");
    readonly SKPath crest = SKPath.ParseSvgPathData("M-50 6Q-24 4-6-6Q8-12 22-3Q34 4 52 5");
    /// <summary>
    /// Its upper edge repeats the crest's last two curves, from (-6, -6) to (52, 5), so the two
    /// paths have to change together.
    /// </summary>
    readonly SKPath lee = SKPath.ParseSvgPathData("M-6-6Q8-12 22-3Q34 4 52 5Q20 14-14 9Q6 2-6-6Z");

    public void Paint(Grain grain, SKRect area, SKColor dark, SKColor pale)
    {
        switch (grain)
        {
            case Grain.Tufts:
                // Sprinkle is lazy: each place is thrown just before its own tufts, so gathering
                // the places into a list first would change the picture.
                foreach (var place in random.Sprinkle(area, 62))
                {
                    var colour = random.Chance(0.55f) ? dark : pale;
                    for (int count = random.Next(1, 4); count > 0; count--)
                        PaintTuft(place + random.Offset(13, 5), random.Between(0.45f, 0.85f), colour);
                }

                break;

            case Grain.Dunes:
                foreach (var place in random.Sprinkle(area, 125))
                    PaintDune(place, dark, pale);
                foreach (var place in random.Sprinkle(area, 90))
                    canvas.Stroke(Placed(ripple, place, random.Between(0.7f, 1.2f)), dark.Faded(0.6f), 1.8f);
                break;

            case Grain.Ripples:
                foreach (var place in random.Sprinkle(area, 58))
                    canvas.Stroke(Placed(ripple, place, random.Between(0.5f, 1.1f)), pale.Faded(0.7f), 2);
                break;

            case Grain.Cracks:
                foreach (var place in random.Sprinkle(area, 92))
                    PaintCrack(place, dark, pale);
                break;

            case Grain.Furrows:
                // Each line rises by 30 from left to right. Starting 30 above the top puts the
                // first line's left end on the area's corner, so no wedge stays bare.
                for (float y = area.Top - 30; y < area.Bottom; y += 15)
                    PaintGroove(Shapes.Line([new(area.Left, y + 30), new(area.Right, y)]), 4, dark, pale);
                break;

            case Grain.Flagstones:
                PaintFlagstones(area, dark, pale);
                break;
        }
    }

    public void PaintTuft(Vector2 foot, float scale, SKColor colour) => canvas.Fill(Placed(tuft, foot, scale), colour);

    static SKPath Placed(SKPath shape, Vector2 place, float scale)
    {
        // Transform changes a path in place, so the shared shape is copied first; otherwise each
        // mark would add to the last one's scale and shift.
        var copy = new SKPath(shape);
        copy.Transform(SKMatrix.CreateScaleTranslation(scale, scale, place.X, place.Y));
        return copy;
    }

    void PaintDune(Vector2 place, SKColor dark, SKColor pale)
    {
        float scale = random.Between(0.6f, 1.35f);
        canvas.Fill(Placed(lee, place, scale), dark.Faded(0.6f));
        canvas.Stroke(Placed(crest, place, scale), pale, 2.4f);
    }

    void PaintCrack(Vector2 centre, SKColor dark, SKColor pale)
    {
        float angle = random.Between(0, MathF.Tau);
        // Gives two or three arms, as the upper bound is exclusive. Each turns at least 1.8
        // radians, about 103 degrees, from the one before, so neighbours do not run together.
        for (int arm = random.Next(2, 4); arm > 0; arm--, angle += random.Between(1.8f, 2.8f))
        {
            var step = new Vector2(MathF.Cos(angle), MathF.Sin(angle) * 0.55f) * random.Between(8, 15);
            PaintGroove(Shapes.Line([centre, centre + step + random.Offset(4, 3), centre + (2 * step) + random.Offset(5, 4), centre + (3 * step)]), 1.8f, dark, pale);
        }
    }

    void PaintGroove(SKPath line, float width, SKColor dark, SKColor pale)
    {
        // The pale lip lies just below the groove. At width 4 on a level line, the dark covers 2
        // to each side and the pale runs from 2.4 to 5.6 below.
        canvas.Stroke(line.Moved(0, width), pale.Faded(0.6f), width * 0.8f);
        canvas.Stroke(line, dark, width);
    }

    void PaintFlagstones(SKRect area, SKColor dark, SKColor pale)
    {
        const float Course = 17;
        using var paint = new SKPaint { IsAntialias = true };
        for (float y = area.Top; y < area.Bottom; y += Course)
        {
            for (float x = area.Left - random.Between(0, 30), width; x < area.Right; x += width)
            {
                // Set before the chance to skip, because the loop steps on by it: a missing slab
                // leaves a gap of its own width.
                width = random.Between(22, 38);
                if (random.Chance(0.16f))
                    continue;

                var slab = SKRect.Create(x, y + random.Between(-1, 1), width - 3, Course - 4);
                paint.Color = dark;
                // The dark copy sticks out 2 below and 1 to the right of the slab painted over it,
                // and so becomes its edge.
                canvas.DrawRoundRect(slab with { Bottom = slab.Bottom + 2, Right = slab.Right + 1 }, 5, 5, paint);
                paint.Color = Tones.Mix(pale, dark, random.Between(0, 0.45f));
                canvas.DrawRoundRect(slab, 5, 5, paint);
            }
        }
    }
}
