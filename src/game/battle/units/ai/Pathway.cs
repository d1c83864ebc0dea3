namespace Thornwick.Game;

/// <summary>A road: its children, in order, are its waypoints. They are measured once, so they must not change afterwards.</summary>
public sealed class Pathway : Component
{
    List<Waypoint>? waypoints;
    Dictionary<Waypoint, float>? distancesToEnd;

    List<Waypoint> Waypoints => waypoints ??= Owner.GetAllInChildren<Waypoint>();

    /// <summary>The first of the nearest; a unit asks each time it takes to the road again, so it is searched without allocating.</summary>
    public Waypoint? GetNearestWaypoint(Vector2 position)
    {
        (Waypoint? Waypoint, float DistanceSquared) nearest = (null, float.PositiveInfinity);
        foreach (var waypoint in Waypoints)
        {
            float distanceSquared = Vector2.DistanceSquared(waypoint.Owner.Position, position);
            if (nearest.Waypoint == null || distanceSquared.CompareTo(nearest.DistanceSquared) < 0)
                nearest = (waypoint, distanceSquared);
        }

        return nearest.Waypoint;
    }

    public Waypoint? GetNextWaypoint(Waypoint current, bool loop)
    {
        int next = current.Owner.SiblingIndex + 1;
        if (next < Owner.ChildCount)
            return Owner[next].Find<Waypoint>();
        return loop ? Owner[0].Find<Waypoint>() : null;
    }

    /// <summary>The length of the road from the waypoint to its end.</summary>
    public float GetPathDistance(Waypoint? from) => from == null ? 0 : (distancesToEnd ??= Measure()).GetValueOrDefault(from);

    /// <summary>Where the waypoint before this one is.</summary>
    public Vector2 GetLastWaypoint(Waypoint waypoint) =>
        Waypoints.IndexOf(waypoint) is >= 0 and var index ? Waypoints[Math.Max(index - 1, 0)].Owner.Position : Vector2.Zero;

    Dictionary<Waypoint, float> Measure()
    {
        var distances = new Dictionary<Waypoint, float>();
        float distance = 0;
        for (int i = Waypoints.Count - 2; i >= 0; i--)
            distances[Waypoints[i]] = distance += Vector2.Distance(Waypoints[i].Owner.Position, Waypoints[i + 1].Owner.Position);
        return distances;
    }
}
