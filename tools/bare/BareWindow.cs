using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Thornwick.Bare;

/// <summary>
/// A window that draws a screenful of textured quads for a second, saying on standard output when its first frame is
/// shown and, at the end, the most memory it ever held.
/// </summary>
public sealed class BareWindow : Game
{
    public const string FirstFrameLine = "first frame";
    public const string PeakLine = "peak kB ";

    const int Quads = 600;
    const int Frames = 60;

    SpriteBatch? sprites;
    Texture2D? texture;
    int frames;

    public BareWindow()
    {
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720 };
        Window.Title = "Bare";
    }

    protected override void LoadContent()
    {
        sprites = new SpriteBatch(GraphicsDevice);
        texture = new Texture2D(GraphicsDevice, 64, 64);
        var pixels = new Color[64 * 64];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = new Color(i % 64 * 4, i / 64 * 4, 128);
        texture.SetData(pixels);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        sprites!.Begin();
        for (int i = 0; i < Quads; i++)
            sprites.Draw(texture!, new Rectangle(i * 37 % 1216, i * 53 % 656, 64, 64), Color.White);
        sprites.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (frames++ == 0)
            Console.WriteLine(FirstFrameLine);
        if (frames == Frames)
        {
            Console.WriteLine(PeakLine + PeakMemory.Kilobytes());
            Exit();
        }
    }
}
