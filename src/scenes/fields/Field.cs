using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Thornwick.Scenes.Fields;

/// <summary>A battlefield, as assets/tables/fields describes it. Places are pixels of the 1600x900 screen, y down.</summary>
/// <param name="Roads">The top, middle and bottom lane, each from off the screen to the castle's gate.</param>
/// <param name="Plots">The build spots. Harder difficulties leave out the last ones.</param>
/// <param name="Hero">Where the field hero stands.</param>
public sealed record Field(
    Land Land,
    IReadOnlyList<Curve> Roads,
    IReadOnlyList<Vector2> Plots,
    Vector2 Hero,
    IReadOnlyList<FieldAnimal> Animals,
    Scenery Scenery)
{
    // The screen's measures, kept here as well because the baker paints fields without the engine.
    public const float Width = 1600;
    public const float Height = 900;
    public const float PixelsPerUnit = 56.25f;
    public const float RoadWidth = 80;

    public static readonly Vector2 Gate = new(225, 560);
    public static readonly Vector2 SummonPoint = new(687, 787);

    public static Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - (Width / 2), (Height / 2) - pixel.Y) / PixelsPerUnit;

    /// <exception cref="FormatException">The text is no field table.</exception>
    public static Field Parse(string yaml)
    {
        try
        {
            var reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();
            return (reader.Deserialize<Table?>(yaml) ?? throw new FormatException("the table is empty")).ToField();
        }
        catch (YamlException e)
        {
            throw new FormatException($"line {e.Start.Line}: {e.Message}", e);
        }
    }

    /// <summary>The distance to the centre line of the nearest road.</summary>
    public float DistanceToRoad(Vector2 point) => Roads.Min(road => road.DistanceTo(point));

    sealed class Table
    {
        public Land Land { get; set; }
        public string Mood { get; set; } = "day";
        public string[] Roads { get; set; } = [];
        public string Plots { get; set; } = "";
        public string Hero { get; set; } = "";
        public string[] Animals { get; set; } = [];
        public string[] Frame { get; set; } = [];
        public string[] Scatter { get; set; } = [];
        public string[] Patches { get; set; } = [];
        public string[] Lakes { get; set; } = [];
        public string[] Rivers { get; set; } = [];
        public string Bridges { get; set; } = "wood";
        public string[] Cliffs { get; set; } = [];
        public string[] Groves { get; set; } = [];
        public string[] Rows { get; set; } = [];
        public string[] Props { get; set; } = [];

        public Field ToField() => new(
            Land,
            [.. Roads.Select(road => Curve.Through(Mark.ParsePoints(road)))],
            Mark.ParsePoints(Plots),
            Mark.ParsePoints(Hero)[0],
            [.. Marks(Animals).Select(ToAnimal)],
            new Scenery(Mood, Frame, Scatter, Marks(Patches), Marks(Lakes), Marks(Rivers), Bridges, Marks(Cliffs), Marks(Groves), Marks(Rows), Marks(Props)));

        static Mark[] Marks(string[] lines) => [.. lines.Select(Mark.Parse)];

        static FieldAnimal ToAnimal(Mark mark) => Enum.TryParse(mark.Kind, out AnimalKind kind)
            ? new FieldAnimal(kind, mark.Points)
            : throw new FormatException($"'{mark.Kind}' is no animal");
    }
}
