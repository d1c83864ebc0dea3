namespace Thornwick.Engine;

/// <summary>
/// A crowded layer's colliders, filed by the cell that their centre is in and kept up to date as they move and turn,
/// so that a circle query looks only at those near it. Each cell is a chain through its colliders, and so is the
/// list of those that have moved, so that filing and moving never allocate, however a crowd gathers.
/// </summary>
sealed class ColliderIndex
{
    // The last chain holds the colliders too large to be filed in a cell.
    const int Large = WorldCells.Count;

    readonly Collider?[] firstInCell = new Collider?[WorldCells.Count + 1];
    Collider? firstMoved;

    // Half the size of the largest filed collider: how far beyond its cell one may reach.
    Vector2 reach;

    public ColliderIndex(List<Collider> colliders)
    {
        foreach (var collider in colliders)
            File(collider);
    }

    public void File(Collider collider)
    {
        int cell = CellFor(collider);
        var first = firstInCell[cell];
        (collider.FiledIn, collider.Cell, collider.PreviousInCell, collider.NextInCell) = (this, cell, null, first);
        first?.PreviousInCell = collider;
        firstInCell[cell] = collider;
    }

    public void Unfile(Collider collider)
    {
        if (collider.FiledIn != this)
            return;

        var (previous, next) = (collider.PreviousInCell, collider.NextInCell);
        if (previous == null)
            firstInCell[collider.Cell] = next;
        else
            previous.NextInCell = next;
        next?.PreviousInCell = previous;
        (collider.FiledIn, collider.PreviousInCell, collider.NextInCell) = (null, null, null);
    }

    /// <summary>Its object, or one above it, has moved since it was filed.</summary>
    public void Moved(Collider collider)
    {
        if (!collider.IsMoved)
        {
            (collider.IsMoved, collider.NextMoved) = (true, firstMoved);
            firstMoved = collider;
        }
    }

    /// <summary>Replaces the list's content with every collider that may overlap the box, as things stand now.</summary>
    public void Near(in Rect bounds, List<Collider> found)
    {
        CatchUp();
        found.Clear();
        AddCell(Large, found);
        var (first, last, columns) = WorldCells.Around(bounds, reach);
        for (int row = first; row <= last; row += WorldCells.Columns)
        {
            for (int cell = row; cell < row + columns; cell++)
                AddCell(cell, found);
        }
    }

    /// <summary>Whether a live collider that overlaps the circle passes the test; it stops at the first that does.</summary>
    public bool Any<TTest>(in Rect bounds, Vector2 centre, float radius, TTest test)
        where TTest : struct, IColliderTest
    {
        CatchUp();
        if (AnyInCell(Large, bounds, centre, radius, test))
            return true;
        var (first, last, columns) = WorldCells.Around(bounds, reach);
        for (int row = first; row <= last; row += WorldCells.Columns)
        {
            for (int cell = row; cell < row + columns; cell++)
            {
                if (AnyInCell(cell, bounds, centre, radius, test))
                    return true;
            }
        }

        return false;
    }

    bool AnyInCell<TTest>(int cell, in Rect bounds, Vector2 centre, float radius, TTest test)
        where TTest : struct, IColliderTest
    {
        for (var collider = firstInCell[cell]; collider != null; collider = collider.NextInCell)
        {
            if (collider.TouchesLive(bounds, centre, radius) && test.Passes(collider))
                return true;
        }

        return false;
    }

    void AddCell(int cell, List<Collider> found)
    {
        for (var collider = firstInCell[cell]; collider != null; collider = collider.NextInCell)
            found.Add(collider);
    }

    void CatchUp()
    {
        for (var collider = firstMoved; collider != null;)
        {
            var next = collider.NextMoved;
            (collider.IsMoved, collider.NextMoved) = (false, null);
            if (collider.FiledIn == this && CellFor(collider) != collider.Cell)
            {
                Unfile(collider);
                File(collider);
            }

            collider = next;
        }

        firstMoved = null;
    }

    int CellFor(Collider collider)
    {
        collider.Place();
        var bounds = collider.PlacedBounds;
        if (WorldCells.IsLarge(bounds))
            return Large;

        reach = Vector2.Max(reach, bounds.Size / 2);
        return WorldCells.Of(bounds.Centre);
    }
}
