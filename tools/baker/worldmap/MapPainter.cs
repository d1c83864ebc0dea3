/*
 * Turns the two map tables into one recorded picture. Record builds the geography, lets the sea,
 * land and trail painters draw in turn, then stamps the props that MapPlanting chose through Find.
 * WriteProof draws that picture on a bitmap and adds the markers.
 */
using SkiaSharp;
using Thornwick.Baker.Art;
using Thornwick.Baker.Fields;
using Thornwick.Scenes.Fields;

namespace Thornwick.Baker.WorldMap;

/// <summary>Paints the world map from its tables, which always give the same picture.</summary>
sealed class MapPainter(ArtLibrary library, string assetsFolder)
{
    readonly Dictionary<string, Prop> props = [];

    public string LayoutFile { get; } = Path.Combine(assetsFolder, "tables", "map.yaml");

    public string SceneryFile { get; } = Path.Combine(assetsFolder, "tables", "map-scenery.yaml");

    /// <summary>The whole painting, recorded once so that every tile of it agrees with its neighbours.</summary>
    public (SKPicture Picture, Geography Map) Record()
    {
        var scenery = TableReader.Read<MapScenery>(SceneryFile);
        try
        {
            // The painters share this map, and their order matters: land covers the inner part of
            // the shallows, bridges cross painted rivers, and props stand on top.
            var map = new Geography(TableReader.Read<MapLayout>(LayoutFile), scenery);
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(map.Bounds);
            new SeaPainter(canvas, map).Paint();
            new LandPainter(canvas, map).Paint();
            new TrailPainter(canvas, map).Paint();
            // Marks are parsed only as Plant walks through them, which still happens inside this
            // try.
            foreach (var stamp in new MapPlanting(map, Find).Plant(scenery.Props.Select(Mark.Parse)))
                stamp.Paint(canvas);
            return (recorder.EndRecording(), map);
        }
        catch (Exception e) when (e is FormatException or KeyNotFoundException)
        {
            // A FormatException, such as Find throws for an unknown prop, is reported against the
            // scenery table; other kinds of exception pass through.
            throw new SourceException(SceneryFile, 1, e.Message);
        }
    }

    /// <summary>A designer's proof: the map with the keep and the banners that the game adds.</summary>
    public void WriteProof(string png)
    {
        var (picture, map) = Record();
        using var surface = SKSurface.Create(new SKImageInfo((int)map.Bounds.Width, (int)map.Bounds.Height));
        surface.Canvas.DrawPicture(picture);
        Add("keep", map.Keep);
        foreach (var foot in map.Banners)
        {
            Add("banner", foot);
            Add("star-arc", foot - new Vector2(0, 94));
        }

        using var data = surface.Snapshot().Encode();
        File.WriteAllBytes(png, data.ToArray());

        void Add(string marker, Vector2 at) => new Painter(library, surface.Canvas).Stamp(library.Find($"map/{marker}")!, new SKPoint(at.X, at.Y));
    }

    /// <summary>
    /// Each kind is loaded once and kept; a name that is not found throws before anything is
    /// stored.
    /// </summary>
    Prop Find(string kind) => props.TryGetValue(kind, out var prop)
        ? prop
        : props[kind] = new Prop(library, library.Find($"props/{kind}") ?? throw new FormatException($"there is no prop named '{kind}'"));
}
