/*
 * Holds one kind of animal's settings, looked up by name; an unknown name throws, and a row
 * without Seconds gets infinity.
 */
namespace Thornwick.Scenes;

/// <summary>A row of assets/tables/animals.yaml.</summary>
sealed class Species
{
    public AnimatedObject.AnimatedObj Habit { get; set; }
    public string Voice { get; set; } = "";
    public int Gold { get; set; }
    public float Speed { get; set; }
    public float Seconds { get; set; } = float.PositiveInfinity;

    public static Species Of(string name) => Tables.Load<Dictionary<string, Species>>("animals")[name];
}
