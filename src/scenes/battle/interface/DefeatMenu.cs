/*
 * Builds two hidden groups and hands them to the UiManager, which can show the defeat window with
 * or without the offer to continue. The offer is placed to look as if it hung from the window, so
 * moving or resizing one means adjusting the other.
 */
namespace Thornwick.Scenes;

/// <summary>The news of a defeat, and under it the offer to fight the lost wave again. Both stand for one second.</summary>
static class DefeatMenu
{
    /// <summary>
    /// The second goblin's ScaleX is multiplied, not set, so that it is mirrored and still keeps
    /// its size of 1.9.
    /// </summary>
    public static SceneObject Build(UiManager ui) => Kit.Group(
        "DefeatMenu",
        Kit.Shade().FadesIn(),
        Kit.Image("Glow", "ui/glow", 1500, 1500).Coloured(Palette.Danger).FadesIn(),
        Kit.Panel("Window", 760, 360).PopsUp().At(0, 120).With(
            Kit.Ribbon("defeat_title", 400).Scaled(1.7f).At(0, 178),
            Figures.Widget("monsters/GreenGoblin", 1.9f).At(-200, -74),
            Kit.Icon("wave", 170).At(0, 6),
            Figures.Widget("monsters/GreenGoblin", 1.9f).At(200, -74).Do(goblin => goblin.ScaleX *= -1),
            Kit.Ink("Advice", "", 28, 640).Says("defeat_advice").At(0, -114))).Hidden().As(out ui.defeatMenu);

    public static SceneObject ContinueOffer(UiManager ui) => Kit.Group(
        "ContinueMenu",
        Kit.Group("Straps", Strap(-250), Strap(250)).FadesIn(),
        Kit.Image("Window", "ui/wood", 760, 200).Solid().PopsUp().With(
            Kit.Icon("heart", 84).At(-306, -10),
            Kit.Label("Question", "", 27, 660).Says("continue_question").At(0, 66),
            Kit.Group(
                "Offer",
                Kit.Image("Shine", "ui/highlight", 520, 140),
                Kit.Icon("hourglass", 80).At(306, 8).Pulses(1.12f, 0.5f),
                ContinueButton(ui)).At(0, -18))).At(0, -180).Hidden().As(out ui.continueMenu);

    /// <summary>
    /// Bridges the gap between the two menus: the window ends at 120 - 180 = -60, the plank begins
    /// at -180 + 100 = -80, and a strap reaches from -100 to -40.
    /// </summary>
    static SceneObject Strap(float x) => Kit.Image("Strap", "ui/plank", 60, 26).Turned(90).At(x, 110);

    /// <summary>
    /// The caption is narrowed and moved left to make room for the price: it ends at -82 + 125 =
    /// 43, and the well begins at 144 - 70 = 74.
    /// </summary>
    static SceneObject ContinueButton(UiManager ui) => Kit.Button("ContinueBtn", "continue_button", Hue.Green, 480, 104)
        .Do(button => button[0].Sized(250, 60).At(-82, 5)).Its(out ui.continueButton).Sends(BattleButtons.Continue)
        .With(Kit.Image("Price", "ui/well", 140, 52).At(144, 5).With(
            Kit.Icon("coin", 56).At(-58, 0),
            Kit.Label("Amount", Campaign.ContinuePrice.ToText(), 34, 90).Coloured(Palette.Gold).At(16, 0).Its(out ui.continuePriceTxt)));
}
