namespace Thornwick.Engine;

/// <summary>The cells in which the broad phase and the crowded layers' indexes file colliders.</summary>
static class WorldCells
{
    // One world unit to a cell, about the origin. Whatever lies beyond is filed in the outermost cells.
    public const int Columns = 48;
    public const int Rows = 32;
    public const int Count = Columns * Rows;

    /// <summary>A collider larger than this either way is not filed in a cell, and is near everything.</summary>
    public const float LargestFiled = 3;

    public static bool IsLarge(in Rect bounds) => bounds.Width > LargestFiled || bounds.Height > LargestFiled;

    public static int Of(Vector2 point) =>
        (Math.Clamp((int)(point.Y + (Rows / 2)), 0, Rows - 1) * Columns) + Math.Clamp((int)(point.X + (Columns / 2)), 0, Columns - 1);

    /// <summary>The cells, row by row, that may hold the centre of a collider overlapping the box, if none reaches further than <paramref name="reach"/> from its centre.</summary>
    public static (int First, int Last, int Columns) Around(in Rect bounds, Vector2 reach)
    {
        int first = Of(bounds.Min - reach), last = Of(bounds.Max + reach);
        return (first, last, (last % Columns) - (first % Columns) + 1);
    }
}
