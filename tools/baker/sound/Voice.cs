namespace Thornwick.Baker.Sound;

/// <summary>A player in a score: an instrument and its place in the mix.</summary>
public sealed class Voice
{
    public Phrase Play { get; init; } = new();
    public double Level { get; init; }
    public double Pan { get; init; }
    public float Hall { get; init; } = 0.3f;
    public int Octave { get; init; }

    /// <summary>The share of the left (0) or right (1) side, at the same power wherever the player sits.</summary>
    public float Share(int side) => (float)Math.Cos((Pan + 1) * Math.PI / 4 - side * Math.PI / 2);
}
