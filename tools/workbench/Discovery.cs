namespace Thornwick.Workbench;

static class Discovery
{
    /// <summary>One of each class in the workbench that is a <typeparamref name="T"/>, by name, so that adding a file is all it takes to add one.</summary>
    public static IEnumerable<T> All<T>() =>
        from type in typeof(Discovery).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(T)) && !type.IsAbstract
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;
}
