/*
 * Places a prop's picture by its foot point; a negative horizontal scale mirrors only the bounds,
 * since Paint asks the prop for a mirrored picture.
 */
using SkiaSharp;

namespace Thornwick.Baker.Fields;

/// <summary>A prop standing at a place.</summary>
sealed record Stamp(Prop Prop, Vector2 Foot, float Scale, bool IsMirrored = false)
{
    public SKRect Bounds => SKMatrix.CreateScaleTranslation(IsMirrored ? -Scale : Scale, Scale, Foot.X, Foot.Y).MapRect(Prop.Frame);

    public void Paint(SKCanvas canvas) =>
        canvas.DrawPicture(Prop.Picture(IsMirrored), SKMatrix.CreateScaleTranslation(Scale, Scale, Foot.X, Foot.Y));
}
