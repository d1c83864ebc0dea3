/*
 * Walks an SVG element tree and paints it on one canvas, where an element's class chooses how its
 * shape is shaded. The public Paint and Stamp set the light corner, which PaintForm reads later,
 * and then enter the private Paint. That method applies the element's transform and merged style
 * and calls PaintContent, which recurses into groups and uses and passes shapes to PaintShape or
 * PaintMasonry. Clips and layers opened on the way end with the SKAutoCanvasRestore around them.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Thornwick.Baker.Art;

/// <summary>Paints drawings on a canvas. The dialect of SVG that it reads is described in assets/art/README.md.</summary>
public sealed class Painter(ArtLibrary library, SKCanvas canvas)
{
    /// <summary>
    /// Counted in canvas saves, not elements: each private Paint adds one, opacity layers and
    /// PaintInside add more, and saves made by the caller count too.
    /// </summary>
    const int DeepestNesting = 64;

    static readonly SKPoint UpperLeft = new(-1, -1);
    static readonly SKPoint UpperRight = new(1, -1);
    static readonly string[] Unsupported = ["filter", "mask", "clip-path", "fill-opacity", "stroke-opacity"];

    SKPoint light = UpperLeft;

    /// <summary>Paints the drawing, or only one part of a figure, with its origin at the canvas's origin.</summary>
    public void Paint(Drawing drawing, XElement? onlyPart = null)
    {
        light = drawing.Element.AncestorsAndSelf().Any(element => element.Text("data-light") == "right") ? UpperRight : UpperLeft;
        // A part is entered directly, without the root's own turn in the private Paint, so the
        // root's attributes are merged here. Groups between the root and the part add neither
        // attributes nor transforms.
        if (onlyPart == null)
            Paint(drawing.Element, Inherited(drawing.Element, Style.Initial));
        else
            Paint(onlyPart, Inherited(drawing.Element, Style.Initial).With(drawing.Element));
    }

    /// <summary>Stamps a picture into a larger one, lit from the upper left even when it is mirrored.</summary>
    public void Stamp(Drawing drawing, SKPoint at, float scale = 1, bool isMirrored = false)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(at);
        canvas.Scale(isMirrored ? -scale : scale, scale);
        light = UpperLeft;
        Paint(drawing.Element, Inherited(drawing.Element, Style.Initial));
    }

    /// <summary>
    /// A symbol is entered straight from a use or a drawing, so the attributes of its parent would
    /// be missed if they were not merged here.
    /// </summary>
    static Style Inherited(XElement element, Style style) =>
        element.Name.LocalName == "symbol" ? style.With(element.Parent!) : style;

    static bool IsInside(XElement element) => element.Text("class") == "inside";

    void Paint(XElement element, Style inherited)
    {
        if (element.Name.LocalName is "defs" or "title" or "linearGradient" or "radialGradient")
            return;
        if (Array.Find(Unsupported, name => element.Attribute(name) != null) is { } unsupported)
            throw new SourceException(element, $"'{unsupported}' is not supported");
        if (canvas.SaveCount > DeepestNesting)
            throw new SourceException(element, "the drawing uses itself");

        using var restore = new SKAutoCanvasRestore(canvas);
        try
        {
            canvas.Concat(element.Transform());
            if (element.Text("overflow") == "hidden" && element.List("viewBox") is [var x, var y, var width, var height])
                canvas.ClipRect(SKRect.Create(x, y, width, height));
            PaintContent(element, inherited.With(element));
        }
        catch (FormatException e)
        {
            throw new SourceException(element, e.Message);
        }
    }

    void PaintContent(XElement element, Style style)
    {
        string? kind = element.Text("class");
        if (element.Name.LocalName == "use")
        {
            // The shift comes before the target's own transform. The target starts from the use's
            // merged style and may override it.
            canvas.Translate(element.Number("x"), element.Number("y"));
            BeginOpacity(element, null);
            var used = library.Resolve(element, style.Expand(element, element.Text("href") ?? ""));
            Paint(used, Inherited(used, style));
        }
        else if (element.Name.LocalName is "svg" or "symbol" or "g" && kind is null or "inside")
        {
            BeginOpacity(element, null);
            // An "inside" child belongs to the shape before it, whose PaintInside paints it
            // clipped. Painted here, it would appear unclipped.
            foreach (var child in element.Elements().Where(child => !IsInside(child)))
                Paint(child, style);
        }
        else if (kind is "cylinder" or "cone" or "battlements")
        {
            BeginOpacity(element, null);
            PaintMasonry(element, kind, style);
        }
        else
        {
            using var path = Outlines.Of(element);
            if (element.Text("fill-rule") == "evenodd")
                path.FillType = SKPathFillType.EvenOdd;
            // Room for ink beyond the path's edge. A limb without a stroke-width is inked 8 + 2 *
            // 2.6 = 13.2 wide, so it reaches 6.6 past the path and fits in the margin of 8.
            float margin = 8 + (style.StrokeWidth ?? 0);
            BeginOpacity(element, SKRect.Inflate(path.Bounds, margin, margin));
            PaintShape(element, kind, path, style);
        }
    }

    void PaintShape(XElement element, string? kind, SKPath path, Style style)
    {
        switch (kind)
        {
            case "form":
                // Simplify merges overlapping contours, so the ink follows the joined silhouette
                // and not the seams within it. A form needs a fill, because Colour rejects "none".
                using (var solid = path.Simplify())
                    PaintForm(element, solid ?? path, style.Colour(element, style.Fill ?? "none"), style);
                Outline(element, path.Simplify() ?? path, style, Tones.Ink, 3);
                break;

            case "limb":
                // The pen's stroke is turned into a closed tube that PaintForm can shade, coloured
                // by the stroke and not the fill. The wider ink goes down first, so that 2.6 of it
                // shows on each side by default.
                using (var pen = Brush.Pen(style.StrokeWidth ?? 8))
                using (var tube = pen.GetFillPath(path, 4))
                {
                    canvas.Stroke(path, Tones.Ink, pen.StrokeWidth + (2 * element.Number("data-outline", 2.6f)));
                    PaintForm(element, tube, style.Colour(element, style.Stroke ?? "none"), style, pen.StrokeWidth * 0.2f);
                }

                break;

            case "line":
                Outline(element, path, style, Tones.Ink, 2);
                break;

            case "glow":
                canvas.FillSoft(path.Bounds, style.Colour(element, style.Fill ?? "#fff").Faded(0.8f), 0.42f);
                break;

            case "shadow":
                canvas.FillSoft(path.Bounds, Tones.GroundShadow.Faded(0.36f), 0.72f);
                break;

            case "flat" or "inside" or null:
                FillPlain(element, path, style);
                PaintInside(element, path, style);
                Outline(element, path, style, kind == "flat" ? Tones.Ink : null, 2);
                break;

            default:
                throw new SourceException(element, $"unknown class '{kind}'");
        }
    }

    void PaintMasonry(XElement element, string kind, Style style)
    {
        var masonry = new Masonry(canvas, element, style.Colour(element, style.Fill ?? "none"), style.StrokeWidth ?? 3);
        if (kind == "cylinder")
            masonry.Cylinder(side => PaintInside(element, side, style));
        else if (kind == "cone")
            masonry.Cone(roof => PaintInside(element, roof, style));
        else
            masonry.Battlements();
    }

    void PaintForm(XElement element, SKPath path, SKColor colour, Style style, float? depth = null)
    {
        // Relief grows with the smaller side: 20 by 60 gives 2.2, while 80 by 90 gives 8.8 and is
        // cut to 6. A data-depth attribute takes precedence.
        depth ??= Math.Clamp(Math.Min(path.TightBounds.Width, path.TightBounds.Height) * 0.11f, 1, 6);
        canvas.FillForm(path, colour, element.Number("data-depth", depth.Value), light);
        PaintInside(element, path, style);
    }

    void PaintInside(XElement shape, SKPath path, Style style)
    {
        // The shape in front paints the whole run of details after it. If a detail did so too, the
        // later ones would be painted again.
        if (IsInside(shape))
            return;

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        if (shape.Text("data-texture") is { } material)
            Textures.Glaze(canvas, shape, style.Expand(shape, material), path.TightBounds);
        // Details are siblings written in the parent's coordinates, so the shape's transform is
        // undone before they apply their own. The clip stays in place.
        canvas.Concat(shape.Transform().Invert());
        // The run ends at the first sibling that is not "inside". Details lose the shape's fill
        // and stroke but keep its variables.
        foreach (var detail in shape.ElementsAfterSelf().TakeWhile(IsInside))
            Paint(detail, style with { Fill = null, Stroke = null, StrokeWidth = null });
    }

    void FillPlain(XElement element, SKPath path, Style style)
    {
        // Expanded before the tests below, so a variable may hold "none" or a url. The slice turns
        // "url(#sky)" into "#sky".
        string fill = style.Expand(element, style.Fill ?? "#3a2018");
        if (fill == "none")
            return;

        if (fill.StartsWith("url(", StringComparison.Ordinal))
        {
            using var shader = Gradients.Declared(library.Resolve(element, fill[4..^1]), path.TightBounds, style);
            canvas.Fill(path, shader);
        }
        else if (element.Text("data-to") is { } bottom)
        {
            using var shader = Gradients.Vertical(path.TightBounds, style.Colour(element, fill), style.Colour(element, bottom));
            canvas.Fill(path, shader);
        }
        else
        {
            canvas.Fill(path, style.Colour(element, fill));
        }
    }

    void Outline(XElement element, SKPath path, Style style, SKColor? usualColour, float usualWidth)
    {
        // No stroke means the usual ink of the class, if it has one; "none" removes even that.
        var colour = style.Stroke switch
        {
            null => usualColour,
            "none" => null,
            var given => style.Colour(element, given),
        };
        if (colour != null)
            canvas.Stroke(path, colour.Value, style.StrokeWidth ?? usualWidth, element.List("stroke-dasharray"));
    }

    /// <summary>
    /// Leaves its layer open for the SKAutoCanvasRestore in the private Paint to close, so it may
    /// be called only within that scope. An opacity of 1 or more opens no layer.
    /// </summary>
    void BeginOpacity(XElement element, SKRect? bounds)
    {
        if (element.Number("opacity", 1) is not (< 1 and var opacity))
            return;

        using var paint = new SKPaint { Color = SKColors.White.Faded(opacity) };
        canvas.SaveLayer(bounds ?? canvas.LocalClipBounds, paint);
    }
}
