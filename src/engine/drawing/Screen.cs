namespace Thornwick.Engine;

/// <summary>The screen that the game sees, whatever the size of its window.</summary>
public static class Screen
{
    public const float Width = 1600;
    public const float Height = 900;
    public const float Aspect = Width / Height;

    /// <summary>The pixels of a sprite's picture to one world unit, so that a view 16 units high shows pictures at their own size.</summary>
    public const float PixelsPerUnit = Height / 16;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Centre = Size / 2;
    public static readonly Rect Box = new(Vector2.Zero, Size);

    /// <summary>Turns a point measured from the top left, as windows and artists do, into one from the lower left, and back.</summary>
    public static Vector2 Flip(Vector2 point) => new(point.X, Height - point.Y);
}
