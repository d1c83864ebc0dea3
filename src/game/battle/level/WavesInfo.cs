namespace Thornwick.Game;

/// <summary>The state of the level's waves, shared by the timer, the call widgets and the level rules.</summary>
public sealed class WavesInfo : Component
{
    /// <summary>One for each wave of the level, in seconds.</summary>
    public List<float> wavesTimeouts = [];

    /// <summary>The waves started so far, which is also the number of the next.</summary>
    public int currentWave { get; set; }

    /// <summary>The share of the wait that is left. A call sets it to 0, which tells the timer to go on to the next wave.</summary>
    public float fillAmount { get; set; } = 1;

    /// <summary>The call window is open: the countdown runs, and the next wave may be called early.</summary>
    public bool releaseTimer { get; set; }

    public void StartNextWave()
    {
        EventManager.TriggerEvent(GameEvents.WaveStart, null, currentWave.ToText());
        currentWave++;
    }
}
