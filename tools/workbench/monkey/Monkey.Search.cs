namespace Thornwick.Workbench;

// The search for a way on that play has not found: what a player who is stuck would try, within a bounded number of presses.
sealed partial class Monkey
{
    /// <summary>Presses that a search for a way on may make; if none reaches it, the player is stuck.</summary>
    public const int SearchPresses = 200;

    /// <summary>Real seconds that a search may wait in all, while nothing can be pressed.</summary>
    const double SearchWaits = 600;

    /// <summary>
    /// Looks on purpose for a way to the goal, as a player would: what reached such a goal before, then what the last press
    /// brought up, then, while a panel stands in the way, what closed one before or the back key; on an open screen it tries
    /// what it has tried least and drags the view to what lies out of sight. It never restarts the app.
    /// </summary>
    void Seek(Goal goal)
    {
        const string Note = "looking for a way on";
        int owed = goals.Owed(goal);
        var run = game.Run;
        var tried = new Dictionary<string, int>();
        var dragged = new Dictionary<string, int>();
        HashSet<SceneObject> before = [];
        int step = 0;
        double waited = 0;
        for (; step < SearchPresses && Found == null && goals.IsPosed(goal); step++)
        {
            var targets = Pressable().Where(target => !quits.Contains(Playtest.PathOf(target))).ToList();
            if (targets.Count == 0 && waited < SearchWaits)
            {
                // Something plays out, such as a spin of the wheel or a loading screen: a player waits for it.
                Do("wait 2", Note);
                (waited, step) = (waited + 2, step - 1);
                continue;
            }

            bool isInTheWay = goal.Kind != Goal.Close && Covers.Top(game) != null;
            var brought = targets.Where(target => !before.Contains(target) && !tried.ContainsKey(Playtest.PathOf(target))).ToList();
            before = [.. game.Run.Scenes.Objects.Where(found => found.Find<Button>() != null && Playtest.PointOf(found) != null)];

            // A way on from a scene is looked for by what led on before and by what a press brings up; on an open screen by
            // anything, and by looking where the view does not reach. A panel, the one sought or one in the way, is closed
            // by the back key and what closed it or another before, in turn, and only later by anything else.
            List<SceneObject> pool =
                goal.Kind != Goal.Close && Led(targets, goal.Key, goal.Kind, tried) is [_] known ? known
                : goal.Kind != Goal.Close && brought.Count > 0 ? brought
                : goal.Kind == Goal.Close || isInTheWay ? Closing(step, targets, Covers.Top(game) is { } top ? Goal.KeyOfClosing(Covers.NameOf(game, top)) : goal.Key, tried)
                : step % 2 == 1 || IsAway(Ways(goal.Kind), dragged) ? []
                : targets;
            if (pool.Count > 0)
            {
                int least = pool.Min(target => tried.GetValueOrDefault(Playtest.PathOf(target)));
                var leastTried = pool.Where(target => tried.GetValueOrDefault(Playtest.PathOf(target)) == least).ToList();
                var target = leastTried[random.Next(leastTried.Count)];
                tried[Playtest.PathOf(target)] = least + 1;
                Press(target, Note);
                if (game.Run != run)
                {
                    // Quitting is no way on: the search does not press that again.
                    quits.Add(Playtest.PathOf(target));
                    break;
                }
            }
            else if (isInTheWay || goal.Kind == Goal.Close || step % 8 == 7)
            {
                Do("back", Note);
            }
            else
            {
                DragTowardsTheUnseen(Ways(goal.Kind), dragged, Note);
            }

            Do("wait 1", Note);
        }

        Searches.Add(step);
        if (Found == null && goals.IsPosed(goal) && game.Run == run)
        {
            string most = string.Join(", ", tried.OrderByDescending(pair => pair.Value).Take(4).Select(pair => $"{pair.Key} {pair.Value} times"));
            string where = goal.Kind != Goal.Close && Covers.Top(game) is { } cover ? $"to close {Covers.NameOf(game, cover)}, which stands in the way {goal.What}" : goal.What;
            Found = new Finding(Finding.Stuck, $"no way {where}: {owed} presses of play there since it was last found, then {SearchPresses} presses and back keys that looked for it with waits between them, led nowhere (pressed most: {(most.Length > 0 ? most : "nothing could be pressed")})");
        }
    }

