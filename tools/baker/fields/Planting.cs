/*
 * Chooses the props' places in a fixed order, because each new prop must fit around those already
 * there. The constructor gathers what must stay free and stamps the landmarks, which the table
 * places and nothing tests. Of then runs the groves, frame, water, scatter and litter steps, which
 * add to the shared list of stamps. Most go through TryPlant, which asks for firm footing and then
 * for IsClear; water props ask for IsClear alone. The site's random generator drives all of it, so
 * reordering the steps changes the field.
 */
using SkiaSharp;
using Thornwick.Scenes.Fields;

namespace Thornwick.Baker.Fields;

/// <summary>Decides where every prop stands: those the table places, then a frame of woods, then whatever fits between.</summary>
sealed class Planting
{
    /// <summary>
    /// Measured from the middle of the road, so props stay 8 beyond its edge.
    /// </summary>
    const float RoadClearance = (Field.RoadWidth / 2) + 8;
    const float Wilderness = 150;
    const int Strays = 9;
    const int ScatteredProps = 22;
    /// <summary>
    /// Bounds the search, so a crowded field ends up with fewer props instead of looping forever.
    /// </summary>
    const int ScatterTries = 500;

    /// <summary>
    /// No prop tested by IsClear may have its foot in here.
    /// </summary>
    static readonly SKRect Castle = new(-60, 170, 345, 850);
    static readonly SKRect OpenField = new(330, 130, Field.Width, 880);

    readonly Site site;
    readonly Random random;
    readonly Func<string, Prop> props;
    /// <summary>
    /// The props accepted so far, against which each new one is measured by distance.
    /// </summary>
    readonly List<Stamp> stamps = [];
    readonly List<SKRect> keptClear;
    /// <summary>
    /// These are kept apart from the stamps because Hides judges them by depth, not by distance.
    /// Where the frames overlap, a prop must stand at least 55% of the landmark's height behind its
    /// foot, and never less than 48: 110 for a height of 200, but 48 for a height of 60.
    /// </summary>
    readonly List<Stamp> landmarks;
    readonly List<SKPath> patches;

    Planting(Site site, Func<string, Prop> props)
    {
        (this.site, this.props, random) = (site, props, site.Random);
        var field = site.Field;
        // An animal with a route of several points keeps its whole curved path free, not just the
        // corners. Its boxes reach from 36 above the place to 12 below, since a body rises above
        // its feet.
        keptClear =
        [
            Shapes.Box(Field.SummonPoint, 50, 30),
            Shapes.Box(field.Hero, 40, 30),
            .. field.Plots.Select(plot => Shapes.Box(plot, 58, 34)),
            .. field.Animals
                .SelectMany(animal => animal.Route.Count > 1 ? Curve.Through(animal.Route).Points : animal.Route)
                .Select(place => Shapes.Box(place - new Vector2(0, 12), 24, 24)),
        ];
        patches = [.. site.Patches.Select(patch => Shapes.Polygon(patch.Outline.Points))];
        landmarks =
        [
            .. field.Scenery.Props.SelectMany(mark => mark.Points.Select(foot => new Stamp(props(mark.Kind), foot, mark.Scale, mark.IsMirrored))),
            .. field.Scenery.Rows.SelectMany(Row),
        ];
    }

    /// <summary>Every prop of the field, back to front.</summary>
    public static List<Stamp> Of(Site site, Func<string, Prop> props)
    {
        var scenery = site.Field.Scenery;
        var planting = new Planting(site, props);
        foreach (var grove in scenery.Groves)
            planting.PlantGrove(grove);
        // A frame in the table replaces the mood's list outright; the two are not merged.
        var frame = scenery.Frame.Count > 0 ? scenery.Frame : site.Mood.Frame;
        planting.PlantFrame(frame);
        foreach (var (liquid, area) in site.Waters)
            planting.PlantWater(liquid, area);

        // Largest first, or the small things would take all the room between the roads.
        planting.Scatter(frame, Strays);
        planting.Scatter(scenery.Scatter.Count > 0 ? scenery.Scatter : site.Mood.Scatter, ScatteredProps);
        planting.StrewLitter();
        // A lower foot is nearer the viewer and comes later. The sort is stable, so at equal
        // height a landmark comes before a planted prop.
        return [.. planting.landmarks.Concat(planting.stamps).OrderBy(stamp => stamp.Foot.Y)];
    }

    IEnumerable<Stamp> Row(Mark row)
    {
        // The step is the scaled width of the frame, so neighbours in a row meet side by side.
        var prop = props(row.Kind);
        return Curve.Through(row.Points).Every(prop.Frame.Width * row.Scale).Select(foot => new Stamp(prop, foot, row.Scale, row.IsMirrored));
    }

    void PlantGrove(Mark grove)
    {
        string[] kinds = grove.Kind.Split('+');
        using var area = Shapes.Polygon(grove.Points);
        // The first kind sets the spacing for the whole grove. A width of 100 at scale 1 gives 42,
        // while a width of 40 would give 16.8 and is raised to 20.
        float spacing = Math.Max(20, props(kinds[0]).Frame.Width * grove.Scale * 0.42f);
        foreach (var foot in random.Sprinkle(area.Bounds, spacing).Where(area.Holds))
            TryPlant(Any(kinds, foot, grove.Scale), elbowRoom: 0.42f);
    }

