using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;
using Thornwick.Engine;

namespace Thornwick.Desktop;

/// <summary>Draws with the game's own renderer into PNG files, with no window and no display. Any thread may call it.</summary>
public static class Screenshots
{
    // A process has one graphics device, which only works on the thread that made it.
    static readonly BlockingCollection<Task> Work = [];
    static readonly Dictionary<AssetCatalog, Renderer> Renderers = [];
    static GraphicsDevice? device;

    static Screenshots() => new Thread(Serve) { IsBackground = true, Name = nameof(Screenshots) }.Start();

    /// <exception cref="NoGraphicsException">There is no usable OpenGL.</exception>
    public static void Save(Run run, string png, int width = (int)Screen.Width, int height = (int)Screen.Height)
    {
        var picture = new DrawList();
        run.Draw(picture);

        var shot = new Task(() => Save(picture, run.Assets, png, width, height));
        Work.Add(shot);
        shot.GetAwaiter().GetResult();
    }

    static void Serve()
    {
        foreach (var shot in Work.GetConsumingEnumerable())
            shot.RunSynchronously();
    }

    static void Save(DrawList picture, AssetCatalog assets, string png, int width, int height)
    {
        if (device == null)
        {
            Display.UseNone();
            device = Display.CreateDevice(new Microsoft.Xna.Framework.Game(), new(1, 1));
        }

        if (!Renderers.TryGetValue(assets, out var renderer))
            Renderers[assets] = renderer = new Renderer(device, assets);

        using var target = new RenderTarget2D(device, width, height);
        renderer.Draw(picture, target);
        device.SetRenderTarget(null);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(png))!);
        using var file = File.Create(png);
        target.SaveAsPng(file, width, height);
    }
}
