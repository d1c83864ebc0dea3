/*
 * Fills the first wave of three spawn points with random enemies and runs the progress bar while
 * they come in. PlayLevel and ReplayLevel draw a list against a hitpoint budget, share it among
 * the lanes and store the gold it is worth; ReplayLevel shortens the list first. StartProgress
 * measures the lanes as they stand, so it must come after them, and from then on OnFrame drains
 * the bar.
 */
namespace Thornwick.Game;

/// <summary>Makes the first wave of a battle as strong as the player's stage, and shows how much of it is still to come.</summary>
public sealed class WavesManager : Component
{
    public const int FewestEnemies = 10;
    public const int Lanes = 3;

    const int MostPasses = 100;
    const int BossEveryStages = 5;
    const int BossLane = 1;

    public required SceneObject[] enemies;
    public required SceneObject[] bosses;
    public required SpawnPoint[] spawnPoints;
    public int maximumEnemyNumber = 300;

    readonly List<SceneObject> enemiesToSpawn = [];
    Image waveProgressFill = null!;
    Label waveProgressTxt = null!;
    float waveLength = 20;
    bool startProgress;

    static GameProgressData progress => DataManager.instance.progress;

    /// <summary>The first stage is played as it was designed.</summary>
    static bool IsGenerated => progress.currentWave != 1;

    public void PlayLevel()
    {
        if (!IsGenerated)
            return;

        ChooseRandomEnemies();
        InsertRandomEnemiesToWave();
    }

    public void ReplayLevel()
    {
        // Call this after OnStart, which finds the label and would otherwise overwrite the number.
        waveProgressTxt.Number = progress.currentWave - 1;
        if (!IsGenerated)
            return;

        ChooseRandomEnemies();
        // The cut comes off the end and is rounded down: of 10 enemies it takes 1 or 2, so a
        // replay may fall below FewestEnemies.
        int dropped = (int)(Random.Range(0.15f, 0.25f) * enemiesToSpawn.Count);
        enemiesToSpawn.RemoveRange(enemiesToSpawn.Count - dropped, dropped);
        InsertRandomEnemiesToWave();
    }

    public void StartProgress()
    {
        var longest = spawnPoints.MaxBy(SpawningTime)!;
        // No delay counts after the last enemy: 10 enemies at 1.5 seconds take 15 - 1.5 = 13.5. A
        // single enemy gives 0, and OnFrame then empties the bar in one frame.
        waveLength = SpawningTime(longest) - longest.unitSpawnDelay;
        startProgress = true;

        static float SpawningTime(SpawnPoint point) => point.unitSpawnDelay * point.waves[0].enemies.Count;
    }

    protected override void OnStart()
    {
        var ui = Scenes.Get<UiManager>();
        (waveProgressFill, waveProgressTxt) = (ui.waveProgressFill, ui.waveProgressTxt);
        waveProgressTxt.Number = progress.currentWave;
    }

    protected override void OnFrame()
    {
        if (startProgress)
            waveProgressFill.FillAmount -= waveLength > 0 ? Time.Delta / waveLength : 1;
    }

    void ChooseRandomEnemies()
    {
        enemiesToSpawn.Clear();
        for (int pass = 0; pass < MostPasses && enemiesToSpawn.Count < FewestEnemies; pass++)
            DrawUpToBudget();

        // A pool too strong for the budget never gets there by itself.
        while (enemiesToSpawn.Count < FewestEnemies)
            enemiesToSpawn.Add(Random.Pick(enemies));
    }

    void DrawUpToBudget()
    {
        var balance = BalanceTable.instance;
        enemiesToSpawn.Clear();
        // The enemy that breaks the budget still counts: with 100 left and enemies of 40, the rest
        // goes 60, 20, -20, and three are drawn.
        for (int left = balance.GetWaveHP(); left >= 0 && enemiesToSpawn.Count < maximumEnemyNumber;)
        {
            enemiesToSpawn.Add(Random.Pick(enemies));
            left -= balance.GetEnemyHP(enemiesToSpawn[^1].Get<DamageTaker>().hitpoints);
        }
    }

    void InsertRandomEnemiesToWave()
    {
        // 11 enemies give a share of 3 with 2 spare, so the lanes get 4, 4 and 3.
        var (share, spare) = Math.DivRem(enemiesToSpawn.Count, Lanes);
        for (int lane = 0, first = 0; lane < Lanes; lane++)
        {
            int count = share + (lane < spare ? 1 : 0);
            spawnPoints[lane].waves[0].enemies = [.. enemiesToSpawn.GetRange(first, count)];
            first += count;
        }

        // The boss joins its lane but not enemiesToSpawn, so it marches last there and adds
        // nothing to the next level's gold.
        if (progress.currentWave % BossEveryStages == 0 && !PersistentManager.instance.isLevelReplay)
            spawnPoints[BossLane].waves[0].enemies.Add(Random.Pick(bosses));
        foreach (var point in spawnPoints.Take(Lanes))
            point.speedRandomizer = Random.Range(0.03f, 0.07f);
        SetNextLevelGold();
    }

    void SetNextLevelGold()
    {
        var balance = BalanceTable.instance;
        PersistentManager.instance.nextLevelGold = enemiesToSpawn.Aggregate(0, (sum, enemy) => sum.PlusCapped(balance.GetSkillGold(balance.GetEnemyGold(enemy.Get<Price>().price))));
    }
}
