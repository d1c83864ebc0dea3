/*
 * Lights the field in two passes: PaintPools brightens the ground before the props are drawn, and
 * PaintAir tints and veils the finished picture. Both passes send the same stamps through
 * PaintLamps, at full strength on the ground and at a fraction of it in the air. Shine is the
 * shared brush, a soft oval that can only lighten because it blends by Screen.
 */
using SkiaSharp;
using Thornwick.Baker.Art;

namespace Thornwick.Baker.Fields;

/// <summary>Lays the hour and the weather over a field.</summary>
sealed class LightPainter(SKCanvas canvas, Site site)
{
    const float Bloom = 0.34f;

    readonly Mood mood = site.Mood;
    readonly Random random = site.Random;

    /// <summary>Light that falls on the ground. It comes before the props, whose outlines it would wash out.</summary>
    public void PaintPools(IEnumerable<Stamp> stamps)
    {
        Shine(Shapes.Box(new Vector2(760, 400), 820, 460), mood.Sun);
        foreach (var (liquid, area) in site.Waters.Where(water => water.Liquid.Glow.Alpha > 0))
        {
            // The outer style draws only beyond the shape, so the liquid lights its banks while
            // its own surface stays as painted.
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, 26);
            using var paint = new SKPaint { Color = liquid.Glow, MaskFilter = blur, BlendMode = SKBlendMode.Screen };
            canvas.DrawPath(area, paint);
        }

        PaintLamps(stamps, mood.Lamps);
    }

    public void PaintAir(IEnumerable<Stamp> stamps)
    {
        // The tint comes first, or it would dim the lamplight and the mist laid on after it.
        canvas.DrawColor(mood.Tint, SKBlendMode.Multiply);
        PaintLamps(stamps, mood.Lamps * Bloom);
        PaintWeather();
        PaintVignette();
    }

    void PaintLamps(IEnumerable<Stamp> stamps, float strength)
    {
        foreach (var stamp in stamps)
        {
            // A prop without a lamp holds null, which fails this pattern and is skipped.
            if (stamp.Prop.Lamp is not var (centre, radius, colour))
                continue;
            // The lamp's centre is measured from the prop's foot. With a centre of (10, -40), a
            // scale of 0.5 and a mirrored stamp at (200, 300), the light falls at (195, 280).
            var place = stamp.Foot + (new Vector2(stamp.IsMirrored ? -centre.X : centre.X, centre.Y) * stamp.Scale);
            Shine(Shapes.Box(place, radius * stamp.Scale, radius * stamp.Scale * 0.85f), colour.Faded(strength));
        }
    }

    void PaintWeather()
    {
        foreach (var place in random.Sprinkle(Site.Screen, 250))
            Shine(Shapes.Box(place, random.Between(140, 280), random.Between(26, 52)), mood.Mist);

        using var paint = new SKPaint { IsAntialias = true, Color = mood.Motes };
        // Motes keep more than 50 away from the roads, which leaves the roads free of specks.
        foreach (var place in random.Sprinkle(Site.Screen, 120).Where(place => site.Field.DistanceToRoad(place) > 50))
        {
            float radius = random.Between(1.2f, 2.6f);
            Shine(Shapes.Box(place, radius * 5, radius * 5), mood.Motes.Faded(0.5f));
            canvas.DrawCircle(place.X, place.Y, radius, paint);
        }
    }

    void PaintVignette()
    {
        // Keeping the same colour at zero alpha lets the gradients change in opacity alone.
        var clear = mood.Vignette.WithAlpha(0);
        // The gradient is laid out in a unit square and stretched to the screen. Its radius of
        // 0.72 just passes the corners, which lie 0.707 from the centre, and it stays clear up to
        // 0.6 of that radius, or 0.43.
        using var corners = SKShader.CreateRadialGradient(
            new SKPoint(0.5f, 0.5f), 0.72f, [clear, clear, mood.Vignette.Faded(0.85f)], [0, 0.6f, 1], SKShaderTileMode.Clamp, Brush.UnitSquareTo(Site.Screen));
        using var top = Gradients.Vertical(Site.Screen with { Bottom = 120 }, mood.Vignette.Faded(0.7f), clear);
        foreach (var shader in new[] { corners, top })
        {
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(Site.Screen, paint);
        }
    }

    void Shine(SKRect bounds, SKColor colour)
    {
        if (colour.Alpha == 0)
            return;

        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(0.5f, 0.5f), 0.5f, [colour, colour.Faded(0.45f), colour.WithAlpha(0)], [0, 0.45f, 1], SKShaderTileMode.Clamp, Brush.UnitSquareTo(bounds));
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Screen };
        canvas.DrawOval(bounds, paint);
    }
}
