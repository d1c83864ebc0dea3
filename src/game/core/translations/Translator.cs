namespace Thornwick.Game;

/// <summary>Fills its object's label from the translation table.</summary>
public sealed class Translator : Component
{
    /// <summary>In place of a key: shows the code of the language itself.</summary>
    public const string LanguageCode = "ISOCode";

    public string TextId = "";

    protected override void OnStart() =>
        Owner.Find<Label>()?.Text = TextId == LanguageCode ? TranslatorManager.GetLanguage() : TranslatorManager.Fields[TextId];
}
