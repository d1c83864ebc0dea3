namespace Thornwick.Game;

public static class Counts
{
    /// <summary>Gold, diamonds and items stop at the largest number that a save holds, rather than wrap round below zero.</summary>
    public static int PlusCapped(this int count, int amount) => (int)Math.Clamp((long)count + amount, int.MinValue, int.MaxValue);
}
