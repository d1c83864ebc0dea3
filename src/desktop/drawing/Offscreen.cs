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
    readonly TextureCache textures;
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
        textures = new TextureCache(device, assets);
        sprites = new SpriteBatch(device);
        target = new RenderTarget2D(device, width, height);
        pixel = new RenderTarget2D(device, 1, 1);
    }

    /// <summary>The game's own renderer.</summary>
    public void Draw(DrawList picture)
    {
        renderer.Draw(picture, target);
        Finish();
    }

    /// <summary>
    /// The same quads as the plainest loop would draw them: one sprite each, from the full-size page, in one batch that
    /// breaks where the page changes.
    /// </summary>
    public void DrawBare(DrawList picture)
    {
        var scale = new Vector2(target.Width / Screen.Width, target.Height / Screen.Height);
        textures.BeginFrame(picture.Scene);
        textures.LoadWanted();
        device.SetRenderTarget(target);
        device.Clear(Xna.Color.Black);
        sprites.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        foreach (ref readonly var quad in picture.Quads)
        {
            var texture = textures.Get(quad.Page, 0);
            var size = new Vector2(texture.Width, texture.Height);
            var (from, to) = (quad.SourceA * size, quad.SourceC * size);
            var source = new Xna.Rectangle((int)from.X, (int)from.Y, Math.Max(1, (int)(to.X - from.X)), Math.Max(1, (int)(to.Y - from.Y)));

            // The quad's corners are measured upwards from the screen's lower left; a sprite's downwards from its upper left.
            var corner = new Vector2(quad.A.X, Screen.Height - quad.A.Y) * scale;
            var across = new Vector2(quad.B.X - quad.A.X, quad.A.Y - quad.B.Y) * scale;
            var down = new Vector2(quad.D.X - quad.A.X, quad.A.Y - quad.D.Y) * scale;
            var stretch = new Xna.Vector2(across.Length() / source.Width, down.Length() / source.Height);
            sprites.Draw(
                texture, new Xna.Vector2(corner.X, corner.Y), source, new Xna.Color(quad.Tint),
                MathF.Atan2(across.Y, across.X), Xna.Vector2.Zero, stretch, SpriteEffects.None, 0);
        }

        sprites.End();
        Finish();
    }

    public void Dispose()
    {
        target.Dispose();
        pixel.Dispose();
        sprites.Dispose();
        textures.Dispose();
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
