namespace Thornwick.Scenes;

/// <summary>The two ways to start the fight, in the corner that the spells take afterwards.</summary>
static class Preparations
{
    public static SceneObject Build(UiManager ui) => Kit.Group(
        "Preparations",
        Kit.Image("Board", "ui/wood", 490, 132).At(585, -414).Solid(),
        Start("ReplayBtn", "battle_replay", "replay", Hue.Blue, 176, 66).Sends(BattleButtons.Replay).At(452, -404),
        Kit.Group("Start", Start("BattleBtn", "battle_start", "swords", Hue.Green, 236, 84).Sends(BattleButtons.Battle)).Pulses(1.04f).At(670, -400))
        .Do(ui.battleUI.Add);

    static SceneObject Start(string name, string captionKey, string icon, Hue hue, float width, float height) =>
        Kit.Button(name, captionKey, hue, width, height).WithIcon(icon);
}
