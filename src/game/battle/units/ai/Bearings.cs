namespace Thornwick.Game;

/// <summary>Where one point lies as seen from another.</summary>
public static class Bearings
{
    /// <summary>Anticlockwise from the x axis.</summary>
    public static float AngleInRad(Vector2 from, Vector2 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X);

    public static float AngleInDeg(Vector2 from, Vector2 to) => AngleInRad(from, to) * 180 / MathF.PI;

    /// <summary>The trigger that turns a shooter that way. Level counts as below, and straight up or down as left.</summary>
    public static string Quarter(Vector2 from, Vector2 to) => (IsAbove: to.Y > from.Y, IsRight: to.X > from.X) switch
    {
        (false, false) => UnitTriggers.SideLeft,
        (false, true) => UnitTriggers.SideRight,
        (true, false) => UnitTriggers.UpLeft,
        (true, true) => UnitTriggers.UpRight,
    };
}
