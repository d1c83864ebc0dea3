/*
 * Builds the pause dialog and hands it to the UiManager. Its buttons call no method of their own;
 * each sends its BattleButtons value, and a BannerWhileShown goes with the dialog.
 */
namespace Thornwick.Scenes;

static class PauseMenu
{
    public static SceneObject Build(UiManager ui) => Kit.Dialog(
        "PauseMenu", "pause_title", 520, 460,
        Kit.Column(
            "Choices", 18,
            Kit.Button("ResumeBtn", "pause_resume", Hue.Green, 360, 92).WithIcon("play").Sends(BattleButtons.Resume),
            Kit.Button("RestartBtn", "pause_restart", Hue.Gold, 360, 80).WithIcon("restart").Sends(BattleButtons.Restart),
            Kit.Button("BackBtn", "pause_back", Hue.Red, 360, 80).WithIcon("levels").Sends(BattleButtons.Back)).At(0, -16))
        .With(new BannerWhileShown())
        .As(out ui.pauseMenu);
}
