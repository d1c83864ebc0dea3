namespace Thornwick.Game;

/// <summary>What a unit is worth.</summary>
public sealed class Price : Component
{
    /// <summary>A monster's bounty, or what a tower costs to build.</summary>
    public int price;

    public int exp;
    public int sellingPrice;

    public void setPrice(int gold) => price = gold;

    public void setSellingPrice(int gold) => sellingPrice = gold;
}
