namespace Thornwick.Game;

/// <summary>Marks its object as a point of a <see cref="Pathway"/>.</summary>
public sealed class Waypoint : Component;
