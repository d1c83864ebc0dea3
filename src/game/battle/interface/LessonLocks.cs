namespace Thornwick.Game;

/// <summary>
/// What a lesson in a battle has locked, to be given back as it was. Buttons are locked; components are switched off,
/// and what they stand on is dimmed so that the player sees that it waits.
/// </summary>
public sealed class LessonLocks
{
    /// <summary>The buttons that a lesson leaves alone: the sound, and the pause, which the back key works anyway.</summary>
    public static readonly string[] AlwaysFree = ["SoundOnBtn", "SoundOffBtn", "Pause", "ResumeBtn"];

    const float Dimmed = 0.45f;

    readonly Dictionary<Button, bool> buttons = [];
    readonly Dictionary<Component, float> switchedOff = [];

    /// <summary>Every button of the level's interface but those that are always free.</summary>
    public void LockInterface(UiManager ui)
    {
        foreach (var button in ui.levelUI.GetAllInChildren<Button>(includeHidden: true))
        {
            if (!AlwaysFree.Contains(button.Owner.Name))
                Lock(button);
        }
    }

    public void Lock(Button button)
    {
        buttons.TryAdd(button, button.Interactable);
        button.Interactable = false;
    }

    public void SwitchOff(Component component, bool dims = true)
    {
        if (!switchedOff.ContainsKey(component))
            switchedOff[component] = component.Owner.Opacity;
        component.Enabled = false;
        if (dims)
            component.Owner.Opacity = switchedOff[component] * Dimmed;
    }

    /// <summary>Gives one back before the rest.</summary>
    public void SwitchOn(Component component)
    {
        if (!switchedOff.Remove(component, out float opacity))
            return;

        component.Enabled = true;
        if (component.Owner.Exists())
            component.Owner.Opacity = opacity;
    }

    public void Free(UiManager? ui)
    {
        foreach (var (button, wasInteractable) in buttons)
        {
            // The battle has closed the ways into the shop meanwhile.
            bool isShop = ui != null && ui.iapBars.Contains(button);
            if (button.Owner.Exists())
                button.Interactable = isShop ? !ui!.isBattleStarted : wasInteractable;
        }

        foreach (var component in switchedOff.Keys.ToList())
            SwitchOn(component);
        buttons.Clear();
    }
}
