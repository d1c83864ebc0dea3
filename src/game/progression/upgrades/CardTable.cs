namespace Thornwick.Game;

/// <summary>The upgrade tree's prices and bonuses: every card has five levels.</summary>
public sealed record CardTable
{
    public static CardTable Table => Tables.Load<CardTable>("cards");

    /// <summary>In gold, for the cards of each row from the bottom up.</summary>
    public required int[][] Prices { get; init; }

    /// <summary>By the stat that a card raises: its whole bonus at each level, as a fraction.</summary>
    public required Dictionary<string, float[]> Modifiers { get; init; }
}
