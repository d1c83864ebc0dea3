namespace Thornwick.Baker.Sound;

/// <summary>A stone hall: eight echoes that feed one another, each pass a little duller.</summary>
public static class Reverb
{
    const float Brightness = 0.45f;

    static readonly double[] Delays = [0.0233, 0.0293, 0.0371, 0.0411, 0.0479, 0.0593, 0.0677, 0.0797];

    /// <summary>The hall's answer alone, left and right, longer than the sound by <paramref name="seconds"/>.</summary>
    public static float[][] Of(float[] dry, double seconds, int rate)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[(int)(delay * rate) | 1]);
        var kept = Array.ConvertAll(Delays, delay => Signal.FromDecibels(-60 * delay / seconds));
        var echoes = new float[lines.Length];
        var length = dry.Length + (int)(seconds * rate);
        float[][] sides = [new float[length], new float[length]];
        for (var i = 0; i < length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
            {
                echoes[n] += Brightness * (kept[n] * lines[n][i % lines[n].Length] - echoes[n]);
                sum += echoes[n];
                sides[n % 2][i] += echoes[n] / 2;
            }

            for (var n = 0; n < lines.Length; n++)
            {
                var input = i < dry.Length ? dry[i] : 0;
                lines[n][i % lines[n].Length] = (n % 4 < 2 ? input : -input) + echoes[(n + 1) % lines.Length] - 2 * sum / lines.Length;
            }
        }

        return sides;
    }
}
