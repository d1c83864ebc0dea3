using SkiaSharp;

namespace Thornwick.Baker.Art;

/// <summary>The few strokes that everything is painted with.</summary>
public static class Brush
{
    extension(SKCanvas canvas)
    {
        public void Fill(SKPath path, SKColor colour)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = colour };
            canvas.DrawPath(path, paint);
        }

        public void Fill(SKPath path, SKShader shader)
        {
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(path, paint);
        }

        public void Stroke(SKPath path, SKColor colour, float width, float[]? dashes = null)
        {
            using var pen = Pen(width);
            using var effect = dashes is [_, _, ..] ? SKPathEffect.CreateDash(dashes, 0) : null;
            pen.Color = colour;
            pen.PathEffect = effect;
            if (width > 0)
                canvas.DrawPath(path, pen);
        }

        /// <summary>Fills a shape as a lit solid: shade on the far side, a highlight rim on the lit one.</summary>
        /// <param name="towardsLight">The direction of the light on the canvas, whatever the shape's own transform.</param>
        public void FillForm(SKPath path, SKColor colour, float depth, SKPoint towardsLight)
        {
            var shift = SKPoint.Normalize(canvas.TotalMatrix.Invert().MapVector(towardsLight));
            shift = new SKPoint(shift.X * depth * MathF.Sqrt(2), shift.Y * depth * MathF.Sqrt(2));

            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Fill(path, Tones.Shade(colour));
            canvas.ClipPath(path, antialias: true);
            canvas.Translate(shift);
            canvas.Fill(path, Tones.Highlight(colour));
            canvas.ClipPath(path, antialias: true);
            canvas.Translate(-shift.X * 1.55f, -shift.Y * 1.55f);
            canvas.Fill(path, colour);
        }

        /// <summary>An ellipse that fades out towards its edge; <paramref name="core"/> is the share of it that stays nearly solid.</summary>
        public void FillSoft(SKRect bounds, SKColor colour, float core)
        {
            using var shader = SKShader.CreateRadialGradient(
                new SKPoint(0.5f, 0.5f), 0.5f, [colour, colour.Faded(core + 0.12f), colour.WithAlpha(0)], [0, core, 1], SKShaderTileMode.Clamp, UnitSquareTo(bounds));
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawOval(bounds, paint);
        }
    }

    public static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    public static SKMatrix UnitSquareTo(SKRect bounds) =>
        SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top);
}
