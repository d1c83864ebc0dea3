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

    public static SceneObject Line(string name, string text, float size, float y, float height = 0) =>
        Kit.Ink(name, text, size, Width - 90, height > 0 ? height : null).Coloured(size < 26 ? Quiet : Writing).At(0, y);

    public static SceneObject Choice(string name, string caption, Hue hue, float x, float y, Action press) =>
        Kit.Button(name, null, hue, 300, 76).At(x, y).OnClick(press).Do(button => button[0].Get<Label>().Text = caption);
}
