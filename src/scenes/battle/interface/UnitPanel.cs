/*
 * Builds the panel with its portrait, name and two lines left blank. The widgets are caught in out
 * variables as the arguments are evaluated in order, so the ShowInfo that takes them has to come
 * last; it is also handed to the UiManager.
 */
namespace Thornwick.Scenes;

/// <summary>The panel that describes a unit. It puts itself away when the level starts.</summary>
static class UnitPanel
{
    public static SceneObject Build(UiManager ui) => Kit.Image("UnitInfo", "ui/tooltip", 380, 96).At(0, -392).With(
        Kit.Image("Portrait", null, 72, 72).At(-138, 0).Its(out Image portrait),
        Kit.Label("Name", "", 24, 260, Align.Start).At(40, 20).Its(out Label name),
        Line("Primary", -76, out var primaryIcon, out var primaryText),
        Line("Secondary", 64, out var secondaryIcon, out var secondaryText),
        new ShowInfo
        {
            unitIcon = portrait,
            unitName = name,
            primaryIcon = primaryIcon,
            primaryText = primaryText,
            secondaryIcon = secondaryIcon,
            secondaryText = secondaryText,
        }.As(out ui.showInfo));

    /// <summary>
    /// The text begins at 68 - 48 = 20, which is 6 units after the icon's edge.
    /// </summary>
    static SceneObject Line(string name, float x, out Image icon, out Label text) => Kit.Group(
        name, Kit.Image("Icon", null, 28, 28).Its(out icon), Kit.Label("Text", "", 20, 96, Align.Start).At(68, 0).Its(out text)).At(x, -18);
}
