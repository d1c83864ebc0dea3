namespace Thornwick.Game;

/// <summary>What differs between one release of the game and another. <see cref="From"/> names the variable that overrides each.</summary>
public sealed partial record Settings
{
    public const string DefaultLibraryName = "Thornwick, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string DefaultListClassName = "System.Collections.Generic.List`1";

    public static Settings Current => Device.Current.Settings;

    /// <summary>The time server. With none, the machine's own clock answers.</summary>
    public Uri? timeUrl { get; init; }

    /// <summary>The library that the save files say their classes come from.</summary>
    public string libraryName { get; init; } = DefaultLibraryName;

    /// <summary>The class that the save files say their lists are.</summary>
    public string listClassName { get; init; } = DefaultListClassName;

    /// <summary>The game's seven digits at the advertising service.</summary>
    public string storeID { get; init; } = "1000001";

    /// <summary>The store's seven gold packs and then its seven diamond packs, each from the smallest up.</summary>
    public IReadOnlyList<string> productIds { get; init; } =
    [
        "qv5_gold_2_5k", "qv5_gold_4_5k", "qv5_gold_10k", "qv5_gold_20k", "qv5_gold_40k", "qv5_gold_80k", "qv5_gold_200k",
        "qv5_diamond_5", "qv5_diamond_8", "qv5_diamond_15", "qv5_diamond_30", "qv5_diamond_60", "qv5_diamond_120", "qv5_diamond_300",
    ];

    public Uri storePageLink { get; init; } = new("https://example.org/games/thornwick");
    public Uri socialPageLink { get; init; } = new("https://example.org/social/thornwick");

    /// <summary>The game that the loading screen promotes.</summary>
    public Uri crossPromotionLink { get; init; } = new("https://example.org/games/1");

    /// <summary>The games of the world map's strip.</summary>
    public IReadOnlyList<Uri> promotedGameLinks { get; init; } = [.. Enumerable.Range(1, 9).Select(game => new Uri($"https://example.org/games/{game}"))];
}
