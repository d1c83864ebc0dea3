namespace Thornwick.Game;

/// <summary>Something that shows the wait for the next wave, and flashes when it begins or ends.</summary>
public abstract class WaveGauge : Component
{
    public required Image timeBar;
    public required SceneObject highlightedFX;
    public float highlightedTO = 0.2f;

    // The flashes that have run, to be run again, and one to begin with: a wave's start should make nothing.
    readonly List<Flash> flashes = [];

    protected WavesInfo wavesInfo { get; private set; } = null!;

    protected override void OnCreate()
    {
        wavesInfo = Scenes.Get<WavesInfo>();
        flashes.Add(new Flash(this));
    }

    protected override void OnStart() => highlightedFX.Hide();

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>A flash of its own, for a routine that waits for it.</summary>
    protected IEnumerator<Wait> HighlightTimer() => new Flash(this);

    /// <summary>Flashes, in a flash that has run before if one is over; for a flash that nothing waits for.</summary>
    protected void Highlight()
    {
        if (RepeatedSteps.FirstOver(flashes) is not { } flash)
            flashes.Add(flash = new Flash(this));
        flash.Start();
    }

    /// <summary>The steps of a flash, which can be taken again once they are over.</summary>
    sealed class Flash(WaveGauge gauge) : RepeatedSteps(gauge)
    {
        bool isShown;

        public void Start()
        {
            isShown = false;
            Walk();
        }

        protected override Wait? Next()
        {
            isShown = !isShown;
            if (isShown)
            {
                gauge.highlightedFX.Show();
                return Wait.Seconds(gauge.highlightedTO);
            }

            gauge.highlightedFX.Hide();
            return null;
        }
    }
}
