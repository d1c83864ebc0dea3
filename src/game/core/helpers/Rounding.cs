namespace Thornwick.Game;

public static class Rounding
{
    /// <summary>How damage and rewards are rounded: 2.5 is 2 and 3.5 is 4.</summary>
    public static int RoundHalfToEven(this float real) => (int)MathF.Round(real, MidpointRounding.ToEven);

    public static int RoundHalfToEven(this double real) => (int)Math.Round(real, MidpointRounding.ToEven);
}
