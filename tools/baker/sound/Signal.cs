namespace Thornwick.Baker.Sound;

/// <summary>Arithmetic on runs of samples.</summary>
public static class Signal
{
    const double LoudnessWindow = 0.15;

    public static float FromDecibels(double decibels) => (float)Math.Pow(10, decibels / 20);

    /// <summary>What is left of a sound that takes <paramref name="decay"/> seconds to fall by 40 dB.</summary>
    public static double Falloff(double time, double? decay) => decay is { } seconds ? Math.Exp(-4.6 * time / seconds) : 1;

    /// <summary>Rises from 0 to 1 with no corner at either end.</summary>
    public static double Ease(double progress) => progress >= 1 ? 1 : progress <= 0 ? 0 : progress * progress * (3 - 2 * progress);

    public static float Peak(float[] samples)
    {
        var peak = 1e-9f;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    /// <summary>The strength of the loudest moment, which is nearer than the peak to how loud a sound seems.</summary>
    public static float Loudness(float[] samples, int rate)
    {
        var window = (int)(LoudnessWindow * rate);
        double energy = 0, most = 1e-18;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    public static void Scale(float[] samples, float gain)
    {
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
        }
    }

    /// <summary>Adds a sound to a track, which grows to hold it.</summary>
    public static void Mix(ref float[] track, float[] sound, int at, float gain)
    {
        Array.Resize(ref track, Math.Max(track.Length, at + sound.Length));
        for (var i = 0; i < sound.Length; i++)
        {
            track[at + i] += sound[i] * gain;
        }
    }

    /// <summary>Takes out any offset, and rumble too low for a speaker.</summary>
    public static void CutRumble(float[] samples, int rate)
    {
        var filter = new Filter();
        filter.Tune(35, 0.7, rate);
        foreach (ref var sample in samples.AsSpan())
        {
            sample = (float)filter.Pass(sample).High;
        }
    }
}
