namespace Thornwick.Workbench;

/// <summary>
/// The ways on that are owed where the player stands: from a level the map, from anywhere else a level, and from an
/// open panel what lies under it. Each press made while one is owed counts against it until it is reached by play; a
/// restart of the app leaves it owed, and a reload of the same level does not reach it. A panel whose close opens
/// another, or itself again in a new copy, is still the same obstacle, and owes on.
/// </summary>
sealed class Goals(Playtest game)
{
    /// <summary>A goal posed in a run of the app; for a panel, the shade that now stands for it.</summary>
    sealed class Debt(Goal goal, Run run, string scene)
    {
        public Goal Goal { get; set; } = goal;
        public Run Run { get; } = run;
        public string Scene { get; } = scene;
        public SceneObject? Cover { get; set; }

        /// <summary>Where closing the panel that now stands for it is owed.</summary>
        public string? Panel { get; set; }
    }

    /// <summary>The goals owed, the scene's first and then each panel in the order that they opened: the oldest first.</summary>
    readonly List<Debt> posed = [];
    readonly Dictionary<string, int> owed = [];

    /// <summary>Where a debt is owed under another name: a panel that another handed over to is the same obstacle, now and on later visits.</summary>
    readonly Dictionary<string, string> sameAs = [];

    /// <summary>Told of each goal as it is reached.</summary>
    public event Action<Goal>? Reached;

    public int Owed(Goal goal) => Owed(goal.Key);

    /// <summary>The presses made where the goal is owed since it was last reached, or 0 if it is not owed.</summary>
    public int Owed(string key) => owed.GetValueOrDefault(Named(key));

    string Named(string key)
    {
        while (sameAs.TryGetValue(key, out string? other))
            key = other;
        return key;
    }

    /// <summary>Whether the goal is still owed where the player stands.</summary>
    public bool IsPosed(Goal goal) => posed.Exists(it => it.Goal == goal);

    /// <summary>Looks again after a line of play, which counts against every goal owed if it was a press.</summary>
    public void After(bool wasPress)
    {
        var top = Covers.Top(game);
        for (int i = posed.Count - 1; i >= 0; i--)
        {
            var debt = posed[i];
            if (debt.Run != game.Run)
            {
                posed.RemoveAt(i);
            }
            else if (debt.Goal.IsReached() && !IsHandedOver(debt, top))
            {
                posed.RemoveAt(i);
                owed[Named(debt.Goal.Key)] = 0;
                Reached?.Invoke(debt.Goal);
            }
            else
            {
                if (debt.Cover != null && debt.Cover == top)
                    Follow(debt, Goal.KeyOfClosing(Covers.NameOf(game, top)));
                if (wasPress)
                    owed[Named(debt.Goal.Key)] = Owed(debt.Goal) + 1;
            }
        }

        var scene = Goal.OfScene(game);
        if (!posed.Exists(it => it.Cover == null && it.Goal.Key == scene.Key))
            posed.Insert(0, new Debt(scene, game.Run, game.Scene));
        if (top != null && !posed.Exists(it => it.Cover == top))
        {
            string panel = Covers.NameOf(game, top);
            var debt = new Debt(null!, game.Run, game.Scene) { Cover = top, Panel = Goal.KeyOfClosing(panel) };
            debt.Goal = Goal.Closing(game, panel, () => debt.Cover?.IsShown != true);
            posed.Add(debt);
        }
    }

    /// <summary>
    /// A panel gone while another stands in its place in the same scene, one that no older goal holds: the closing is
    /// owed on, by the new panel.
    /// </summary>
    bool IsHandedOver(Debt debt, SceneObject? top)
    {
        if (debt.Cover == null || top == null || top == debt.Cover || game.Scene != debt.Scene || posed.Exists(it => it.Cover == top))
            return false;
        debt.Cover = top;
        Follow(debt, Goal.KeyOfClosing(Covers.NameOf(game, top)));
        return true;
    }

    /// <summary>Another panel stands for the debt now, or under the same shade: what is owed there is owed to it too, from now on.</summary>
    void Follow(Debt debt, string panel)
    {
        if (panel == debt.Panel)
            return;
        debt.Panel = panel;
        var (theirs, ours) = (Named(panel), Named(debt.Goal.Key));
        if (theirs == ours)
            return;
        owed[ours] = Math.Max(owed.GetValueOrDefault(ours), owed.GetValueOrDefault(theirs));
        sameAs[theirs] = ours;
    }

    /// <summary>
    /// The oldest goal that is owed past the patience that play is given: for a panel, which holds little to press, half
    /// of it. A search for it closes first whatever panel stands in its way.
    /// </summary>
    public Goal? Due(int patience) => posed.Find(it => Owed(it.Goal) >= (it.Cover != null ? patience / 2 : patience))?.Goal;
}
