using Microsoft.Xna.Framework.Graphics;
using Thornwick.Engine;
using Xna = Microsoft.Xna.Framework;

namespace Thornwick.Desktop;

/// <summary>
/// The least that putting a frame's quads on the screen can cost, as a floor to measure the renderer against: the same
/// pages at the same levels, all corners in one buffer sent once, and one call for each run of quads that shares a page
/// and its blending. It keeps what it has drawn with at hand, and goes to its texture cache only for what it lacks.
/// </summary>
sealed class BareDrawing(GraphicsDevice device, TextureCache textures, bool[] isBackdrop) : IDisposable
{
    readonly SpriteEffect effect = new(device);
    readonly QuadBuffer buffer = new(device);
    readonly Texture2D?[] held = new Texture2D?[isBackdrop.Length * TextureCache.Levels];
    Texture2D[] drawnWith = [];

    public void Draw(DrawList picture, RenderTarget2D target)
    {
        var quads = picture.Quads;
        var box = Letterbox.Within(target.Width, target.Height);
        if (drawnWith.Length < quads.Length)
            drawnWith = new Texture2D[Math.Max(quads.Length, drawnWith.Length * 2)];

        // Loading may draw into textures of its own, so it comes before the picture.
        if (!TakeHeldTextures(quads, box.Scale))
            LoadTextures(picture, box.Scale);
        device.SetRenderTarget(target);
        device.Clear(Xna.Color.Black);
        if (quads.IsEmpty)
            return;
        Renderer.SetUp(device, effect, box);
        buffer.Fill(quads);

        int first = 0;
        for (int i = 1; i <= quads.Length; i++)
        {
            if (i < quads.Length && drawnWith[i] == drawnWith[first] && IsOpaque(quads[i]) == IsOpaque(quads[first]))
                continue;
            device.BlendState = IsOpaque(quads[first]) ? BlendState.Opaque : BlendState.AlphaBlend;
            device.Textures[0] = drawnWith[first];
            buffer.Draw(first, i - first);
            first = i;
        }
    }

    public void Dispose()
    {
        effect.Dispose();
        textures.Dispose();
        buffer.Dispose();
    }

    bool IsOpaque(in Quad quad) => isBackdrop[quad.Page.Index] && quad.Tint >> 24 == byte.MaxValue;

    /// <summary>Picks each quad's texture from those at hand; false if one is not.</summary>
    bool TakeHeldTextures(ReadOnlySpan<Quad> quads, float scale)
    {
        for (int i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            int level = Renderer.LevelFor(quad, scale, isBackdrop[quad.Page.Index]);
            if (held[(quad.Page.Index * TextureCache.Levels) + level] is not { } texture)
                return false;
            drawnWith[i] = texture;
        }

        return true;
    }

    /// <summary>Has the cache load what the frame needs. Making room may release what was at hand, so all of it is taken anew.</summary>
    void LoadTextures(DrawList picture, float scale)
    {
        var quads = picture.Quads;
        textures.BeginFrame(picture.Scene);
        foreach (ref readonly var quad in quads)
            textures.Want(quad.Page, Renderer.LevelFor(quad, scale, isBackdrop[quad.Page.Index]));
        textures.LoadWanted();

        Array.Clear(held);
        for (int i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            int level = Renderer.LevelFor(quad, scale, isBackdrop[quad.Page.Index]);
            drawnWith[i] = held[(quad.Page.Index * TextureCache.Levels) + level] = textures.Get(quad.Page, level);
        }
    }
}
