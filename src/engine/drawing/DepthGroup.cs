namespace Thornwick.Engine;

/// <summary>
/// Draws the graphics of the default layer from here down as one body, in their own order, and in front of every
/// body that stands higher on the screen. Without it the parts of two overlapping figures would interleave.
/// </summary>
public sealed class DepthGroup : Component
{
    public const float OrdersPerUnit = 100;

    /// <summary>It sorts as if it stood this many world units lower: a figure on a wall, a flyer.</summary>
    public float Forward { get; set; }

    internal int SortingOrder => (int)((Forward - Owner.Position.Y) * OrdersPerUnit);
}
