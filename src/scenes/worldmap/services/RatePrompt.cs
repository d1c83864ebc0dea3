/*
 * Builds the rating prompt with a shade, panel and canvas of its own instead of going through
 * hub.AddPanel. RateMe receives the stars, the faces and the submit button, and sits outside the
 * hidden window. The panel still shares the hub's camera mover and dispatcher, and
 * hub.CloseEverything finds it like any other MapPanel.
 */
namespace Thornwick.Scenes;

/// <summary>The prompt that asks for one to five stars, over a shade of its own, so that it can come up over anything.</summary>
static class RatePrompt
{
    /// <summary>
    /// Above the calendar's canvas at 20 and below the lesson's at 30.
    /// </summary>
    const int Order = 28;
    const float StarSize = 96;

    public static void AddTo(MapHub hub)
    {
        var shade = Kit.Shade("RateShade").FadesIn().Hidden();
        // A full star lies hidden on each empty one, so a rating can be shown by switching
        // children on.
        var stars = Kit.Row("Stars", 10, Enumerable.Range(1, 5).Select(number =>
            Kit.Image($"Star{number}", "icons/star-empty", StarSize, StarSize).Pressable().With(Kit.Icon("star", StarSize).Hidden()))).At(0, -36);
        var smiles = Kit.Group("Smiles", Enumerable.Range(1, 5).Select(number => Kit.Icon($"smile{number}", 104).Named($"Smile{number}").Hidden())).At(0, 136);
        var submit = Kit.Button("SubmitBtn", "rate_submit", Hue.Green, 260, 76).At(150, -164).Its(out Button submitButton);
        // Nothing can be submitted until code enables the button, which RateMe is handed below.
        submitButton.Interactable = false;
        var later = Kit.Button("LaterBtn", "rate_later", Hue.Blue, 260, 76).At(-150, -164);

        var prompt = Kit.Window(
            "RateMePanel", "rate_title", 760, 500,
            Kit.Image("Face", "ui/round-wood", 130, 130).At(0, 136).With(Kit.Icon("question", 90)),
            smiles,
            Kit.Ink("Question", "", 27, 640).Says("rate_question").At(0, 46),
            stars, later, submit);
        var rateMe = new RateMe { rateStars = stars, rateSmiles = smiles, submitBtn = submitButton };
        var panel = new MapPanel { shade = shade, cameraMover = hub.CameraMover, dispatcher = hub.Dispatcher };
        // With a window of 760 by 500 this is (362, 232), 18 in from the corner, as AddPanel
        // places its own.
        var close = Kit.CloseButton().At((prompt.Size / 2) - new Vector2(18));
        prompt.Hidden().With(panel, close).Sounds("ui/open");
        panel.closeButton = close.Get<Button>();

        // Each way out but the answer puts the prompt off until a later stage.
        later.OnClick(rateMe.rateLater);
        // Unlike in AddPanel, the button is not tied to the panel's Close but to rateLater. The
        // back key presses this same button, so it puts the prompt off too.
        close.OnClick(rateMe.rateLater);
        hub.ClosesOnBack(close);
        hub.BackKey.rateMeSubstrate = shade;
        hub.PopUps.With(Kit.Group("RatePrompt", shade, Kit.Group("RateMe", prompt, rateMe), new Canvas { SortingOrder = Order }));
    }
}
