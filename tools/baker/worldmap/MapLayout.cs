namespace Thornwick.Baker.WorldMap;

/// <summary>Where the game puts things on the map: assets/tables/map.yaml.</summary>
sealed record MapLayout
{
    public float[] Size { get; init; } = [];
    public float[] Keep { get; init; } = [];
    public float[][] Banners { get; init; } = [];
}
