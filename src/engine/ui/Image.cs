namespace Thornwick.Engine;

/// <summary>A picture fitted to its object's box: in nine slices if it has them, otherwise whole. With no picture it can still take hits.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>A picture without slices fills the box instead of keeping its proportions.</summary>
    public bool Stretches { get; set; }

    /// <summary>Scales the borders of a sliced picture.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>The share that is drawn, kept within 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        if (Picture == null || FillAmount == 0)
            return;

        uint colour = (Color * tint).Pack();
        if (Picture.Slices != Vector4.Zero)
        {
            DrawSliced(list, Picture, toScreen, colour);
            return;
        }

        var box = Fitted(Picture);
        if (FillMode == FillMode.Radial && FillAmount < 1)
            DrawSector(list, Picture, Mapping(Picture.Frame, box) * toScreen, colour);
        else
            list.Add(Picture, Picture.Ink.Intersect(Filled(Picture.Frame)), Mapping(Picture.Frame, box) * toScreen, colour);
    }

    /// <summary>The box that its paint fills, in its own space; none without a picture.</summary>
    public Rect? InkBox => Picture is { } picture ? picture.Ink.Transformed(Mapping(picture.Frame, Fitted(picture))) : null;

    /// <summary>Where its picture's frame goes in its widget.</summary>
    Rect Fitted(Picture picture)
    {
        var scale = Owner.Size / picture.Frame.Size;
        return Rect.Around(Vector2.Zero, picture.Frame.Size * (Stretches ? scale : new Vector2(Math.Min(scale.X, scale.Y))));
    }

    static Matrix3x2 Mapping(in Rect from, in Rect to)
    {
        var scale = to.Size / from.Size;
        var offset = to.Min - (from.Min * scale);
        return new Matrix3x2(scale.X, 0, 0, scale.Y, offset.X, offset.Y);
    }

    Rect Filled(in Rect box)
    {
        var edge = Vector2.Lerp(box.Min, box.Max, FillAmount);
        return FillAmount == 1 ? Rect.Everything : Rect.Everything with
        {
            Max = FillMode == FillMode.FromBottom ? new Vector2(float.MaxValue, edge.Y) : new Vector2(edge.X, float.MaxValue),
        };
    }

    void DrawSliced(DrawList list, Picture picture, in Matrix3x2 toScreen, uint colour)
    {
        // A sliced bar shortens as a whole, so that it keeps both of its round ends.
        Rect frame = picture.Frame, box = Owner.Box.Intersect(Filled(Owner.Box));
        Vector2 low = new(picture.Slices.X, picture.Slices.W), high = new(picture.Slices.Z, picture.Slices.Y);
        float wanted = low.Y + high.Y == 0 ? box.Height / frame.Height : Math.Min(BorderScale, box.Height / (low.Y + high.Y));
        var scale = new Vector2(Math.Min(wanted, box.Width / (low.X + high.X)), wanted);

        ReadOnlySpan<Vector2> from = [frame.Min, frame.Min + low, frame.Max - high, frame.Max];
        ReadOnlySpan<Vector2> to = [box.Min, box.Min + (low * scale), box.Max - (high * scale), box.Max];
        for (int cell = 0; cell < 9; cell++)
        {
            Rect source = Cell(from, cell), target = Cell(to, cell);
            if (source.Width > 0 && source.Height > 0)
                list.Add(picture, source.Intersect(picture.Ink), Mapping(source, target) * toScreen, colour);
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int cell) =>
            new(new Vector2(cuts[cell % 3].X, cuts[cell / 3].Y), new Vector2(cuts[(cell % 3) + 1].X, cuts[(cell / 3) + 1].Y));
    }

    void DrawSector(DrawList list, Picture picture, in Matrix3x2 toScreen, uint colour)
    {
        const float Eighth = 1 / 8f;
        var centre = picture.Ink.Centre;
        for (float from = 0; from < FillAmount; from += Eighth)
            list.Add(picture, [centre, OnEdge(from), OnEdge(Math.Min(from + Eighth, FillAmount)), centre], toScreen, colour);

        Vector2 OnEdge(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return centre + (new Vector2(sin, cos) / Math.Max(Math.Abs(sin), Math.Abs(cos)) * picture.Ink.Size / 2);
        }
    }
}
