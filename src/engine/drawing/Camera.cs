namespace Thornwick.Engine;

/// <summary>The orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the world is seen through: the last one created that still exists.</summary>
    public static Camera? Main => Shared<Camera>.Live;

    /// <summary>Half the view's height, in world units.</summary>
    public float Size { get; set; } = Screen.Height / 2 / Screen.PixelsPerUnit;

    public Vector2 HalfExtent => new(Size * Screen.Aspect, Size);
    public Rect View => Rect.Around(Owner.Position, 2 * HalfExtent);

    public Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(Screen.Height / (2 * Size));

    protected internal override int HookOrder => int.MinValue;

    public Vector2 WorldToScreen(Vector2 world) => WorldToViewport(world) * Screen.Size;

    public Vector2 ScreenToWorld(Vector2 screen) => View.Min + (screen / Screen.Size * View.Size);

    /// <summary>From (0, 0) at the view's lower left corner to (1, 1).</summary>
    public Vector2 WorldToViewport(Vector2 world) => (world - View.Min) / View.Size;

    protected override void OnCreate() => Shared<Camera>.Live = this;
}
