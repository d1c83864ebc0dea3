/*
 * Turns written music into a flat list of cues. Unfold walks the section names in Form; a section
 * maps voice names to lines, plus a reserved key for its chords, whose bar count sets the
 * section's length. A line is expanded if it names a pattern, then parsed bar by bar, and its
 * digits are resolved against the chord sounding at that step. Cues hold positions in steps, which
 * SecondsAt converts to time.
 */
namespace Thornwick.Baker.Sound;

/// <summary>A piece of music as it is written.</summary>
public sealed class Score
{
    const string Harmony = "chords";

    public double Tempo { get; init; } = 100;
    public int Beat { get; init; } = 2;
    public int Bar { get; init; } = 8;
    /// <summary>
    /// The part of a step by which odd steps come late. With 0.2 and the default tempo, step 1
    /// falls at 0.36 s instead of 0.3, and step 2 stays at 0.6.
    /// </summary>
    public double Swing { get; init; }
    public double Level { get; init; } = -24;
    public double Hall { get; init; } = 1.8;
    public Dictionary<string, Voice> Voices { get; init; } = [];
    public Dictionary<string, Phrase> Chords { get; init; } = [];
    public Dictionary<string, Phrase> Patterns { get; init; } = [];
    public Dictionary<string, Dictionary<string, Phrase>> Sections { get; init; } = [];
    public Phrase Form { get; init; } = new();

    /// <summary>When a step falls. Swing holds back every second one.</summary>
    public double SecondsAt(double step) => (step + Swing * (1 - Math.Abs(step % 2 - 1))) * 60 / Tempo / Beat;

    /// <summary>Writes the form out in full: every tone of every voice, and the length of the whole.</summary>
    public (List<Cue> Cues, int Steps) Unfold()
    {
        List<Cue> cues = [];
        var start = 0;
        foreach (var name in Form.Words)
        {
            var section = Form.Find(Sections, "section", name);
            var harmony = section.TryGetValue(Harmony, out var chords) ? Expand(chords) : throw Form.Error($"section '{name}' has no chords");
            foreach (var (voice, line) in section.Where(part => part.Key != Harmony))
            {
                // Called for its exception alone: an unknown voice is reported at this line.
                line.Find(Voices, "voice", voice);
                cues.AddRange(Unfold(voice, Expand(line), harmony, start));
            }

            start += harmony.Bars.Length * Bar;
        }

        return cues.Count > 0 ? (cues, start) : throw Form.Error("the score has no notes");
    }

    /// <summary>
    /// A pattern's own text is not expanded again, so patterns cannot refer to one another.
    /// </summary>
    Phrase Expand(Phrase line) => line.Text.StartsWith('$') ? line.Find(Patterns, "pattern", line.Text[1..]) : line;

    IEnumerable<Cue> Unfold(string voice, Phrase line, Phrase harmony, int start)
    {
        var (bars, changes) = (line.Bars, harmony.Bars);
        // A line repeats to fill the section: two bars under eight bars of chords play four times,
        // three are refused.
        if (changes.Length % bars.Length != 0)
        {
            throw line.Error($"{bars.Length} bars of '{voice}' do not fill a section of {changes.Length}");
        }

        for (var bar = 0; bar < changes.Length; bar++)
        {
            var notes = Array.ConvertAll(bars[bar % bars.Length], word => Note.Parse(word, line));
            var length = notes.Sum(note => note.Steps);
            if (Math.Abs(length - Bar) > 1e-6)
            {
                throw line.Error($"bar {bar + 1} of '{voice}' has {length} steps, not {Bar}");
            }

            var step = 0.0;
            foreach (var note in notes)
            {
                foreach (var hertz in note.Pitches(ChordAt(step, changes[bar], harmony), line))
                {
                    yield return new Cue(voice, start + bar * Bar + step, note.Steps, hertz, note.Force);
                }

                step += note.Steps;
            }
        }
    }

    double[] ChordAt(double step, string[] names, Phrase harmony)
    {
        // Chords share a bar evenly: with two in 8 steps, step 3.5 gives index 0 and step 4 index
        // 1.
        var name = names.ElementAtOrDefault((int)(step * names.Length / Bar)) ?? throw harmony.Error("a bar has no chord");
        var voicing = harmony.Find(Chords, "chord", name);
        return [.. voicing.Words.SelectMany(word => Note.Parse(word, voicing).Pitches([], voicing))];
    }
}
