using System.Collections;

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
        foreach (var flash in flashes)
        {
            if (flash.IsOver)
            {
                flash.Start();
                return;
            }
        }

        var another = new Flash(this);
        flashes.Add(another);
        another.Start();
    }

    /// <summary>The steps of a flash, which can be taken again once they are over.</summary>
    sealed class Flash(WaveGauge gauge) : IEnumerator<Wait>
    {
        const int Over = -1, Showing = 0, Hiding = 1;

        Routine routine = gauge.SpareRoutine();
        int step = Showing;

        public bool IsOver => step == Over || routine.IsDone;

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public void Start()
        {
            step = Showing;
            routine = gauge.StartRoutine(this, routine);
        }

        public bool MoveNext()
        {
            switch (step)
            {
                case Showing:
                    gauge.highlightedFX.Show();
                    (Current, step) = (Wait.Seconds(gauge.highlightedTO), Hiding);
                    return true;
                case Hiding:
                    gauge.highlightedFX.Hide();
                    step = Over;
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose()
        {
        }
    }
}
