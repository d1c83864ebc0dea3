/*
 * Builds shaders for shapes. Vertical works directly in the coordinates of the bounds, while
 * Declared reads an SVG gradient in a unit square and lets a matrix stretch it over them: with a
 * left of 10 and a width of 40, an x of 0.5 lands on 30.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Thornwick.Baker.Art;

/// <summary>Gradient fills, always measured in the bounds of the shape they fill.</summary>
static class Gradients
{
    public static SKShader Vertical(SKRect bounds, SKColor top, SKColor bottom) =>
        SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [top, bottom], SKShaderTileMode.Clamp);

    public static SKShader Declared(XElement gradient, SKRect bounds, Style style)
    {
        var stops = gradient.Elements().ToList();
        if (stops.Count < 2)
            throw new SourceException(gradient, "a gradient needs two stops or more");

        SKColor[] colours = [.. stops.Select(stop => style.Colour(stop, stop.Text("stop-color") ?? "").Faded(stop.Number("stop-opacity", 1)))];
        // A stop without an offset sits at 0; "50%" is read as 0.5.
        float[] offsets = [.. stops.Select(stop => stop.Number("offset"))];
        // Any element but a radialGradient is read as linear, by default from left to right. In
        // bounds that are not square, a radial one becomes an ellipse.
        return gradient.Name.LocalName == "radialGradient"
            ? SKShader.CreateRadialGradient(
                new SKPoint(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f)), gradient.Number("r", 0.5f),
                colours, offsets, SKShaderTileMode.Clamp, Brush.UnitSquareTo(bounds))
            : SKShader.CreateLinearGradient(
                new SKPoint(gradient.Number("x1"), gradient.Number("y1")), new SKPoint(gradient.Number("x2", 1), gradient.Number("y2")),
                colours, offsets, SKShaderTileMode.Clamp, Brush.UnitSquareTo(bounds));
    }
}
