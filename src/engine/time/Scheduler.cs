/*
 * Holds whatever waits for a start, a hook, a resumption or a removal, and serves one kind of
 * waiting per call. RunStarts moves queued components into the lists of the hooks they have, which
 * the hook passes then walk. Start runs a routine up to its first wait, and Resume carries it on
 * from there. Finished entries are not taken out at once: each hook pass drops removed components,
 * and the end-of-frame resumption drops ended routines.
 */
namespace Thornwick.Engine;

/// <summary>Keeps the lists of who is owed a hook, a resumption or a removal, and works through them in a stable order.</summary>
sealed class Scheduler(Run run)
{
    readonly List<Component> starting = [];
    readonly List<Component> stepping = [];
    readonly List<Component> framing = [];
    readonly List<Component> animating = [];
    readonly List<Component> lateFraming = [];
    readonly List<Routine> routines = [];
    readonly List<SceneElement> leaving = [];
    readonly List<SceneObject> expiring = [];

    public void QueueStart(Component component) => starting.Add(component);

    public void QueueRemoval(SceneElement element) => leaving.Add(element);

    public void QueueExpiry(SceneObject sceneObject) => expiring.Add(sceneObject);

    public Routine Start(Routine routine)
    {
        // The first steps run inside the caller, and a routine that ends in them is never listed.
        routine.Advance(run);
        if (!routine.IsDone)
        {
            routine.IsListed = true;
            routines.Add(routine);
        }

        return routine;
    }

    public void RunStarts()
    {
        // Starting a component may queue others. The batch is a copy, so the list can refill
        // meanwhile, and the loop goes on until it stays empty.
        while (starting.Count > 0)
        {
            using var batch = ComponentBatch.Rent();
            batch.Components.AddRange(starting);
            starting.Clear();
            foreach (var component in batch.InHookOrder())
            {
                if (component.TryStart())
                    Enlist(component);
            }
        }
    }

    public void RunStepHooks() => Call(stepping, Hooks.Step);

    public void RunFrameHooks() => Call(framing, Hooks.Frame);

    public void RunAnimation() => Call(animating, Hooks.Animate);

    public void RunLateHooks() => Call(lateFraming, Hooks.LateFrame);

    public void Resume(RoutinePhase phase)
    {
        // The count is taken beforehand, so routines started during this pass wait for a later
        // one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(phase, run.Time) && !routines[i].IsDone)
                routines[i].Advance(run);
        }

        // The predicate also clears IsListed on those it drops. Until then Routine.CanRenew
        // refuses them, which keeps a renewed routine from being listed twice.
        if (phase == RoutinePhase.EndOfFrame)
            routines.RemoveAll(static routine => !(routine.IsListed = !routine.IsDone));
    }

    public void RunRemovals()
    {
        foreach (var sceneObject in expiring)
        {
            if (sceneObject.ExpiresAt <= run.Time.Now)
                sceneObject.Remove();
        }

        // Objects whose time has not come stay for a later call.
        expiring.RemoveAll(static sceneObject => sceneObject.IsLeaving);

        // A removal hook may remove more, so the list can grow under the loop.
        for (int i = 0; i < leaving.Count; i++)
            leaving[i].RemoveAtOnce();
        leaving.Clear();
    }

    // How many components ahead of the calls they, and then their objects, are fetched: over a crowd the calls wait on
    // memory far more than they work.
    const int Ahead = 8;

    static void Call(List<Component> components, Hooks hook)
    {
        // Survivors slide down over removed components, keeping their order. With the second of
        // three removed, the third moves to index 1 and the tail from index 2 is cut. A component
        // that is not live but not removed is skipped yet keeps its place.
        int kept = 0;
        for (int i = 0; i < components.Count; i++)
        {
            if (i + Ahead < components.Count)
                Prefetch.Object(components[i + Ahead]);
            if (i + (Ahead / 2) < components.Count)
                Prefetch.Object(components[i + (Ahead / 2)].Owner);

            var component = components[i];
            if (component.IsLive && !(hook == Hooks.Step && component.Owner.IsLeaving))
                component.Call(hook);
            if (!component.IsRemoved && kept++ != i)
                components[kept - 1] = component;
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    void Enlist(Component component)
    {
        if (component.Has(Hooks.Step))
            stepping.Add(component);
        if (component.Has(Hooks.Frame))
            framing.Add(component);
        if (component.Has(Hooks.Animate))
            animating.Add(component);
        if (component.Has(Hooks.LateFrame))
            lateFraming.Add(component);
    }
}
