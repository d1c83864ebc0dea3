/*
 * Builds a plateau from ribs, each a line from the foot of the cliff over a ledge to the brow. The
 * constructor fixes the ribs and derives the top and the whole silhouette from them, so painting
 * and HasFaceAt agree on where the cliff is. PaintCliff draws only the rock; GroundPainter lays
 * the turf on Top afterwards.
 */
using SkiaSharp;
using Thornwick.Baker.Art;
using Thornwick.Scenes.Fields;

namespace Thornwick.Baker.Fields;

/// <summary>Raised ground, with a cliff of uneven facets wherever its edge faces the viewer.</summary>
sealed class Plateau
{
    const float UsualHeight = 50;

    readonly SKColor rock;
    readonly List<(Vector2 Foot, Vector2 Ledge, Vector2 Brow)> ribs = [];
    readonly SKPath whole;

    public Plateau(Mark mark, SKColor rock, Random random)
    {
        this.rock = rock;
        float height = UsualHeight * mark.Scale;
        var outline = Curve.Around(mark.Points).Points;
        // Skipping two to four points at a time makes the facets uneven in width.
        for (int i = 0; i < outline.Count - 1; i += random.Next(2, 5))
        {
            var foot = outline[i] + random.Offset(4, 7);
            var brow = outline[i] + random.Offset(8, 5) - new Vector2(0, height);
            ribs.Add((foot, Vector2.Lerp(foot, brow, random.Between(0.3f, 0.7f)) + random.Offset(7, 0), brow));
        }

        Top = Shapes.Polygon(ribs.Select(rib => rib.Brow));
        whole = Shapes.Union([Top, Shapes.Polygon(ribs.Select(rib => rib.Ledge)), Shapes.Polygon(ribs.Select(rib => rib.Foot))]);
    }

    public SKPath Top { get; }

    /// <summary>
    /// The face is the silhouette without its top, so props may stand on the plateau but not on its
    /// cliff.
    /// </summary>
    public bool HasFaceAt(Vector2 point) => whole.Holds(point) && !Top.Holds(point);

    public void PaintCliff(SKCanvas canvas, Random random)
    {
        var shadow = Tones.GroundShadow.Faded(0.16f);
        canvas.Fill(whole.Moved(16, 16), shadow);
        canvas.Fill(whole.Moved(7, 8), shadow);
        // The fill covers the inner half of this stroke and leaves an outline 2.5 wide.
        canvas.Stroke(whole, Tones.Ink, 5);
        canvas.Fill(whole, Tones.Shade(rock));
        // Each rib is paired with the next, and the last with the first to close the ring. Sorting
        // by foot lets nearer facets cover farther ones.
        foreach (var (a, b) in ribs.Zip([.. ribs.Skip(1), ribs[0]]).OrderBy(pair => pair.First.Foot.Y + pair.Second.Foot.Y))
        {
            // A facet that recedes towards the right is turned away from the light.
            var run = Vector2.Normalize(b.Foot - a.Foot);
            // Before the random part, a run of (0.8, -0.6) gives 0.216 and is shaded, while (0.8,
            // 0.6) gives -0.216 and is lit. The sign of X makes the result the same whichever way
            // round the outline goes.
            float turn = (-run.Y * MathF.Sign(run.X) * 0.36f) + random.Between(-0.12f, 0.2f);
            var colour = turn > 0 ? Tones.Shade(rock, turn) : Tones.Highlight(rock, -turn);
            using var facet = Shapes.Polygon(a.Foot, a.Ledge, a.Brow, b.Brow, b.Ledge, b.Foot);
            canvas.Fill(facet, colour);
            canvas.Fill(Shapes.Polygon(a.Foot, a.Ledge, b.Ledge, b.Foot), Tones.Shade(colour, random.Between(0.08f, 0.22f)));
            canvas.Stroke(facet, Tones.Shade(rock, 0.58f), 1.8f);
        }
    }
}
