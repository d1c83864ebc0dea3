namespace Thornwick.Game;

/// <summary>Where a barracks' soldiers stand: the posts of the first candidate place that is on a road.</summary>
public sealed class DefendPoint : Component
{
    public const string RoadsName = "PathsMap";

    /// <summary>In order of preference. Child 0 of each is a group of posts.</summary>
    public SceneObject[] possibleSpawnPoints = [];

    public float overlapRadius = 0.1f;

    readonly List<SceneObject> defendPlaces = [];

    public IReadOnlyList<SceneObject> GetDefendPoints() => defendPlaces;

    public void SetDefendPlace(int index, float x, float y) => defendPlaces[index].Position = new Vector2(x, y);

    protected override void OnCreate()
    {
        var place = Array.Find(possibleSpawnPoints, IsOnRoad) ?? possibleSpawnPoints[0];
        var defendPointTemplate = place[0];
        defendPointTemplate.SetParent(Owner);
        defendPointTemplate.Position = place.Position;
        defendPlaces.AddRange(defendPointTemplate.Children);
    }

    bool IsOnRoad(SceneObject place) => Physics.OverlapCircle(place.Position, overlapRadius, []).Exists(hit => hit.Owner.Name == RoadsName);
}
