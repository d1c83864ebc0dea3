namespace Thornwick.Workbench;

/// <summary>
/// Every build spot of every field, each ring that it opens and each tooltip of the ring stand clear of the bars and buttons of the level
/// interface, before the battle and during it. A spot is looked at as the level starts, when the whole field shows, and with the view zoomed in as
/// near as it goes and pushed against each edge and corner of the field, where the player meets the spots along that edge.
/// </summary>
sealed class PlotsClearCheck : ICheck
{
    const double DoorSeconds = 0.7;
    const double RingSeconds = 0.2;
    const double BuildSeconds = 2;
    const int Gold = 1_000_000;
    const int RingChild = 2;

    /// <summary>The stones of an empty spot, in world units.</summary>
    static readonly Vector2 PlotSize = new(1.9f, 1.2f);

    /// <summary>Wheel notches that zoom from the whole field in as near as the camera goes.</summary>
    const float ZoomNotches = 40;

    /// <summary>Where the nearest view is pushed, in fractions of the field: its corners and the middles of its edges.</summary>
    static readonly Vector2[] Pushes = [new(0, 0), new(0.5f, 0), new(1, 0), new(0, 0.5f), new(1, 0.5f), new(0, 1), new(0.5f, 1), new(1, 1)];

    public void Run(Findings findings) => Parallel.ForEach(
        Campaign.Levels,
        level => findings.InGame(
            SceneNames.OfLevel(level),
            game => findings.Add(SceneNames.OfLevel(level), Faults(game, SceneNames.OfLevel(level))),
            Playtest.WonLevels(Campaign.Levels.Count()) + (progress => progress.selectedDifficulty = Difficulties.Easy)));

    static IEnumerable<string> Faults(Playtest game, string level)
    {
        game.Enter(level);
        game.Wait(DoorSeconds);
        game.Ui.SetGold(Gold);

        // What the interface shows before the battle; what it shows during one is added at the end, when the battle has started.
        var covers = Covers(game);
        var seen = new List<Seen>();
        var plots = game.Run.Scenes.FindAll<Tower>().Select(place => place.Owner.Parent!).ToList();
        Look(game, plots, seen);

        // Every tower below the highest level opens the same ring, an improvement above and the sale below; the highest offers only the sale.
        for (int step = 1; step <= Towers.Levels; step++)
        {
            int built = plots.Count(plot => TryBuild(game, plot.Name, $"L{step}{Towers.Families[0]}"));
            game.Wait(BuildSeconds);
            if (built == 0)
                break;
            if (step is 1 or Towers.Levels)
                Look(game, plots, seen);
        }

        ToStart(game);
        game.Press("BattleBtn");
        game.Wait(1);
        covers.AddRange(Covers(game));

        return from part in seen
               let under = covers.Where(cover => cover.Box.Overlaps(part.Box) && IsForced(part.Push, cover.Box)).Select(cover => cover.What.Split('/')[^1]).Distinct().ToList()
               where under.Count > 0
               group under by (part.What, part.Push) into met
               select $"{met.Key.What} runs under {string.Join(", ", met.SelectMany(names => names).Distinct().Order(StringComparer.Ordinal))} " +
                   (met.Key.Push is { } push ? $"with the view zoomed in and pushed to {Side(push)}" : "as the level starts");
    }

    /// <summary>Builds where the ring offers it, and answers whether it did.</summary>
    static bool TryBuild(Playtest game, string plot, string template)
    {
        var tower = game.TowerOn(plot);
        if (!IsPressable(game, tower))
            return false;
        game.Press(tower.Owner);
        game.Wait(RingSeconds);
        if (tower.getGetCurrentActions().OfType<TowerActionBuild>().FirstOrDefault(action => action.towerTemplate.Name == template && action.enabledIcon.IsActive) is not { } build
            || Playtest.PointOf(build.Owner) == null)
        {
            tower.CloseActions();
            game.Frame();
            return false;
        }

        game.Press(build.Owner);
        game.Press(build.Owner);
        return true;
    }

    /// <summary>
    /// Whether the player has to see the part there. As the level starts nothing moves the view; zoomed in, a part that runs under a bar at
    /// one side of the screen would come clear if the view moved that way, unless it is pushed against the field's edge on that side.
    /// </summary>
    static bool IsForced(Vector2? push, Rect cover)
    {
        return push is not { } at || (IsHeld(cover.Min.X, cover.Max.X, Screen.Width, at.X) && IsHeld(cover.Min.Y, cover.Max.Y, Screen.Height, at.Y));

        static bool IsHeld(float from, float to, float across, float push) =>
            to < across / 2 ? push == 0 : from > across / 2 ? push == 1 : true;
    }

