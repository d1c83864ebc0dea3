using System.Reflection.Metadata;
using System.Text.RegularExpressions;

namespace Thornwick.Game;

// Each parser answers null for a value that is unusable.
public sealed partial record Settings
{
    const string TimePath = "/getTime";

    /// <summary>The defaults, overridden by whichever variables are set. An unusable value is complained of and ignored.</summary>
    public static Settings From(Func<string, string?> environment, Action<string> complain)
    {
        var defaults = new Settings();
        return new Settings
        {
            timeUrl = Read("THORNWICK_TIME_URL", TimeServer),
            libraryName = Read("THORNWICK_SAVE_LIBRARY", LibraryName) ?? defaults.libraryName,
            listClassName = Read("THORNWICK_SAVE_LIST_CLASS", Matching(@"\w+(\.\w+)*`1")) ?? defaults.listClassName,
            storeID = Read("THORNWICK_ADS_GAME_ID", Matching("[0-9]{7}")) ?? defaults.storeID,
            productIds = Read("THORNWICK_PRODUCT_IDS", ListOf(defaults.productIds.Count, Matching(@"[\w.]+"), mayRepeat: false)) ?? defaults.productIds,
            storePageLink = Read("THORNWICK_STORE_PAGE_LINK", WebAddress) ?? defaults.storePageLink,
            socialPageLink = Read("THORNWICK_SOCIAL_PAGE_LINK", WebAddress) ?? defaults.socialPageLink,
            crossPromotionLink = Read("THORNWICK_CROSS_PROMOTION_LINK", WebAddress) ?? defaults.crossPromotionLink,
            promotedGameLinks = Read("THORNWICK_PROMOTED_GAME_LINKS", ListOf(defaults.promotedGameLinks.Count, WebAddress, mayRepeat: true)) ?? defaults.promotedGameLinks,
        };

        T? Read<T>(string variable, Func<string, T?> parse) where T : class
        {
            // A file of settings may well end each value with a line break, and a blank around a value is no part of it.
            if (environment(variable)?.Trim() is not { Length: > 0 } value)
                return null;

            var parsed = parse(value);
            if (parsed == null)
                complain($"{variable} cannot be {DebugLog.Quote(value)}; the default is used");
            return parsed;
        }
    }

    static Uri? WebAddress(string value) => Uri.TryCreate(value, UriKind.Absolute, out var address) && BrowserLinks.IsWebAddress(address) ? address : null;

    /// <summary>The endpoint's whole address, or only its host.</summary>
    static Uri? TimeServer(string value) => WebAddress(value) is { AbsolutePath: "/" } host ? new Uri(host, TimePath) : WebAddress(value);

    /// <summary>It also stands inside the names of lists, where a bad one would make the save unreadable.</summary>
    static string? LibraryName(string value) =>
        !value.ContainsAny('[', ']', '\\') && TypeName.TryParse($"List`1[[Record, {value}]]", out _) ? value : null;

    static Func<string, string?> Matching(string pattern) => value => Regex.IsMatch(value, $@"\A{pattern}\z") ? value : null;

    /// <summary>Entries with commas between them.</summary>
    static Func<string, T[]?> ListOf<T>(int count, Func<string, T?> parse, bool mayRepeat) where T : class => value =>
    {
        string[] entries = value.Split(',', StringSplitOptions.TrimEntries);
        T[] parsed = [.. (mayRepeat ? entries : entries.Distinct()).Select(parse).OfType<T>()];
        return entries.Length == count && parsed.Length == count ? parsed : null;
    };
}
