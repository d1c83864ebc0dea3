namespace Thornwick.Game;

/// <summary>The listeners of one event, in the order of their registration.</summary>
sealed class MyEvent
{
    readonly List<EventListener> listeners = [];

    /// <summary>The listeners of each delivery under way, as they stood when it began. An inner delivery stacks its own on top.</summary>
    readonly List<EventListener> deliveries = [];

    public void Add(EventListener listener) => listeners.Add(listener);

    public void Remove(EventListener listener)
    {
        // Every shot in flight listens, and telling receivers apart is far cheaper than comparing delegates.
        object? receiver = listener.Target;
        for (int i = listeners.Count - 1; i >= 0; i--)
        {
            if (listeners[i].Target == receiver && listeners[i] == listener)
                listeners.RemoveAt(i);
        }
    }

    public void Raise(SceneObject? obj, string? param)
    {
        int first = deliveries.Count, count = listeners.Count;
        deliveries.AddRange(listeners);
        for (int i = first; i < first + count; i++)
            Tell(deliveries[i], obj, param);
        deliveries.RemoveRange(first, count);
    }

    static void Tell(EventListener listener, SceneObject? obj, string? param)
    {
        if (listener.Target is Component receiver && !receiver.Exists())
            return;

        try
        {
            listener(obj, param);
        }
        catch (Exception fault)
        {
            Run.Current.Log.Fault(fault, listener.Target);
        }
    }
}
