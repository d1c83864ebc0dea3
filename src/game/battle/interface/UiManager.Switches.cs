namespace Thornwick.Game;

// Pause, speed and sound.
public sealed partial class UiManager
{
    const float HighSpeed = 1.5f;

    /// <summary>Child 0 is shown while the sound is on, child 1 while it is off.</summary>
    public SceneObject soundContainer = null!;

    /// <summary>Child 0 is shown at normal speed, child 1 at high speed.</summary>
    public SceneObject speedContainer = null!;

    public bool paused { get; private set; }

    /// <summary>
    /// The time scale of a battle that nothing holds up, and 0 while the first battle's lesson holds time still for the
    /// meteor, whatever gave time back: a pause's end or a spell taken back. The time hero only ever quickens it: a damaged
    /// save with his level far below 1 would otherwise slow every battle to a standstill.
    /// </summary>
    public static float RunningSpeed => Tutorial.IsHoldingTime ? 0 : Progress.gameSpeed + Math.Max(0, BalanceTable.instance.GetHeroSpeedModifier());

    public void PauseGame(bool pause)
    {
        paused = pause;
        Time.Scale = pause ? 0 : RunningSpeed;
        EventManager.TriggerEvent(GameEvents.GamePaused, null, pause ? GameEvents.Yes : GameEvents.No);
    }

    public void SetSpeed(SceneObject button, float speed)
    {
        ShowSide(button.Parent!, first: speed != HighSpeed);
        Progress.gameSpeed = speed;
        Time.Scale = RunningSpeed;
        DataManager.instance.SaveGameProgress();
    }

    public void SoundOn(SceneObject button) => SwitchSound(button.Parent!, true);

    public void SoundOff(SceneObject button) => SwitchSound(button.Parent!, false);

    static void SwitchSound(SceneObject container, bool isOn)
    {
        Progress.isSoundOn = isOn;
        ShowSound(container);
        DataManager.instance.SaveGameProgress();
    }

    static void ShowSound(SceneObject container)
    {
        Run.Current.Sound.Volume = Progress.isSoundOn ? 1 : 0;
        ShowSide(container, first: Progress.isSoundOn);
    }

    static void ShowSide(SceneObject container, bool first)
    {
        container[0].SetActive(first);
        container[1].SetActive(!first);
    }

    void ApplySavedSound() => ShowSound(soundContainer);

    void ApplySavedSpeed()
    {
        // Saves from before the speed button hold 0, and a damaged one may hold any number or none: 0 would stop every
        // battle for good, and 50 would run it away. The level interface comes first, so nothing reads the speed before
        // this; the record is mended in place, so a run names a bad speed once.
        if (Progress.gameSpeed is not (1 or HighSpeed))
        {
            Log.Info($"The saved speed {Progress.gameSpeed.ToTextWithPoint()} is none that a battle offers, so it counts as 1");
            Progress.gameSpeed = 1;
            DataManager.instance.SaveGameProgress();
        }

        bool isHigh = Progress.gameSpeed == HighSpeed;
        Time.Scale = isHigh ? HighSpeed : 1;
        ShowSide(speedContainer, first: !isHigh);
    }
}
