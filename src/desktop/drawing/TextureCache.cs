using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;
using Thornwick.Engine;

namespace Thornwick.Desktop;

/// <summary>
/// The pages that are on the graphics card, loaded when first drawn. A page can be there at several levels, each half the
/// size of the one before. They are textures of their own rather than mipmaps, which a software renderer samples far more slowly.
/// </summary>
sealed class TextureCache(GraphicsDevice device, AssetCatalog assets) : IDisposable
{
    public const int Levels = 4;

    /// <summary>Beyond this, the textures that have been idle for longest are released.</summary>
    const long BudgetPixels = 20_000_000;

    /// <summary>
    /// A busy battle can want more than the budget, and some of its pages only now and then: the lettering of a kill's
    /// bounty, a few seconds apart. Released after a short idleness, such a page was read anew at every kill, in the
    /// middle of the fight. The last scene's pages count as idle from the start, so this holds nothing of them.
    /// </summary>
    const long ShortestIdleMilliseconds = 15_000;

    readonly Texture2D?[] textures = new Texture2D?[assets.Pages.Count * Levels];
    readonly long[] lastUsed = new long[assets.Pages.Count * Levels];
    readonly SpriteBatch copier = new(device);

    /// <summary>JPEGs that the frame wants, read on other threads while this one gets on with the rest.</summary>
    readonly Dictionary<int, Task<ImageResult>> reading = [];
    readonly List<(TexturePage Page, int Level)> missing = [];
    long heldPixels;

    /// <summary>How many textures have been made, so that a measure of what a frame allocates can tell the frames that made one.</summary>
    public int Loads { get; private set; }
    long wantedPixels;
    long now;
    long lastFrame;
    object? scene;

    /// <param name="shown">What the frame shows. Once another scene is shown, what the last one drew no longer counts as in use.</param>
    public void BeginFrame(object? shown)
    {
        if (shown != scene)
        {
            scene = shown;
            Array.Clear(lastUsed);
        }

        (lastFrame, now) = (now, Environment.TickCount64);
    }

    /// <summary>Says that the frame will draw with this level, before anything is drawn.</summary>
    public void Want(TexturePage page, int level)
    {
        int slot = (page.Index * Levels) + level;
        if (lastUsed[slot] == now)
            return;
        lastUsed[slot] = now;
        if (textures[slot] == null)
            missing.Add((page, level));

        // What is missing is loaded whole, or halved from the level above, which may be missing too.
        for (; textures[slot] == null; slot--, level--)
        {
            wantedPixels += (long)page.Width * page.Height >> (2 * level);
            if (!PageFile.IsBakedAt(page, level))
                continue;
            if (PageFile.IsOpaque(page) && !reading.ContainsKey(slot))
                reading[slot] = StartReading(page, level);

            break;
        }
    }

    /// <summary>
    /// A method of its own, since a lambda that takes the page would make the caller allocate its captures on every call,
    /// which is every quad of every frame.
    /// </summary>
    Task<ImageResult> StartReading(TexturePage page, int level) => Task.Run(() => PageFile.DecodeOpaque(assets, page, level));

    /// <summary>
    /// Releases the textures that have been idle for longest while what is held and what is wanted together go over the
    /// budget, so that a scene's pages can take the place of the last one's instead of joining them; then loads what is
    /// wanted, the JPEGs last, as other threads are reading them meanwhile. May change the device's render target and state.
    /// </summary>
    public void LoadWanted()
    {
        // Idleness is measured up to the last frame, so that a stall does not make everything look idle.
        while (heldPixels + wantedPixels > BudgetPixels && IdlestSlot() is >= 0 and var slot)
            Release(slot);
        wantedPixels = 0;

        foreach (bool opaque in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var (page, level) in missing)
            {
                if (PageFile.IsOpaque(page) == opaque)
                    Made(page, level);
            }
        }

        missing.Clear();
    }

    /// <summary>A level to draw with, which the frame has wanted. May change the device's render target and state.</summary>
    public Texture2D Get(TexturePage page, int level)
    {
        int slot = (page.Index * Levels) + level;
        lastUsed[slot] = now;
        return Made(page, level);
    }

    public void Dispose()
    {
        copier.Dispose();
        foreach (var texture in textures)
            texture?.Dispose();
    }

    /// <summary>
    /// A level that is only halved from, and never drawn, counts as idle from the start: when the budget is spent it
    /// goes first, so that a page drawn small does not keep its full size on the card.
    /// </summary>
    Texture2D Made(TexturePage page, int level)
    {
        int slot = (page.Index * Levels) + level;
        if (textures[slot] == null)
        {
            var made = textures[slot] = !PageFile.IsBakedAt(page, level) ? Halve(Made(page, level - 1))
                : reading.Remove(slot, out var read) ? PageFile.Load(device, assets, page, level, read.GetAwaiter().GetResult())
                : PageFile.Load(device, assets, page, level);
            heldPixels += made.Width * made.Height;
            Loads++;
        }

        return textures[slot]!;
    }

    RenderTarget2D Halve(Texture2D whole)
    {
        var half = new RenderTarget2D(device, (whole.Width + 1) / 2, (whole.Height + 1) / 2);
        device.SetRenderTarget(half);
        copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.LinearClamp);
        copier.Draw(whole, half.Bounds, Microsoft.Xna.Framework.Color.White);
        copier.End();
        return half;
    }

    int IdlestSlot()
    {
        int idlest = -1;
        long usedBefore = lastFrame - ShortestIdleMilliseconds;
        for (int slot = 0; slot < textures.Length; slot++)
        {
            if (textures[slot] != null && lastUsed[slot] < usedBefore)
                (idlest, usedBefore) = (slot, lastUsed[slot]);
        }

        return idlest;
    }

    void Release(int slot)
    {
        var texture = textures[slot]!;
        heldPixels -= texture.Width * texture.Height;
        texture.Dispose();
        textures[slot] = null;
    }
}
