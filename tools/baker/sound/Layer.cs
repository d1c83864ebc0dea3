/*
 * Holds the settings that Synthesiser reads to sound one strand. Play decides which count: with
 * it, the layer performs Notes on an instrument, and its own wave, pitch, filters and envelope go
 * unread.
 */
namespace Thornwick.Baker.Sound;

/// <summary>One strand of an effect or an instrument. assets/sound/README.md explains every field.</summary>
public sealed class Layer
{
    public Wave Wave { get; init; }
    public Curve Pitch { get; init; } = new();
    public Modulation? Fm { get; init; }
    public Modulation? Vibrato { get; init; }
    public Modulation? Tremolo { get; init; }

    /// <summary>
    /// Seconds held before Release; if null, the note's length serves, then Decay, then Attack.
    /// </summary>
    public double? Length { get; init; }
    public double Attack { get; init; } = 0.003;
    public double? Decay { get; init; }
    public double Release { get; init; } = 0.03;
    public float Gain { get; init; } = 1;

    public Curve? Lowpass { get; init; }
    public Curve? Highpass { get; init; }
    public Curve[] Bands { get; init; } = [];
    public double Q { get; init; } = 2;

    public Phrase? Play { get; init; }
    public Phrase Notes { get; init; } = new();
    public double Step { get; init; } = 0.1;

    public double At { get; init; }
    public int Repeat { get; init; } = 1;
    public Curve Every { get; init; } = new();
    public double Scatter { get; init; }
    /// <summary>
    /// The gain factor reached at the last of several repeats: 0.25 over three gives 1, 0.5, 0.25.
    /// </summary>
    public double Fade { get; init; } = 1;
}
