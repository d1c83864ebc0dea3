namespace Thornwick.Scenes;

/// <summary>The round buttons in a level's top right corner. The pause button takes the place of the way back when the battle starts.</summary>
static class Switches
{
    const float Height = 406;

    public static SceneObject Build(UiManager ui)
    {
        var back = Kit.RoundButton("BackBtn", "levels", Hue.Red).Sends(BattleButtons.Back).At(596, Height);
        var pause = Kit.RoundButton("Pause", "pause").Sends(BattleButtons.Pause).At(596, Height).Hidden();
        ui.speedContainer = Kit.Group(
            "Speed",
            Kit.RoundButton("Speedx1", "fast").Sends(BattleButtons.Speedx1),
            Kit.RoundButton("Speedx2", "fast", Hue.Green).Sends(BattleButtons.Speedx2)).Tagged(Tags.Speed).At(672, Height);
        ui.soundContainer = Kit.Group(
            "Sound",
            Kit.RoundButton("SoundOnBtn", "sound-on").Sends(BattleButtons.SoundOn),
            Kit.RoundButton("SoundOffBtn", "sound-off").Sends(BattleButtons.SoundOff)).At(748, Height);

        SceneObject[] switches = [back, pause, ui.speedContainer, ui.soundContainer];
        ui.battleUI.AddRange(switches);
        return Kit.Group("Switches", switches);
    }
}