    /// <summary>
    /// Drags the view so that a button out of sight comes nearer: one that led to such a goal before, else the one tried
    /// least; or far some way when there is none.
    /// </summary>
    void DragTowardsTheUnseen(Dictionary<string, int> known, Dictionary<string, int> dragged, string note)
    {
        var unseen = game.Run.Scenes.Objects
            .Where(found => found.Find<Button>() is { IsLive: true, Interactable: true } && Playtest.PointOf(found) == null && OffScreen(found) != null)
            .ToList();
        if (Away(unseen, known, dragged) is { } led)
            unseen = [led];
        Vector2 shift;
        if (unseen.Count > 0 && random.Next(4) > 0)
        {
            int least = unseen.Min(found => dragged.GetValueOrDefault(Playtest.PathOf(found)));
            var leastDragged = unseen.Where(found => dragged.GetValueOrDefault(Playtest.PathOf(found)) == least).ToList();
            var target = leastDragged[random.Next(leastDragged.Count)];
            dragged[Playtest.PathOf(target)] = least + 1;
            shift = Vector2.Clamp((Screen.Centre - OffScreen(target)!.Value) / 2, new Vector2(-700, -400), new Vector2(700, 400));
        }
        else
        {
            double angle = random.NextDouble() * Math.Tau;
            shift = new Vector2((float)Math.Cos(angle) * 700, (float)Math.Sin(angle) * 400);
        }

        var (from, to) = (Screen.Centre - shift, Screen.Centre + shift);
        Do($"drag {Number(from.X)} {Number(from.Y)} {Number(to.X)} {Number(to.Y)}", note);
    }

    bool IsAway(Dictionary<string, int> known, Dictionary<string, int> dragged) =>
        Away(game.Run.Scenes.Objects.Where(found => found.Find<Button>() != null && Playtest.PointOf(found) == null && OffScreen(found) != null), known, dragged) != null;

    /// <summary>A button out of sight that led to such a goal before, unless the view has been dragged to it often in this search.</summary>
    static SceneObject? Away(IEnumerable<SceneObject> unseen, Dictionary<string, int> known, Dictionary<string, int> dragged) =>
        unseen.FirstOrDefault(found => known.ContainsKey(Playtest.PathOf(found)) && dragged.GetValueOrDefault(Playtest.PathOf(found)) < 4);

    /// <summary>
    /// What to press to close the frontmost panel: on every other step nothing, for the back key; else what closed it or
    /// another before, or later anything.
    /// </summary>
    List<SceneObject> Closing(int step, List<SceneObject> targets, string key, Dictionary<string, int> tried) =>
        step % 2 == 0 ? [] : Led(targets, key, Goal.Close, tried) is [_] led ? led : step > SearchPresses / 4 ? targets : [];

    /// <summary>
    /// The one of the targets that led most often to this very goal, else to one of its kind; what was pressed thrice in
    /// this search without leading there is left.
    /// </summary>
    List<SceneObject> Led(List<SceneObject> targets, string key, string kind, Dictionary<string, int> tried)
    {
        var (here, known) = (Ways(key), Ways(kind));
        return [.. targets.Where(target => known.ContainsKey(Playtest.PathOf(target)) && tried.GetValueOrDefault(Playtest.PathOf(target)) < 3)
            .OrderByDescending(target => (here.GetValueOrDefault(Playtest.PathOf(target)), known[Playtest.PathOf(target)])).Take(1)];
    }

    /// <summary>Where on the screen an object out of view would be, if its view can tell.</summary>
    static Vector2? OffScreen(SceneObject sceneObject) =>
        (sceneObject.FindInParents<Canvas>()?.View ?? Camera.Main?.WorldToScreenMatrix) is { } view
            ? Screen.Flip(Vector2.Transform(sceneObject.Position, view))
            : null;

    /// <summary>The last press, and those before it that brought up the next.</summary>
    IEnumerable<string> Leading()
    {
        for (int i = lastPressed.Count - 1; i >= 0; i--)
        {
            yield return lastPressed[i].Path;
            if (!lastPressed[i].IsBroughtUp)
                break;
        }
    }

    /// <summary>What led to goals of the kind, with how often it did.</summary>
    Dictionary<string, int> Ways(string kind) => ways.TryGetValue(kind, out var found) ? found : ways[kind] = [];
}
