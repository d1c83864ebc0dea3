/*
 * Writes the header field by field, then the samples in the order given, so several channels must
 * arrive interleaved.
 */
namespace Thornwick.Baker.Pipeline;

/// <summary>Writes 16-bit WAV files with the plain 44-byte header, which is the only kind that the game reads.</summary>
public static class WaveFile
{
    public static void Write(string path, ReadOnlySpan<float> samples, int sampleRate, int channels)
    {
        const short Pcm = 1;
        int dataBytes = samples.Length * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts what follows this field: the 44-byte header less its first 8 bytes, plus the
        // data.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write((short)channels);
        file.Write(sampleRate);
        file.Write(sampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(dataBytes);
        // Clamping keeps loud samples from wrapping round; 1 becomes 32767 and -1 becomes -32767.
        foreach (float sample in samples)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
