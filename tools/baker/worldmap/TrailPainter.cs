/*
 * Draws the trail over finished land and water. Paint lays the track, then the stones, then the
 * bridges, which therefore cover whatever track and stones run across the water. Bridges are not
 * listed anywhere: they are found by walking the trail in small steps and asking the map which are
 * wet.
 */
using SkiaSharp;
using Thornwick.Baker.Art;
using Thornwick.Baker.Fields;
using Thornwick.Scenes.Fields;

namespace Thornwick.Baker.WorldMap;

/// <summary>Paints the way from banner to banner: a worn track with stepping stones, and a bridge wherever it meets a river.</summary>
sealed class TrailPainter(SKCanvas canvas, Geography map)
{
    const float StoneSpacing = 17;
    const float BridgeHalfWidth = 12;

    static readonly SKColor Track = new(0xf0, 0xd8, 0xa0);
    static readonly SKColor Stone = new(0xff, 0xfa, 0xf0);
    static readonly SKColor Timber = new(0xb9, 0x83, 0x4a);

    public void Paint()
    {
        PaintTrack();
        foreach (var place in map.Trail.Every(StoneSpacing))
        {
            using var stone = Oval(place, 4.4f, 3.7f);
            canvas.Fill(stone, Stone);
            canvas.Stroke(stone, Tones.Ink, 1.6f);
        }

        var steps = map.Trail.Every(2);
        // The last dry step is kept in bank. If step 10 is dry, 11 to 14 are wet and 15 is dry, a
        // bridge joins 10 and 15. Water at the trail's very end gets none, since no dry step
        // follows.
        for (int i = 0, bank = 0; i < steps.Length; i++)
        {
            if (map.IsWet(steps[i]))
                continue;
            if (i > bank + 1)
                PaintBridge(steps[bank], steps[i]);
            bank = i;
        }
    }

    static SKPath Oval(Vector2 centre, float radiusX, float radiusY)
    {
        using var path = new SKPathBuilder();
        path.AddOval(Shapes.Box(centre, radiusX, radiusY));
        return path.Detach();
    }

    void PaintTrack()
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(map.Ground, antialias: true);
        // Joined into one shape, so that the faded colours do not double where the band meets the
        // banners' ovals.
        using var track = Shapes.Union([Shapes.Band(map.Trail, 9, 1.2f), .. map.Banners.Select(foot => Oval(foot, 36, 17))]);
        canvas.Stroke(track, Tones.Ink.Faded(0.16f), 4);
        canvas.Fill(track, Track.Faded(0.62f));
    }

    void PaintBridge(Vector2 from, Vector2 to)
    {
        var along = Vector2.Normalize(to - from);
        // At right angles to the way, making the deck 24 wide. Both ends then move 9 outwards to
        // rest on the banks.
        var across = new Vector2(-along.Y, along.X) * BridgeHalfWidth;
        (from, to) = (from - (along * 9), to + (along * 9));

        using var deck = Shapes.Polygon(from - across, to - across, to + across, from + across);
        canvas.Fill(deck.Moved(2, 6), Tones.Ink.Faded(0.35f));
        canvas.Fill(deck, Timber);
        foreach (var seam in Curve.Through([from, to]).Every(7))
            canvas.Stroke(Shapes.Line([seam - across, seam + across]), Tones.Shade(Timber, 0.5f), 1.4f);
        canvas.Stroke(deck, Tones.Ink, 2);
        foreach (var side in new[] { across, -across })
        {
            using var rail = Shapes.Line([from + side, to + side]);
            // The wide dark line shows 1.75 on each side of the light one, as the rail's outline.
            canvas.Stroke(rail, Tones.Ink, 6.5f);
            canvas.Stroke(rail, Tones.Highlight(Timber), 3);
        }
    }
}
