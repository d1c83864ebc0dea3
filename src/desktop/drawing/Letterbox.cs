using Thornwick.Engine;

namespace Thornwick.Desktop;

/// <summary>The part of a window that shows the game's screen, in the window's pixels from its top left.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    /// <summary>The window's pixels to one of the game's.</summary>
    public float Scale => Width / Screen.Width;

    public static Letterbox Within(int windowWidth, int windowHeight)
    {
        int width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * Screen.Aspect)));
        int height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / Screen.Aspect)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Where a box of the game's screen shows in the window, in the window's pixels from its top left.</summary>
    public Rect ToWindow(Rect box)
    {
        Vector2 corner = ToWindow(box.Min), opposite = ToWindow(box.Max);
        return new Rect(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
    }

    Vector2 ToWindow(Vector2 point) => new Vector2(Left, Top) + (Screen.Flip(point) / Screen.Size * new Vector2(Width, Height));

    /// <summary>The point of the game's screen under the middle of a pixel of the window.</summary>
    public Vector2 ToScreen(int x, int y) => Screen.Flip(new Vector2((x + 0.5f - Left) / Width, (y + 0.5f - Top) / Height) * Screen.Size);
}
