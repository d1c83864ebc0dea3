using System.Runtime.InteropServices;
using SkiaSharp;

namespace Thornwick.Baker.Pipeline;

/// <summary>One image file's pixels, and the pictures on it with their upper left corners.</summary>
sealed record Page(int Width, int Height, uint[] Pixels, IReadOnlyList<(Raster Raster, SKPointI At)> Contents)
{
    public bool IsOpaque => Pixels.AsSpan().IndexOfAnyExceptInRange(0xfe000000, uint.MaxValue) < 0;

    public static Page Of(Raster raster) => new(raster.Width, raster.Height, raster.Pixels, [(raster, SKPointI.Empty)]);

    /// <summary>The bare premultiplied pixels, which load several times faster than a PNG. Closes the stream.</summary>
    public void WriteRaw(Stream stream)
    {
        using (stream)
            stream.Write(MemoryMarshal.AsBytes(Pixels.AsSpan()));
    }

    public void WriteJpeg(Stream stream, int quality)
    {
        var layout = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(Pixels.AsSpan()));
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, quality);
        data.SaveTo(stream);
    }
}
