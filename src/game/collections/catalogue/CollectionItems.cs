namespace Thornwick.Game;

/// <summary>
/// How collection items are named. An item's name is its picture's name under "items/". A charger is saved under its
/// name without " Charger"; every other item under its whole name.
/// </summary>
public static class CollectionItems
{
    public const string PictureFolder = "items/";
    public const string ChargerSuffix = " Charger";
    public const string Chargers = "Chargers";

    // The prizes and bonuses that are no collection items.
    public const string Coins = "Coins";
    public const string IceBomb = "Ice Bomb";
    public const string Dynamite = "Dynamite";
    public const string NukeTown = "Nuke Town";

    public static string PictureOf(string item) => PictureFolder + item;

    public static string NameOf(Picture? picture) => picture?.Name ?? "";

    public static bool IsCharger(string item) => item.EndsWith("Charger", StringComparison.Ordinal);

    /// <summary>The name that the save counts it under.</summary>
    public static string SavedName(string item) => item.EndsWith(ChargerSuffix, StringComparison.Ordinal) ? item[..^ChargerSuffix.Length] : item;

    /// <summary>Gold and the two consumables, which a card can pay and which the popup tells of in their own way.</summary>
    public static bool IsGoods(string item) => item is Coins or IceBomb or Dynamite;
}
