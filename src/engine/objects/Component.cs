using System.Collections.Concurrent;
using System.Reflection;

namespace Thornwick.Engine;

/// <summary>A piece of behaviour on a scene object. Override the hooks that it needs; the others cost nothing.</summary>
public abstract class Component : SceneElement
{
    static readonly ConcurrentDictionary<Type, Hooks> HooksByType = [];

    readonly Hooks hooks;
    bool isCreated;
    bool isStartQueued;
    bool isBeingRemoved;

    protected Component() => hooks = HooksByType.GetOrAdd(GetType(), OverriddenHooks);

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                UpdateLiveness();
        }
    } = true;

    /// <summary>It is enabled and its object is shown, so its hooks run.</summary>
    public bool IsLive { get; private set; }

    public bool HasStarted { get; private set; }

    /// <summary>
    /// Among components that are created or started together, lower goes first; equals go in scene order.
    /// Frame and step hooks run in the order of starting.
    /// </summary>
    protected internal virtual int HookOrder => 0;

    /// <summary>Counts the times that all of its routines were ended.</summary>
    internal int RoutineGeneration { get; private set; }

    protected static Clock Time => Run.Current.Time;
    protected static PointerInput Input => Run.Current.Input;
    protected static SceneDirector Scenes => Run.Current.Scenes;
    protected static PhysicsWorld Physics => Run.Current.Physics;
    protected static Dice Random => Run.Current.Random;
    protected static DebugLog Log => Run.Current.Log;

    /// <summary>Runs the routine up to its first wait. It outlives disabling, and ends when the object is hidden or removed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => StartRoutine(steps, spare: null);

    /// <summary>
    /// The same, but in <paramref name="spare"/>, a routine of this component's that has ended, once nothing resumes it
    /// any longer; otherwise in a new one. It runs in the same order as a new routine would, and saves making one, so
    /// it is for a routine that is started again and again and that nothing else waits for or keeps.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, Routine? spare)
    {
        Routine routine;
        if (spare != null && spare.CanRenew(this))
        {
            routine = spare;
            routine.Renew(steps);
        }
        else
        {
            routine = new Routine(this, steps, isTimedCall: false);
        }

        if (Owner.IsShown)
            return Run.Current.Scheduler.Start(routine);

        Log.Error($"{this} cannot start a routine while its object is hidden");
        routine.Stop();
        return routine;
    }

    /// <summary>A routine that has ended before it began, to be the spare of a first start.</summary>
    public Routine SpareRoutine() => Routine.Ended(this);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls once after some game time, even if the object is hidden by then.</summary>
    public Routine After(float seconds, Action call) => StartTimedCall(seconds, null, call);

    public Routine Every(float period, Action call, float firstAfter) => StartTimedCall(firstAfter, period, call);

    public override void Remove() => Run.Current.Scheduler.QueueRemoval(this);

    public override void RemoveAtOnce()
    {
        Enabled = false;
        NotifyRemoval();
        Owner.Detach(this);
        MarkRemoved();
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    internal bool Has(Hooks hook) => (hooks & hook) != 0;

    internal void Create()
    {
        if (isCreated || IsRemoved || !Owner.IsShown)
            return;

        isCreated = true;
        Call(Hooks.Create);
    }

    internal void UpdateLiveness()
    {
        if (!Owner.IsShown)
            StopAllRoutines();

        bool shouldLive = isCreated && Enabled && Owner.IsShown && !IsRemoved;
        if (shouldLive == IsLive)
            return;

        IsLive = shouldLive;
        if (IsLive && !HasStarted && !isStartQueued)
        {
            isStartQueued = true;
            Run.Current.Scheduler.QueueStart(this);
        }

        Call(IsLive ? Hooks.Enable : Hooks.Disable);
    }

    internal bool TryStart()
    {
        isStartQueued = false;
        if (!IsLive || HasStarted)
            return false;

        HasStarted = true;
        Call(Hooks.Start);
        return true;
    }

    internal void NotifyRemoval()
    {
        if (!isCreated || isBeingRemoved)
            return;

        isBeingRemoved = true;
        Call(Hooks.Remove);
    }

    internal void MarkRemoved() => IsRemoved = true;

    internal void Call(Hooks hook, Collider? other = null)
    {
        if (!Has(hook))
            return;

        try
        {
            switch (hook)
            {
                case Hooks.Step: OnStep(); break;
                case Hooks.Frame: OnFrame(); break;
                case Hooks.Animate: OnAnimate(); break;
                case Hooks.ContactStay: OnContactStay(other!); break;
                case Hooks.LateFrame: OnLateFrame(); break;
                case Hooks.Create: OnCreate(); break;
                case Hooks.Enable: OnEnable(); break;
                case Hooks.Start: OnStart(); break;
                case Hooks.Disable: OnDisable(); break;
                case Hooks.Remove: OnRemove(); break;
                case Hooks.ContactBegin: OnContactBegin(other!); break;
                case Hooks.ContactEnd: OnContactEnd(other!); break;
            }
        }
        catch (Exception fault)
        {
            Run.Current.Log.Fault(fault, this);
        }
    }

    /// <summary>Once, when its object is first shown, whether or not it is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first step or frame hook.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.StepLength"/> of game time.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    private protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>When it is removed, if it was ever created. Its object still exists during the call.</summary>
    protected virtual void OnRemove() { }

    /// <summary>A collider of this very object began to touch another.</summary>
    protected virtual void OnContactBegin(Collider other) { }

    protected virtual void OnContactStay(Collider other) { }

    protected virtual void OnContactEnd(Collider other) { }

    static Hooks OverriddenHooks(Type type) => Enum.GetValues<Hooks>()
        .Where(hook => type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic) is { } method && method.DeclaringType != typeof(Component))
        .Aggregate(Hooks.None, (all, hook) => all | hook);

    Routine StartTimedCall(float delay, float? period, Action call)
    {
        return Run.Current.Scheduler.Start(new Routine(this, Calls(), isTimedCall: true));

        IEnumerator<Wait> Calls()
        {
            // Each call is due a period after the last was due, not after it ran, so that a repeat never drifts.
            double due = Time.Now + delay;
            do
            {
                yield return Wait.Seconds((float)(due - Time.Now));
                Log.Guard(call);
                due += period ?? 0;
            }
            while (period != null);
        }
    }
}
