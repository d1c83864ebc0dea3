namespace Thornwick.Engine;

/// <summary>The run's shared instance of a component type. One that has been removed counts as none.</summary>
public sealed class Shared<T> where T : Component
{
    T? instance;

    public static T? Live
    {
        get => Run.Current.State<Shared<T>>().instance.OrNone();
        set => Run.Current.State<Shared<T>>().instance = value;
    }

    /// <summary>For what every scene that asks for it must have.</summary>
    public static T Required => Live ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in {Run.Current.Scenes.Active.Name}.");

    /// <summary>Makes the component the shared instance, unless there is one already.</summary>
    public static bool TryClaim(T component) => (Live ??= component) == component;
}
