using System.Collections;

namespace Thornwick.Engine;

/// <summary>
/// The steps of a routine that a component starts again and again, such as a shot or a flash, walked afresh each time
/// they are over and in the same routine, so that a start makes nothing once a component has enough of them. Another
/// routine may walk them too, in place of an iterator, as long as they are not also walked again meanwhile.
/// </summary>
public abstract class RepeatedSteps(Component owner) : IEnumerator<Wait>
{
    Routine routine = owner.SpareRoutine();
    bool isWalking;

    public bool IsOver => !isWalking || routine.IsDone;

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    /// <summary>The first of <paramref name="all"/> that is over, if any is.</summary>
    public static T? FirstOver<T>(List<T> all) where T : RepeatedSteps
    {
        foreach (var steps in all)
        {
            if (steps.IsOver)
                return steps;
        }

        return null;
    }

    public bool MoveNext()
    {
        if (Next() is { } wait)
            (Current, isWalking) = (wait, true);
        else
            isWalking = false;
        return isWalking;
    }

    public void Reset() => throw new NotSupportedException();

    public void Dispose()
    {
    }

    /// <summary>Takes the steps from the first, in the routine that took them last once nothing resumes it any longer.</summary>
    protected void Walk() => routine = owner.StartRoutine(this, routine);

    /// <summary>Takes the next step: what to wait for before the one after, or nothing once they are over.</summary>
    protected abstract Wait? Next();
}
