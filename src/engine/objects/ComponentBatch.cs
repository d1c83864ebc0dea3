namespace Thornwick.Engine;

/// <summary>A borrowed list of components. Hooks can change the scene, so whoever calls them first takes a snapshot here.</summary>
sealed class ComponentBatch : IDisposable
{
    [ThreadStatic]
    static Stack<ComponentBatch>? spare;

    public List<Component> Components { get; } = [];

    public static ComponentBatch Rent() => spare?.Count > 0 ? spare.Pop() : new ComponentBatch();

    /// <summary>Sorts by <see cref="Component.HookOrder"/>, keeping equals as they are. Few are ever out of place.</summary>
    public List<Component> InHookOrder()
    {
        for (int i = 1; i < Components.Count; i++)
        {
            var component = Components[i];
            int order = component.HookOrder, place = i;
            for (; place > 0 && Components[place - 1].HookOrder > order; place--)
                Components[place] = Components[place - 1];
            Components[place] = component;
        }

        return Components;
    }

    /// <summary>Runs the creation hooks that are owed, and then the enable and disable hooks.</summary>
    public void Settle()
    {
        foreach (var component in InHookOrder())
            component.Create();
        foreach (var component in Components)
            component.UpdateLiveness();
    }

    public void Dispose()
    {
        Components.Clear();
        (spare ??= []).Push(this);
    }
}
