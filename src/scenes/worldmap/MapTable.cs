namespace Thornwick.Scenes;

/// <summary>Where things stand on the world map, in its pixels from the top left.</summary>
public sealed record MapTable
{
    public static MapTable Places => Tables.Load<MapTable>("map");

    public Vector2 Size { get; init; }
    public Vector2 Keep { get; init; }
    public List<Vector2> Banners { get; init; } = [];

    /// <summary>A place as widgets measure it: in pixels from the map's middle, which is the world's origin, with y up.</summary>
    public static Vector2 Centred(Vector2 place) => (place - (Places.Size / 2)) * new Vector2(1, -1);

    public static Vector2 InWorld(Vector2 place) => Centred(place) / Screen.PixelsPerUnit;
}
