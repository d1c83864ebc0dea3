namespace Thornwick.Engine;

/// <summary>
/// A crowded layer's colliders, filed by the cell that their centre is in and kept up to date as they move and turn,
/// so that a circle query looks only at those near it.
/// </summary>
sealed class ColliderIndex
{
    readonly List<Collider>[] cells = [.. Enumerable.Range(0, WorldCells.Count).Select(_ => new List<Collider>())];
    readonly List<Collider> large = [];
    readonly List<Collider> moved = [];

    // Half the size of the largest filed collider: how far beyond its cell one may reach.
    Vector2 reach;

    public ColliderIndex(List<Collider> colliders)
    {
        foreach (var collider in colliders)
            File(collider);
    }

    public void File(Collider collider)
    {
        var cell = CellFor(collider);
        (collider.FiledIn, collider.Cell, collider.SlotInCell) = (this, cell, cell.Count);
        cell.Add(collider);
    }

    public void Unfile(Collider collider)
    {
        if (collider.FiledIn != this)
            return;

        var cell = collider.Cell!;
        var last = cell[^1];
        cell[collider.SlotInCell] = last;
        last.SlotInCell = collider.SlotInCell;
        cell.RemoveAt(cell.Count - 1);
        (collider.FiledIn, collider.Cell) = (null, null);
    }

    /// <summary>Its object, or one above it, has moved since it was filed.</summary>
    public void Moved(Collider collider)
    {
        if (!collider.IsMoved)
        {
            collider.IsMoved = true;
            moved.Add(collider);
        }
    }

    /// <summary>Replaces the list's content with every collider that may overlap the box, as things stand now.</summary>
    public void Near(in Rect bounds, List<Collider> found)
    {
        CatchUp();
        found.Clear();
        found.AddRange(large);
        var (first, last, columns) = WorldCells.Around(bounds, reach);
        for (int row = first; row <= last; row += WorldCells.Columns)
        {
            for (int cell = row; cell < row + columns; cell++)
                found.AddRange(cells[cell]);
        }
    }

    void CatchUp()
    {
        foreach (var collider in moved)
        {
            collider.IsMoved = false;
            if (collider.FiledIn == this && CellFor(collider) != collider.Cell)
            {
                Unfile(collider);
                File(collider);
            }
        }

        moved.Clear();
    }

    List<Collider> CellFor(Collider collider)
    {
        collider.Place();
        var bounds = collider.PlacedBounds;
        if (WorldCells.IsLarge(bounds))
            return large;

        reach = Vector2.Max(reach, bounds.Size / 2);
        return cells[WorldCells.Of(bounds.Centre)];
    }
}
