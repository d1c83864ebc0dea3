/*
 * Supplies the places of the castle's archers and slots in field coordinates, which Castle
 * converts with Kit.FieldPoint; slots are numbered in list order.
 */
namespace Thornwick.Scenes;

/// <summary>The shape of tables/castle.yaml.</summary>
public sealed record CastlePlaces
{
    public static CastlePlaces Table => Tables.Load<CastlePlaces>("castle");

    public required List<Vector2> Archers { get; init; }
    public required List<Vector2> Heroes { get; init; }
    public required List<Vector2> Towers { get; init; }
}
