using Thornwick.Engine;

namespace Thornwick.Desktop;

/// <summary>What a press on a link shows when no browser could open it: the address, to be copied and opened by hand.</summary>
/// <param name="copy">Hands a text to the system's clipboard.</param>
public sealed class LinkSheet(Action<string> copy)
{
    public void Show(Uri address) => Sheet.Open("Link", sheet =>
    {
        var texts = SheetLook.Texts;
        return [SheetLook.Address("LinkSheet", texts["sheet_link_title"], texts["sheet_link_note"], address.OriginalString, address.OriginalString, copy, () => sheet.Close())];
    });
}
