using System.Xml.Linq;
using SkiaSharp;

namespace Thornwick.Baker.Art;

/// <summary>One named picture's source: a whole SVG file, or one symbol of a sheet.</summary>
/// <param name="Name">Its folder under assets/art, "/" and the file's name or the symbol's id.</param>
/// <param name="Frame">The view box: the picture's nominal size, about its origin.</param>
public sealed record Drawing(string Name, XElement Element, SKRect Frame)
{
    /// <summary>A cut-out figure's parts, back to front; none for a plain picture.</summary>
    public IEnumerable<XElement> Parts => Element.Elements().Where(child => child.Attribute("data-pivot") != null);

    /// <summary>Paint may spill over the frame, up to here, unless the picture asks to be clipped.</summary>
    public SKRect Reach => Element.Text("overflow") == "hidden"
        ? Frame
        : SKRect.Inflate(Frame, 16 + (Frame.Width / 8), 16 + (Frame.Height / 8));
}
