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
}
