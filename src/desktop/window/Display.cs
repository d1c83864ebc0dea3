using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Thornwick.Desktop;

/// <summary>Gets hold of the display and its graphics device, or says plainly why not.</summary>
static class Display
{
    /// <summary>Left to itself, SDL would fall back on a driver that runs the game unseen.</summary>
    public static void RequireVisible()
    {
        // Desktops group windows and find their icons by class, which would otherwise be the name of the program that started us.
        Sdl.SetEnvironment("SDL_VIDEO_X11_WMCLASS", "Thornwick", overwrite: 0);
        Sdl.SetEnvironment("SDL_VIDEO_WAYLAND_WMCLASS", "Thornwick", overwrite: 0);
        if (NativeChatter.Muted(() => Sdl.Init(Sdl.Video)) != 0 || Sdl.VideoDriver is "offscreen" or "dummy" or "evdev")
            throw new NoGraphicsException("Thornwick cannot start because there is no display to open its window on.");
    }

    /// <summary>Other systems always have a display, and there the window is simply never shown.</summary>
    public static void UseNone()
    {
        if (OperatingSystem.IsLinux())
            Sdl.SetEnvironment("SDL_VIDEODRIVER", "offscreen", overwrite: 1);
    }

    public static GraphicsDevice CreateDevice(Microsoft.Xna.Framework.Game host, Point size)
    {
        FreedMemory.ReturnLargeBlocks();
        var manager = new GraphicsDeviceManager(host)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.X,
            PreferredBackBufferHeight = size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        try
        {
            ((IGraphicsDeviceManager)manager).CreateDevice();
            return manager.GraphicsDevice;
        }
        catch (Exception cause)
        {
            // What MonoGame throws here depends on how far the driver got.
            throw new NoGraphicsException("Thornwick cannot start because there is no usable OpenGL; installing or updating the graphics driver should mend that.", cause);
        }
    }
}
