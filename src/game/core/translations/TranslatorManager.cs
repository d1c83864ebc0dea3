namespace Thornwick.Game;

/// <summary>Every text that the player reads, in the device's language or else in English.</summary>
public static class TranslatorManager
{
    const string Folder = "Translations/";
    const string FallbackLanguage = "en";

    static readonly object TableKey = new();

    /// <summary>Texts by key, loaded at the run's first use. A missing key throws.</summary>
    public static IReadOnlyDictionary<string, string> Fields => Run.Current.Cached(TableKey, LoadLanguage);

    public static string GetLanguage() => Get2LetterISOCodeFromSystemLanguage().ToLowerInvariant();

    public static string Get2LetterISOCodeFromSystemLanguage() => LanguageCodes.Of(Device.Current.Language);

    static Dictionary<string, string> LoadLanguage()
    {
        var log = Run.Current.Log;
        var load = Device.Current.LoadText;
        if ((load(Folder + GetLanguage()) ?? load(Folder + FallbackLanguage)) is { } resource)
            return TranslationFile.Parse(resource, key => log.Error($"The translation key \"{key}\" is repeated; its first text stays"));

        log.Error($"File not found for Translations: assets/translations/{GetLanguage()}.txt");
        return [];
    }
}
