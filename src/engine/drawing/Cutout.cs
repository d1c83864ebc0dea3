namespace Thornwick.Engine;

/// <summary>A figure cut into parts that turn about their pivots.</summary>
/// <param name="Plan">The body plan, which decides the clips that suit it.</param>
/// <param name="Whole">The figure at rest as one picture.</param>
/// <param name="Parts">From back to front.</param>
public sealed record Cutout(string Plan, Picture Whole, IReadOnlyList<Cutout.Part> Parts)
{
    /// <param name="Pivot">In pixels from the figure's origin, with y pointing up.</param>
    /// <param name="Picture">Has its origin at the pivot. None for a part that only marks a place.</param>
    public sealed record Part(string Name, string? Parent, Vector2 Pivot, Picture? Picture);
}
