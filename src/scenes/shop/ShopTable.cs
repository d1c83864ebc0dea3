namespace Thornwick.Scenes;

/// <summary>The table of the map's shops and offers.</summary>
public sealed class ShopTable
{
    public static ShopTable Table => Tables.Load<ShopTable>("shop");

    public required Dictionary<string, int> Prices { get; init; }

    /// <summary>The lines of each offer, by its name.</summary>
    public required Dictionary<string, Dictionary<string, int>> Offers { get; init; }

    public int AdReward { get; init; }
}
