namespace Thornwick.Workbench;

/// <summary>
/// How a player reads a battlefield: which build spots see the most road, and where the enemies crowd. It looks, and
/// never touches.
/// </summary>
sealed class Lookout
{
    /// <summary>About the reach of a first tower, in world units.</summary>
    const float Reach = 2.3f;

    const float RoadStep = 0.25f;

    readonly Playtest game;

    public Lookout(Playtest game)
    {
        this.game = game;
        var road = RoadPoints(game).ToList();
        Spots = [.. game.FindAll("Plots").SelectMany(plots => plots.Children).Where(plot => plot.IsShown)
            .Select(plot => (Path: Playtest.PathOf(plot), Seen: road.Count(point => Vector2.Distance(point, plot.Position) < Reach)))
            .Where(spot => spot.Seen > 0)
            .OrderByDescending(spot => spot.Seen)
            .Select(spot => spot.Path)];
    }

    /// <summary>The build spots that see any road, the best first.</summary>
    public List<string> Spots { get; }

    /// <summary>The middle of the thickest crowd of enemies within a radius, and how many stand in it.</summary>
    public (Vector2 Middle, int Count) Crowd(float radius)
    {
        var enemies = game.Enemies.Select(enemy => enemy.Position).ToList();
        var best = (Middle: Vector2.Zero, Count: 0);
        foreach (var enemy in enemies)
        {
            var near = enemies.Where(other => Vector2.Distance(other, enemy) < radius).ToList();
            if (near.Count > best.Count)
                best = (near.Aggregate(Vector2.Zero, (sum, other) => sum + other) / near.Count, near.Count);
        }

        return best;
    }

    static IEnumerable<Vector2> RoadPoints(Playtest game)
    {
        // Animals have paths of their own, away from the roads.
        var roads = game.Run.Scenes.Objects.Where(found => found.Parent?.Name == "Roads");
        foreach (var road in roads.Select(found => found.Find<Pathway>()).OfType<Pathway>())
        {
            var corners = road.Owner.Children.Select(waypoint => waypoint.Position).ToList();
            for (int i = 1; i < corners.Count; i++)
            {
                float length = Vector2.Distance(corners[i - 1], corners[i]);
                for (float along = 0; along < length; along += RoadStep)
                    yield return Vector2.Lerp(corners[i - 1], corners[i], along / length);
            }
        }
    }
}
