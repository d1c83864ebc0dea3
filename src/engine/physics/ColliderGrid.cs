namespace Thornwick.Engine;

/// <summary>The broad phase: one layer's colliders, filed by the cell that their centre is in.</summary>
sealed class ColliderGrid
{
    // One world unit to a cell, about the origin. Whatever lies beyond is filed in the outermost cells.
    const int Columns = 48;
    const int Rows = 32;
    const int None = -1;
    const float LargestFiled = 3;

    readonly int[] firstInCell = new int[Columns * Rows];
    readonly List<int> nextInCell = [];
    readonly List<Collider> filed = [];
    readonly List<Collider> large = [];
    Vector2 reach;

    public void Refill(List<Collider> colliders)
    {
        Array.Fill(firstInCell, None);
        nextInCell.Clear();
        filed.Clear();
        large.Clear();
        reach = Vector2.Zero;
        foreach (var collider in colliders)
        {
            var bounds = collider.PlacedBounds;
            if (bounds.Width > LargestFiled || bounds.Height > LargestFiled)
            {
                large.Add(collider);
                continue;
            }

            var (column, row) = CellOf(bounds.Centre);
            ref int first = ref firstInCell[(row * Columns) + column];
            nextInCell.Add(first);
            first = filed.Count;
            filed.Add(collider);
            reach = Vector2.Max(reach, bounds.Size / 2);
        }
    }

    /// <summary>Replaces the list's content with every collider that may overlap the box.</summary>
    public void Near(in Rect bounds, List<Collider> found)
    {
        found.Clear();
        found.AddRange(large);
        var (left, bottom) = CellOf(bounds.Min - reach);
        var (right, top) = CellOf(bounds.Max + reach);
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
            {
                for (int i = firstInCell[(row * Columns) + column]; i != None; i = nextInCell[i])
                    found.Add(filed[i]);
            }
        }
    }

    static (int Column, int Row) CellOf(Vector2 point) =>
        (Math.Clamp((int)(point.X + (Columns / 2)), 0, Columns - 1), Math.Clamp((int)(point.Y + (Rows / 2)), 0, Rows - 1));
}
