namespace Thornwick.Engine;

/// <summary>
/// Text in its object's box, in pixels. It wraps, shrinks to fit, and understands &lt;color=...&gt;.
/// Outside a canvas it is text in the world, on an object scaled down by <see cref="Screen.PixelsPerUnit"/>.
/// </summary>
public sealed class Label(string text = "") : Graphic
{
    TextLayout? layout;

    public string Text { get; set; } = text;
    public float FontSize { get; set; } = 28;

    /// <summary>The share of its size down to which it shrinks to fit.</summary>
    public float SmallestShare { get; set; } = 0.6f;

    public bool Wraps { get; set; }
    public Align Align { get; set; }
    public Align VerticalAlign { get; set; }
    public Color? Outline { get; set; }

    /// <summary>It does not fit its box even at its smallest.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The box that its letters fill, in its own space; none when it says nothing.</summary>
    public Rect? InkBox
    {
        get
        {
            var text = Layout;
            Rect? ink = null;
            foreach (var letter in text.Letters)
            {
                if (letter.Glyph.Fill is not { } fill)
                    continue;
                var box = new Rect((fill.Ink.Min + letter.Pen) * text.Scale, (fill.Ink.Max + letter.Pen) * text.Scale);
                ink = ink is { } so ? new Rect(Vector2.Min(so.Min, box.Min), Vector2.Max(so.Max, box.Max)) : box;
            }

            return ink;
        }
    }

    TextLayout Layout => (layout ??= new TextLayout()).For(new(Text, Owner.Size, FontSize, FontSize * SmallestShare, Wraps, Align, VerticalAlign));

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        if (Text.Length == 0 || !Owner.Box.Transformed(toScreen).Overlaps(list.Clip))
            return;

        var text = Layout;
        var scaled = Matrix3x2.CreateScale(text.Scale) * toScreen;
        if (Outline is { } outline)
        {
            uint colour = (outline * tint * Color.White.WithAlpha(Color.A)).Pack();
            foreach (var letter in text.Letters)
            {
                // Drawn again a little lower, the outline gives the lettering its weight.
                Stamp(list, letter.Glyph.Outline, letter.Pen - new Vector2(0, text.Drop), scaled, colour);
                Stamp(list, letter.Glyph.Outline, letter.Pen, scaled, colour);
            }
        }

        foreach (var letter in text.Letters)
            Stamp(list, letter.Glyph.Fill, letter.Pen, scaled, ((letter.Color?.WithAlpha(Color.A) ?? Color) * tint).Pack());
    }

    static void Stamp(DrawList list, Picture? picture, Vector2 pen, Matrix3x2 toScreen, uint colour)
    {
        toScreen.Translation = Vector2.Transform(pen, toScreen);
        if (picture != null)
            list.Add(picture, picture.Ink, toScreen, colour);
    }
}
