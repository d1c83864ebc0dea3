namespace Thornwick.Game;

/// <summary>Hides three entries of a store list at random. No store uses it: the map and a level alike offer every pack.</summary>
public sealed class RndIAPItems : Component
{
    public const int HiddenEntries = 3;

    public List<SceneObject> dynamicObjects = [];

    protected override void OnStart()
    {
        foreach (var entry in dynamicObjects.OrderBy(_ => Random.Range(0, dynamicObjects.Count)).Take(HiddenEntries))
            entry.Hide();
    }
}
