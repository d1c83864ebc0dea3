using Thornwick.Desktop;

namespace Thornwick.Workbench;

/// <summary>
/// Every level banner can be seen whole, clear of the map's bars and of the buttons along its edges, in windows of every shape: where the map
/// first shows it, the next level to play, and where the view comes as near to it as the map's edges allow.
/// </summary>
sealed class BannersInSightCheck : ICheck
{
    /// <summary>Long enough for the doors to open and the next banner to beckon at its fullest.</summary>
    const double SettleSeconds = 1.5;

    /// <summary>Square, small, the usual widths, and tall and wide ones, all of which show the game's screen letterboxed.</summary>
    static readonly (int Width, int Height)[] Windows = [(640, 640), (854, 480), (1024, 768), (1280, 720), (1600, 900), (720, 1280), (2560, 720)];

    public void Run(Findings findings)
    {
        int count = Campaign.Levels.Count();
        Parallel.ForEach(
            Enumerable.Range(1, count),
            level => findings.InGame(
                $"the map with {level - 1} levels won",
                game =>
                {
                    game.EnterMap();
                    game.Wait(SettleSeconds);
                    findings.Add(SceneNames.WorldMap, Hidden(game, level, "where the map opens"));
                },
                Playtest.WonLevels(level - 1) + (progress => progress.tutorialStep = WorldMapTutorial.DoneStep)));

        findings.InGame(
            "the map with every level won",
            game =>
            {
                game.EnterMap();
                var mover = game.Get<BorderControl>();
                foreach (int level in Enumerable.Range(1, count))
                {
                    mover.MoveCameraToPosition(game.Get($"Level{level}").Position);
                    game.Frame();
                    findings.Add(SceneNames.WorldMap, Hidden(game, level, "with the view as near to it as it goes"));
                }
            },
            Playtest.WonLevels(count) + (progress => progress.tutorialStep = WorldMapTutorial.DoneStep));
    }

    static IEnumerable<string> Hidden(Playtest game, int level, string when)
    {
        var banner = game.Get($"Level{level}");
        var drawn = Union(DrawnParts.Of(banner)) ?? throw new PlaytestException($"Level{level} draws nothing");
        var covers = game.Get("Canvas").Children.Where(part => part.Name is "TopGui" or "BottomGui" or "Edges").SelectMany(DrawnParts.Of).ToList();
        foreach (var (width, height) in Windows)
        {
            var window = Letterbox.Within(width, height);
            var seen = window.ToWindow(drawn);
            if (!new Rect(Vector2.Zero, new Vector2(width, height)).Contains(seen.Min) || !new Rect(Vector2.Zero, new Vector2(width, height)).Contains(seen.Max))
                yield return $"Level{level} is cut at the edge of a {width}x{height} window {when}";
            foreach (var cover in covers.Where(cover => window.ToWindow(cover.Box).Overlaps(seen)))
                yield return $"Level{level} lies under {cover.What} in a {width}x{height} window {when}";
        }
    }

    static Rect? Union(IEnumerable<(string What, Rect Box)> parts) =>
        parts.Select(part => part.Box).Aggregate((Rect?)null, (all, box) => all is { } so ? new Rect(Vector2.Min(so.Min, box.Min), Vector2.Max(so.Max, box.Max)) : box);
}
