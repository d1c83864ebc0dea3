using SkiaSharp;
using Thornwick.Baker.Art;

namespace Thornwick.Baker.Fields;

/// <summary>A picture of assets/art/props, recorded once each way round because a field stamps hundreds.</summary>
sealed class Prop
{
    readonly SKPicture plain;
    readonly SKPicture mirrored;

    public Prop(ArtLibrary library, Drawing drawing)
    {
        Frame = drawing.Frame;
        plain = Record(library, drawing, isMirrored: false);
        mirrored = Record(library, drawing, isMirrored: true);
        if (drawing.Element.List("data-lamp") is [var x, var y, var radius])
            Lamp = (new SKPoint(x, y), radius, SKColor.Parse(drawing.Element.Text("color")));
    }

    public SKRect Frame { get; }

    /// <summary>The light that it casts on its surroundings, if any.</summary>
    public (SKPoint Centre, float Radius, SKColor Colour)? Lamp { get; }

    public SKPicture Picture(bool isMirrored) => isMirrored ? mirrored : plain;

    static SKPicture Record(ArtLibrary library, Drawing drawing, bool isMirrored)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Inflate(drawing.Reach, drawing.Frame.Width, 0));
        new Painter(library, canvas).Stamp(drawing, SKPoint.Empty, isMirrored: isMirrored);
        return recorder.EndRecording();
    }
}
