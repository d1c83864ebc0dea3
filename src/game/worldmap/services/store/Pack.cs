/*
 * Ties each product on sale to its amount and, through the settings, to its store id, with lookups
 * both ways.
 */
namespace Thornwick.Game;

/// <summary>What one of the store's products pays.</summary>
public sealed record Pack(ItemType Type, int Amount)
{
    /// <summary>
    /// Rows must keep the enum's order, as Of looks them up by position: Diamond5 is 7, the eighth
    /// row. StarterPack is 14, past the last row, and gives null.
    /// </summary>
    public static readonly IReadOnlyList<Pack> All =
    [
        new(ItemType.Gold2_5k, 2500), new(ItemType.Gold4_5k, 4500), new(ItemType.Gold10k, 10_000), new(ItemType.Gold20k, 20_000),
        new(ItemType.Gold40k, 40_000), new(ItemType.Gold80k, 80_000), new(ItemType.Gold200k, 200_000),
        new(ItemType.Diamond5, 5), new(ItemType.Diamond8, 8), new(ItemType.Diamond15, 15), new(ItemType.Diamond30, 30),
        new(ItemType.Diamond60, 60), new(ItemType.Diamond120, 120), new(ItemType.Diamond300, 300),
    ];

    /// <summary>
    /// Gold types are numbered 0 to 6, below Diamond5.
    /// </summary>
    public bool IsGold => Type < ItemType.Diamond5;

    public string ProductId => Settings.Current.productIds[(int)Type];

    /// <summary>None for a gift.</summary>
    public static Pack? Of(ItemType type) => All.ElementAtOrDefault((int)type);

    public static Pack? WithID(string productId) => All.FirstOrDefault(pack => pack.ProductId == productId);
}
