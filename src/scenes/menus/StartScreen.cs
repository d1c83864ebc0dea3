/*
 * Builds the title scene: permanent and scene services, camera, title canvas and loading doors.
 * The start button and the promotion button call the LevelLoader directly, while the levels,
 * credits and quit buttons send text messages named by MainMenu. One credits dialog serves both as
 * MainMenu's creditsMenu and as the canvas's last child, which puts it over the rest.
 */
namespace Thornwick.Scenes;

static class StartScreen
{
    public static IEnumerable<SceneObject> Build()
    {
        var loader = new LevelLoader { exitFromScene = true };
        var credits = Credits();
        // The start button sits in a group that pulses in its place, which keeps the pulse apart
        // from the button's own press feedback. Cloud periods of 70, 84 and 60 seconds line up
        // again only after 420.
        return
        [
            .. Services.Permanent(),
            Services.OfScene(),
            Kit.MainCamera("music/title"),
            Kit.Canvas(
                "Title", 0,
                new MainMenu { startSceneName = SceneNames.Chooser, creditsMenu = credits },
                Kit.Image("Scene", "title/scene"),
                Kit.Image("Cloud", "title/cloud1").At(-640, 385).Drifts(120, 70),
                Kit.Image("Cloud", "title/cloud2").At(400, 385).Drifts(-110, 84),
                Kit.Image("Cloud", "title/cloud3").At(-170, 405).Drifts(-110, 60),
                Kit.Image("Logo", "title/logo").At(0, 250).Bobs(8, 4),
                Kit.Group("Start", Kit.Button("StartBtn", "start_play", Hue.Green, 360, 108).Do(start => loader.disableBtnOnClick = start.Get<Button>())
                    .OnClick(() => loader.LoadLevel(SceneNames.WorldMapNumber))
                    .OnClick(loader.DisableBtnOnClick)).At(0, -215).Pulses(1.035f, 1.8f),
                Kit.Button("LevelsBtn", "start_levels", Hue.Gold, 230, 70).At(-125, -335).Sends(MainMenu.Start),
                Kit.Button("CreditsBtn", "start_credits", Hue.Blue, 230, 70).At(125, -335).Sends(MainMenu.OpenCredits),
                Kit.SoundToggle().At(662, 400),
                Kit.RoundButton("QuitBtn", "exit", Hue.Red).At(746, 400).Sends(MainMenu.Quit),
                Kit.MenuButton("MoreGamesBtn", "gift", "start_more_games", Hue.Purple, 76).At(-725, -370).OnClick(loader.CrossPromotion),
                credits),
            Doors.Loader(loader),
        ];
    }

    /// <summary>
    /// The close button is placed by hand, 18 pixels in from the corner (390, 280) as ClosedBy
    /// would do, because it sends a message instead of calling an action.
    /// </summary>
    static SceneObject Credits() => Kit.Dialog(
        "Credits", "start_credits", 780, 560,
        Kit.Ink("Makers", "", 27, 640, 130).Says("credits_makers").At(0, 125),
        Figures.Widget("heroes/SwordMaster", 1.4f).At(-150, -70),
        Figures.Widget("heroes/BlueMage", 1.4f).At(-30, -70),
        Figures.Widget("monsters/GreenGoblin", 1.4f).At(150, -70).Do(goblin => goblin.ScaleX *= -1),
        Kit.Image("Divider", "ui/divider").At(0, -105),
        Kit.Ink("Thanks", "", 21, 640, 90).Says("credits_thanks").Coloured(Palette.Rust).At(0, -172),
        Kit.CloseButton().At(372, 262).Sends(MainMenu.CloseCredits));
}
