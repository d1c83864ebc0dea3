/*
 * Turns one typeface into glyph pictures and catalog records. For each size Bake records the cap
 * height, adds the glyphs and closes the atlas before the next size starts. Kerning is independent
 * of size, so it is baked once at the end. Glyph and kerning records both identify a letter by its
 * character code.
 */
using SkiaSharp;
using Thornwick.Baker.Art;
using Thornwick.Baker.Pipeline;

namespace Thornwick.Baker.Lettering;

/// <summary>Bakes the lettering at a few sizes, each on a page of its own, and the white square that plain fills are drawn with.</summary>
public static class FontJobs
{
    const float OutlineEms = 0.07f;
    const float OutlineUnits = 1;

    static readonly int[] Sizes = [20, 36, 72];
    /// <summary>
    /// The ranges skip U+00AD, the invisible soft hyphen. No letter may occur twice, because
    /// BakeKerning uses them as dictionary keys.
    /// </summary>
    static readonly char[] Letters = [.. Range(' ', '~'), .. Range('\u00a0', '\u00ac'), .. Range('®', 'ÿ'), .. "–—‘’“”…•€"];

    public static IEnumerable<Job> All() => [new("fonts", [], Bake)];

    static IEnumerable<char> Range(char first, char last) => Enumerable.Range(first, last - first + 1).Select(code => (char)code);

    static void Bake(JobOutput output)
    {
        using var typeface = FontFile.Load();
        output.AddPicture("fonts/white", SKRect.Create(-5, -5, 10, 10), canvas => canvas.Clear(SKColors.White));
        foreach (int size in Sizes)
        {
            using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
            output.AddRecord("font", size, font.Metrics.CapHeight);
            foreach (char letter in Letters)
                BakeGlyph(font, letter, output);
            // Without this, glyphs of different sizes would share pages. The white square goes out
            // with the first size.
            output.CloseAtlas();
        }

        BakeKerning(typeface, output);
    }

    static void BakeGlyph(SKFont font, char letter, JobOutput output)
    {
        string name = $"fonts/{font.Size}/{(int)letter}";
        ushort glyph = font.GetGlyph(letter);
        // Recorded before the check for an empty path, so that a space, which has no picture,
        // still has its advance.
        output.AddRecord("glyph", (int)letter, font.GetGlyphWidths([glyph])[0], name);

        using var path = font.GetGlyphPath(glyph);
        if (path is not { IsEmpty: false })
            return;

        // Gives 2.4 units at size 20 and 6.04 at size 72. The stroke below is twice as wide
        // because half of it falls inside the letter.
        float outline = (OutlineEms * font.Size) + OutlineUnits;
        var reach = SKRect.Inflate(path.Bounds, outline + 2, outline + 2);
        output.Add(Raster.Paint(name, path.Bounds, reach, canvas => canvas.Fill(path, SKColors.White)));
        output.Add(Raster.Paint($"{name}-outline", path.Bounds, reach, canvas =>
        {
            canvas.Fill(path, SKColors.White);
            canvas.Stroke(path, SKColors.White, 2 * outline);
        }));
    }

    /// <summary>In thousandths of an em, for all sizes. Pairs that move by less than can be seen are left out.</summary>
    static void BakeKerning(SKTypeface typeface, JobOutput output)
    {
        const int Visible = 12;
        using var font = new SKFont(typeface);
        var table = new KerningTable(typeface);
        var glyphs = Letters.ToDictionary(letter => letter, letter => font.GetGlyph(letter));
        foreach (char left in Letters)
        {
            // Shifts are rounded before they are compared: -0.0124 em becomes -12 and stays, while
            // -0.0114 becomes -11 and is dropped.
            var pairs = Letters
                .Select(right => (Right: right, Shift: (int)MathF.Round(1000 * table.Between(glyphs[left], glyphs[right]))))
                .Where(pair => Math.Abs(pair.Shift) >= Visible);
            output.AddRecord(["kerning", (int)left, .. pairs.SelectMany(pair => new object[] { (int)pair.Right, pair.Shift })]);
        }
    }
}
