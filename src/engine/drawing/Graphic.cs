namespace Thornwick.Engine;

/// <summary>Something drawn. Under a <see cref="Canvas"/> it is drawn in scene order; elsewhere by its layer and order.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;
    public int SortingOrder { get; set; }

    /// <summary>Under a canvas, the pointer hits its object's box. Decorations leave this off.</summary>
    public bool TakesHits { get; set; }

    /// <param name="toScreen">From its object's own space to the screen.</param>
    /// <param name="tint">What its ancestors multiply its colour by.</param>
    internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, Color tint);
}
