namespace Thornwick.Game;

/// <summary>The codes that translation files are named by. A few differ from the standard ones.</summary>
static class LanguageCodes
{
    /// <param name="language">A language tag such as "sv" or "zh-Hant-TW".</param>
    public static string Of(string language) => language.Split('-', '_', '.')[0].ToUpperInvariant() switch
    {
        "BE" => "BY",
        "CS" => "CZ",
        "HE" => "IW",
        "ID" => "IN",
        "NB" or "NN" => "NO",
        "SR" or "HR" or "BS" => "SH",
        "SV" => "SW",
        ("AF" or "AR" or "BG" or "CA" or "DA" or "DE" or "EL" or "ES" or "ET" or "EU" or "FI" or "FO" or "FR" or "HU" or "IS" or "IT" or "JA"
            or "KO" or "LT" or "LV" or "NL" or "NO" or "PL" or "PT" or "RO" or "RU" or "SH" or "SK" or "SL" or "TH" or "TR" or "UK" or "VI" or "ZH")
            and var code => code,
        _ => "EN",
    };
}
