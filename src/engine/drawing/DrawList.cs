namespace Thornwick.Engine;

/// <summary>A frame's picture: quads from back to front, already clipped. It is all that a renderer ever sees.</summary>
public sealed class DrawList
{
    Quad[] quads = new Quad[1024];
    int count;

    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, count);

    /// <summary>The scene that the picture shows, which a renderer may use to tell what it no longer needs.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>The part of the screen that may be drawn on, from its lower left corner.</summary>
    internal Rect Clip { get; set; } = Screen.Box;

    public void Clear() => (count, Scene) = (0, null);

    /// <summary>Adds the part of a picture that lies within <paramref name="part"/>, a box in the picture's own pixels.</summary>
    internal void Add(Picture picture, Rect part, in Matrix3x2 toScreen, uint tint)
    {
        var bounds = part.Transformed(toScreen);
        if (part.Width <= 0 || part.Height <= 0 || !bounds.Overlaps(Clip))
            return;

        // Only what is upright can be cut by cutting its box; the rest is drawn whole, and the window cuts at the screen's edge.
        if (Clip != Screen.Box && toScreen is { M12: 0, M21: 0 } && Matrix3x2.Invert(toScreen, out var toPicture))
            part = part.Intersect(Clip.Transformed(toPicture));

        Add(picture, [new(part.Min.X, part.Max.Y), part.Max, new(part.Max.X, part.Min.Y), part.Min], toScreen, tint);
    }

    /// <summary>Adds quads that were made for another list with the same clip.</summary>
    internal void AddRange(ReadOnlySpan<Quad> more)
    {
        MakeRoom(more.Length);
        more.CopyTo(quads.AsSpan(count));
        count += more.Length;
    }

    /// <summary>Grows the list by doubling, or further if that is not enough, so that it holds this many more quads.</summary>
    void MakeRoom(int more)
    {
        if (count + more > quads.Length)
            Array.Resize(ref quads, Math.Max(count * 2, count + more));
    }

    /// <summary>Adds the piece of a picture between four of its points.</summary>
    internal void Add(Picture picture, ReadOnlySpan<Vector2> corners, in Matrix3x2 toScreen, uint tint)
    {
        if (tint == 0)
            return;
        MakeRoom(1);

        var perPixel = picture.Source.Size / picture.Ink.Size * new Vector2(1, -1);
        var sourceOrigin = picture.Source.Min - (new Vector2(picture.Ink.Min.X, picture.Ink.Max.Y) * perPixel);
        quads[count++] = new Quad
        {
            Page = picture.Page,
            Tint = tint,
            A = Screen.Flip(Vector2.Transform(corners[0], toScreen)),
            B = Screen.Flip(Vector2.Transform(corners[1], toScreen)),
            C = Screen.Flip(Vector2.Transform(corners[2], toScreen)),
            D = Screen.Flip(Vector2.Transform(corners[3], toScreen)),
            SourceA = sourceOrigin + (corners[0] * perPixel),
            SourceB = sourceOrigin + (corners[1] * perPixel),
            SourceC = sourceOrigin + (corners[2] * perPixel),
            SourceD = sourceOrigin + (corners[3] * perPixel),
        };
    }
}
