using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Thornwick.Baker.Pipeline;

/// <summary>Takes what a job makes, and writes its files and its piece of the catalog. Pictures may be added from several threads.</summary>
/// <remarks>The catalog is lines of fields between tabs; the engine's <c>AssetCatalog.Load</c> reads them.</remarks>
public sealed class JobOutput(string bakedFolder, string jobName)
{
    /// <summary>A picture of more pixels than this gets a page of its own, so that it is in memory only while it is shown.</summary>
    const int LargePicture = 720 * 720;

    readonly ConcurrentBag<Raster> rasters = [];
    readonly StringBuilder pages = new();
    readonly StringBuilder records = new();
    int pageCount;

    /// <summary>Paints a picture in screen units, with y pointing down. A large opaque one becomes a JPEG; small ones share an atlas.</summary>
    /// <param name="frame">Its box about its origin. Paint is clipped to it.</param>
    public void AddPicture(string name, SKRect frame, Action<SKCanvas> paint, float density = Raster.UsualDensity) =>
        Add(Raster.Paint(name, frame, frame, paint, density));

    /// <returns>Whether there was any paint, and so a picture.</returns>
    public bool Add(Raster? raster)
    {
        if (raster != null)
            rasters.Add(raster);
        return raster != null;
    }

    /// <param name="samples">From -1 to 1, with the channels interleaved.</param>
    public void AddSound(string name, ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
    {
        string file = $"{jobName}/{name.Replace('/', '-')}.wav";
        WaveFile.Write(Path.Combine(bakedFolder, file), samples, sampleRate, channels);
        AddRecord("sound", name, file, (float)samples.Length / channels / sampleRate);
    }

    /// <summary>A line of the catalog. It comes after the job's pictures, so it may name them.</summary>
    public void AddRecord(params object[] fields)
    {
        lock (records)
            records.Append(Line(fields));
    }

    /// <summary>Writes the pictures added so far; later ones go on other pages.</summary>
    public void CloseAtlas()
    {
        var bySize = rasters.OrderBy(raster => raster.Name, StringComparer.Ordinal).ToLookup(raster => raster.Pixels.Length > LargePicture);
        foreach (var page in bySize[true].Select(Page.Of).Concat(AtlasPacker.Pack(bySize[false])))
            Write(page);
        rasters.Clear();
    }

    internal string Finish()
    {
        CloseAtlas();
        return $"{pages}{records}";
    }

    static string Line(params object[] fields) =>
        string.Join('\t', fields.Select(field => field switch
        {
            float number => number.ToString("0.###", CultureInfo.InvariantCulture),
            _ => Convert.ToString(field, CultureInfo.InvariantCulture),
        })) + '\n';

    void Write(Page page)
    {
        bool isJpeg = page.Pixels.Length > LargePicture && page.IsOpaque;
        string file = $"{jobName}/{pageCount++}.{(isJpeg ? "jpg" : "rgba.gz")}";
        if (isJpeg)
            page.WriteJpegs(Path.Combine(bakedFolder, file));
        else
            page.WriteRaw(Path.Combine(bakedFolder, file));

        pages.Append(Line("page", file, page.Width, page.Height));
        foreach (var (raster, at) in page.Contents)
        {
            var (frame, ink, slices) = (raster.Frame, raster.Ink, raster.Slices);
            pages.Append(Line(
                "picture", raster.Name,
                frame.Left, -frame.Bottom, frame.Right, -frame.Top,
                ink.Left, -ink.Bottom, ink.Right, -ink.Top,
                at.X, at.Y, at.X + raster.Width, at.Y + raster.Height,
                slices.X, slices.Y, slices.Z, slices.W));
        }
    }
}
