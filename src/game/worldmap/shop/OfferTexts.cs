namespace Thornwick.Game;

/// <summary>Gives the offer frame the title and the pitch of the offer that it shows. The offer's own children are all lines.</summary>
public sealed class OfferTexts : Component
{
    public required Label title, pitch;
    public required string titleKey, pitchKey;

    protected override void OnEnable()
    {
        title.Text = TranslatorManager.Fields[titleKey];
        pitch.Text = TranslatorManager.Fields[pitchKey];
    }
}
