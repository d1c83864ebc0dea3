namespace Thornwick.Game;

/// <summary>Words the analytics event for a finished level. The game as shipped never sends it.</summary>
public sealed class TelemetryManager : Component
{
    public static TelemetryManager instance => Shared<TelemetryManager>.Required;

    public void EndLevel(string levelName, int collectedGold, int remainingLives, SceneObject[] towers)
    {
        var data = new OrderedDictionary<string, object>
        {
            ["level_name"] = levelName,
            ["collected_gold"] = collectedGold,
            ["remaining_life"] = remainingLives,
        };

        // An empty build place has one child at most.
        var kinds = towers.Where(tower => tower.ChildCount > 1).CountBy(tower => tower.Name.Split('(')[0]);
        foreach (var (kind, count) in kinds.OrderByDescending(kind => kind.Value))
            data[kind] = count;
        Device.Current.Analytics.LevelComplete(levelName, data);
    }

    protected override void OnCreate() => Shared<TelemetryManager>.TryClaim(this);
}
