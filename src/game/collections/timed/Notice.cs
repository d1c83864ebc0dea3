namespace Thornwick.Game;

/// <summary>A pop-up with one message and a button to dismiss it.</summary>
public sealed class Notice : Component
{
    public required Label notConnectedTxt;

    public void Show(string textKey)
    {
        notConnectedTxt.Text = TranslatorManager.Fields[textKey];
        Owner.Get<MapPanel>().Open();
    }

    public void Hide()
    {
        if (Owner.IsActive)
            Owner.Get<MapPanel>().Close();
    }
}
