namespace Thornwick.Engine;

/// <summary>A finger on the screen.</summary>
/// <param name="Delta">How far it moved since the last frame, in pixels.</param>
public readonly record struct Touch(Vector2 Position, Vector2 Delta)
{
    public bool IsMoving => Delta != Vector2.Zero;
}
