/*
 * Cuts the app's icon out of its page, centres it on a transparent square and hands it to SDL for
 * the window. The page's colours are premultiplied, so they are turned back to straight alpha
 * first. Without the picture in the catalogue, the window is left as it is.
 */
using Thornwick.Engine;

namespace Thornwick.Desktop;

static class WindowIcon
{
    const string PictureName = "title/app-icon";

    public static unsafe void Set(nint window, AssetCatalog assets)
    {
        if (!assets.Pictures.TryGetValue(PictureName, out var icon))
            return;

        var pageSize = new Vector2(icon.Page.Width, icon.Page.Height);
        var (corner, size) = (Vector2.Round(icon.Source.Min * pageSize), Vector2.Round(icon.Source.Size * pageSize));
        var (width, height) = ((int)size.X, (int)size.Y);

        // Desktops stretch an icon that is not square.
        int side = Math.Max(width, height);
        byte[] pixels = new byte[side * side * PageFile.PixelBytes];
        byte[] row = new byte[icon.Page.Width * PageFile.PixelBytes];
        using var page = PageFile.OpenPixels(assets, icon.Page);
        // The page is read forward, row by row, so negative y reads and drops the rows above the
        // icon: ten of them when corner.Y is 10.
        for (int y = -(int)corner.Y; y < height; y++)
        {
            page.ReadExactly(row);
            // An icon of 40 by 30 gets a side of 40 and 5 empty rows above, so its first row
            // starts at pixel 200.
            int start = ((y + ((side - height) / 2)) * side) + ((side - width) / 2);
            if (y >= 0)
                Array.Copy(row, (int)corner.X * PageFile.PixelBytes, pixels, start * PageFile.PixelBytes, width * PageFile.PixelBytes);
        }

        Unpremultiply(pixels);
        fixed (byte* first = pixels)
        {
            nint surface = Sdl.CreateSurface(first, side, side, depth: 32, side * PageFile.PixelBytes, Sdl.RgbaBytes);
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
    }

    static void Unpremultiply(byte[] pixels)
    {
        for (int alpha = 3; alpha < pixels.Length; alpha += PageFile.PixelBytes)
        {
            // Alpha 0 would divide by zero and 255 changes nothing, so both are skipped; 64 at
            // alpha 128 becomes 127.
            for (int channel = alpha - 3; channel < alpha && pixels[alpha] is > 0 and < 255; channel++)
                pixels[channel] = (byte)Math.Min(255, pixels[channel] * 255 / pixels[alpha]);
        }
    }
}
