namespace Thornwick.Game;

/// <summary>
/// The scene's bus for <see cref="GameEvents"/>. Components start listening when they are enabled and stop when
/// they are disabled. An event is delivered inside the call that raises it, or dropped if there is no bus.
/// </summary>
public sealed class EventManager : Component
{
    readonly Dictionary<string, MyEvent> eventDictionary = [];

    static EventManager? instance
    {
        get => Shared<EventManager>.Live;
        set => Shared<EventManager>.Live = value;
    }

    public static void StartListening(string eventName, EventListener listener)
    {
        if ((instance ??= Scenes.Find<EventManager>()) is not { } bus)
        {
            Log.Info("Have no event manager on scene");
            return;
        }

        if (!bus.eventDictionary.TryGetValue(eventName, out var named))
            bus.eventDictionary[eventName] = named = new MyEvent();
        named.Add(listener);
    }

    /// <summary>Removes every registration of the listener for this event.</summary>
    public static void StopListening(string eventName, EventListener listener) => Known(eventName)?.Remove(listener);

    public static void TriggerEvent(string eventName, SceneObject? obj = null, string? param = null) => Known(eventName)?.Raise(obj, param);

    protected override void OnRemove() => instance = null;

    static MyEvent? Known(string eventName) => instance?.eventDictionary.GetValueOrDefault(eventName);
}
