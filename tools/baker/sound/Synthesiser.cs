/*
 * Renders layers to mono samples. Render places a layer's repeats in a mix and gets their samples
 * from Stroke, which runs an oscillator through filters and an envelope, or from Tune, which
 * performs the layer's notes by calling Play. Play sends an instrument's layers through Render
 * again and remembers the result. These paths share one random generator, so adding, removing or
 * reordering draws changes the sounds that follow.
 */
namespace Thornwick.Baker.Sound;

/// <summary>Turns layers into samples. Its chance is seeded, so a source always bakes to the same sound.</summary>
public sealed class Synthesiser(IReadOnlyDictionary<string, Layer[]> instruments, int rate)
{
    const int SamplesPerTuning = 16;
    const double Flat = 0.707;

    readonly Random random = new(1);
    readonly Dictionary<(string, double, double), float[]> played = [];

    public float[] Play(Phrase instrument, double hertz, double seconds)
    {
        // A repeated note returns the same array, noise and detuning included, so callers must
        // only read it.
        var key = (instrument.Text, hertz, seconds);
        if (!played.TryGetValue(key, out var sound))
        {
            var layers = instrument.Find(instruments, "instrument");
            // An instrument built on another could lead back to itself without end.
            played[key] = sound = layers.Any(layer => layer.Play is not null)
                ? throw instrument.Error($"the instrument '{instrument.Text}' cannot play another")
                : Render(layers, hertz, seconds);
        }

        return sound;
    }

    public float[] Render(Layer[] layers, double hertz = Note.Unpitched, double? seconds = null)
    {
        float[] mix = [];
        foreach (var layer in layers)
        {
            var time = layer.At;
            for (var i = 0; i < layer.Repeat; i++)
            {
                // Runs from 0 to 1 over the repeats: five give 0, 0.25, 0.5, 0.75, 1, and a single
                // one stays at 0.
                var progress = i / Math.Max(1.0, layer.Repeat - 1);
                var detune = Semitones(layer.Scatter * (2 * random.NextDouble() - 1));
                var sound = layer.Play is { } instrument
                    ? Tune(layer, instrument, detune)
                    : Stroke(layer, hertz * detune, layer.Length ?? seconds ?? layer.Decay ?? layer.Attack);
                // Dividing by the peak makes Gain the height of the sound, whatever its filters
                // did to it. Peak never returns zero, so silence can be divided too.
                Signal.Mix(ref mix, sound, (int)(time * rate), layer.Gain * (float)Math.Pow(layer.Fade, progress) / Signal.Peak(sound));
                time += layer.Every.At(progress);
            }
        }

        return mix;
    }

    static double Semitones(double count) => Math.Pow(2, count / 12);

    float[] Tune(Layer layer, Phrase instrument, double detune)
    {
        float[] mix = [];
        var time = 0.0;
        foreach (var note in layer.Notes.Words.Select(word => Note.Parse(word, layer.Notes)))
        {
            foreach (var hertz in note.Pitches([], layer.Notes))
            {
                Signal.Mix(ref mix, Play(instrument, hertz * detune, note.Steps * layer.Step), (int)(time * rate), note.Force);
            }

            time += note.Steps * layer.Step;
        }

        return mix;
    }

    float[] Stroke(Layer layer, double hertz, double held)
    {
        var samples = new float[(int)((held + layer.Release) * rate)];
        var oscillator = new Oscillator(layer, rate, random);
        var bands = new Filter[layer.Bands.Length];
        Filter lowpass = new(), highpass = new();
        var pitch = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / rate;
            if (i % SamplesPerTuning == 0)
            {
                // Passes 1 during the release, so curves are also read beyond that point.
                var progress = time / held;
                pitch = hertz * layer.Pitch.At(progress) * Semitones(layer.Vibrato?.At(time, time) ?? 0);
                // Cutoffs are multiples of the note and follow it, while Bands are in hertz and
                // stay put. An effect's note is 1, so its cutoffs are hertz too, apart from
                // detuning.
                lowpass.Tune(hertz * (layer.Lowpass?.At(progress) ?? 0), Flat, rate);
                highpass.Tune(hertz * (layer.Highpass?.At(progress) ?? 0), Flat, rate);
                for (var band = 0; band < bands.Length; band++)
                {
                    bands[band].Tune(layer.Bands[band].At(progress), layer.Q, rate);
                }
            }

            var sample = Resonate(bands, oscillator.Next(pitch));
            sample = layer.Lowpass is null ? sample : lowpass.Pass(sample).Low;
            sample = layer.Highpass is null ? sample : highpass.Pass(sample).High;
            samples[i] = (float)(sample * Envelope(layer, time, held));
        }

        return samples;
    }

    static double Resonate(Filter[] bands, double sample)
    {
        var sum = 0.0;
        // By reference, since Pass changes the struct and a copy would lose its state.
        foreach (ref var band in bands.AsSpan())
        {
            sum += band.Pass(sample).Band;
        }

        return bands.Length == 0 ? sample : sum;
    }

    /// <summary>
    /// Rises over Attack, then falls by Decay, while the release factor stays 1 until held and
    /// eases to 0 after it: with held 0.1 and Release 0.03, it is 0.5 at 0.115 s.
    /// </summary>
    static double Envelope(Layer layer, double time, double held) =>
        Signal.Ease(time / layer.Attack)
        * Signal.Falloff(Math.Max(0, time - layer.Attack), layer.Decay)
        * Signal.Ease(1 - (time - held) / layer.Release)
        * (1 + (layer.Tremolo?.At(time, time) ?? 0));
}
