namespace Thornwick.Workbench;

/// <summary>
/// The ways on that are owed where the player stands: from a level the map, from the map a level, from any other screen
/// another, and from an open panel what lies under it. Each press made while one is owed counts against it until it is
/// reached by play; a restart of the app leaves it owed, and a reload of the same level does not reach it.
/// </summary>
sealed class Goals(Playtest game)
{
    readonly List<(Goal Goal, Run Run, SceneObject? Cover)> posed = [];
    readonly Dictionary<string, int> owed = [];

    /// <summary>Told of each goal as it is reached.</summary>
    public event Action<Goal>? Reached;

    public int Owed(Goal goal) => owed.GetValueOrDefault(goal.Key);

    /// <summary>Whether the goal is still owed where the player stands.</summary>
    public bool IsPosed(Goal goal) => posed.Exists(it => it.Goal == goal);

    /// <summary>Looks again after a line of play, which counts against every goal owed if it was a press.</summary>
    public void After(bool wasPress)
    {
        for (int i = posed.Count - 1; i >= 0; i--)
        {
            var (goal, run, _) = posed[i];
            if (run != game.Run)
            {
                posed.RemoveAt(i);
            }
            else if (goal.IsReached())
            {
                posed.RemoveAt(i);
                owed[goal.Key] = 0;
                Reached?.Invoke(goal);
            }
            else if (wasPress)
            {
                owed[goal.Key] = Owed(goal) + 1;
            }
        }

        var scene = Goal.OfScene(game);
        if (!posed.Exists(it => it.Cover == null && it.Goal.Key == scene.Key))
            posed.Insert(0, (scene, game.Run, null));
        if (Covers.Top(game) is { } cover && !posed.Exists(it => it.Cover == cover))
            posed.Add((Goal.Closing(game, cover, Covers.NameOf(game, cover)), game.Run, cover));
    }

    /// <summary>
    /// A goal owed past the patience that play is given; but while a panel is open, closing the frontmost one comes first,
    /// since it stands in the way of every other.
    /// </summary>
    public Goal? Due(int patience) => posed.Exists(it => Owed(it.Goal) >= patience) ? posed[^1].Goal : null;
}
