namespace Thornwick.Game;

/// <summary>The head of a road: sends its waves down it, and reports when the last of their enemies is gone.</summary>
public sealed class SpawnPoint : Component
{
    const int HitpointsPerExp = 5;

    public int spawnPointIndex;
    public float speedRandomizer = 0.2f;
    public float unitSpawnDelay = 1.5f;
    public List<Wave> waves = [];

    readonly List<SceneObject> activeEnemies = [];
    Pathway path = null!;
    bool finished;

    /// <summary>What the empty entries of a wave are drawn from.</summary>
    public List<SceneObject> randomEnemiesList { get; set; } = [];

    /// <summary>Asks for the rest of the wave that is coming in to be dropped.</summary>
    public bool isWaveSpawnStopped { get; set; }

    public int getMaxWave() => waves.Count;

    protected override void OnCreate() => path = Owner.GetInParents<Pathway>();

    protected override void OnEnable()
    {
        EventManager.StartListening(GameEvents.WaveStart, WaveStart);
        EventManager.StartListening(GameEvents.UnitDie, UnitDie);
    }

    protected override void OnDisable()
    {
        EventManager.StopListening(GameEvents.WaveStart, WaveStart);
        EventManager.StopListening(GameEvents.UnitDie, UnitDie);
    }

    protected override void OnFrame()
    {
        if (!finished || activeEnemies.Count > 0)
            return;

        EventManager.TriggerEvent(GameEvents.AllEnemiesAreDead);
        Owner.Hide();
    }

    void WaveStart(SceneObject? sender, string? number)
    {
        // The first wave after a continue uses the snapshot up, which lets the timer run again.
        if (DataManager.instance.levelInformations is { currentWave: not 0 } snapshot)
            (snapshot.currentWave, snapshot.goldAmount) = (0, 0);
        StartRoutine(RunWave(number.ToNumberOrZero()));
    }

    void UnitDie(SceneObject? unit, string? text) => activeEnemies.Remove(unit!);

    IEnumerator<Wait> RunWave(int number)
    {
        if (number >= waves.Count)
            yield break;

        var ui = Scenes.Get<UiManager>();
        ui.PlayOnce(ui.sendWaveClip);
        yield return Wait.Seconds(waves[number].delayBeforeWave);

        foreach (var entry in waves[number].enemies)
        {
            if (isWaveSpawnStopped)
            {
                isWaveSpawnStopped = false;
                break;
            }

            if ((entry ?? (randomEnemiesList.Count > 0 ? Random.Pick(randomEnemiesList) : null)) is not { } template)
            {
                Log.Error("No enemy template is given. Name some enemies in the level rules or in the spawn point.");
                yield break;
            }

            activeEnemies.Add(Spawn(template));
            yield return Wait.Seconds(unitSpawnDelay);
        }

        finished |= number + 1 == waves.Count;
    }

    SceneObject Spawn(SceneObject template)
    {
        var enemy = template.Instantiate(Owner.Position, Owner.Rotation);
        var balance = BalanceTable.instance;

        var health = enemy.Get<DamageTaker>();
        health.hitpoints = health.currentHitpoints = balance.GetEnemyHP(health.hitpoints);
        health.damage = balance.GetEnemyDmg(health.damage);

        var bounty = enemy.Get<Price>();
        bounty.exp = health.hitpoints / HitpointsPerExp;
        bounty.price = balance.GetEnemyGold(bounty.price);

        var patrol = enemy.Get<AiStatePatrol>();
        (patrol.path, patrol.spawnPointIndex) = (path, spawnPointIndex);

        enemy.Get<NavAgent>().speed *= Random.Range(1 - speedRandomizer, 1 + speedRandomizer);
        return enemy;
    }

    public sealed class Wave
    {
        public float delayBeforeWave;

        /// <summary>Templates, in marching order. An empty entry stands for a random one.</summary>
        public List<SceneObject?> enemies = [];
    }
}
