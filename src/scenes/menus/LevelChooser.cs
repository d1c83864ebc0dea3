/*
 * Builds the scene in which the player leafs through level previews and starts one. A LevelChoose
 * component holds the state: it is given a preview for each campaign level, the toggle templates
 * and the folders to fill. The window's arrows, play button and close button call its methods.
 * Build creates it first, because the window both uses its parts and writes the arrow buttons back
 * into it.
 */
namespace Thornwick.Scenes;

/// <summary>The short way into a battle: a page for each level that is open.</summary>
static class LevelChooser
{
    const float Width = 1080;
    const float Height = 770;

    public static IEnumerable<SceneObject> Build()
    {
        var chooser = new LevelChoose
        {
            exitSceneName = SceneNames.StartScreen,
            levelsTemplates = [.. Campaign.Levels.Select(Preview)],
            togglesFolder = Kit.Row("Toggles", 0).At(0, -272),
            activeToggleTemplate = Dot(Kit.Image("Dot", "ui/dot-off", 19, 19).With(Kit.Image("Mark", "ui/dot-on", 24, 24))),
            inactiveToggleTemplate = Dot(Kit.Icon("lock", 24).Named("Locked")),
            currentLevel = Kit.Group("Preview").At(0, 100),
        };
        // The play button straddles the panel's lower edge: its centre is at -385 + 14 = -371, so
        // its 96 pixels reach from -323 to -419.
        var window = Kit.Window(
            "Chooser", "chooser_title", Width, Height,
            chooser.currentLevel,
            chooser.togglesFolder,
            Arrow("PrevBtn", "arrow-left", chooser.DisplayPrevLevel).At(-430, 100).Its(out chooser.prevLevelButton),
            Arrow("NextBtn", "arrow-right", chooser.DisplayNextLevel).At(430, 100).Its(out chooser.nextLevelButton),
            Kit.Button("Play", "level_selector_play", Hue.Green, 320, 96).At(0, (-Height / 2) + 14).OnClick(chooser.GoToLevel));

        return
        [
            Services.OfScene(),
            Kit.MainCamera("music/title"),
            Kit.Canvas(
                "Chooser", 0,
                chooser, Kit.Image("Scene", "title/scene"), Kit.Shade().Coloured(Palette.Shade.WithAlpha(0.3f)), window.ClosedBy(chooser.Exit).Sounds("ui/open")),
        ];
    }

    /// <summary>
    /// Offsets are from the preview's own centre, which sits 100 above the window's, so the title
    /// at -232 lands at -132.
    /// </summary>
    static SceneObject Preview(int level) => Kit.Group(
        SceneNames.OfLevel(level),
        LevelPictures.Framed(LevelPictures.ThumbOf(level), 640),
        Kit.Disc("Badge", Hue.Red, 84).At(-316, 168).With(Kit.Label("Number", level.ToText(), 36, 60).At(0, 1)),
        Kit.Ink("Title", "", 38, 800).Says(Banners.TitleKey(level)).Coloured(Palette.Rust).At(0, -232),
        Kit.Ink("Description", "", 25, 900, 70).Says(Banners.DescriptionKey(level)).At(0, -296)).FadesIn();

    /// <summary>
    /// The page sound replaces the click that RoundButton has already set, so it must be set
    /// afterwards.
    /// </summary>
    static SceneObject Arrow(string name, string icon, Action turn) =>
        Kit.RoundButton(name, icon, Hue.Blue, 96).OnClick(turn).Set<Button>(button => button.Sound = Assets.Sound("ui/page"));

    /// <summary>The dots only show the page; the arrows turn it.</summary>
    static Toggle Dot(SceneObject look) => look.Add(new Toggle { Mark = look.FindChild("Mark"), Interactable = false });
}
