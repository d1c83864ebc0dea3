namespace Thornwick.Game;

public static class Counts
{
    /// <summary>Gold, diamonds and items stop at the largest number that a save holds, rather than wrap round below zero.</summary>
    public static int PlusCapped(this int count, int amount) => ((long)count + amount).Capped();

    /// <summary>A number worked out from what a save holds stops at the largest or the smallest that an int holds, rather than wrap round.</summary>
    public static int Capped(this long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
