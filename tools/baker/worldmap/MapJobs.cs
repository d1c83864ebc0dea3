using SkiaSharp;
using Thornwick.Baker.Art;
using Thornwick.Baker.Pipeline;

namespace Thornwick.Baker.WorldMap;

/// <summary>Bakes the world map as screen-sized tiles, "worldmap/column-row", each centred on its origin.</summary>
static class MapJobs
{
    /// <summary>How far a tile reaches under its neighbours, so that no seam opens. It is a whole number of pixels.</summary>
    const float Overlap = 5;

    static readonly SKRect Tile = new(-800, -450, 800, 450);

    public static Job Of(ArtLibrary library, string assetsFolder)
    {
        var painter = new MapPainter(library, assetsFolder);
        var props = library.Drawings.Where(drawing => drawing.Name.StartsWith("props/", StringComparison.Ordinal));
        return new Job(
            "worldmap",
            [File.ReadAllText(painter.LayoutFile), File.ReadAllText(painter.SceneryFile), .. library.SourcesOf(props)],
            output => Bake(painter, output))
        { Borrows = ["fields"] };
    }

    static void Bake(MapPainter painter, JobOutput output)
    {
        var (picture, map) = painter.Record();
        int columns = (int)(map.Bounds.Width / Tile.Width), rows = (int)(map.Bounds.Height / Tile.Height);
        Parallel.For(0, columns * rows, tile =>
        {
            var (row, column) = Math.DivRem(tile, columns);
            var corner = new SKPoint(Tile.Left - (column * Tile.Width), Tile.Top - (row * Tile.Height));
            var reach = SKRect.Intersect(SKRect.Inflate(Tile, Overlap, Overlap), SKRect.Create(corner, map.Bounds.Size));
            output.Add(Raster.Paint($"worldmap/{column}-{row}", Tile, reach, canvas => canvas.DrawPicture(picture, corner)));
        });
    }
}
