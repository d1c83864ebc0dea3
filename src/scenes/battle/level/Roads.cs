using Thornwick.Scenes.Fields;

namespace Thornwick.Scenes;

/// <summary>The three ways to the castle, each with a spawn point at its head.</summary>
static class Roads
{
    const float WaypointSpacing = 40;
    const float CallSpacing = 96;

    /// <summary>Where a wave-call widget is whole on the screen and clear of the interface, in pixels of the field.</summary>
    static readonly Rect CallArea = new(new Vector2(0, 175), new Vector2(1546, 728));

    public static SceneObject Build(Field field, BattlePlan plan)
    {
        var calls = CallPlaces(field);
        return Kit.Group("Roads", field.Roads.Select((road, lane) => Kit.Group($"Road{lane + 1}", new Pathway())
            .With(road.Every(WaypointSpacing).Select(point => Kit.Group("Waypoint", new Waypoint()).At(Kit.FieldPoint(point))))
            .With(Head(lane, plan, Kit.FieldPoint(road.Points[0]), Kit.FieldPoint(calls[lane])))));
    }

    /// <summary>What tells soldiers whether a place is on a road.</summary>
    public static SceneObject Cover(Field field) => Kit.Group("PathsMap", field.Roads.Select(road =>
        new PolygonCollider { Points = [.. Verge(road, 1), .. Verge(road, -1).Reverse()] }));

    static SceneObject Head(int lane, BattlePlan plan, Vector2 place, Vector2 call) => Kit.Group(
        $"SpawnPoint{lane + 1}",
        new SpawnPoint { spawnPointIndex = lane, waves = [.. plan.ColumnsOf(lane).Select(Wave)] },
        Kit.Group("CallPlace").At(call - place)).At(place);

    static SpawnPoint.Wave Wave(Column column) =>
        new() { delayBeforeWave = column.Delay, enemies = [.. column.Monsters.Select(name => name == null ? null : Monsters.Template(name))] };

    /// <summary>For each road, the first place in view that another road's widget has not taken.</summary>
    static List<Vector2> CallPlaces(Field field)
    {
        var places = new List<Vector2>();
        foreach (var road in field.Roads)
        {
            places.Add(road.Points
                .SkipWhile(point => point.X > CallArea.Max.X || !Screen.Box.Contains(point))
                .Select(point => Vector2.Clamp(point, CallArea.Min, CallArea.Max))
                .First(point => places.All(taken => Vector2.Distance(point, taken) >= CallSpacing)));
        }

        return places;
    }

    static IEnumerable<Vector2> Verge(Curve road, float side) =>
        from index in Enumerable.Range(0, road.Points.Count)
        where index % 4 == 0 || index == road.Points.Count - 1
        let heading = road.Heading(index)
        select Kit.FieldPoint(road.Points[index] + (new Vector2(-heading.Y, heading.X) * side * Field.RoadWidth / 2));
}
