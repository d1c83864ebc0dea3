using System.Collections.Concurrent;
using SkiaSharp;
using Thornwick.Baker.Art;
using Thornwick.Scenes.Fields;

namespace Thornwick.Baker.Fields;

/// <summary>Paints the backdrops of battles from their tables. A table always gives the same picture, on any thread.</summary>
public sealed class FieldPainter(ArtLibrary library, string assetsFolder)
{
    const string Castle = "castle/Castle3";

    readonly Palette palette = TableReader.Read<Palette>(PaletteFile(assetsFolder));
    readonly ConcurrentDictionary<string, Prop> props = [];

    public static string PaletteFile(string assetsFolder) => Path.Combine(assetsFolder, "tables", "fields", "moods.yaml");

    public static string TableFile(string assetsFolder, int level) => Path.Combine(assetsFolder, "tables", "fields", $"{level:00}.yaml");

    /// <summary>Whether a drawing can appear in a backdrop or a preview.</summary>
    public static bool Uses(Drawing drawing) => drawing.Name == Castle || drawing.Name.StartsWith("props/", StringComparison.Ordinal);

    /// <summary>The numbers of all levels that have a table.</summary>
    public static IEnumerable<int> Levels(string assetsFolder) =>
        Enumerable.Range(1, int.MaxValue).TakeWhile(level => File.Exists(TableFile(assetsFolder, level)));

    /// <summary>Paints a level over the canvas's (0, 0) to (1600, 900), and returns its field.</summary>
    public Field Paint(SKCanvas canvas, int level)
    {
        string file = TableFile(assetsFolder, level);
        try
        {
            var field = Field.Parse(File.ReadAllText(file));
            Paint(canvas, new Site(field, palette, seed: level));
            return field;
        }
        catch (FormatException e)
        {
            throw new SourceException(file, 1, e.Message);
        }
    }

    /// <summary>The game puts the player's own castle on a backdrop; this one stands in for it in previews.</summary>
    public void PaintCastle(SKCanvas canvas) => new Painter(library, canvas).Paint(library.Find(Castle)!);

    void Paint(SKCanvas canvas, Site site)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(Site.Screen);

        var ground = new GroundPainter(canvas, site);
        ground.PaintPlain();
        new WaterPainter(canvas, site).Paint();
        new RoadPainter(canvas, site).Paint();
        new BridgePainter(canvas, site).Paint();
        ground.PaintPlateaus();

        var stamps = Planting.Of(site, Find);
        var light = new LightPainter(canvas, site);
        light.PaintPools(stamps);
        stamps.ForEach(stamp => stamp.Paint(canvas));
        light.PaintAir(stamps);
    }

    Prop Find(string kind) => props.GetOrAdd(
        kind, _ => new Prop(library, library.Find($"props/{kind}") ?? throw new FormatException($"there is no prop named '{kind}'")));
}
