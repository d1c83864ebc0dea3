/*
 * Keeps the volume and the two icons in step with the saved isSoundOn flag, at the start, on a
 * press and after each SavedGameProgress event.
 */
namespace Thornwick.Game;

/// <summary>The menus' sound toggle.</summary>
public sealed class SoundManager : Component
{
    const int OnIconChild = 0;
    const int OffIconChild = 1;

    public void SoundOn() => Switch(true);

    public void SoundOff() => Switch(false);

    protected override void OnStart() => Apply(DataManager.instance.progress.isSoundOn);

    // The map's settings have a switch of their own, which this one follows.
    protected override void OnEnable() => EventManager.StartListening(GameEvents.SavedGameProgress, Follow);

    protected override void OnDisable() => EventManager.StopListening(GameEvents.SavedGameProgress, Follow);

    /// <summary>
    /// Reads the flag afresh and only applies it; saving here could trigger the event again.
    /// </summary>
    void Follow(SceneObject? sender, string? text) => Apply(DataManager.instance.progress.isSoundOn);

    void Switch(bool isOn)
    {
        Apply(isOn);
        // Set before the save, so that the save and whoever follows it get the new value.
        DataManager.instance.progress.isSoundOn = isOn;
        DataManager.instance.SaveGameProgress();
    }

    void Apply(bool isOn)
    {
        Run.Current.Sound.Volume = isOn ? 1 : 0;
        Owner[OnIconChild].SetActive(isOn);
        Owner[OffIconChild].SetActive(!isOn);
    }
}
