using Thornwick.Engine;
using Thornwick.Game;
using Thornwick.Scenes;

namespace Thornwick.Desktop;

/// <summary>Shows what would be shared, and puts it on the clipboard when asked.</summary>
/// <param name="copy">Hands a text to the system's clipboard.</param>
public sealed class DesktopShare(Action<string> copy) : IShareSheet
{
    public void Share(string title, string subject, string text) => Sheet.Open("Share", sheet =>
        [SheetLook.Address("ShareSheet", title, subject, text, $"{subject} {text}", copy, () => sheet.Close())]);
}
