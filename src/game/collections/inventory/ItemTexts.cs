namespace Thornwick.Game;

/// <summary>The translation keys of consumables and talismans: "Ice Bomb" is named by "consumable_ice_bomb_name".</summary>
public static class ItemTexts
{
    /// <summary>The line that says how many the player owns.</summary>
    public const string CountKey = "consumable_you_have";

    public static string NameKey(string item) => $"{Stem(item)}_name";

    public static string DescriptionKey(string item) => $"{Stem(item)}_desc";

    static string Stem(string item) => $"consumable_{item.ToLowerInvariant().Replace(' ', '_')}";
}
