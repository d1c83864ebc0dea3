namespace Thornwick.Scenes;

public static partial class Kit
{
    /// <summary>Darkens the whole screen and takes every press. Its parent must be centred on the screen.</summary>
    public static SceneObject Shade(string name = "Shade") => Image(name, "fonts/white", Screen.Width + 8, Screen.Height + 8)
        .Set<Image>(image => image.Stretches = true).Coloured(Palette.Shade).Solid();

    /// <summary>Parchment in a wooden frame, which is about 34 wide.</summary>
    public static SceneObject Panel(string name, float width, float height) => Image(name, "ui/panel", width, height).Solid();

    /// <summary>A red title ribbon. Its lettering is child 0; with no key, that is left for code to write.</summary>
    public static SceneObject Ribbon(string? titleKey, float width = 480)
    {
        var title = Label("Title", "", 34, width - 150).At(0, 9);
        return Image("Ribbon", "ui/ribbon", width, 84).With(titleKey == null ? title : title.Says(titleKey));
    }

    /// <summary>A titled panel that pops up when shown. The ribbon follows the given parts.</summary>
    public static SceneObject Window(string name, string? titleKey, float width, float height, params IEnumerable<SceneElement?> parts) =>
        Panel(name, width, height).With(parts).With(Ribbon(titleKey, Math.Min(width - 110, 540)).At(0, (height / 2) - 12)).PopsUp();

    /// <summary>A hidden pop-up: its shade is child 0, and child 1 a <see cref="Window"/> that holds the parts.</summary>
    public static SceneObject Dialog(string name, string? titleKey, float width, float height, params IEnumerable<SceneElement?> parts) =>
        Group(name, Shade().FadesIn(), Window("Window", titleKey, width, height, parts)).Hidden();

    /// <summary>A dark well with a coloured bar in it. The bar, child 0, is the image to fill.</summary>
    public static SceneObject Bar(string name, Hue hue, float width, float height = 34) =>
        Image(name, "ui/well", width, height).With(Image("Fill", $"ui/fill-{NameOf(hue)}", width - 8, height - 8));

    /// <summary>A number in a dark well, with its icon over the left end. The label is child 0.</summary>
    public static SceneObject Counter(string name, string icon, string labelName, Color colour, float width = 160) =>
        Image(name, "ui/well", width, 36).With(
            Label(labelName, "0", 24, width - 44).Coloured(colour).At(12, 0),
            Icon(icon, 48).At(2 - (width / 2), 0));

    /// <summary>A small dark tag with an icon and a number. The label is child 0.</summary>
    public static SceneObject PriceTag(string name, string text, string icon = "coin", float width = 76) =>
        Image(name, "ui/price-tag", width, 28).With(
            Label("Amount", text, 18, width - 34).Coloured(Palette.Gold).At(9, 0),
            Icon(icon, 22).At(15 - (width / 2), 0));

    /// <summary>A red disc with a short text, which is child 0.</summary>
    public static SceneObject Badge(string name, string text) => Image(name, "ui/badge", 32, 32).With(Label("Count", text, 19, 26));

    public static SceneObject Row(string name, float spacing, params IEnumerable<SceneElement?> parts) =>
        Grid(name, int.MaxValue, spacing, 0, parts);

    public static SceneObject Column(string name, float spacing, params IEnumerable<SceneElement?> parts) => Grid(name, 1, 0, spacing, parts);

    /// <summary>Keeps its active children laid out about its centre, and takes their size.</summary>
    public static SceneObject Grid(string name, int columns, float spacingX, float spacingY, params IEnumerable<SceneElement?> parts) =>
        Group(name, new LayoutGroup { Columns = columns, Spacing = new Vector2(spacingX, spacingY), FitsContent = true })
            .With(parts).Set<LayoutGroup>(layout => layout.Arrange());

    /// <summary>A clipped view of the content, child 0, that is dragged or turned with the wheel.</summary>
    public static SceneObject Scroll(string name, float width, float height, SceneObject content, bool isVertical) =>
        Group(name, new ScrollView { Content = content, IsVertical = isVertical }, content).Sized(width, height).Solid();

    /// <summary>Puts a "CloseBtn" on a panel's top right corner.</summary>
    public static SceneObject ClosedBy(this SceneObject panel, Action close) =>
        panel.With(CloseButton().At((panel.Size / 2) - new Vector2(18)).OnClick(close));
}
