using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Thornwick.Baker.Pipeline;

/// <summary>One image file's pixels, and the pictures on it with their upper left corners.</summary>
sealed record Page(int Width, int Height, uint[] Pixels, IReadOnlyList<(Raster Raster, SKPointI At)> Contents)
{
    const int JpegQuality = 90;

    public bool IsOpaque => Pixels.AsSpan().IndexOfAnyExceptInRange(0xfe000000, uint.MaxValue) < 0;

    public static Page Of(Raster raster) => new(raster.Width, raster.Height, raster.Pixels, [(raster, SKPointI.Empty)]);

    /// <summary>The bare premultiplied pixels, compressed, which load several times faster than a PNG.</summary>
    public void WriteRaw(string path)
    {
        using var file = new GZipStream(File.Create(path), CompressionLevel.Optimal);
        file.Write(MemoryMarshal.AsBytes(Pixels.AsSpan()));
    }

    /// <summary>Also writes it at half the size, as ".half.jpg": a JPEG is slow to decode, and a small window needs no more.</summary>
    public void WriteJpegs(string path)
    {
        var layout = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(Pixels.AsSpan()));
        using var whole = image.PeekPixels();
        WriteJpeg(whole, path, SKJpegEncoderDownsample.Downsample420);

        using var shrunk = new SKBitmap(layout.WithSize((Width + 1) / 2, (Height + 1) / 2));
        using var half = shrunk.PeekPixels();
        whole.ScalePixels(half, new SKSamplingOptions(SKFilterMode.Linear));
        WriteJpeg(half, Path.ChangeExtension(path, ".half.jpg"), SKJpegEncoderDownsample.Downsample444);
    }

    static void WriteJpeg(SKPixmap pixels, string path, SKJpegEncoderDownsample colourDetail)
    {
        using var data = pixels.Encode(new SKJpegEncoderOptions(JpegQuality, colourDetail, SKJpegEncoderAlphaOption.Ignore))!;
        File.WriteAllBytes(path, data.AsSpan());
    }
}
