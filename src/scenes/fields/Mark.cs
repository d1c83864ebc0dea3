/*
 * Turns one text line of a field's table into a kind, a scale, a mirror flag and at least one
 * point. `Parse` splits off the leading words and hands the rest to `ParsePoints`, which field
 * tables also use directly for bare point lists.
 */
using System.Globalization;

namespace Thornwick.Scenes.Fields;

/// <summary>One line of a field's table, such as "oak x1.2 mirrored 400 220, 520 180": what, how large, and where.</summary>
public sealed record Mark(string Kind, float Scale, bool IsMirrored, IReadOnlyList<Vector2> Points)
{
    public static Mark Parse(string line)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Options end at the first word that does not start with a letter, so "oak x1.2 mirrored
        // 400 220" gives "x1.2" and "mirrored", and the points start at "400".
        string[] options = [.. words.Skip(1).TakeWhile(word => char.IsLetter(word[0]))];
        string? scale = options.FirstOrDefault(option => option != "mirrored");
        return new Mark(
            words[0],
            scale == null ? 1 : Number(scale.TrimStart('x')),
            options.Contains("mirrored"),
            ParsePoints(string.Join(' ', words.Skip(1 + options.Length))));
    }

    /// <summary>Reads "x y, x y, ...".</summary>
    public static Vector2[] ParsePoints(string text) =>
    [
        .. text.Split(',').Select(pair => pair.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var x, var y]
            ? new Vector2(Number(x), Number(y))
            : throw new FormatException($"'{pair.Trim()}' is no point")),
    ];

    /// <summary>
    /// The invariant culture keeps "1.2" the same number on machines that write decimals with a
    /// comma.
    /// </summary>
    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
