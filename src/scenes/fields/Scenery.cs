namespace Thornwick.Scenes.Fields;

/// <summary>What only the backdrop shows of a field. assets/tables/fields/README.md explains each list.</summary>
public sealed record Scenery(
    string Mood,
    IReadOnlyList<string> Frame,
    IReadOnlyList<string> Scatter,
    IReadOnlyList<Mark> Patches,
    IReadOnlyList<Mark> Lakes,
    IReadOnlyList<Mark> Rivers,
    string Bridges,
    IReadOnlyList<Mark> Cliffs,
    IReadOnlyList<Mark> Groves,
    IReadOnlyList<Mark> Rows,
    IReadOnlyList<Mark> Props);
