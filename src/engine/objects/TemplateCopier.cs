using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Thornwick.Engine;

/// <summary>
/// Copies a template. References into it are pointed at the copy, bound actions included; collections and
/// plain classes are copied; records, shared assets and objects outside the template are kept in common.
/// </summary>
sealed class TemplateCopier
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = [];
    static readonly ConcurrentDictionary<Type, bool> CommonTypes = [];

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> components = [];

    /// <summary>
    /// A battle copies shots, hits and bounties many times a second, and the lookup table was most of what each copy
    /// allocated: one copier a thread is kept, emptied after use. A copy made while another is under way gets its own.
    /// </summary>
    [ThreadStatic]
    static TemplateCopier? idle;

    /// <summary>A copier that has grown past this is let go, so that emptying it never costs more than a copy would.</summary>
    const int KeptEntries = 1024;

    public static SceneObject Copy(SceneObject template)
    {
        var copier = idle ?? new TemplateCopier();
        idle = null;
        try
        {
            var copy = copier.CopyTree(template);
            foreach (var component in copier.components)
                copier.RepointFields(component);
            return copy;
        }
        finally
        {
            if (copier.copies.Count <= KeptEntries)
            {
                copier.copies.Clear();
                copier.components.Clear();
                idle = copier;
            }
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    static extern object ShallowCopy(object original);

    static bool IsCommon(Type type) => CommonTypes.GetOrAdd(type, static type =>
        type.IsValueType
        || type.GetMethod("<Clone>$") != null
        || type.IsDefined(typeof(SharedAssetAttribute))
        || (type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true && !IsCopiedCollection(type) && !type.IsSubclassOf(typeof(Delegate))));

    static bool IsCopiedCollection(Type type) => type.IsArray
        || (type.IsGenericType && type.Namespace == typeof(List<>).Namespace && type.IsAssignableTo(typeof(IEnumerable)));

    static FieldInfo[] FieldsToRepoint(Type type) => ReferenceFields.GetOrAdd(type, static type =>
        type == typeof(Component) || type.BaseType == null
            ? []
            : [.. type.GetFields(OwnFields).Where(field => !(field.FieldType.IsSealed && IsCommon(field.FieldType))), .. FieldsToRepoint(type.BaseType)]);

    SceneObject CopyTree(SceneObject original)
    {
        var copy = Remember(original, original.CopyWithoutContents());
        foreach (var component in original.Components)
        {
            components.Add(Remember(component, (Component)ShallowCopy(component)));
            copy.Attach(components[^1]);
        }

        for (int i = 0; i < original.ChildCount; i++)
            CopyTree(original[i]).Link(copy, null);
        return copy;
    }

    object RepointFields(object copy)
    {
        foreach (var field in FieldsToRepoint(copy.GetType()))
        {
            if (field.GetValue(copy) is { } value)
                field.SetValue(copy, Repoint(value));
        }

        return copy;
    }

    object? Repoint(object? value) => value switch
    {
        null => null,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        _ when value is SceneElement || IsCommon(value.GetType()) => value,
        Delegate action => Delegate.Combine([.. action.GetInvocationList().Select(Rebind)]),
        Array array => Refill(Remember(array, (Array)array.Clone())),
        _ when IsCopiedCollection(value.GetType()) => Refill(Remember(value, Activator.CreateInstance(value.GetType(), value)!)),
        _ => RepointFields(Remember(value, ShallowCopy(value))),
    };

    Delegate Rebind(Delegate action) =>
        action.Target == null ? action : Delegate.CreateDelegate(action.GetType(), Repoint(action.Target), action.Method);

    object Refill(object collection)
    {
        if (collection is IList { Count: > 0 } list && list[0] is not ValueType)
        {
            for (int i = 0; i < list.Count; i++)
                list[i] = Repoint(list[i]);
        }
        else if (collection is IDictionary { Count: > 0 } map)
        {
            var entries = map.Keys.Cast<object>().Select(key => (Key: Repoint(key)!, Value: Repoint(map[key]))).ToList();
            map.Clear();
            entries.ForEach(entry => map.Add(entry.Key, entry.Value));
        }

        return collection;
    }

    T Remember<T>(T original, T copy) where T : class
    {
        copies[original] = copy;
        return copy;
    }
}
