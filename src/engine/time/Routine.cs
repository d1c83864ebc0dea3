namespace Thornwick.Engine;

/// <summary>A running routine or timed call of a component.</summary>
public sealed class Routine
{
    /// <summary>Sums of frame times fall a hair short of round numbers; a wait must not take a frame longer for it.</summary>
    const double Tolerance = 1e-5;

    readonly Component owner;
    readonly bool isTimedCall;
    IEnumerator<Wait> steps;
    int generation;

    Wait wait;
    double due;
    long waitedInFrame;
    long waitedInStep;
    bool hasEnded;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool isTimedCall)
    {
        this.owner = owner;
        this.steps = steps;
        this.isTimedCall = isTimedCall;
        generation = owner.RoutineGeneration;
    }

    internal static Routine Ended(Component owner) => new(owner, Enumerable.Empty<Wait>().GetEnumerator(), isTimedCall: false) { hasEnded = true };

    public bool IsDone => hasEnded || owner.IsRemoved || (!isTimedCall && generation != owner.RoutineGeneration);

    /// <summary>It is among those that the scheduler resumes, or that it has yet to let go of.</summary>
    internal bool IsListed { get; set; }

    /// <summary>An ended routine that nothing resumes any longer can take new steps as if it were new.</summary>
    internal bool CanRenew(Component by) => by == owner && !isTimedCall && IsDone && !IsListed && !owner.IsRemoved;

    public void Stop() => hasEnded = true;

    internal void Renew(IEnumerator<Wait> newSteps)
    {
        (steps, generation, hasEnded) = (newSteps, owner.RoutineGeneration, false);
        (wait, due, waitedInFrame, waitedInStep) = (default, 0, 0, 0);
    }

    internal bool IsDue(RoutinePhase phase, Clock time) => wait.Phase == phase && phase switch
    {
        RoutinePhase.Step => time.StepCount > waitedInStep && !owner.Owner.IsLeaving,
        RoutinePhase.EndOfFrame => true,
        _ => time.FrameCount > waitedInFrame
            && (wait.IsRealTime ? time.RealNow : time.Now) + Tolerance >= due
            && wait.Routine?.IsDone != false,
    };

    internal void Advance(Run run)
    {
        try
        {
            if (wait.Condition?.Invoke() == false)
                return;
            if (!steps.MoveNext())
                hasEnded = true;
        }
        catch (Exception fault)
        {
            hasEnded = true;
            run.Log.Fault(fault, owner);
        }

        if (hasEnded)
            return;

        wait = steps.Current;
        due = (wait.IsRealTime ? run.Time.RealNow : run.Time.Now) + wait.Duration;
        waitedInFrame = run.Time.FrameCount;
        waitedInStep = run.Time.StepCount;
    }
}