    static string Side(Vector2 push)
    {
        string vertical = push.Y switch { 0 => "bottom", 1 => "top", _ => "" }, horizontal = push.X switch { 0 => "left", 1 => "right", _ => "" };
        return vertical.Length == 0 || horizontal.Length == 0 ? $"the {vertical}{horizontal} edge" : $"the {vertical} {horizontal} corner";
    }

    /// <summary>Opens the ring of every spot in each view and arms each of its builds in turn, and notes where each part is drawn.</summary>
    static void Look(Playtest game, List<SceneObject> plots, List<Seen> seen)
    {
        foreach (var push in Views(game))
        {
            foreach (var plot in plots)
            {
                var tower = game.TowerOn(plot.Name);
                string kind = tower.Owner.Name.Replace(SceneObject.CopySuffix, "");
                seen.Add(new($"{plot.Name} ({kind})", ScreenBox(plot, PlotSize), push));
                if (!IsPressable(game, tower))
                    continue;

                game.Press(tower.Owner);
                game.Wait(RingSeconds);
                Note(tower.Owner[RingChild], $"the ring of {plot.Name} ({kind})", push, seen);
                foreach (var build in tower.getGetCurrentActions().OfType<TowerActionBuild>().Where(build => Playtest.PointOf(build.Owner) != null).ToList())
                {
                    game.Press(build.Owner);
                    Note(build.tipSubstrate, $"the tooltip of {build.towerTemplate.Name} on {plot.Name}", push, seen);
                }

                tower.CloseActions();
                game.Frame();
            }
        }
    }

    /// <summary>The views a player meets: the whole field (none), and the nearest view pushed against each edge and corner of the field.</summary>
    static IEnumerable<Vector2?> Views(Playtest game)
    {
        ToStart(game);
        yield return null;

        Zoom(game, 1);
        var mover = game.Get<BorderControl>();
        foreach (var push in Pushes)
        {
            // Far beyond the field's edge, where the borders hold the view.
            mover.MoveCameraToPosition((push - new Vector2(0.5f)) * 4 * Screen.Size / Screen.PixelsPerUnit);
            game.Frame();
            yield return push;
        }

        ToStart(game);
    }

    /// <summary>Back to the view of the whole field, as the level starts.</summary>
    static void ToStart(Playtest game) => Zoom(game, -1);

    /// <summary>Turns the wheel a notch at a time, as far as the zoom goes that way.</summary>
    static void Zoom(Playtest game, float notch)
    {
        for (int turn = 0; turn < ZoomNotches; turn++)
            game.Wheel(Screen.Centre, notch);
        game.Frame();
    }

    /// <summary>Where each shown part is drawn, but for the range circles, which lie on the ground.</summary>
    static void Note(SceneObject whole, string what, Vector2? push, List<Seen> seen)
    {
        foreach (var part in whole.Tree().Where(DrawnParts.IsDrawn))
        {
            if (part.FindInParents<Canvas>() is { SortingLayer: not SortingLayer.Ground } canvas)
                seen.Add(new(what, part.Box.Transformed(part.WorldMatrix * canvas.View), push));
        }
    }

    /// <summary>The bars and buttons of the interface as it stands: everything that it shows over the field.</summary>
    static List<Seen> Covers(Playtest game) =>
    [
        .. DrawnParts.Of(game.Ui.levelUI).Select(part => new Seen(part.What, part.Box, null)),
    ];

    static Rect ScreenBox(SceneObject worldObject, Vector2 size) => Rect.Around(Vector2.Zero, size).Transformed(worldObject.WorldMatrix * Camera.Main!.WorldToScreenMatrix);

    /// <summary>A press on its middle would reach it, not the interface.</summary>
    static bool IsPressable(Playtest game, Tower tower) =>
        Playtest.PointOf(tower.Owner) is { } centre && game.Run.Interface.PressTargetAt(Screen.Flip(centre)) == null;

    /// <summary>A part of a ring, a spot or a bar, where it is drawn on the screen from its bottom left, and in which view.</summary>
    readonly record struct Seen(string What, Rect Box, Vector2? Push);
}
