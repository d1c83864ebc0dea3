/*
 * Renders a one-shot sound to a single channel: a synthesiser plays the layers, the hall's left
 * side is mixed in at strength Hall, rumble is cut, and the result is scaled and trimmed. Scaling
 * follows the mixing and filtering because both change loudness and peak.
 */
namespace Thornwick.Baker.Sound;

/// <summary>The recipe of a sound effect.</summary>
public sealed class Effect
{
    const int Rate = 44100;
    const float Ceiling = 0.7f;
    const float Inaudible = 0.004f;
    const double HallSeconds = 1.1;
    const double FadeSeconds = 0.02;

    public double Level { get; init; } = -24;
    public float Hall { get; init; }
    public Layer[] Layers { get; init; } = [];

    public Recording Render(IReadOnlyDictionary<string, Layer[]> instruments)
    {
        var samples = new Synthesiser(instruments, Rate).Render(Layers);
        Signal.Mix(ref samples, Reverb.Of(samples, HallSeconds, Rate)[0], 0, Hall);
        Signal.CutRumble(samples, Rate);
        // The smaller gain wins: Level sets the loudness, unless that would push the peak above
        // 0.7.
        Signal.Scale(samples, Math.Min(Signal.FromDecibels(Level) / Signal.Loudness(samples, Rate), Ceiling / Signal.Peak(samples)));
        return new Recording(Rate, Trim(samples));
    }

    /// <summary>A tail that nobody hears would still hold one of the few voices that can play at once.</summary>
    static float[] Trim(float[] samples)
    {
        var floor = Inaudible * Signal.Peak(samples);
        var fade = (int)(FadeSeconds * Rate);
        // Silence finds index -1 and so leaves just the 882 samples of fade.
        Array.Resize(ref samples, Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1 + fade);
        for (var i = 0; i < fade; i++)
        {
            samples[^(i + 1)] *= (float)Signal.Ease((double)i / fade);
        }

        return samples;
    }
}
