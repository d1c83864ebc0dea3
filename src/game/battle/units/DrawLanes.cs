namespace Thornwick.Game;

/// <summary>Each of the three roads has a band of draw orders for the units on it.</summary>
public static class DrawLanes
{
    const int LaneCount = 3;
    const int OrdersPerLane = 30;
    const int FirstOrder = 10;

    /// <summary>None for a number that is no lane.</summary>
    public static int? FirstOrderOf(int lane) => lane is >= 0 and < LaneCount ? (lane * OrdersPerLane) + FirstOrder : null;

    /// <summary>Gives the sprites under the unit consecutive orders from <paramref name="first"/>, keeping their order and their ties.</summary>
    public static void Pack(SceneObject unit, int first)
    {
        var sprites = unit.GetAllInChildren<Sprite>(includeHidden: true);
        sprites.RemoveAll(sprite => sprite.Owner == unit);
        int[] ranked = [.. sprites.Select(sprite => sprite.SortingOrder).Distinct().Order()];
        foreach (var sprite in sprites)
            sprite.SortingOrder = first + Array.BinarySearch(ranked, sprite.SortingOrder);
    }
}
