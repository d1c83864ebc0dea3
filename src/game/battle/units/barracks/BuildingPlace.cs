namespace Thornwick.Game;

/// <summary>The root of a barracks.</summary>
public sealed class BuildingPlace : Component
{
    /// <summary>The rally point chosen for each soldier; (0, 0) is none.</summary>
    public List<Vector2> defenderLocations = [Vector2.Zero, Vector2.Zero];
}
