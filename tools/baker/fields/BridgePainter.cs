/*
 * Finds the stretches of road that touch liquid and paints a bridge along each. Paint gathers the
 * spans from Crossings, then works in passes over them: shadows and sides first, then decks, then
 * rails. Because each pass covers the spans together, bridges that meet join into one surface.
 * Stone colours and planks alike draw on the site's Random, so a change in the number or order of
 * pieces changes later throws too.
 */
using SkiaSharp;
using Thornwick.Baker.Art;
using Thornwick.Scenes.Fields;

namespace Thornwick.Baker.Fields;

/// <summary>Lays a bridge wherever a road crosses a liquid.</summary>
sealed class BridgePainter(SKCanvas canvas, Site site)
{
    const float HalfWidth = 38;
    const float RailHeight = 13;
    const int PointsOnBank = 2;
    const int PointsPerPost = 3;

    /// <summary>
    /// Read at construction, so a wrong material fails even on a field whose roads stay dry.
    /// </summary>
    readonly bool isStone = site.Field.Scenery.Bridges switch
    {
        "stone" => true,
        "wood" => false,
        var other => throw new FormatException($"bridges are of wood or stone, not '{other}'"),
    };

    SKColor Deck => isStone ? new SKColor(0xb4, 0xa8, 0x9c) : new SKColor(0xc8, 0x94, 0x58);

    public void Paint()
    {
        var spans = new List<Curve>();
        foreach (var span in site.Field.Roads.SelectMany(Crossings))
        {
            // A span is dropped when each of its points lies within 22.8 of some earlier span, as
            // when two roads share a crossing.
            bool isBridged = span.Points.All(point => spans.Any(earlier => earlier.DistanceTo(point) < HalfWidth * 0.6f));
            if (!isBridged)
                spans.Add(span);
        }

        foreach (var deck in spans.Select(span => Shapes.Band(span, HalfWidth)))
        {
            canvas.Fill(deck.Moved(5, 20), Tones.GroundShadow.Faded(0.3f));
            canvas.Stroke(deck.Moved(0, 8), Tones.Ink, 4.5f);
            canvas.Stroke(deck, Tones.Ink, 4.5f);
            canvas.Fill(deck.Moved(0, 8), Tones.Shade(Deck, 0.45f));
        }

        spans.ForEach(PaintDeck);
        foreach (var span in spans)
        {
            // A post within 32 of another span is left out, which opens the rail where bridges
            // meet. The post's own span is exempt.
            foreach (float side in new[] { HalfWidth - 2, 2 - HalfWidth })
                PaintRail(Shapes.Beside(span, side), post => spans.All(other => other == span || other.DistanceTo(post) > HalfWidth - 6));
        }
    }

    IEnumerable<Curve> Crossings(Curve road)
    {
        Vector2[] left = Shapes.Beside(road, -HalfWidth), right = Shapes.Beside(road, HalfWidth);
        bool[] isWet = [.. road.Points.Select((point, i) => site.IsWet(point) || site.IsWet(left[i]) || site.IsWet(right[i]))];
        for (int start = Array.IndexOf(isWet, true), end; start >= 0; start = Array.IndexOf(isWet, true, end))
        {
            // The end is the first dry point, or the length if the road ends wet. Wet points 5 to
            // 8 give 9, and the span then takes points 3 to 10, two dry ones on each bank. Take
            // stops at the road's end by itself.
            end = Array.IndexOf(isWet, false, start) is >= 0 and var dry ? dry : isWet.Length;
            yield return Curve.Through([.. road.Points.Take(Math.Max(0, start - PointsOnBank)..(end + PointsOnBank))]);
        }
    }

    void PaintDeck(Curve span)
    {
        Vector2[] left = Shapes.Beside(span, -HalfWidth), right = Shapes.Beside(span, HalfWidth);
        int step = isStone ? 2 : 1;
        for (int i = 0; i < left.Length - 1; i += step)
        {
            int next = Math.Min(i + step, left.Length - 1);
            // Wood has one plank across. Stone moves two points at a time, so courses alternate
            // between four and five blocks and their joints are staggered.
            float[] joints = !isStone ? [0, 1] : i % 4 == 0 ? [0, 0.25f, 0.5f, 0.75f, 1] : [0, 0.14f, 0.38f, 0.62f, 0.86f, 1];
            foreach (var (from, to) in joints.Zip(joints.Skip(1)))
            {
                using var piece = Shapes.Polygon(
                    Vector2.Lerp(left[i], right[i], from), Vector2.Lerp(left[i], right[i], to),
                    Vector2.Lerp(left[next], right[next], to), Vector2.Lerp(left[next], right[next], from));
                canvas.Fill(piece, Tones.Mix(Tones.Highlight(Deck, 0.22f), Tones.Shade(Deck, 0.14f), site.Random.NextSingle()));
                canvas.Stroke(piece, Tones.Shade(Deck, 0.45f), 1.5f);
            }
        }
    }

    void PaintRail(Vector2[] edge, Func<Vector2, bool> isOuter)
    {
        // Every third point gets a post, and so does the last. Points just before the end are
        // skipped to avoid crowding it: 11 points give posts at 0, 3, 6 and 10.
        Vector2[] posts = [.. edge.Where((_, i) => (i % PointsPerPost == 0 && i < edge.Length - 2) || i == edge.Length - 1)];
        var up = new Vector2(0, isStone ? -RailHeight / 3 : -RailHeight);
        foreach (var (from, to) in posts.Zip(posts.Skip(1)).Where(pair => isOuter(pair.First) && isOuter(pair.Second)))
            PaintBeam(from + up, to + up, isStone ? 9 : 3.5f);
        // Posts go over the rails, and from top to bottom, so that nearer ones cover those behind.
        foreach (var post in posts.Where(isOuter).OrderBy(post => post.Y))
            PaintBeam(post + new Vector2(0, 2), post + (up * 1.35f), isStone ? 12 : 6);
    }

    void PaintBeam(Vector2 from, Vector2 to, float thickness)
    {
        using var line = Shapes.Line([from, to]);
        // The ink is 3.6 wider than the beam and so shows 1.8 on each side.
        canvas.Stroke(line, Tones.Ink, thickness + 3.6f);
        canvas.Stroke(line, Tones.Shade(Deck, 0.22f), thickness);
        canvas.Stroke(line.Moved(-thickness / 6, -thickness / 6), Tones.Highlight(Deck, 0.2f), thickness / 2);
    }
}
