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

    // By page, as the renderer tells them, and the level of each quad's page in the frame that bare draws.
    readonly bool[] isBackdrop;
    int[] levels = [];

    /// <exception cref="NoGraphicsException">There is no usable OpenGL.</exception>
    public Offscreen(AssetCatalog assets, int width, int height)
    {
        Display.UseNone();
        device = Display.CreateDevice(new Xna.Game(), new(1, 1));
        renderer = new Renderer(device, assets);
        textures = new TextureCache(device, assets);
        isBackdrop = [.. assets.Pages.Select(PageFile.IsOpaque)];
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
    /// The same picture with the least work that a sprite batch allows: each quad one sprite, from the same level of its
    /// page that the renderer takes, in batches that break only where the page or the blending changes. What is opaque
    /// is drawn without blending, and only a turned quad pays for its angle.
    /// </summary>
    public void DrawBare(DrawList picture)
    {
        var quads = picture.Quads;
        var box = Letterbox.Within(target.Width, target.Height);
        textures.BeginFrame(picture.Scene);
        if (levels.Length < quads.Length)
            levels = new int[Math.Max(quads.Length, levels.Length * 2)];
        for (int i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            textures.Want(quad.Page, levels[i] = Renderer.LevelFor(quad, box.Scale, isBackdrop[quad.Page.Index]));
        }

        textures.LoadWanted();
        device.SetRenderTarget(target);
        device.Clear(Xna.Color.Black);
        var toWindow = Xna.Matrix.CreateScale(box.Scale, box.Scale, 1) * Xna.Matrix.CreateTranslation(box.Left, box.Top, 0);
        bool? blendsOff = null;
        for (int i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            bool isOpaque = isBackdrop[quad.Page.Index] && quad.Tint >> 24 == byte.MaxValue;
            if (isOpaque != blendsOff)
            {
                if (blendsOff != null)
                    sprites.End();
                sprites.Begin(SpriteSortMode.Deferred, isOpaque ? BlendState.Opaque : BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone, null, toWindow);
                blendsOff = isOpaque;
            }

            var texture = textures.Get(quad.Page, levels[i]);
            var size = new Vector2(texture.Width, texture.Height);
            var (from, to) = (quad.SourceA * size, quad.SourceC * size);
            var source = new Xna.Rectangle((int)MathF.Round(from.X), (int)MathF.Round(from.Y), Math.Max(1, (int)MathF.Round(to.X - from.X)), Math.Max(1, (int)MathF.Round(to.Y - from.Y)));

            // Corners go clockwise from the upper left, as a sprite's do; a mirrored quad runs the other way along an edge.
            Vector2 across = quad.B - quad.A, down = quad.D - quad.A;
            if (across.Y == 0 && down.X == 0)
            {
                var flips = (across.X < 0 ? SpriteEffects.FlipHorizontally : SpriteEffects.None) | (down.Y < 0 ? SpriteEffects.FlipVertically : SpriteEffects.None);
                var corner = Vector2.Min(quad.A, quad.C);
                sprites.Draw(
                    texture, new Xna.Vector2(corner.X, corner.Y), source, new Xna.Color(quad.Tint), 0, Xna.Vector2.Zero,
                    new Xna.Vector2(Math.Abs(across.X) / source.Width, Math.Abs(down.Y) / source.Height), flips, 0);
            }
            else
            {
                // Turned one way, the sprite's down edge must be the quad's; mirrored, it is the quad's up edge, drawn from the lower corner.
                bool isMirrored = Vector2.Cross(across, down) < 0;
                var corner = isMirrored ? quad.D : quad.A;
                sprites.Draw(
                    texture, new Xna.Vector2(corner.X, corner.Y), source, new Xna.Color(quad.Tint), MathF.Atan2(across.Y, across.X), Xna.Vector2.Zero,
                    new Xna.Vector2(across.Length() / source.Width, down.Length() / source.Height), isMirrored ? SpriteEffects.FlipVertically : SpriteEffects.None, 0);
            }
        }

        if (blendsOff != null)
            sprites.End();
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
