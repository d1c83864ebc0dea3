namespace Thornwick.Game;

/// <summary>Something that shows the wait for the next wave, and flashes when it begins or ends.</summary>
public abstract class WaveGauge : Component
{
    public required Image timeBar;
    public required SceneObject highlightedFX;
    public float highlightedTO = 0.2f;

    protected WavesInfo wavesInfo { get; private set; } = null!;

    protected override void OnCreate() => wavesInfo = Scenes.Get<WavesInfo>();

    protected override void OnStart() => highlightedFX.Hide();

    protected override void OnDisable() => StopAllRoutines();

    protected IEnumerator<Wait> HighlightTimer()
    {
        highlightedFX.Show();
        yield return Wait.Seconds(highlightedTO);
        highlightedFX.Hide();
    }
}
