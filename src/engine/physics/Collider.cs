namespace Thornwick.Engine;

/// <summary>A trigger area, moved and scaled with its object, on the layer that the object has when it is enabled.</summary>
public abstract class Collider : Component
{
    Matrix3x2 placedAt;
    bool isPlaced;

    /// <summary>The upright box around it, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            Place();
            return PlacedBounds;
        }
    }

    /// <summary>Given when it is first enabled; orders colliders and names their pairs.</summary>
    internal int Id { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Counts up as colliders are listed, so that it orders them as their layer's list does.</summary>
    internal long ListedAs { get; set; }

    // Where a crowded layer's index has it: in which cell, between which neighbours, and whether it has moved since.
    internal ColliderIndex? FiledIn { get; set; }
    internal int Cell { get; set; }
    internal Collider? PreviousInCell { get; set; }
    internal Collider? NextInCell { get; set; }
    internal bool IsMoved { get; set; }
    internal Collider? NextMoved { get; set; }

    /// <summary><see cref="Bounds"/> as of the last <see cref="Place"/>.</summary>
    internal Rect PlacedBounds { get; private set; }

    internal bool CanTouch => IsLive && !Owner.IsLeaving;

    /// <summary>Catches up with its object.</summary>
    internal void Place()
    {
        var matrix = Owner.WorldMatrix;
        if (isPlaced && matrix == placedAt)
            return;

        (placedAt, isPlaced) = (matrix, true);
        PlacedBounds = PlaceShape(matrix);
    }

    internal abstract bool TouchesCircle(Vector2 centre, float radius);

    /// <summary>Live, and overlapping the circle whose upright box is <paramref name="bounds"/>.</summary>
    internal bool TouchesLive(in Rect bounds, Vector2 centre, float radius) => IsLive && Bounds.Overlaps(bounds) && TouchesCircle(centre, radius);

    internal abstract bool Touches(Collider other);

    /// <summary>The share of the way at which a ray first meets it; 0 from inside.</summary>
    internal abstract float? MeetsRay(Vector2 from, Vector2 to);

    private protected abstract Rect PlaceShape(in Matrix3x2 matrix);

    /// <summary>Its object, or one above it, has moved, turned or changed its size.</summary>
    internal void Moved() => FiledIn?.Moved(this);

    private protected void ShapeChanged()
    {
        isPlaced = false;
        Moved();
    }

    protected override void OnEnable() => Physics.Add(this);
}
