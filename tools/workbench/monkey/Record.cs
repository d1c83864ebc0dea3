/*
 * Turns an object into an ordered list of paths and texts by reflection, so that two records can
 * be compared without code for their types. Flat starts Add at an empty path, and Add calls itself
 * for list elements and nested objects. Only public instance fields are walked there; properties
 * are not.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Thornwick.Workbench;

/// <summary>A progress record laid flat: each field, and each field of what its lists hold, under its path, with its value as text.</summary>
static class Record
{
    public static List<(string Path, string Value)> Flat(object record)
    {
        var fields = new List<(string, string)>();
        Add(record, "", fields);
        return fields;
    }

    /// <summary>The first field that differs, or none.</summary>
    public static (string Path, string? Was, string? Is)? FirstDifference(List<(string Path, string Value)> was, List<(string Path, string Value)> now)
    {
        for (int i = 0; i < Math.Max(was.Count, now.Count); i++)
        {
            // Past the end of the shorter list the pair is default, with null for path and value,
            // so an extra entry differs and its missing side is told as null.
            var (before, after) = (i < was.Count ? was[i] : default, i < now.Count ? now[i] : default);
            if (before != after)
                return (before.Path ?? after.Path, before.Value, after.Value);
        }

        return null;
    }

    static void Add(object? value, string path, List<(string, string)> fields)
    {
        switch (value)
        {
            case null:
                fields.Add((path, "null"));
                break;
            case string or bool or DateTime or Enum:
                fields.Add((path, Convert.ToString(value, CultureInfo.InvariantCulture)!));
                break;
            case IFormattable number:
                fields.Add((path, number.ToString(null, CultureInfo.InvariantCulture)));
                break;
            // The count goes in before the elements, so a list grown from 2 to 3 differs first at
            // its Count.
            case IList list:
                fields.Add(($"{path}.Count", list.Count.ToString(CultureInfo.InvariantCulture)));
                for (int i = 0; i < list.Count; i++)
                    Add(list[i], $"{path}[{i}]", fields);
                break;
            default:
                // A top-level field gets no leading dot: Victories looks for "currentWave", not
                // ".currentWave".
                foreach (var field in value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                    Add(field.GetValue(value), path.Length == 0 ? field.Name : $"{path}.{field.Name}", fields);
                break;
        }
    }
}
