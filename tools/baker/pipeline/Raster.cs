using System.Runtime.InteropServices;
using SkiaSharp;

namespace Thornwick.Baker.Pipeline;

/// <summary>A painted picture, trimmed to its ink. Its boxes are in screen units about its origin, with y pointing down.</summary>
/// <param name="Pixels">Premultiplied RGBA, row by row from the top.</param>
/// <param name="Slices">The left, top, right and bottom borders that do not stretch.</param>
public sealed record Raster(string Name, SKRect Frame, SKRect Ink, int Width, int Height, uint[] Pixels, Vector4 Slices)
{
    /// <summary>Pixels to a screen unit: one to one in a window of 2560x1440.</summary>
    public const float UsualDensity = 1.6f;

    /// <summary>Clear pixels kept around the ink, so that the edge of a turned or shrunk picture stays smooth.</summary>
    const int Margin = 2;

    /// <param name="reach">How far paint may go.</param>
    /// <returns>None if nothing was painted.</returns>
    public static Raster? Paint(string name, SKRect frame, SKRect reach, Action<SKCanvas> paint, float density = UsualDensity, Vector4 slices = default)
    {
        var size = new SKSizeI(PixelsFor(reach.Width, density), PixelsFor(reach.Height, density));
        var toPixels = SKMatrix.CreateScale(size.Width / reach.Width, size.Height / reach.Height)
            .PreConcat(SKMatrix.CreateTranslation(-reach.Left, -reach.Top));

        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.SetMatrix(toPixels);
            paint(canvas);
        }

        var painted = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        if (InkOf(painted, size.Width) is not { } box)
            return null;

        // Slices are measured from the frame, so all of that has to be there.
        if (slices != default)
            box.Union(SKRectI.Round(toPixels.MapRect(frame)));
        box = SKRectI.Intersect(SKRectI.Inflate(box, Margin, Margin), SKRectI.Create(size));

        var pixels = new uint[box.Width * box.Height];
        for (int y = 0; y < box.Height; y++)
            painted.Slice(((box.Top + y) * size.Width) + box.Left, box.Width).CopyTo(pixels.AsSpan(y * box.Width));
        return new Raster(name, frame, toPixels.Invert().MapRect(box), box.Width, box.Height, pixels, slices);
    }

    static int PixelsFor(float units, float density) => (int)MathF.Ceiling((units * density) - 0.01f);

    static SKRectI? InkOf(ReadOnlySpan<uint> pixels, int width)
    {
        int first = pixels.IndexOfAnyExcept(0u);
        if (first < 0)
            return null;

        var box = new SKRectI(width, first / width, 0, (pixels.LastIndexOfAnyExcept(0u) / width) + 1);
        for (int y = box.Top; y < box.Bottom; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
                (box.Left, box.Right) = (Math.Min(box.Left, left), Math.Max(box.Right, row.LastIndexOfAnyExcept(0u) + 1));
        }

        return box;
    }
}
