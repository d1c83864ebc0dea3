using Microsoft.Xna.Framework.Graphics;
using Thornwick.Engine;
using Xna = Microsoft.Xna.Framework;

namespace Thornwick.Desktop;

/// <summary>Draws a frame's quads, letterboxed, with one call for each run of them that shares a texture.</summary>
public sealed class Renderer(GraphicsDevice device, AssetCatalog assets) : IDisposable
{
    /// <summary>Bilinear sampling blends two texels each way, so it shrinks about this far before it skips any.</summary>
    const float MostTexelsPerPixel = 2.1f;

    /// <summary>A backdrop lies square on the window's pixels, so half its size is as sharp and far less to read.</summary>
    const float MostTexelsPerBackdropPixel = 1.9f;

    readonly TextureCache textures = new(device, assets);
    readonly QuadBuffer buffer = new(device);
    readonly SpriteEffect effect = new(device);
    readonly List<Batch> batches = [];

    // By page, told once rather than from its file's name for each quad of each frame.
    readonly bool[] isBackdrop = [.. assets.Pages.Select(PageFile.IsOpaque)];
    int[] levels = [];

    /// <summary>How many textures it has made so far.</summary>
    public int TexturesLoaded => textures.Loads;

    /// <param name="target">None for the window.</param>
    public void Draw(DrawList picture, RenderTarget2D? target = null)
    {
        var quads = picture.Quads;
        var bounds = target?.Bounds ?? device.PresentationParameters.Bounds;
        var box = Letterbox.Within(bounds.Width, bounds.Height);
        textures.BeginFrame(picture.Scene);
        ChooseLevels(quads, box.Scale);
        SplitIntoBatches(quads);

        device.SetRenderTarget(target);
        device.Clear(Xna.Color.Black);
        SetUp(device, effect, box);

        buffer.Fill(quads);
        foreach (var batch in batches)
        {
            device.BlendState = batch.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            device.Textures[0] = batch.Texture;
            buffer.Draw(batch.First, batch.Count);
        }
    }

    public void Dispose()
    {
        textures.Dispose();
        buffer.Dispose();
        effect.Dispose();
    }

    /// <summary>Readies the device to draw the game's screen into the letterbox, quads from either side and nothing blended yet.</summary>
    internal static void SetUp(GraphicsDevice device, SpriteEffect effect, Letterbox box)
    {
        device.Viewport = new Viewport(box.Left, box.Top, box.Width, box.Height);
        device.RasterizerState = RasterizerState.CullNone;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.TransformMatrix = Xna.Matrix.CreateScale(box.Width / Screen.Width, box.Height / Screen.Height, 1);
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>The finest level of its page that the quad can be sampled from without shimmering, at this many window pixels to a screen pixel.</summary>
    internal static int LevelFor(in Quad quad, float scale, bool isBackdrop)
    {
        float mostTexelsPerUnit = scale * (isBackdrop ? MostTexelsPerBackdropPixel : MostTexelsPerPixel);
        var pageSize = new Vector2(quad.Page.Width, quad.Page.Height);
        float texelArea = Math.Abs(Vector2.Cross((quad.SourceC - quad.SourceA) * pageSize, (quad.SourceD - quad.SourceB) * pageSize));
        float mostArea = Math.Abs(Vector2.Cross(quad.C - quad.A, quad.D - quad.B)) * mostTexelsPerUnit * mostTexelsPerUnit;

        int level = 0;
        for (; texelArea > mostArea && level < TextureCache.Levels - 1; level++)
            mostArea *= 4;
        return level;
    }

    /// <summary>All that the frame draws with is known before anything is loaded, so that room is made for it first, and it is all loaded at once.</summary>
    void ChooseLevels(ReadOnlySpan<Quad> quads, float scale)
    {
        if (levels.Length < quads.Length)
            levels = new int[Math.Max(quads.Length, levels.Length * 2)];
        for (int i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            textures.Want(quad.Page, levels[i] = LevelFor(quad, scale, isBackdrop[quad.Page.Index]));
        }

        textures.LoadWanted();
    }

    void SplitIntoBatches(ReadOnlySpan<Quad> quads)
    {
        batches.Clear();
        for (int i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            bool isOpaque = isBackdrop[quad.Page.Index] && quad.Tint >> 24 == byte.MaxValue;
            var texture = textures.Get(quad.Page, levels[i]);
            if (batches is [.., var last] && last.Texture == texture && last.IsOpaque == isOpaque)
                batches[^1] = last with { Count = last.Count + 1 };
            else
                batches.Add(new Batch(texture, isOpaque, i, 1));
        }
    }

    readonly record struct Batch(Texture2D Texture, bool IsOpaque, int First, int Count);
}
