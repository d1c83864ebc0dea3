namespace Thornwick.Game;

/// <summary>What a store button buys. The packs are in the order of <see cref="Settings.productIds"/>; the two gifts have no product.</summary>
public enum ItemType
{
    Gold2_5k,
    Gold4_5k,
    Gold10k,
    Gold20k,
    Gold40k,
    Gold80k,
    Gold200k,
    Diamond5,
    Diamond8,
    Diamond15,
    Diamond30,
    Diamond60,
    Diamond120,
    Diamond300,
    StarterPack,
    HeroOffer,
}
