/*
 * Builds a window for each entry of UiManager.TowerNotices and hands over the group that holds
 * them. Group and windows are all hidden, so a notice appears only when both the group and its
 * window are shown.
 */
namespace Thornwick.Scenes;

/// <summary>Announces the tower level that each of the first levels opens, and shows what it looks like.</summary>
static class TowersNotice
{
    public static SceneObject Build(UiManager ui) =>
        Kit.Group("TowersAvailable", UiManager.TowerNotices.Select(notice => Variant(notice.TowerLevel, ui))).Hidden().As(out ui.towersAvailable);

    /// <summary>
    /// Title and text are left empty here. The towers are centred for four families: places 0 to 3
    /// stand at -264, -88, 88 and 264.
    /// </summary>
    static SceneObject Variant(int towerLevel, UiManager ui) => Kit.Group(
        $"TowerLevel{towerLevel}",
        Kit.Shade().FadesIn(),
        Kit.Panel("Window", 860, 560).PopsUp().With(
            Kit.Group("Texts", Kit.Ribbon(null, 620).At(0, 268), Kit.Group("Body", Kit.Ink("Text", "", 26, 700, 76)).At(0, -102)),
            Kit.Image("Showcase", "ui/inset", 740, 246).At(0, 80).With(Towers.Families.Select((family, place) =>
                Figures.Widget($"towers/L{towerLevel}{family}", 1.08f).At((place - 1.5f) * 176, -82))),
            Kit.Button("ResumeBtn", "button_ok").OnClick(ui.ResumeGame).At(0, -190))).Sounds("ui/notice").Hidden();
}
