namespace Thornwick.Engine;

/// <summary>Lays its object's active children out by their sizes: in a row, a column, or a grid of some columns.</summary>
public sealed class LayoutGroup : Component
{
    /// <summary>Children to a row; 1 makes a column.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public Vector2 Spacing { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>Where each row lies in the box.</summary>
    public Align Align { get; set; }

    /// <summary>The object takes the size of its children, as a scroll view's content must.</summary>
    public bool FitsContent { get; set; }

    public void Arrange()
    {
        var content = new Vector2(0, -Spacing.Y);
        for (int first = 0; NextRow(first, out int end) is { X: > 0 } row; first = end)
            content = new Vector2(Math.Max(content.X, row.X), content.Y + row.Y + Spacing.Y);
        if (FitsContent)
            Owner.Size = Vector2.Max(content, Vector2.Zero) + (2 * Padding);

        float top = content.Y / 2, room = Owner.Size.X - (2 * Padding.X);
        for (int first = 0; NextRow(first, out int end) is { X: > 0 } row; first = end)
        {
            float left = Align switch { Align.Start => -room / 2, Align.End => (room / 2) - row.X, _ => -row.X / 2 };
            for (int i = first; i < end; i++)
            {
                if (Owner[i] is not { IsActive: true } child)
                    continue;

                child.LocalPosition = new Vector2(left + (child.Size.X / 2), top - (row.Y / 2));
                left += child.Size.X + Spacing.X;
            }

            top -= row.Y + Spacing.Y;
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnStart() => Arrange();

    protected override void OnLateFrame() => Arrange();

    Vector2 NextRow(int first, out int end)
    {
        var size = Vector2.Zero;
        int taken = 0;
        for (end = first; end < Owner.ChildCount && taken < Columns; end++)
        {
            if (Owner[end] is { IsActive: true } child)
                size = new Vector2(size.X + child.Size.X + (taken++ > 0 ? Spacing.X : 0), Math.Max(size.Y, child.Size.Y));
        }

        return size;
    }
}
