namespace Thornwick.Game;

/// <summary>Hears an event. Register a method of the component, not a lambda, or it cannot be removed again.</summary>
public delegate void EventListener(SceneObject? obj, string? param);
