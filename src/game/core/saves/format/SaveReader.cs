using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Thornwick.Game;

/// <summary>
/// Reads a saved record from an MS-NRBF file that may be damaged or hostile. It walks our own classes and asks
/// the file for their values, so the file never chooses what is made, and a cycle in it leads nowhere.
/// </summary>
public static class SaveReader
{
    // A finished campaign is some tens of kilobytes, and its longest list holds under 500 entries.
    const int LargestFile = 1 << 20;
    const int LongestList = 1 << 16;

    /// <summary>No text, list or record of the answer is null.</summary>
    /// <exception cref="InvalidDataException">The file holds no such record.</exception>
    public static T Read<T>(Stream file) where T : class
    {
        Require(file.Length > 0, "it is empty");
        Require(file.Length <= LargestFile, "it is too large");
        try
        {
            return (T)ReadRecord(NrbfDecoder.Decode(file, leaveOpen: true), typeof(T));
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // The decoder reports damage through many types of exception.
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    static object ReadRecord(object stored, Type type)
    {
        if (stored is not ClassRecord source || source.TypeName.FullName != type.Name)
            throw new InvalidDataException($"a {type.Name} was expected");

        // Where the file has a null, a record keeps what its empty constructor gave it.
        object record = type.GetConstructor([])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in SavedFields.Of(type))
        {
            Require(source.HasMember(field.Name), $"{type.Name} has no {field.Name}");
            object? value = source.GetRawValue(field.Name);
            Require(value != null || !field.FieldType.IsValueType, $"{field.Name} has no value");
            field.SetValue(record, value == null ? field.GetValue(record) ?? "" : ReadValue(value, field.FieldType));
        }

        return record;
    }

    static object ReadValue(object stored, Type type)
    {
        if (type.IsValueType || type == typeof(string))
            return stored.GetType() == type ? stored : throw new InvalidDataException($"a {type.Name} was expected");

        return SavedFields.ElementOf(type) is { } element ? ReadList((ClassRecord)stored, type, element) : ReadRecord(stored, type);
    }

    static IList ReadList(ClassRecord source, Type type, Type element)
    {
        int size = source.GetInt32(SavedFields.ListSize);
        var items = source.GetArrayRecord(SavedFields.ListItems);
        int capacity = items?.Lengths[0] ?? 0;
        Require(capacity <= LongestList && size >= 0 && size <= capacity, "a list has an impossible length");

        Array slots = items switch
        {
            null => Array.Empty<object>(),
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw new InvalidDataException($"a list of {element.Name} was expected"),
        };

        var list = (IList)Activator.CreateInstance(type)!;
        for (int i = 0; i < size; i++)
        {
            if (slots.GetValue(i) is { } item)
                list.Add(ReadValue(item, element));
        }

        return list;
    }

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidDataException(otherwise);
    }
}
