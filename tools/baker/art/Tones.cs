/*
 * Derives related colours by mixing a base colour towards a fixed tint, chosen by comparing its
 * channels.
 */
using SkiaSharp;

namespace Thornwick.Baker.Art;

/// <summary>The shade and highlight that every base colour implies. They are what makes all pictures one style.</summary>
public static class Tones
{
    public static readonly SKColor Ink = new(0x3a, 0x20, 0x18);
    public static readonly SKColor GroundShadow = new(0x22, 0x26, 0x1f);

    static readonly SKColor Plum = new(0x4a, 0x24, 0x48);
    static readonly SKColor Navy = new(0x1f, 0x2f, 0x5c);
    static readonly SKColor Lime = new(0xe4, 0xf8, 0x88);
    static readonly SKColor Cream = new(0xff, 0xf8, 0xc0);

    /// <summary>
    /// Reddish colours go to plum, others to navy. Red 200 with green 148 gives plum; red 180 with
    /// green 168 is not above 180 and gives navy.
    /// </summary>
    public static SKColor Shade(SKColor colour, float amount = 0.3f) =>
        Mix(colour, colour.Red > colour.Green + 12 ? Plum : Navy, amount);

    public static SKColor Highlight(SKColor colour, float amount = 0.4f)
    {
        bool isGreen = colour.Green > Math.Max(colour.Red, colour.Blue) + 18;
        return Mix(colour, isGreen ? Lime : colour.Blue > colour.Red ? SKColors.White : Cream, amount);
    }

    /// <summary>
    /// Takes an amount from 0 to 1 and keeps the alpha of the first colour. Red 200 mixed with 74
    /// by 0.3 gives 162.
    /// </summary>
    public static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        byte Channel(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, amount));
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), from.Alpha);
    }

    /// <summary>
    /// Multiplies the existing alpha, so a translucent colour becomes fainter still.
    /// </summary>
    public static SKColor Faded(this SKColor colour, float opacity) =>
        colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(opacity, 0, 1)));
}
