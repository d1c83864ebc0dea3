/*
 * Unfolds the score into cues, plays them voice by voice into mono tracks, and pans those into two
 * sides plus a shared feed for the hall. The hall's echoes are added, rumble is cut, and whatever
 * outlasts the score is folded back onto its start. Random timing and force come from a seeded
 * generator drawn on cue by cue, so the order of cues affects the result.
 */
namespace Thornwick.Baker.Sound;

/// <summary>Performs a score as a seamless stereo loop.</summary>
public sealed class Orchestra(Score score, IReadOnlyDictionary<string, Layer[]> instruments)
{
    const int Rate = 32000;
    const float Ceiling = 0.6f;

    // Players are never quite even, and notes that are sound like a machine.
    const double Lateness = 0.008;
    const float Unevenness = 0.15f;

    readonly Synthesiser synthesiser = new(instruments, Rate);
    readonly Random random = new(1);

    public Recording Perform()
    {
        var (cues, steps) = score.Unfold();
        var length = (int)(score.SecondsAt(steps) * Rate);
        float[][] sides = [[], []];
        float[] hall = [];
        foreach (var part in cues.GroupBy(cue => cue.Voice))
        {
            var voice = score.Voices[part.Key];
            var track = Play(voice, part, length);
            // Dividing by the track's loudness makes Level mean the same for a soft instrument as
            // for a strong one.
            var gain = Signal.FromDecibels(voice.Level) / Signal.Loudness(track, Rate);
            Signal.Mix(ref sides[0], track, 0, gain * voice.Share(0));
            Signal.Mix(ref sides[1], track, 0, gain * voice.Share(1));
            Signal.Mix(ref hall, track, 0, gain * voice.Hall);
        }

        var echoes = Reverb.Of(hall, score.Hall, Rate);
        for (var side = 0; side < sides.Length; side++)
        {
            Signal.Mix(ref sides[side], echoes[side], 0, 0.5f);
            Signal.CutRumble(sides[side], Rate);
            // Folding comes after the filter, which starts from rest and would otherwise mark the
            // seam.
            sides[side] = Wrap(sides[side], length);
        }

        // One gain for both sides keeps the stereo balance.
        var master = Math.Min(Signal.FromDecibels(score.Level) / sides.Max(side => Signal.Loudness(side, Rate)), Ceiling / sides.Max(Signal.Peak));
        Array.ForEach(sides, side => Signal.Scale(side, master));
        return new Recording(Rate, sides);
    }

    float[] Play(Voice voice, IEnumerable<Cue> part, int length)
    {
        var track = new float[length];
        foreach (var cue in part)
        {
            var start = score.SecondsAt(cue.Start);
            // Rounded to milliseconds so that equal notes at different places share a key in the
            // synthesiser's cache, despite floating-point error.
            var seconds = Math.Round(score.SecondsAt(cue.Start + cue.Steps) - start, 3);
            var sound = synthesiser.Play(voice.Play, Math.ScaleB(cue.Hertz, voice.Octave), seconds);
            Signal.Mix(ref track, sound, (int)((start + Lateness * random.NextDouble()) * Rate), cue.Force * (1 - Unevenness * random.NextSingle()));
        }

        return track;
    }

    /// <summary>What rings on past the last bar is heard under the first, as it would be on a repeat.</summary>
    static float[] Wrap(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            loop[i % length] += samples[i];
        }

        return loop;
    }
}
