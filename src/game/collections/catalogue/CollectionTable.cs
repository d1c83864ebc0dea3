namespace Thornwick.Game;

/// <summary>The themed collections of one difficulty, and the chargers that they ask for.</summary>
public sealed class CollectionTable
{
    public required List<ThemedCollection> Collections { get; init; }

    /// <summary>Each row is a charger's name followed by the levels that drop it.</summary>
    public required List<string[]> Chargers { get; init; }
}
