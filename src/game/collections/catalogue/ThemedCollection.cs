namespace Thornwick.Game;

/// <summary>Five pieces that combine into a final item, and the card that shows them.</summary>
public sealed class ThemedCollection
{
    public required string Name { get; init; }

    /// <summary>Each row is a piece's name followed by the levels that drop it.</summary>
    public required List<string[]> Pieces { get; init; }

    public required string Final { get; init; }

    /// <summary>The chargers that combining also takes, with how many of each.</summary>
    public required Dictionary<string, int> Chargers { get; init; }

    /// <summary>What combining pays besides the final item: a name and how many.</summary>
    public required string[] Bonus { get; init; }

    public string BonusName => Bonus[0];

    public int BonusCount => Bonus[1].ToNumberOrZero();
}
