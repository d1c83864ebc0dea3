/*
 * Makes one job per level, which paints the field once and takes two pictures from it. Of pairs
 * each job with the texts its picture depends on: the palette, the sources of the drawings in use
 * and the level's own table. The jobs share one FieldPainter, so its palette is read once and its
 * props are reused.
 */
using SkiaSharp;
using Thornwick.Baker.Art;
using Thornwick.Baker.Pipeline;
using Thornwick.Scenes.Fields;

namespace Thornwick.Baker.Fields;

/// <summary>Bakes each level's backdrop, and its thumbnail for the level selector, in a job of its own.</summary>
public static class FieldJobs
{
    const float ThumbScale = 0.4f;

    public static IEnumerable<Job> Of(ArtLibrary library, string assetsFolder)
    {
        var painter = new FieldPainter(library, assetsFolder);
        string[] materials =
        [
            File.ReadAllText(FieldPainter.PaletteFile(assetsFolder)),
            .. library.SourcesOf(library.Drawings.Where(FieldPainter.Uses)),
        ];
        return FieldPainter.Levels(assetsFolder).Select(level => new Job(
            $"field-{level:00}",
            materials.Append(File.ReadAllText(FieldPainter.TableFile(assetsFolder, level))),
            output => Bake(painter, level, output)));
    }

    static void Bake(FieldPainter painter, int level, JobOutput output)
    {
        var size = new SKSize(Field.Width * Raster.UsualDensity, Field.Height * Raster.UsualDensity).ToSizeI();
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        surface.Canvas.Scale(Raster.UsualDensity);
        painter.Paint(surface.Canvas, level);
        // The backdrop must be taken before the castle is painted, since only the thumbnail shows
        // one.
        Add($"fields/Level{level}", 1, SKSamplingOptions.Default);
        painter.PaintCastle(surface.Canvas);
        Add($"thumbs/Level{level}", ThumbScale, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        void Add(string name, float scale, SKSamplingOptions sampling)
        {
            // The snapshot keeps the surface as it is now. It is disposed when Add returns, so
            // AddPicture has to run the drawing callback before then.
            using var image = surface.Snapshot();
            var frame = Shapes.Box(Vector2.Zero, Field.Width * scale / 2, Field.Height * scale / 2);
            output.AddPicture(name, frame, canvas => canvas.DrawImage(image, frame, sampling));
        }
    }
}
