/*
 * Fills the map by trying sprinkled places and keeping those that pass. Plant runs the passes in
 * order of precedence: landmarks go in unchecked, and what TryPlant and StrewBoulders add must be
 * clear of everything placed before it. Both lists only grow, so an instance serves for one call
 * of Plant.
 */
using SkiaSharp;
using Thornwick.Baker.Fields;
using Thornwick.Scenes.Fields;

namespace Thornwick.Baker.WorldMap;

/// <summary>Decides where the map's props stand: the table's landmarks, then woods, then whatever fits between.</summary>
sealed class MapPlanting(Geography map, Func<string, Prop> props)
{
    const float TreeScale = 0.44f;
    const float TrailClearance = 13;

    readonly Random random = map.Random;
    readonly List<Stamp> landmarks = [];
    readonly List<Stamp> growth = [];
    /// <summary>
    /// Room for the keep and banners, which are not stamps here. Y grows downwards, so a banner's
    /// box runs from 104 above its foot to 20 below.
    /// </summary>
    readonly List<SKRect> keptClear =
    [
        Shapes.Box(map.Keep - new Vector2(0, 20), 88, 56),
        .. map.Banners.Select(foot => Shapes.Box(foot - new Vector2(0, 42), 40, 62)),
    ];

    /// <summary>Every prop of the map, back to front.</summary>
    public List<Stamp> Plant(IEnumerable<Mark> placed)
    {
        landmarks.AddRange(placed.SelectMany(mark => mark.Points.Select(foot => new Stamp(props(mark.Kind), foot, mark.Scale, mark.IsMirrored))));
        foreach (var foot in random.Sprinkle(map.Bounds, 15).Where(IsWooded))
            TryPlant(map.LandAt(foot).Woods, foot, TreeScale, elbowRoom: 0.5f);
        foreach (var foot in random.Sprinkle(map.Bounds, 44))
            TryPlant(map.LandAt(foot).Scatter, foot, 0.48f, elbowRoom: 1.15f);
        foreach (var foot in random.Sprinkle(map.Bounds, 46))
            TryPlant(map.LandAt(foot).Litter, foot, 0.55f, elbowRoom: 0.9f);
        foreach (var (liquid, area) in map.Waters.Where(water => water.Liquid.Afloat.Length > 0))
            Float(liquid, area);
        foreach (var coast in map.Coasts)
            StrewBoulders(coast);
        // Sorting by foot lets props further down the map overlap those behind them.
        return [.. landmarks.Concat(growth).OrderBy(stamp => stamp.Foot.Y)];
    }

    /// <summary>Woods come in drifts with glades between, and thicken away from the trail.</summary>
    bool IsWooded(Vector2 point)
    {
        // The drift lies between -2 and 2, and remoteness reaches 1 at 160 from the trail. With no
        // drift, a land whose Wooded is 0.5 grows trees only beyond 80 from the trail.
        float drift = MathF.Sin((point.X * 0.021f) + MathF.Sin(point.Y * 0.017f)) + MathF.Sin((point.Y * 0.029f) + (point.X * 0.008f));
        float remoteness = Math.Min(1, map.Trail.DistanceTo(point) / 160);
        return 0.75f + (drift / 4) - (remoteness / 2) < map.LandAt(point).Wooded;
    }

    void Float(Liquid liquid, SKPath area)
    {
        // All four sides must be in the water, so that nothing afloat overlaps a bank.
        Vector2[] around = [new(-16, 0), new(16, 0), new(0, -14), new(0, 9)];
        foreach (var place in random.Sprinkle(area.Bounds, 22).Where(place => around.All(side => area.Holds(place + side)) && map.Ground.Holds(place)))
            growth.Add(Any(liquid.Afloat, place, 0.5f));
    }

    void StrewBoulders(Curve coast)
    {
        foreach (var brink in coast.Every(70).Where(_ => random.Chance(0.4f)))
        {
            var boulder = Any(["map-skerry"], brink + new Vector2(0, Geography.CliffHeight + random.Between(6, 22)), random.Between(0.3f, 0.55f));
            // Below an upper coast the shifted foot would land on the island itself, so such
            // places are dropped.
            if (!map.Ground.Holds(boulder.Foot) && !map.Ground.Holds(boulder.Foot - new Vector2(0, 20)) && IsClear(boulder, elbowRoom: 1))
                growth.Add(boulder);
        }
    }

    Stamp Any(string[] kinds, Vector2 foot, float scale) =>
        new(props(random.Pick(kinds)), foot, scale * random.Between(0.84f, 1.14f), random.Chance(0.5f));

    void TryPlant(string[] kinds, Vector2 foot, float scale, float elbowRoom)
    {
        var stamp = Any(kinds, foot, scale);
        float reach = stamp.Bounds.Width * 0.4f;
        Vector2[] footing = [new(-reach, 0), new(reach, 0), new(0, 9), new(0, -12)];
        // A prop rises from its foot, so water behind its middle or top would be hidden by it.
        bool hidesWater = map.IsWet(foot with { Y = stamp.Bounds.MidY }) || map.IsWet(foot with { Y = stamp.Bounds.Top });
        if (footing.All(side => map.IsFirm(foot + side)) && !hidesWater && IsClear(stamp, elbowRoom))
            growth.Add(stamp);
    }

    /// <param name="elbowRoom">How far it keeps from other props: at 1 their frames just touch.</param>
    bool IsClear(Stamp stamp, float elbowRoom)
    {
        var box = stamp.Bounds;
        // The body is 70% of the frame's width and 80% of its height, which lets the frames' edges
        // overlap.
        var body = SKRect.Inflate(box, -box.Width * 0.15f, -box.Height * 0.1f);
        return !keptClear.Exists(body.IntersectsWith)
            && !landmarks.Exists(landmark => body.IntersectsWith(landmark.Bounds) && stamp.Foot.Y > landmark.Foot.Y - (landmark.Bounds.Height * 0.55f))
            && !growth.Exists(other => Vector2.Distance(other.Foot, stamp.Foot) < (box.Width + (other.Prop.Frame.Width * other.Scale)) / 2 * elbowRoom)
            && map.Trail.DistanceTo(new Vector2(box.MidX, box.MidY)) > TrailClearance + (Math.Max(body.Width, body.Height) / 2);
    }
}
