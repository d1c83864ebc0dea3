/*
 * Works in two passes: the first places the drawings in rows and finds the size of the sheet, the
 * second paints them on a surface of that size. The names go to the console as they are placed,
 * with a line break wherever the sheet starts a new row.
 */
using SkiaSharp;

namespace Thornwick.Baker.Art;

/// <summary>An artist's proof: drawings side by side, straight from their sources, with frames and pivots marked.</summary>
static class ContactSheet
{
    const float Width = 1600;
    const float Gap = 14;

    public static void Write(ArtLibrary library, string png, float zoom, string[] prefixes)
    {
        var placed = new List<(Drawing Drawing, SKPoint Corner)>();
        // Starting from the full width makes the sheet 1600 wide at least.
        float x = Gap, y = Gap, bottom = 0, right = Width;
        // A drawing that several prefixes match is shown once, at its first place.
        foreach (var drawing in prefixes.SelectMany(prefix => Matching(library, prefix)).Distinct())
        {
            // The first drawing of a row is never wrapped, so one too wide for the sheet still
            // gets a place. At zoom 2, a frame 900 wide starts at 14 and stretches the sheet to
            // 1828.
            if (x > Gap && x + (drawing.Frame.Width * zoom) > Width)
            {
                (x, y) = (Gap, bottom);
                Console.WriteLine();
            }

            Console.Write($"{drawing.Name} | ");
            placed.Add((drawing, new SKPoint(x, y)));
            x += (drawing.Frame.Width * zoom) + Gap;
            right = Math.Max(right, x);
            bottom = Math.Max(bottom, y + (drawing.Frame.Height * zoom) + Gap);
        }

        Console.WriteLine();
        // With no drawings, bottom is still 0, and a surface needs some height.
        using var surface = SKSurface.Create(new SKImageInfo((int)right, (int)Math.Max(bottom, Gap)));
        surface.Canvas.Clear(new SKColor(0x8b, 0xa0, 0x78));
        foreach (var (drawing, corner) in placed)
            Show(library, surface.Canvas, drawing, corner, zoom);

        using var data = surface.Snapshot().Encode();
        File.WriteAllBytes(png, data.ToArray());
    }

    /// <summary>A prefix ending in ".svg" means every picture of that file, in the file's order.</summary>
    static IEnumerable<Drawing> Matching(ArtLibrary library, string prefix) => prefix.EndsWith(".svg", StringComparison.Ordinal)
        ? library.Drawings
            .Where(drawing => drawing.Element.Document!.Annotation<string>()!.EndsWith(prefix, StringComparison.Ordinal))
            .OrderBy(drawing => drawing.Element.ElementsBeforeSelf().Count())
        : library.Drawings.Where(drawing => drawing.Name.StartsWith(prefix, StringComparison.Ordinal));

    static void Show(ArtLibrary library, SKCanvas canvas, Drawing drawing, SKPoint corner, float zoom)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.Faded(0.14f) };
        canvas.Translate(corner);
        canvas.Scale(zoom);
        // Together with the two steps before it, this puts the frame's top left on the corner,
        // wherever the view box has its origin.
        canvas.Translate(-drawing.Frame.Left, -drawing.Frame.Top);
        canvas.DrawRect(drawing.Frame, paint);
        // Spill over the frame is shown as far as Reach and cut off there.
        canvas.ClipRect(drawing.Reach);
        new Painter(library, canvas).Paint(drawing);

        paint.Color = SKColors.Magenta;
        // Dividing by the zoom keeps the dots the same size on the sheet. Parts yields only
        // elements that have a data-pivot.
        foreach (var pivot in drawing.Parts.Select(part => part.List("data-pivot")!))
            canvas.DrawCircle(pivot[0], pivot[1], 1.6f / zoom, paint);
    }
}
