namespace Thornwick.Engine;

/// <summary>The lettering at one baked size. Glyph pictures are white, with their origin on the baseline at the pen.</summary>
/// <param name="Size">The em size in pixels that the pictures and advances are given at.</param>
/// <param name="CapHeight">The height of a capital letter at that size.</param>
public sealed record Font(float Size, float CapHeight, IReadOnlyDictionary<char, Font.Glyph> Glyphs, IReadOnlyDictionary<(char, char), float> Kerning)
{
    /// <param name="Fill">The letter itself; none for a space.</param>
    /// <param name="Outline">The letter grown by the width of the outline, drawn behind it.</param>
    public sealed record Glyph(float Advance, Picture? Fill, Picture? Outline);
}
