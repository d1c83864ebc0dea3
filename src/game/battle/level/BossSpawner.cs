/*
 * Picks a boss, a long enough lane and a late wave at random when the level is created, then swaps
 * the boss in half of the time.
 */
namespace Thornwick.Game;

/// <summary>Now and then puts a boss at the head of one of a long level's late waves.</summary>
public sealed class BossSpawner : Component
{
    const int FirstBossWave = 4;
    const float Chance = 0.5f;
    const int LastSparedLevel = 5;

    public List<SceneObject> bosses = [];

    protected override void OnCreate()
    {
        if (Scenes.Get<WavesInfo>().wavesTimeouts.Count <= FirstBossWave || SceneNames.LevelNumberOf(Scenes.Active.Name) <= LastSparedLevel)
            return;

        var longLanes = Scenes.FindAll<SpawnPoint>().FindAll(point => point.getMaxWave() > FirstBossWave);
        if (bosses.Count == 0 || longLanes.Count == 0)
            return;

        var boss = Random.Pick(bosses);
        var lane = Random.Pick(longLanes);
        // Waves count from 0, so index 4 is the fifth; the lane filter keeps this range from being
        // empty.
        var wave = lane.waves[Random.Range(FirstBossWave, lane.getMaxWave())];
        // The boss replaces the first enemy, so the wave keeps its size.
        if (Random.Value <= Chance && wave.enemies.Count > 0)
            wave.enemies[0] = boss;
    }
}
