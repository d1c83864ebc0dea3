namespace Thornwick.Engine;

/// <summary>
/// The root of a tree of widgets, which are drawn in scene order and can take the pointer. On the screen its
/// space is the screen's pixels; in the world it is sorted among the sprites. A canvas under another stands by itself.
/// </summary>
public sealed class Canvas : Component
{
    public bool IsInWorld { get; init; }

    /// <summary>It stands in the world, but is sorted among the screen's canvases, so that a bar cannot hide it.</summary>
    public bool IsOverWorld { get; init; }

    public SortingLayer SortingLayer { get; set; } = SortingLayer.Overlay;
    public int SortingOrder { get; set; }

    /// <summary>From the space of its objects' positions to the screen.</summary>
    public Matrix3x2 View => IsInWorld && Camera.Main is { } camera ? camera.WorldToScreenMatrix : Matrix3x2.Identity;

    internal bool IsAmongSprites => IsInWorld && !IsOverWorld;

    protected override void OnEnable() => Run.Current.Interface.Add(this);

    protected override void OnDisable() => Run.Current.Interface.Remove(this);
}
