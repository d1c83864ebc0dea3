using System.Collections.Concurrent;
using System.Reflection;

namespace Thornwick.Game;

/// <summary>The shape of the saved records, read off their classes so that the writer and the reader cannot disagree.</summary>
static class SavedFields
{
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";

    static readonly ConcurrentDictionary<Type, FieldInfo[]> ByRecord = [];

    /// <summary>A record's fields in the order of their declaration.</summary>
    public static FieldInfo[] Of(Type record) => ByRecord.GetOrAdd(record, static type =>
        [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public).OrderBy(field => field.MetadataToken)]);

    /// <summary>The type of a list's elements; null for anything but a list.</summary>
    public static Type? ElementOf(Type type) => type.IsGenericType ? type.GenericTypeArguments[0] : null;
}
