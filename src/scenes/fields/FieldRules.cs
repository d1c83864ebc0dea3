namespace Thornwick.Scenes.Fields;

/// <summary>The geometry that every field must keep to, so that it fits the castle, the interface and the towers' ranges.</summary>
public static class FieldRules
{
    /// <summary>As many as campaign.yaml leaves out on hard, which "./dev check" holds it to.</summary>
    public const int PlotsLeftOutOnHard = 4;

    const int Lanes = 3;
    const float ShortestRange = 115;
    const float ShortestRoad = 1400;
    const float LongestRoad = 2600;
    const float HighestRoad = 165;
    const float LowestRoad = 800;
    const float LastStretch = 60;
    const float SteepestArrival = 30;
    const float SummonReach = 110;
    const float NearestPlot = 72;
    const float FarthestPlot = 100;
    const float PlotSpacing = 115;
    const float CastleEdge = 345;

    /// <summary>
    /// A spot's ring of builds reaches about 100 below it, and a tower's about 155 above: so much room they leave between a spot and the bottom
    /// bar and the top bar. "./dev check" opens every ring in the game and holds every spot to what it finds.
    /// </summary>
    const float HighestPlot = 235, LowestPlot = 690;

    /// <summary>Roads closer than this, on average, to another field's are that field's roads again, shifted a little.</summary>
    const float SameRoads = 26;

    /// <summary>Plots this close to another field's stand on the same ground.</summary>
    const float SamePlot = 35;
    const float MostSharedPlots = 0.6f;

    /// <summary>A wave call is a ring with its caption above: two apart leave room between the captions.</summary>
    const float CallSpacing = 136;

    /// <summary>How many of a road's points, from where it comes into view, its wave call may stand on: about 300 pixels.</summary>
    const int CallStretch = 25;

    static readonly Vector2 RoadEnd = new(265, 560);

    /// <summary>Where a wave call is whole on the screen and clear of the interface.</summary>
    static readonly Vector2 CallAreaMin = new(0, 175), CallAreaMax = new(1546, 728);

    /// <summary>How near a wave call's middle may come to a plot's before it covers the plot: its ring and caption, and the plot.</summary>
    static readonly Vector2 CallOverPlot = new(100, 78);

    /// <summary>
    /// The hanging sign with the stage and the wave, at the top right, from its left edge to its right and down to its bottom; and how far a
    /// call's caption rises above its middle. A call below the sign stands low enough for its caption to show whole.
    /// </summary>
    const float SignLeft = 1070, SignRight = 1314, SignBottom = 122, CaptionRise = 76;

    /// <summary>Half the width of a tower at its highest level, and how far it rises above the middle of its plot.</summary>
    const float TowerHalfWidth = 45, TowerRise = 165;

    /// <summary>How near a wave call's middle may come to a tower before its ring hides the top of the tower.</summary>
    const float CallOverTower = 40;

    /// <summary>How far off the middle of its road a call may stand to leave a tower clear: a little way to either side, the nearest first.</summary>
    static readonly Vector2[] CallNudges = [Vector2.Zero, new(0, 30), new(0, -30), new(0, 55), new(0, -55)];
    static readonly Vector2 PlotRadii = new(52, 28);
    static readonly Vector2 SpellCorner = new(1250, 780);

    /// <summary>One sentence for each broken rule; none for a sound field.</summary>
    public static IEnumerable<string> Broken(Field field)
    {
        if (field.Roads.Count != Lanes)
            return [$"there are {field.Roads.Count} roads, not {Lanes}"];

        return
        [
            .. field.Roads.SelectMany((road, i) => RoadFaults(road).Select(fault => $"road {i + 1} {fault}")),
            .. field.Plots.SelectMany((plot, i) => PlotFaults(field, i).Select(fault => $"plot {i + 1} {fault}")),
            .. FieldFaults(field),
        ];
    }

    /// <summary>Whether two fields are one layout: the same roads a little shifted, or most plots on the same places.</summary>
    public static string? Repeats(Field field, Field other)
    {
        var (roads, shared) = Likeness(field, other);
        if (roads < SameRoads)
            return $"its roads run within {roads:0} of theirs";
        return shared > MostSharedPlots ? $"{shared:0%} of its plots stand in the same places" : null;
    }

    /// <summary>How far apart the roads of two fields run on average, and the share of plots that stand in the same places.</summary>
    public static (float Roads, float SharedPlots) Likeness(Field field, Field other)
    {
        float roads = field.Roads.Average(road => other.Roads.Min(theirs => Apart(road, theirs)));
        int shared = field.Plots.Count(plot => other.Plots.Any(theirs => Vector2.Distance(plot, theirs) < SamePlot));
        return (roads, (float)shared / Math.Min(field.Plots.Count, other.Plots.Count));
    }

    /// <summary>How far apart two roads run on the screen, on average, measured both ways.</summary>
    static float Apart(Curve road, Curve other)
    {
        static Vector2[] InView(Curve curve) => [.. curve.Every(24).Where(point => point is { X: <= Field.Width, Y: >= 0 and <= Field.Height })];

        Vector2[] ours = InView(road), theirs = InView(other);
        return Math.Max(ours.Average(other.DistanceTo), theirs.Average(road.DistanceTo));
    }

