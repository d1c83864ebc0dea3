/*
 * Parses attribute text with the invariant culture, so a decimal point works on any machine. The
 * extension methods tell a missing attribute (null or the fallback) from a malformed one, which
 * throws where a single number is expected. Transform builds on ParseList and folds the listed
 * steps into one matrix.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Thornwick.Baker.Art;

/// <summary>Reads the numbers, lists and transforms in a drawing's attributes.</summary>
public static partial class Numbers
{
    /// <summary>
    /// "50%" becomes 0.5.
    /// </summary>
    public static float Parse(string text) => text.EndsWith('%')
        ? float.Parse(text[..^1], CultureInfo.InvariantCulture) / 100
        : float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Picks out numbers and skips whatever lies between them, so "10-5" gives 10 and -5, and a
    /// percent sign is ignored.
    /// </summary>
    public static float[] ParseList(string text) => [.. Number().Matches(text).Select(match => Parse(match.Value))];

    extension(XElement element)
    {
        public string? Text(string attribute) => element.Attribute(attribute)?.Value;

        public float Number(string attribute, float fallback = 0) =>
            element.Text(attribute) is { } text ? Parse(text) : fallback;

        // Null means no attribute; text without any number gives an empty array.
        public float[]? List(string attribute) => element.Text(attribute) is { } text ? ParseList(text) : null;

        public SKMatrix Transform()
        {
            var matrix = SKMatrix.Identity;
            foreach (Match step in TransformStep().Matches(element.Text("transform") ?? ""))
            {
                // Each step goes in front of those before it, so the last one listed acts on a
                // point first: "translate(10) scale(2)" takes x = 3 to 6 and then to 16. A known
                // name with the wrong count of numbers fails too.
                matrix = matrix.PreConcat((step.Groups[1].Value, ParseList(step.Groups[2].Value)) switch
                {
                    ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                    ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                    ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                    ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                    ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                    ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                    ("skewX", [var degrees]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(degrees)), 0),
                    ("skewY", [var degrees]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(degrees))),
                    ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                    _ => throw new SourceException(element, $"bad transform '{step.Value}'"),
                });
            }

            return matrix;
        }
    }

    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)")]
    private static partial Regex Number();

    /// <summary>
    /// Group 1 is the name of the step, group 2 the text between its brackets.
    /// </summary>
    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
