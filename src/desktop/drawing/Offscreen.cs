using Microsoft.Xna.Framework.Graphics;
using Thornwick.Engine;
using Xna = Microsoft.Xna.Framework;

namespace Thornwick.Desktop;

/// <summary>
/// A graphics device with no window, for measuring what drawing costs. Each call draws a frame into a picture the size
/// of a window and waits until the graphics card has finished it. Only the thread that made it may use it.
/// </summary>
public sealed class Offscreen : IDisposable
{
    readonly GraphicsDevice device;
    readonly Renderer renderer;
    readonly BareDrawing bare;
    readonly SpriteBatch sprites;
    readonly RenderTarget2D target;

    /// <summary>One pixel of the picture, copied out so that reading it back moves one pixel and not the whole picture.</summary>
    readonly RenderTarget2D pixel;
    readonly Xna.Color[] readBack = new Xna.Color[1];

    /// <exception cref="NoGraphicsException">There is no usable OpenGL.</exception>
    public Offscreen(AssetCatalog assets, int width, int height)
    {
        Display.UseNone();
        device = Display.CreateDevice(new Xna.Game(), new(1, 1));
        renderer = new Renderer(device, assets);
        // Bare has textures of its own, so that it never waits on the renderer's cache, nor it on bare's.
        bare = new BareDrawing(device, new TextureCache(device, assets), [.. assets.Pages.Select(PageFile.IsOpaque)]);
        sprites = new SpriteBatch(device);
        target = new RenderTarget2D(device, width, height);
        pixel = new RenderTarget2D(device, 1, 1);
    }

    /// <summary>The game's own renderer.</summary>
    /// <returns>The bytes that the renderer allocated on this thread, waiting for the graphics card left out.</returns>
    public long Draw(DrawList picture)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw(picture, target);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Finish();
        return allocated;
    }

    /// <summary>How many textures the game's renderer has made so far.</summary>
    public int TexturesLoaded => renderer.TexturesLoaded;

    /// <summary>The same picture with the least work that drawing it allows, as a floor for the renderer's.</summary>
    public void DrawBare(DrawList picture)
    {
        bare.Draw(picture, target);
        Finish();
    }

    /// <summary>The last picture drawn, read back whole.</summary>
    public uint[] Pixels()
    {
        uint[] pixels = new uint[target.Width * target.Height];
        target.GetData(pixels);
        return pixels;
    }

    public void Dispose()
    {
        target.Dispose();
        pixel.Dispose();
        sprites.Dispose();
        bare.Dispose();
        renderer.Dispose();
        device.Dispose();
    }

    /// <summary>
    /// Reading a pixel back makes the card finish everything before it. The pixel is first copied into a picture of its
    /// own: reading part of a large picture reads all of it into a temporary array, which in every frame would keep the
    /// collector busy and blur what a frame allocates. The device lets go of released textures only when a frame is
    /// presented, as a window's is, so the hidden one is presented too.
    /// </summary>
    void Finish()
    {
        device.SetRenderTarget(pixel);
        sprites.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        sprites.Draw(target, Xna.Vector2.Zero, new Xna.Rectangle(0, 0, 1, 1), Xna.Color.White);
        sprites.End();
        device.SetRenderTarget(null);
        pixel.GetData(readBack);
        device.Present();
    }
}
