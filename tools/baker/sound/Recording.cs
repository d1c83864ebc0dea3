namespace Thornwick.Baker.Sound;

/// <summary>A finished sound: a run of samples between -1 and 1 for each channel.</summary>
public sealed record Recording(int Rate, params float[][] Channels)
{
    public double Seconds => (double)Channels[0].Length / Rate;

    /// <summary>The sound as a 16-bit PCM WAV file.</summary>
    public byte[] ToWav()
    {
        const short Pcm = 1, Bits = 16;
        var frameSize = Channels.Length * sizeof(short);
        var dataSize = Channels[0].Length * frameSize;
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write((short)Channels.Length);
        writer.Write(Rate);
        writer.Write(Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(dataSize);
        for (var i = 0; i < Channels[0].Length; i++)
        {
            foreach (var channel in Channels)
            {
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
            }
        }

        return file.ToArray();
    }
}
