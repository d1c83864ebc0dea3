/*
 * Paints the chosen levels, marks them and joins them in one PNG. Write lays out the grid and has
 * Proof make the pictures in parallel, with one shared painter, before it draws them on the sheet
 * in order. Proof also prints broken rules to the console, where the lines of different levels may
 * mix.
 */
using SkiaSharp;
using Thornwick.Baker.Art;
using Thornwick.Scenes.Fields;

namespace Thornwick.Baker.Fields;

/// <summary>A level designer's proof: fields side by side, with what the game adds marked and their broken rules printed.</summary>
static class FieldSheet
{
    public static void Write(string assetsFolder, string png, int[] levels)
    {
        levels = levels.Length > 0 ? levels : [.. FieldPainter.Levels(assetsFolder)];
        var painter = new FieldPainter(new ArtLibrary(assetsFolder), assetsFolder);
        // Columns are the square root rounded down, and rows are rounded up: 10 levels give 3 by
        // 4, in cells of 640 by 360. Up to three levels stand in one column at 1600 by 900.
        int columns = (int)Math.Sqrt(levels.Length), rows = (levels.Length + columns - 1) / columns;
        var cell = new SKImageInfo(columns == 1 ? 1600 : 1920 / columns, columns == 1 ? 900 : 1080 / columns);
        // AsOrdered keeps the pictures in the order of the levels, whichever is finished first.
        var pictures = levels.AsParallel().AsOrdered().Select(level => Proof(painter, level, cell)).ToList();

        using var sheet = SKSurface.Create(new SKImageInfo(cell.Width * columns, cell.Height * rows));
        for (int i = 0; i < pictures.Count; i++)
            sheet.Canvas.DrawImage(pictures[i], i % columns * cell.Width, i / columns * cell.Height, SKSamplingOptions.Default);
        using var data = sheet.Snapshot().Encode();
        File.WriteAllBytes(png, data.ToArray());
    }

    static SKImage Proof(FieldPainter painter, int level, SKImageInfo size)
    {
        using var surface = SKSurface.Create(size);
        var canvas = surface.Canvas;
        canvas.Scale(size.Width / Field.Width);
        var field = painter.Paint(canvas, level);
        painter.PaintCastle(canvas);
        foreach (string fault in FieldRules.Broken(field))
            Console.WriteLine($"level {level}: {fault}");

        // The last plots in the list are the ones left out on hard, so they are ringed in orange.
        for (int i = 0; i < field.Plots.Count; i++)
            Ring(canvas, field.Plots[i], 50, 26, i < field.Plots.Count - FieldRules.PlotsLeftOutOnHard ? SKColors.White : SKColors.Orange);
        Ring(canvas, Field.SummonPoint, 14, 8, SKColors.Cyan);
        Ring(canvas, field.Hero, 14, 8, SKColors.Blue);
        foreach (var place in field.Animals.SelectMany(animal => animal.Route))
            Ring(canvas, place, 6, 6, SKColors.Magenta);
        return surface.Snapshot();
    }

    static void Ring(SKCanvas canvas, Vector2 centre, float radiusX, float radiusY, SKColor colour)
    {
        // The first oval is 7 wide and the coloured one over it 4, which leaves a rim of 1.5 on
        // each side.
        using var pen = Brush.Pen(7);
        canvas.DrawOval(centre.X, centre.Y, radiusX, radiusY, pen);
        (pen.Color, pen.StrokeWidth) = (colour, 4);
        canvas.DrawOval(centre.X, centre.Y, radiusX, radiusY, pen);
    }
}
