namespace Thornwick.Engine;

/// <summary>A picture in the world, with its origin on its object, at <see cref="Screen.PixelsPerUnit"/>.</summary>
public sealed class Sprite(Picture? picture = null) : Graphic
{
    static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit);

    public Picture? Picture { get; set; } = picture;

    /// <summary>The upright box around its picture's frame, in the world.</summary>
    public Rect Bounds => (Picture?.Frame ?? default).Transformed(PixelsToUnits * Owner.WorldMatrix);

    public bool IsOnScreen => IsLive && Camera.Main?.View.Overlaps(Bounds) == true;

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        if (Picture != null)
            list.Add(Picture, Picture.Ink, PixelsToUnits * toScreen, (Color * tint).Pack());
    }
}