    void PlantFrame(IReadOnlyList<string> kinds)
    {
        // Three uneven rows run along the top of the field and three along the bottom.
        foreach (float y in new[] { 40, 85, 128, 905, 940, 975 })
        {
            for (float x = random.Between(-30, 10); x < Field.Width + 40; x += random.Between(48, 74))
                TryPlant(Any(kinds, new Vector2(x, y + random.Between(-10, 12))), elbowRoom: 0.3f);
        }

        // The woods close in wherever no road comes near, so that they take the shape of the level.
        foreach (var foot in random.Sprinkle(OpenField with { Right = Field.Width + 30 }, 46))
        {
            // The strip at the right edge counts as wild even where a road leaves through it.
            bool isWild = foot.X > Field.Width - 40 || site.Field.DistanceToRoad(foot) > Wilderness;
            if (isWild && random.Chance(site.Mood.Wildness) && !IsOnPatch(foot))
                TryPlant(Any(kinds, foot, 0.92f), elbowRoom: 0.5f);
        }
    }

    void PlantWater(Liquid liquid, SKPath area)
    {
        foreach (var foot in random.Sprinkle(SKRect.Intersect(area.Bounds, Site.Screen), 30))
        {
            // The upward probe is longer by the liquid's drop. Four wet sides mean open water and
            // take a floating prop; one or two mean a shore; none or three get a share of zero.
            int wetSides = new Vector2[] { new(-26, 0), new(26, 0), new(0, -16 - liquid.Drop), new(0, 16) }.Count(side => area.Holds(foot + side));
            var (kinds, share) = wetSides == 4 ? (liquid.Afloat, 0.22f) : (liquid.Ashore, wetSides is 1 or 2 ? 0.45f : 0);
            // This skips TryPlant on purpose, as its test for firm ground would refuse anything
            // afloat.
            if (kinds.Length > 0 && random.Chance(share) && Any(kinds, foot, 0.9f) is var stamp && IsClear(stamp, elbowRoom: 0.7f))
                stamps.Add(stamp);
        }
    }

    void Scatter(IReadOnlyList<string> kinds, int count)
    {
        for (int tries = 0, planted = 0; planted < count && tries < ScatterTries; tries++)
        {
            var stamp = Any(kinds, random.Within(OpenField), 0.88f);
            // A failed try costs one of the tries but does not count as planted.
            if (IsOnPatch(stamp.Foot) || !TryPlant(stamp, elbowRoom: 1.25f))
                continue;

            // Things look grown, not strewn, when a smaller one leans on a larger.
            planted++;
            // The companion stands half a width to one side and slightly in front. It is a bonus:
            // it does not count towards the total, and nothing replaces it if it does not fit.
            var beside = new Vector2(stamp.Bounds.Width * (random.Chance(0.5f) ? 0.5f : -0.5f), random.Between(6, 14));
            if (Any(kinds, stamp.Foot + beside, 0.68f) is var companion && companion.Bounds.Height < stamp.Bounds.Height)
                TryPlant(companion, elbowRoom: 0.3f);
        }
    }

    void StrewLitter()
    {
        foreach (var foot in random.Sprinkle(OpenField, 74).Where(foot => !IsOnPatch(foot)))
            TryPlant(Any(site.Mood.Litter, foot, 0.9f), elbowRoom: 0.8f);
    }

    /// <summary>
    /// The scale given is only a middle value: 0.9 comes out between about 0.77 and 1.01.
    /// </summary>
    Stamp Any(IReadOnlyList<string> kinds, Vector2 foot, float scale = 1) =>
        new(props(random.Pick(kinds)), foot, scale * random.Between(0.85f, 1.12f), random.Chance(0.5f));

    bool IsOnPatch(Vector2 foot) => patches.Exists(patch => patch.Holds(foot));

    bool TryPlant(Stamp stamp, float elbowRoom)
    {
        // The ground must be firm at 40% of the width to either side and at 10 before and behind,
        // so that no prop overhangs water or a cliff face.
        var reach = new Vector2(stamp.Bounds.Width * 0.4f, 0);
        Vector2[] footing = [stamp.Foot - reach, stamp.Foot + reach, stamp.Foot + new Vector2(0, 10), stamp.Foot - new Vector2(0, 10)];
        bool fits = footing.All(site.IsFirm) && IsClear(stamp, elbowRoom);
        if (fits)
            stamps.Add(stamp);
        return fits;
    }

    /// <summary>Units are drawn over the backdrop, so no part of a prop may reach over a place where one can stand.</summary>
    /// <param name="elbowRoom">How far it keeps from other props: at 1 their frames just touch.</param>
    bool IsClear(Stamp stamp, float elbowRoom)
    {
        var box = stamp.Bounds;
        // A tenth is cut from each side, so the margins of a frame may reach over a kept place.
        var body = SKRect.Inflate(box, -box.Width * 0.1f, 0);
        Vector2[] outline = [stamp.Foot, new(box.MidX, box.Top), new(body.Left, box.MidY), new(body.Right, box.MidY), new(body.Left, box.Bottom), new(body.Right, box.Bottom)];
        // With widths of 80 and 40 and an elbow room of 0.5, two feet must be at least 30 apart.
        // The road is tested at six points of the prop, because a tall one can cover a road well
        // behind its foot.
        return !Castle.Contains(stamp.Foot.X, stamp.Foot.Y)
            && !keptClear.Exists(body.IntersectsWith)
            && !landmarks.Exists(landmark => Hides(stamp, landmark))
            && !stamps.Exists(other => Vector2.Distance(other.Foot, stamp.Foot) < (box.Width + other.Bounds.Width) / 2 * elbowRoom)
            && outline.All(point => site.Field.DistanceToRoad(point) > RoadClearance);
    }

    /// <summary>A prop may stand well behind a landmark, but neither before it nor on its footing.</summary>
    static bool Hides(Stamp stamp, Stamp landmark) =>
        stamp.Bounds.IntersectsWith(SKRect.Inflate(landmark.Bounds, -6, 0))
        && stamp.Foot.Y > landmark.Foot.Y - Math.Max(48, landmark.Bounds.Height * 0.55f);
}
