/*
 * Builds the closing window and registers it as a panel without an opener, so only code can show
 * it. The Thanks component sits on the group around the window, which stays active while the
 * window is hidden.
 */
namespace Thornwick.Scenes;

/// <summary>The curtain call after the last level.</summary>
static class ThanksPanel
{
    public static void AddTo(MapHub hub)
    {
        var window = Kit.Window(
            "ThanksScreen", "thanks_title", 900, 640,
            Kit.Image("Rays", "ui/rays", 420, 420).Coloured(Color.Hex(0xf6b62e)).At(0, 70).Spins(30),
            Kit.Image("Keep", "map/keep", 240, 274).At(0, 110),
            Hero("DarkArcher", -320), Hero("SwordMaster", -195), Hero("BlueMage", 195), Hero("OrcMage", 320),
            Kit.Image("Divider", "ui/divider").At(0, -82),
            Kit.Ink("Text", "", 28, 740, 130).Says("thanks_text").At(0, -168),
            Kit.Button("OkBtn", "thanks_close", Hue.Green, 320, 88).At(0, -306).As(out var ok));

        // The window needs this parent before AddPanel runs, which would otherwise put it straight
        // among the panels. The banners are counted here once, so they must be complete by now.
        hub.Panels.With(Kit.Group("Thanks", window, new Thanks { numberOfLevels = hub.Overview.banners.Count }));
        ok.OnClick(hub.AddPanel(window.Sounds("ui/level-up"), opener: null).Close);
    }

    /// <summary>They face the keep.</summary>
    static SceneObject Hero(string name, float x) =>
        Kit.Group(name, Figures.Widget($"heroes/{name}", 1.5f)).At(x, -36).Scaled(-Math.Sign(x), 1).Bobs(12, 0.6f + (Math.Abs(x + 100) / 2000));
}
