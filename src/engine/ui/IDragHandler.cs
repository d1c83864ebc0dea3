namespace Thornwick.Engine;

/// <summary>A component that hears drags and the wheel over its object and all its descendants.</summary>
public interface IDragHandler
{
    /// <param name="delta">The pointer's way since the last call, in pixels of the screen.</param>
    void OnDrag(Vector2 delta);

    void OnDragEnd();

    void OnWheel(float notches);
}
