/*
 * Turns the "map-life" table into widgets that loop by themselves on one world canvas. Build loads
 * the table once and maps each list through its own method, in the order waves, ships, smoke,
 * gulls, clouds, which puts the clouds last and so over the rest. Places in the table are map
 * pixels from the top left, so each goes through MapTable.Centred before it becomes a position.
 * Ships, gulls and clouds share Travelling, which moves a group while the picture inside it may
 * play a clip of its own.
 */
namespace Thornwick.Scenes;

/// <summary>What moves on the world map. It all passes under the banners, so that it never hides one.</summary>
static class MapLife
{
    /// <summary>
    /// Each puff covers one quarter of the column's height in a turn of the clip.
    /// </summary>
    const int Puffs = 4;

    public static SceneObject Build()
    {
        var table = Tables.Load<Table>("map-life");
        return Kit.WorldCanvas("Life", order: -1,
        [
            .. table.Waves.Select(Wave),
            .. table.Ships.Select(Ship),
            .. table.Craters.Select(Smoke),
            .. table.Gulls.Select(Gull),
            .. table.Clouds.Select(Cloud),
        ]);
    }

    /// <summary>No two waves keep the same time.</summary>
    static SceneObject Wave(Vector2 place, int index) => Kit.Image("Wave", "map/wave").At(MapTable.Centred(place)).Animated(Clip.Loop(
        "Roll", 3.2f + (index * 0.17f), new Track("", Channel.X, -14, 14) { Ease = Ease.Linear }, new Track("", Channel.Opacity, 0, 1, 0)));

    static SceneObject Ship(Journey journey) => Travelling("Ship", journey, turnsAbout: true, Kit.Image("Hull", "map/ship").Animated(
        Clip.Loop("Rock", 3, new Track("", Channel.Turn, -3, 3, -3), new Track("", Channel.Y, 0, 3, 0, 3, 0))));

    /// <summary>
    /// The beat follows the journey, with 22 flaps to a round trip: a journey of 44 seconds flaps
    /// once in 2.
    /// </summary>
    static SceneObject Gull(Journey journey) => Travelling("Gull", journey, turnsAbout: false, Kit.Image("Wings", "map/gull").Animated(
        Clip.Loop("Flap", journey.Seconds / 22, new Track("", Channel.ScaleY, 1, 0.35f, 1))));

    /// <summary>
    /// The three pictures are dealt in turn: indexes 0, 1 and 2 take cloud1 to cloud3, and index 3
    /// takes cloud1 again.
    /// </summary>
    static SceneObject Cloud(Journey journey, int index) =>
        Travelling("Cloud", journey, turnsAbout: false, Kit.Image("Puff", $"map/cloud{(index % 3) + 1}"));

    static SceneObject Travelling(string name, Journey journey, bool turnsAbout, SceneObject look)
    {
        // The way out and back is one loop. Y is negated because the table counts downwards and
        // widgets count upwards: a Way of (300, 40) leads to the offset (300, -40) at halfway.
        List<Track> tracks = [new("", Channel.X, 0, journey.Way.X, 0), new("", Channel.Y, 0, -journey.Way.Y, 0)];
        // The mirroring is squeezed between 0.49 and 0.5, where the journey turns, and between
        // 0.99 and 1, where it begins again, so the ship faces about at once instead of slowly
        // flattening.
        if (turnsAbout)
            tracks.Add(new Track("", Channel.ScaleX, (0.49f, 1), (0.5f, -1), (0.99f, -1), (1, 1)));
        return Kit.Group(name, look).At(MapTable.Centred(journey.At)).Animated(Clip.Loop("Travel", journey.Seconds, [.. tracks]));
    }

    /// <summary>Each puff rises to where the next one began, so the column seems to go on for ever.</summary>
    static SceneObject Smoke(Vector2 crater) => Kit.Group("Smoke", Enumerable.Range(0, Puffs).Select(puff =>
    {
        // A leg samples its curve only at its two ends and runs straight between them. Puff 1 goes
        // from height 0.25 to 0.5, where puff 2 began. Opacity at the five heights is 0, 0.975,
        // 0.65, 0.325 and 0, so the loop's jump from the top back to the crater is not seen.
        Track Leg(Channel channel, Func<float, float> atHeight) =>
            new("", channel, atHeight(puff / (float)Puffs), atHeight((puff + 1f) / Puffs)) { Ease = Ease.Linear };

        return Kit.Image("Puff", "map/smoke").Animated(Clip.Loop(
            "Rise", 1.5f,
            Leg(Channel.X, height => 70 * height * height),
            Leg(Channel.Y, height => 160 * height),
            Leg(Channel.Scale, height => 0.4f + (1.5f * height)),
            Leg(Channel.Opacity, height => Math.Min(4 * height, 1.3f * (1 - height)))));
    })).At(MapTable.Centred(crater));

    sealed class Table
    {
        public Journey[] Ships { get; set; } = [];
        public Journey[] Gulls { get; set; } = [];
        public Journey[] Clouds { get; set; } = [];
        public Vector2[] Craters { get; set; } = [];
        public Vector2[] Waves { get; set; } = [];
    }

    /// <summary>
    /// At is the start in map pixels, Way the offset of the far end with y down, and Seconds the
    /// time for the whole trip there and back.
    /// </summary>
    sealed class Journey
    {
        public Vector2 At { get; set; }
        public Vector2 Way { get; set; }
        public float Seconds { get; set; }
    }
}
