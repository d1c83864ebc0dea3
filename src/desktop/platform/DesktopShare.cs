using Thornwick.Engine;
using Thornwick.Game;
using Thornwick.Scenes;

namespace Thornwick.Desktop;

/// <summary>Shows what would be shared, and puts it on the clipboard when asked.</summary>
/// <param name="copy">Hands a text to the system's clipboard.</param>
public sealed class DesktopShare(Action<string> copy) : IShareSheet
{
    public void Share(string title, string subject, string text) => Sheet.Open("Share", sheet =>
    {
        void Close() => sheet.Close();
        var texts = SheetLook.Texts;
        var copied = SheetLook.Line("Copied", texts["sheet_share_copied"], 22, -42).Hidden();
        return
        [
            SheetLook.Bottom(
                "ShareSheet", title, 400, Close,
                SheetLook.Line("Subject", subject, 30, 84),
                Kit.Image("Link", "ui/rounded", 700, 60).Coloured(Color.Hex(0xe4e2dc)).At(0, 20).With(
                    SheetLook.Line("Address", text, 26, 0).Sized(660, 34)),
                copied,
                SheetLook.Choice("CopyBtn", texts["sheet_share_copy"], Hue.Blue, -170, -120, () =>
                {
                    copy($"{subject} {text}");
                    copied.Show();
                }),
                SheetLook.Choice("CloseBtn", texts["sheet_close"], Hue.Green, 170, -120, Close)),
        ];
    });
}
