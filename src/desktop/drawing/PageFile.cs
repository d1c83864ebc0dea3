using System.IO.Compression;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;
using Thornwick.Engine;

namespace Thornwick.Desktop;

/// <summary>Reads a baked page: a JPEG if it is opaque, or else compressed rows of premultiplied RGBA.</summary>
static class PageFile
{
    public const int PixelBytes = 4;

    const int RowsAtOnce = 64;

    public static bool IsOpaque(TexturePage page) => page.File.EndsWith(".jpg", StringComparison.Ordinal);

    public static Stream OpenPixels(AssetCatalog assets, TexturePage page) =>
        new GZipStream(File.OpenRead(Path.Combine(assets.Folder, page.File)), CompressionMode.Decompress);

    /// <summary>Every page is baked at level 0, its full size; a JPEG also at level 1, half of that.</summary>
    public static bool IsBakedAt(TexturePage page, int level) => level == 0 || (level == 1 && IsOpaque(page));

    /// <summary>An opaque page's pixels, read from its JPEG. Any thread may call it, so that reading need not hold up the drawing.</summary>
    public static ImageResult DecodeOpaque(AssetCatalog assets, TexturePage page, int level)
    {
        string file = level == 0 ? page.File : Path.ChangeExtension(page.File, ".half.jpg");
        using var stream = File.OpenRead(Path.Combine(assets.Folder, file));
        return ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
    }

    /// <param name="decoded">An opaque page's pixels, if they have been read already.</param>
    public static Texture2D Load(GraphicsDevice device, AssetCatalog assets, TexturePage page, int level, ImageResult? decoded = null)
    {
        if (IsOpaque(page))
        {
            var image = decoded ?? DecodeOpaque(assets, page, level);
            var opaque = new Texture2D(device, image.Width, image.Height);
            opaque.SetData(image.Data);
            return opaque;
        }

        // A strip at a time, so that the page is never in memory twice.
        var texture = new Texture2D(device, page.Width, page.Height);
        byte[] strip = new byte[page.Width * RowsAtOnce * PixelBytes];
        using var pixels = OpenPixels(assets, page);
        for (int top = 0; top < page.Height; top += RowsAtOnce)
        {
            int rows = Math.Min(RowsAtOnce, page.Height - top);
            int length = page.Width * rows * PixelBytes;
            pixels.ReadExactly(strip, 0, length);
            texture.SetData(0, new(0, top, page.Width, rows), strip, 0, length);
        }

        return texture;
    }
}
