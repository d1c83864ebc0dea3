/*
 * Lists the oscillator's waveforms; Sine comes first and so is the default.
 */
namespace Thornwick.Baker.Sound;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    Pluck,
}
