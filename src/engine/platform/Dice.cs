namespace Thornwick.Engine;

/// <summary>The run's seeded source of randomness.</summary>
public sealed class Dice(int seed)
{
    readonly Random source = new(seed);

    /// <summary>A real from 0 to 1, both included.</summary>
    public float Value => source.Next((1 << 24) + 1) / (float)(1 << 24);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="end"/>; <paramref name="min"/> when there is none.</summary>
    public int Range(int min, int end) => end > min ? source.Next(min, end) : min;

    /// <summary>A real between the two, both included.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public void Shuffle<T>(Span<T> items) => source.Shuffle(items);
}
