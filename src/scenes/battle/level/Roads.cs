/*
 * Turns a field's curves into waypoints, spawn points and the ground that counts as road. Build
 * matches roads, call places and the plan's columns by lane, so these must be in the same order.
 * Cover outlines each road by walking one verge forwards and the other backwards, which closes the
 * polygon without crossing itself.
 */
using Thornwick.Scenes.Fields;

namespace Thornwick.Scenes;

/// <summary>The three ways to the castle, each with a spawn point at its head.</summary>
static class Roads
{
    const float WaypointSpacing = 40;

    public static SceneObject Build(Field field, BattlePlan plan)
    {
        var calls = FieldRules.CallPlaces(field);
        return Kit.Group("Roads", field.Roads.Select((road, lane) => Kit.Group($"Road{lane + 1}", new Pathway())
            .With(road.Every(WaypointSpacing).Select(point => Kit.Group("Waypoint", new Waypoint()).At(Kit.FieldPoint(point))))
            .With(Head(lane, plan, Kit.FieldPoint(road.Points[0]), Kit.FieldPoint(calls[lane])))));
    }

    /// <summary>What tells soldiers whether a place is on a road.</summary>
    public static SceneObject Cover(Field field) => Kit.Group("PathsMap", field.Roads.Select(road =>
        new PolygonCollider { Points = [.. Verge(road, 1), .. Verge(road, -1).Reverse()] }));

    /// <summary>
    /// The call place is a child of the spawn point, so its position is relative: a head at (10, 2)
    /// and a call at (8, 3) give (-2, 1).
    /// </summary>
    static SceneObject Head(int lane, BattlePlan plan, Vector2 place, Vector2 call) => Kit.Group(
        $"SpawnPoint{lane + 1}",
        new SpawnPoint { spawnPointIndex = lane, waves = [.. plan.ColumnsOf(lane).Select(Wave)] },
        Kit.Group("CallPlace").At(call - place)).At(place);

    /// <summary>
    /// A null name stays as a null entry, so the monsters after it keep their positions in the
    /// column.
    /// </summary>
    static SpawnPoint.Wave Wave(Column column) =>
        new() { delayBeforeWave = column.Delay, enemies = [.. column.Monsters.Select(name => name == null ? null : Monsters.Template(name))] };

    /// <summary>
    /// Takes every fourth point to keep the polygon small, and the last one so that it reaches the
    /// road's end: 10 points give 0, 4, 8 and 9.
    /// </summary>
    static IEnumerable<Vector2> Verge(Curve road, float side) =>
        from index in Enumerable.Range(0, road.Points.Count)
        where index % 4 == 0 || index == road.Points.Count - 1
        let heading = road.Heading(index)
        select Kit.FieldPoint(road.Points[index] + (new Vector2(-heading.Y, heading.X) * side * Field.RoadWidth / 2));
}
