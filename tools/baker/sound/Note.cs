using System.Globalization;
using System.Text.RegularExpressions;

namespace Thornwick.Baker.Sound;

/// <summary>One word of the notation: tones that sound together (none for a rest) and their length in steps.</summary>
public sealed partial record Note(string[] Tones, double Steps, float Force)
{
    /// <summary>A drum's layers give their pitches in hertz, not as multiples of a note.</summary>
    public const double Unpitched = 1;

    const float SoftForce = 0.55f;

    public static Note Parse(string word, Phrase source)
    {
        var match = Syntax().Match(word);
        if (!match.Success)
        {
            throw source.Error($"'{word}' is not a note");
        }

        var steps = match.Groups["steps"];
        return new Note(
            [.. match.Groups["tone"].Captures.Select(tone => tone.Value)],
            steps.Success ? double.Parse(steps.Value, CultureInfo.InvariantCulture) : 1,
            match.Groups["soft"].Success ? SoftForce : 1);
    }

    /// <summary>The frequencies to play; a digit picks that tone of the chord, counted from the bass.</summary>
    public IEnumerable<double> Pitches(double[] chord, Phrase source) => Tones.Select(tone => tone[0] switch
    {
        'x' => Unpitched,
        >= 'A' => Hertz(tone),
        var digit => digit - '1' < chord.Length ? chord[digit - '1'] : throw source.Error($"the chord has no tone {digit}"),
    });

    static double Hertz(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var aboveC0 = "C D EF G A B".IndexOf(name[0]) + accidental + 12 * (name[^1] - '0');
        return 440 * Math.Pow(2, (aboveC0 - 57) / 12.0);
    }

    [GeneratedRegex(@"^(r|(\+?(?<tone>[A-G][#b]?\d|[1-9]|x))+)(?<soft>\?)?(:(?<steps>\d*\.?\d+))?$")]
    private static partial Regex Syntax();
}
