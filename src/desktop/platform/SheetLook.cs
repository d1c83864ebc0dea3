using Thornwick.Engine;
using Thornwick.Game;
using Thornwick.Scenes;

namespace Thornwick.Desktop;

/// <summary>The platform's sheets: plainer than the game's own panels, so that nobody takes one for the other.</summary>
static class SheetLook
{
    public const float Width = 880;

    static readonly Color Paper = Color.Hex(0xf6f4f0);
    static readonly Color Writing = Color.Hex(0x26262c);
    static readonly Color Quiet = Color.Hex(0x6a6a74);

    public static IReadOnlyDictionary<string, string> Texts => TranslatorManager.Fields;

    /// <summary>A sheet that rises from the bottom edge over a shade. The back key does what <paramref name="back"/> does.</summary>
    public static SceneObject Bottom(string name, string title, float height, Action back, params IEnumerable<SceneElement?> parts) => Kit.Canvas(
        name, 0,
        Kit.Shade().FadesIn(),
        Kit.Image("Sheet", "ui/rounded", Width, height + 30).Coloured(Paper).Solid().At(0, (height / 2) - 450).PopsUp().With(
            Kit.Image("Grip", "ui/rounded", 90, 10).Coloured(Quiet.WithAlpha(0.5f)).At(0, (height / 2) - 4),
            Kit.Ink("Title", title, 34, Width - 80).Coloured(Writing).At(0, (height / 2) - 46))
            .With(parts),
        Kit.Group("Keys", new BackKey { press = back }));

    /// <summary>A sheet with a line over a web address, and buttons that copy <paramref name="copied"/> and close it.</summary>
    public static SceneObject Address(string name, string title, string line, string address, string copied, Action<string> copy, Action close)
    {
        var done = Line("Copied", Texts["sheet_share_copied"], 22, -42).Hidden();
        return Bottom(
            name, title, 400, close,
            Line("Subject", line, 30, 84),
            Kit.Image("Link", "ui/rounded", 700, 60).Coloured(Color.Hex(0xe4e2dc)).At(0, 20).With(
                Line("Address", address, 26, 0).Sized(660, 34)),
            done,
            Choice("CopyBtn", Texts["sheet_share_copy"], Hue.Blue, -170, -120, () =>
            {
                copy(copied);
                done.Show();
            }),
            Choice("CloseBtn", Texts["sheet_close"], Hue.Green, 170, -120, close));
    }

    public static SceneObject Line(string name, string text, float size, float y, float height = 0) =>
        Kit.Ink(name, text, size, Width - 90, height > 0 ? height : null).Coloured(size < 26 ? Quiet : Writing).At(0, y);

    public static SceneObject Choice(string name, string caption, Hue hue, float x, float y, Action press) =>
        Kit.Button(name, null, hue, 300, 76).At(x, y).OnClick(press).Do(button => button[0].Get<Label>().Text = caption);
}
