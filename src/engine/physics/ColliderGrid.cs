/*
 * Files a layer's colliders by centre, then lists candidates for a box; the caller still has to
 * test for real overlap. Refill reads PlacedBounds, so the colliders must be placed before it, and
 * it must run before Near, as it is what marks cells empty.
 */
namespace Thornwick.Engine;

/// <summary>The broad phase: one layer's colliders, filed by the cell that their centre is in.</summary>
sealed class ColliderGrid
{
    const int None = -1;

    readonly int[] firstInCell = new int[WorldCells.Count];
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
            if (WorldCells.IsLarge(bounds))
            {
                large.Add(collider);
                continue;
            }

            ref int first = ref firstInCell[WorldCells.Of(bounds.Centre)];
            // The newcomer heads its cell's chain and points to the former head. Indexes 0 and 1
            // in one cell give first = 1, then 0, then None; nextInCell and filed must grow
            // together.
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
        // Widened by reach, since a collider centred outside the box may still extend into it.
        var (first, last, columns) = WorldCells.Around(bounds, reach);
        for (int row = first; row <= last; row += WorldCells.Columns)
        {
            for (int cell = row; cell < row + columns; cell++)
            {
                for (int i = firstInCell[cell]; i != None; i = nextInCell[i])
                    found.Add(filed[i]);
            }
        }
    }
}
