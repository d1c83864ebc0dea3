namespace Thornwick.Workbench;

/// <summary>A letter that was not baked would be shown as a question mark.</summary>
sealed class LetteringCheck : ICheck
{
    public void Run(Findings findings) => findings.InGame("translations", game => findings.Add(
        "translations",
        from text in TranslatorManager.Fields
        from letter in text.Value
        where !char.IsWhiteSpace(letter) && !game.Run.Assets.Fonts[0].Glyphs.ContainsKey(letter)
        select $"'{text.Key}' has a '{letter}', which the lettering lacks"));
}