    /// <summary>
    /// For each road, the first place in view, at most a few strides down the road, where its wave call leaves the other roads' calls, every plot and
    /// the tallest tower on it clear; where none is, the first that leaves the plots clear; and where none is either, the first that only the calls leave clear.
    /// </summary>
    public static IReadOnlyList<Vector2> CallPlaces(Field field)
    {
        var places = new List<Vector2>();
        foreach (var road in field.Roads)
        {
            var inView = road.Points
                .SkipWhile(point => point.X > CallAreaMax.X || point is not { X: >= 0 and <= Field.Width, Y: >= 0 and <= Field.Height })
                .Take(CallStretch)
                .Select(StandingAt)
                .Where(ClearOfCalls)
                .ToList();
            var plotsClear = inView.Where(point => !field.Plots.Any(plot => CallCovers(point, plot)));
            var towersClear = inView.SelectMany(point => CallNudges.Select(nudge => StandingAt(point + nudge)))
                .Where(ClearOfCalls)
                .Where(point => !field.Plots.Any(plot => CallCovers(point, plot) || CallHidesTower(point, plot)));
            places.Add(towersClear.FirstOrDefault(plotsClear.FirstOrDefault(inView[0])));
        }

        return places;

        bool ClearOfCalls(Vector2 point) => places.All(taken => Vector2.Distance(point, taken) >= CallSpacing);
    }

    /// <summary>Where a call meant for this point stands: within the area that calls keep to, and below the sign.</summary>
    static Vector2 StandingAt(Vector2 point)
    {
        var call = Vector2.Clamp(point, CallAreaMin, CallAreaMax);
        bool isUnderSign = call.X + (CallOverPlot.X / 2) > SignLeft && call.X - (CallOverPlot.X / 2) < SignRight;
        return isUnderSign ? call with { Y = Math.Max(call.Y, SignBottom + CaptionRise) } : call;
    }

    static bool CallCovers(Vector2 call, Vector2 plot) => ((call - plot) / CallOverPlot).Length() < 1;

    /// <summary>Whether a call's ring comes over the body of a tower raised as high as it goes on this plot.</summary>
    static bool CallHidesTower(Vector2 call, Vector2 plot)
    {
        var nearest = Vector2.Clamp(call, plot - new Vector2(TowerHalfWidth, TowerRise), plot + new Vector2(TowerHalfWidth, 0));
        return Vector2.Distance(call, nearest) < CallOverTower;
    }

    static IEnumerable<string> FieldFaults(Field field)
    {
        foreach (var (road, call) in CallPlaces(field).Index())
        {
            foreach (int plot in Enumerable.Range(0, field.Plots.Count).Where(plot => CallCovers(call, field.Plots[plot])))
                yield return $"the wave call of road {road + 1} covers plot {plot + 1}";
        }


        if (field.Plots.Count is < 9 or > 13)
            yield return $"there are {field.Plots.Count} plots, not 9 to 13";
        if (field.Roads.Any(road => field.Plots.SkipLast(PlotsLeftOutOnHard).Count(plot => road.DistanceTo(plot) < ShortestRange) < 2))
            yield return "fewer than two plots reach one of the roads on hard";
        if (field.Roads[^1].DistanceTo(Field.SummonPoint) > SummonReach)
            yield return "the bottom road passes too far from the summon point";
        if (!IsInView(field.Hero) || field.Plots.Any(plot => Covers(plot, field.Hero)))
            yield return "the hero is hidden or stands on a plot";
        if (field.Animals.Count is < 2 or > 3)
            yield return $"there are {field.Animals.Count} animals, not 2 or 3";
        foreach (var animal in field.Animals.Where(animal => animal.Route.Any(point => field.Plots.Any(plot => Covers(plot, point))) || !IsInView(animal.Route[0])))
            yield return $"the {animal.Kind} is hidden or stands on a plot";
    }

    static IEnumerable<string> RoadFaults(Curve road)
    {
        Vector2 start = road.Points[0], end = road.Points[^1];
        if (start.X < Field.Width / 2 || start is { X: <= Field.Width, Y: >= 0 and <= Field.Height })
            yield return "does not start off the screen's right half";
        if (road.Length is < ShortestRoad or > LongestRoad)
            yield return $"is {road.Length:0} long";
        if (Vector2.Distance(end, RoadEnd) > 30)
            yield return "does not end at the gate";

        var arrival = end - road.Every(LastStretch)[^2];
        if (float.RadiansToDegrees(MathF.Atan2(MathF.Abs(arrival.Y), -arrival.X)) > SteepestArrival)
            yield return "does not arrive from the right";

        // A road that enters through the top or bottom edge has to cross the margin once.
        var onField = road.Points.SkipWhile(point => point.X > Field.Width || point.Y is < HighestRoad or > LowestRoad);
        foreach (var point in onField.Where(point => point.Y is < HighestRoad or > LowestRoad || IsUnderSpells(point)).Take(1))
            yield return $"strays under the interface at {point:0}";
    }

    static IEnumerable<string> PlotFaults(Field field, int index)
    {
        var plot = field.Plots[index];
        if (field.DistanceToRoad(plot) is (< NearestPlot or > FarthestPlot) and var distance)
            yield return $"is {distance:0} from the nearest road";
        if (plot is not { X: >= 380 and <= 1520, Y: >= HighestPlot and <= LowestPlot } || IsUnderSpells(plot + PlotRadii))
            yield return "is out of bounds";
        if (field.Plots.Take(index).Any(other => Vector2.Distance(plot, other) < PlotSpacing))
            yield return "crowds another plot";
        if (Covers(plot, Field.SummonPoint))
            yield return "covers the summon point";
    }

    static bool Covers(Vector2 plot, Vector2 point) => ((point - plot) / PlotRadii).Length() < 1.25f;

    static bool IsUnderSpells(Vector2 point) => point.X > SpellCorner.X && point.Y > SpellCorner.Y;

    static bool IsInView(Vector2 point) => point is { X: > CastleEdge and < Field.Width, Y: > 100 and < Field.Height } && !IsUnderSpells(point);
}
