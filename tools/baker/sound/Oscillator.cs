namespace Thornwick.Baker.Sound;

/// <summary>The raw tone of a layer, one sample at a time.</summary>
public sealed class Oscillator(Layer layer, int rate, Random random)
{
    const double PluckPoint = 0.18;

    readonly double[] travelling = layer.Wave == Wave.Pluck ? new double[rate / 16] : [];
    double cycles;
    int position;

    public double Next(double hertz)
    {
        var step = hertz / rate;
        var bent = cycles + (layer.Fm?.At(cycles, (double)position / rate) ?? 0) / Math.Tau;
        var phase = bent - Math.Floor(bent);
        var sample = layer.Wave switch
        {
            Wave.Sine => step < 0.45 ? Math.Sin(Math.Tau * phase) : 0,
            Wave.Triangle => 4 * Math.Abs(phase - 0.5) - 1,
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5) % 1, step),
            Wave.Pluck => Pluck(phase, 1 / step),
            _ => Noise(),
        };
        cycles += step;
        position++;
        return sample;
    }

    double Noise() => 2 * random.NextDouble() - 1;

    /// <summary>The jump is rounded over two samples; a sharp one would fold back as tuneless whistles.</summary>
    static double Saw(double phase, double step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>A string: the first period is the pull of the finger, and each later one a duller copy of the last.</summary>
    double Pluck(double phase, double period)
    {
        // Averaging two neighbours delays by half a sample, which would leave high notes flat.
        var sample = cycles < 1
            ? (phase < PluckPoint ? 1 - PluckPoint : -PluckPoint) + 0.1 * Noise()
            : (Earlier(period - 0.5) + Earlier(period + 0.5)) / 2;
        return travelling[position % travelling.Length] = sample;
    }

    double Earlier(double samples)
    {
        var place = Math.Max(0, position - samples);
        var index = (int)place;
        return double.Lerp(travelling[index % travelling.Length], travelling[(index + 1) % travelling.Length], place - index);
    }
}
