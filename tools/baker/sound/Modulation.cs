namespace Thornwick.Baker.Sound;

/// <summary>A sine that bends a layer's phase, pitch or loudness.</summary>
public sealed class Modulation
{
    public double Rate { get; init; }
    public double Depth { get; init; }
    public double? Decay { get; init; }

    public double At(double cycles, double time) => Depth * Signal.Falloff(time, Decay) * Math.Sin(Math.Tau * Rate * cycles);
}
