namespace Thornwick.Workbench;

/// <summary>What the checks find. A problem that shows in many places is listed once. Any thread may add to it.</summary>
sealed class Findings
{
    readonly Dictionary<string, SortedSet<string>> placesByProblem = [];

    public int Count => placesByProblem.Count;

    public IEnumerable<string> Lines => placesByProblem
        .Select(found => $"{found.Value.Min}{(found.Value.Count > 1 ? $" and {found.Value.Count - 1} more" : "")}: {found.Key}")
        .Order(StringComparer.Ordinal);

    public void Add(string where, params IEnumerable<string> problems)
    {
        foreach (string problem in problems)
        {
            lock (placesByProblem)
            {
                placesByProblem.TryAdd(problem, new SortedSet<string>(StringComparer.Ordinal));
                placesByProblem[problem].Add(where);
            }
        }
    }

    /// <summary>
    /// Starts the app from a save, lets <paramref name="play"/> bring something about, and then inspects all that is loaded.
    /// Logged errors are findings too, which covers missing pictures, sounds, translations and animation states.
    /// </summary>
    public void InGame(string where, Action<Playtest> play, Action<GameProgressData>? prepare = null) => Guard(where, () =>
    {
        var game = Playtest.WithSave(prepare);
        Guard(where, () => play(game));
        InspectorFor(where).Inspect(game.Run.Scenes.Roots.ToList());
        Add(where, game.TakeErrors());
    });

    /// <summary>Inspects templates or data assets that no scene refers to. Those that a component holds are inspected with its scene.</summary>
    public void InTemplates(string where, Func<IEnumerable<object>> make) =>
        InGame(where, _ => InspectorFor(where).Inspect(make().ToList(), where));

    /// <summary>A crash is one more finding, and the other checks still run.</summary>
    public void Guard(string where, Action check)
    {
        try
        {
            check();
        }
        catch (Exception crash)
        {
            Add(where, crash is PlaytestException ? crash.Message : crash.ToString());
        }
    }

    Inspector InspectorFor(string where) => new(problem => Add(where, problem));
}
