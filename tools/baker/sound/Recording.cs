namespace Thornwick.Baker.Sound;

/// <summary>A finished sound: a run of samples between -1 and 1 for each channel.</summary>
public sealed record Recording(int Rate, params float[][] Channels)
{
    public double Seconds => (double)Channels[0].Length / Rate;

    public float[] Interleave()
    {
        var samples = new float[Channels.Length * Channels[0].Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Channels[i % Channels.Length][i / Channels.Length];
        }

        return samples;
    }
}
