/*
 * Holds the tables from which Site looks up materials by name while it is built, so an unknown
 * name stops the bake with a FormatException before painting starts.
 */
using SkiaSharp;

namespace Thornwick.Baker.Fields;

/// <summary>The moods and materials that fields are painted with.</summary>
sealed record Palette
{
    /// <summary>
    /// Site's key is the land in lower case, a space and the scenery's mood.
    /// </summary>
    public Dictionary<string, Mood> Moods { get; init; } = [];
    public Dictionary<string, Liquid> Liquids { get; init; } = [];
    public Dictionary<string, Patch> Patches { get; init; } = [];
    public Dictionary<string, SKColor> Rocks { get; init; } = [];

    public static T Named<T>(Dictionary<string, T> table, string name) =>
        table.TryGetValue(name, out var found) ? found : throw new FormatException($"moods.yaml has no '{name}'");

    public sealed record Patch
    {
        public SKColor Colour { get; init; }
        public Grain Grain { get; init; }
    }
}
