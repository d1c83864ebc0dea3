namespace Thornwick.Engine;

/// <summary>A component that hears presses on its object, and on descendants that have no such component of their own.</summary>
public interface IPointerHandler
{
    void OnPointerDown() { }

    /// <summary>The press ended, wherever the pointer is now, or it turned into a drag.</summary>
    void OnPointerUp() { }

    /// <summary>The press ended where it began.</summary>
    void OnClick() { }
}
