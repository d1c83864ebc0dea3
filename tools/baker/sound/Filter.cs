/*
 * Splits a signal into low, band and high parts, carrying two state values from sample to sample.
 * Tune comes before Pass and leaves that state alone, so it can be repeated mid-sound.
 */
namespace Thornwick.Baker.Sound;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
public struct Filter
{
    double gain, damping, first, second;

    public void Tune(double hertz, double q, int rate)
    {
        // The tangent runs to infinity at half the rate, hence the cap at 0.45.
        gain = Math.Tan(Math.PI * Math.Min(hertz / rate, 0.45));
        damping = 1 / q;
    }

    public (double Low, double Band, double High) Pass(double input)
    {
        var high = (input - (damping + gain) * first - second) / (1 + gain * (damping + gain));
        var band = gain * high + first;
        var low = gain * band + second;
        first = gain * high + band;
        second = gain * band + low;
        return (low, band, high);
    }
}
