/*
 * Turns a string with colour tags into letters placed in a box. A new request passes through fixed
 * steps: pick a font, read the letters, break them into lines at ever smaller sizes until they fit
 * or the smallest is reached, then set the pens. Each step builds on state left by the one before,
 * as the lines hold indexes into the letters and the placing uses the scale of the last breaking.
 * Widths and pens are in the font's pixels, and the scale takes them to the box's.
 */
using System.Globalization;

namespace Thornwick.Engine;

/// <summary>Sets a text's letters in a box, and keeps the result until something about the request changes.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.2f;
    const float ShrinkStep = 0.94f;
    const string ColourTag = "<color=";
    const string ColourEndTag = "</color>";

    /// <summary>
    /// End is the index of the letter that closes the line: the space it wrapped at, a line feed,
    /// or the letter count for the last line.
    /// </summary>
    readonly List<(int End, float Width)> lines = [];
    Request request;
    Font font = null!;

    public List<Letter> Letters { get; } = [];

    /// <summary>From the font's pixels, which the pens are in, to the box's.</summary>
    public float Scale { get; private set; }

    /// <summary>How far below the letters their outline reaches, in the font's pixels.</summary>
    public float Drop => font.Size * 0.06f;

    public bool Overflows { get; private set; }

    public TextLayout For(in Request wanted)
    {
        if (wanted == request)
            return this;

        request = wanted;
        font = FontFor(request.Size);
        ReadLetters();
        float size = request.Size;
        // From 28 down to 16.8 it tries 28, 26.32, 24.74 and so on; the maximum makes 16.8 itself
        // the last try. If that fails too, its lines are kept and Overflows stays true.
        while ((Overflows = !BreakLines(size)) && size > request.SmallestSize)
            size = Math.Max(size * ShrinkStep, request.SmallestSize);
        PlaceLetters();
        return this;
    }

    static Font FontFor(float size)
    {
        var fonts = Run.Current.Assets.Fonts;
        int index = 0;
        // Relies on fonts sorted from small to large. One may be enlarged by up to 15%: with sizes
        // 20 and 40, 22 takes the first and 24 the second. Beyond the largest, the last is used.
        while (index < fonts.Count - 1 && fonts[index].Size * 1.15f < size)
            index++;
        return fonts[index];
    }

    static Color? ColourNamed(ReadOnlySpan<char> name) => name switch
    {
        "red" => Color.Hex(0xd0342a),
        "green" => Color.Hex(0x3c9420),
        ['#', .. var digits] when int.TryParse(digits, NumberStyles.HexNumber, null, out int rgb) => Color.Hex(rgb),
        _ => null,
    };

    static float Share(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };

    void ReadLetters()
    {
        Letters.Clear();
        Color? colour = null;
        for (var rest = request.Text.AsSpan(); !rest.IsEmpty;)
        {
            if (rest.StartsWith(ColourEndTag))
            {
                // Tags do not nest: an end tag goes back to no colour, not to the one before.
                colour = null;
                rest = rest[ColourEndTag.Length..];
            }
            else if (rest.StartsWith(ColourTag) && rest.IndexOf('>') is > 0 and var end)
            {
                // An unknown name gives null, so the tag vanishes and its letters take the label's
                // own colour.
                colour = ColourNamed(rest[ColourTag.Length..end]);
                rest = rest[(end + 1)..];
            }
            else
            {
                // A line feed gets the space's glyph but keeps its own character, by which
                // BreakLines knows it. The font must have a '?', which stands in for missing
                // glyphs.
                var glyph = font.Glyphs.GetValueOrDefault(char.IsWhiteSpace(rest[0]) ? ' ' : rest[0]) ?? font.Glyphs['?'];
                float kerning = rest.Length > 1 ? font.Kerning.GetValueOrDefault((rest[0], rest[1])) : 0;
                Letters.Add(new Letter(rest[0], glyph, glyph.Advance + kerning, colour));
                rest = rest[1..];
            }
        }
    }

    /// <summary>Answers whether the text fits at this size.</summary>
    bool BreakLines(float size)
    {
        Scale = size / font.Size;
        lines.Clear();
        float room = request.Box.X / Scale, width = 0, widthAtSpace = 0, widest = 0;
        int space = -1;
        // Runs one past the last letter, where a made-up line feed closes the last line. Empty
        // text thus still gives one line, of width 0.
        for (int i = 0; i <= Letters.Count; i++)
        {
            char character = i < Letters.Count ? Letters[i].Character : '\n';
            if (character == ' ')
                (space, widthAtSpace) = (i, width);
            if (character != '\n')
                width += Letters[i].Advance;

            bool wraps = request.Wraps && width > room && space >= 0;
            if (!wraps && character != '\n')
                continue;

            // Goes back to the last space, and the loop resumes after it. With advances of 10 and
            // room for 35, "ab cd" overflows at c with 40, so the line ends at index 2 with width
            // 20. A word with no space before it on its line is not split, but makes the line too
            // wide.
            if (wraps)
                (i, width) = (space, widthAtSpace);
            lines.Add((i, width));
            (widest, width, space) = (Math.Max(widest, width), 0, -1);
        }

        return widest <= room && BlockHeight() * Scale <= request.Box.Y;
    }

    float BlockHeight() => font.CapHeight + ((lines.Count - 1) * LineHeight * font.Size);

    void PlaceLetters()
    {
        var room = request.Box / Scale;
        // The y axis points up. With room 100, block 40 and cap height 20, the first baseline is
        // at 30 for Start, 0 for the middle and -30 for End.
        float baseline = (room.Y / 2) - ((room.Y - BlockHeight()) * Share(request.VerticalAlign)) - font.CapHeight;
        int i = 0;
        foreach (var (end, width) in lines)
        {
            // The index carries on from line to line, and the closing space or line feed is placed
            // too, so that the next line starts after it.
            for (float x = (-room.X / 2) + ((room.X - width) * Share(request.Align)); i <= end && i < Letters.Count; i++)
            {
                Letters[i] = Letters[i] with { Pen = new Vector2(x, baseline) };
                x += Letters[i].Advance;
            }

            baseline -= LineHeight * font.Size;
        }
    }

    public readonly record struct Request(string Text, Vector2 Box, float Size, float SmallestSize, bool Wraps, Align Align, Align VerticalAlign);

    public readonly record struct Letter(char Character, Font.Glyph Glyph, float Advance, Color? Color, Vector2 Pen = default);
}
