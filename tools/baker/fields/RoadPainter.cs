/*
 * Paints all roads as a stack of ever narrower bands, from the verge to the pale crown, then adds
 * cobbles or ruts, grit and an overgrown edge. Bands joins the roads and the apron at the gate
 * into one shape for each layer, so no road's border cuts across another. Paint sets a clip that
 * keeps all of this off the water, and the detail steps rely on it because they draw without
 * asking where the water lies.
 */
using SkiaSharp;
using Thornwick.Baker.Art;
using Thornwick.Scenes.Fields;

namespace Thornwick.Baker.Fields;

/// <summary>Paints the roads band by band, widest first and all roads together, so that junctions merge.</summary>
sealed class RoadPainter(SKCanvas canvas, Site site)
{
    const float HalfWidth = Field.RoadWidth / 2;

    static readonly SKColor Umber = new(0x64, 0x38, 0x14);

    readonly Mood mood = site.Mood;
    readonly Random random = site.Random;
    readonly IReadOnlyList<Curve> roads = site.Field.Roads;

    public void Paint()
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Each difference narrows the clip further, so all the liquids are cut out before the
        // first band is drawn.
        foreach (var (_, area) in site.Waters)
            canvas.ClipPath(area, SKClipOperation.Difference, antialias: true);

        canvas.Fill(Bands(HalfWidth + 12, 4), mood.Verge.Faded(0.55f));
        canvas.Fill(Bands(HalfWidth + 1.5f, 2.5f), Tones.Shade(mood.Dark, 0.1f));
        canvas.Fill(Bands(HalfWidth - 1, 2.5f), Darker(0.45f));
        // The bed is kept because the cobbles are clipped to it. Its shift down leaves more of the
        // darker band showing along the upper edge, so the road looks sunken.
        using var bed = Bands(HalfWidth - 4.5f, 2.5f).Moved(0, 3.5f);
        canvas.Fill(bed, Darker(0.15f));
        canvas.Fill(Bands(HalfWidth - 12, 3.5f).Moved(0, 3), mood.Road);
        canvas.Fill(Bands(13, 4).Moved(0, 2), Tones.Highlight(mood.Road, 0.2f));
        if (mood.Cobbled)
            PaintCobbles(bed);
        else
            PaintRuts();
        PaintGrit();
        PaintEdging();
    }

    /// <summary>All roads at one width, with the trodden apron that leads them under the gate.</summary>
    SKPath Bands(float halfWidth, float wobble)
    {
        using var apron = new SKPathBuilder();
        apron.AddOval(Shapes.Box(Field.Gate + new Vector2(30, 0), halfWidth + 50, halfWidth + 22));
        return Shapes.Union([apron.Detach(), .. roads.Select(road => Shapes.Band(road, halfWidth, wobble))]);
    }

    /// <summary>Earth darkens towards brown: the plum shade of solids would turn a road pink.</summary>
    SKColor Darker(float amount) => mood.Road.Red > mood.Road.Blue ? Tones.Mix(mood.Road, Umber, amount) : Tones.Shade(mood.Road, amount * 0.8f);

    void PaintCobbles(SKPath bed)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The flagstones are laid over the whole screen, and only this clip holds them to the
        // road.
        canvas.ClipPath(bed, antialias: true);
        new GrainPainter(canvas, random).Paint(Grain.Flagstones, Site.Screen, Darker(0.24f), Tones.Highlight(mood.Road, 0.22f));
    }

    void PaintRuts()
    {
        for (int i = 0; i < roads.Count; i++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Ruts are left out where an earlier road already runs, or they would cross at
            // junctions and double on shared stretches. The clip is restored for each road, since
            // its own ruts must not be cut by the roads after it.
            foreach (var earlier in roads.Take(i))
                canvas.ClipPath(Shapes.Band(earlier, HalfWidth - 12), SKClipOperation.Difference);
            foreach (float side in new[] { -15f, 15f })
                canvas.Stroke(Shapes.Line(Shapes.Beside(roads[i], side, 1)).Moved(0, 3), Darker(0.3f).Faded(0.4f), 2.6f, [random.Between(40, 70), 22, 14, 30, 90, 44]);
        }
    }

    void PaintGrit()
    {
        // Stopping 10 short of the edge keeps the grit on the trodden part.
        foreach (var place in random.Sprinkle(Site.Screen, 23).Where(place => site.Field.DistanceToRoad(place) < HalfWidth - 10))
        {
            if (random.Chance(0.2f))
                PaintPebble(place, random.Between(2.4f, 5.4f), Tones.Mix(mood.Road, SKColors.Gainsboro, 0.5f));
            else
                Dab(place, random.Between(1.5f, 5), random.Between(1, 2), (random.Chance(0.5f) ? Darker(0.22f) : Tones.Highlight(mood.Road, 0.5f)).Faded(0.7f));
        }
    }

    /// <summary>The ground creeps over the road's edge: as grass, as drifts or as rubble.</summary>
    void PaintEdging()
    {
        var grain = new GrainPainter(canvas, random);
        var edges = roads.SelectMany(road => Shapes.Beside(road, HalfWidth, 2.5f).Concat(Shapes.Beside(road, -HalfWidth, 2.5f)));
        // A place on one road's edge may lie inside another road at a junction. Its distance to
        // the nearest road is then small, and it is dropped so that nothing grows across the way.
        foreach (var place in edges.Where(place => random.Chance(0.55f) && site.Field.DistanceToRoad(place) > HalfWidth - 5))
        {
            // Grass gets a tuft at each chosen place. Other grounds get a pebble three times in
            // ten; of the rest, only dunes get a drift, and the others stay bare.
            if (mood.Grain == Grain.Tufts)
                grain.PaintTuft(place + new Vector2(0, 4), random.Between(0.6f, 1.1f), Tones.Mix(mood.Dark, mood.Ground, random.NextSingle()));
            else if (random.Chance(0.3f))
                PaintPebble(place + random.Offset(4, 4), random.Between(3.5f, 7.5f), mood.Pale);
            else if (mood.Grain == Grain.Dunes)
                Dab(place, random.Between(7, 14), random.Between(3, 6), Tones.Mix(mood.Ground, mood.Verge, 0.55f));
        }
    }

    void PaintPebble(Vector2 place, float radius, SKColor colour)
    {
        // Three ovals from the bottom up: a dark rim, the stone and a highlight towards the upper
        // left. For a radius of 4 they measure 5 by 3.94, 4 by 2.64 and 2 by 1, and the rim shows
        // because it is larger and set slightly lower.
        Dab(place + new Vector2(0.4f, 0.8f), radius + 1, (radius * 0.66f) + 1.3f, Darker(0.6f));
        Dab(place, radius, radius * 0.66f, colour);
        Dab(place - new Vector2(radius / 4), radius / 2, radius / 4, Tones.Highlight(colour, 0.5f));
    }

    void Dab(Vector2 place, float radiusX, float radiusY, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawOval(place.X, place.Y, radiusX, radiusY, paint);
    }
}
