namespace Thornwick.Game;

/// <summary>How many of one consumable or talisman the player owns.</summary>
[Serializable]
public sealed class ShopItemInfo(string name, int collected, bool isTalisman)
{
    public string name = name;
    public int collected = collected;
    public bool isTalisman = isTalisman;
}
