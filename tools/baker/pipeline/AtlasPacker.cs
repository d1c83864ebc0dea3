/*
 * Sorts the pictures by height and fills pages from that one list until it is empty. FillPage
 * removes what it places, first choosing positions shelf by shelf and only then allocating the
 * page and copying pixels. Pages are made lazily, as the caller asks for them.
 */
using SkiaSharp;

namespace Thornwick.Baker.Pipeline;

/// <summary>Packs pictures on shelves, tallest first, into as few pages as will hold them.</summary>
static class AtlasPacker
{
    const int LongestSide = 4096;

    /// <summary>Each picture's edge is repeated this far, and cells start on multiples of it, so that neighbours do not bleed into a shrunk picture.</summary>
    const int Gutter = 4;

    public static IEnumerable<Page> Pack(IEnumerable<Raster> rasters)
    {
        var waiting = rasters.OrderByDescending(raster => raster.Height).ToList();
        while (waiting.Count > 0)
            yield return FillPage(waiting);
    }

    /// <summary>
    /// Rounds up to the gutter and adds one on both sides: 10 pixels become 12, then 20.
    /// </summary>
    static int Cell(int pixels) => (((pixels + Gutter - 1) / Gutter) + 2) * Gutter;

    static Page FillPage(List<Raster> waiting)
    {
        double area = waiting.Sum(raster => (double)Cell(raster.Width) * Cell(raster.Height));
        int widest = waiting.Max(raster => Cell(raster.Width));
        // No narrower than the widest cell, so every shelf can take at least its first picture and
        // the loops end.
        int shelfLength = Math.Max(widest, Math.Min((int)(Math.Sqrt(area) * 1.1), LongestSide));

        var contents = new List<(Raster Raster, SKPointI At)>();
        int width = 0, height = 0;
        // The first shelf is exempt from the height limit, or an overly tall picture would never
        // be placed.
        while (waiting.Count > 0 && (height == 0 || height + Cell(waiting[0].Height) <= LongestSide))
        {
            int x = 0, top = height;
            height += Cell(waiting[0].Height);
            // The list stays sorted, so whatever is found is no taller than the picture that set
            // the shelf's height.
            while (waiting.Find(raster => x + Cell(raster.Width) <= shelfLength) is { } next)
            {
                waiting.Remove(next);
                contents.Add((next, new SKPointI(x + Gutter, top + Gutter)));
                x += Cell(next.Width);
            }

            width = Math.Max(width, x);
        }

        var page = new Page(width, height, new uint[width * height], contents);
        foreach (var (raster, at) in contents)
            CopyWithGutter(raster, page, at);
        return page;
    }

    static void CopyWithGutter(Raster raster, Page page, SKPointI at)
    {
        // Rows beyond the picture are clamped to its first or last, which fills the corners too.
        for (int y = -Gutter; y < raster.Height + Gutter; y++)
        {
            var from = raster.Pixels.AsSpan(Math.Clamp(y, 0, raster.Height - 1) * raster.Width, raster.Width);
            var to = page.Pixels.AsSpan(((at.Y + y) * page.Width) + at.X - Gutter, raster.Width + (2 * Gutter));
            to[..Gutter].Fill(from[0]);
            from.CopyTo(to[Gutter..]);
            to[^Gutter..].Fill(from[^1]);
        }
    }
}
