/*
 * Freezes enemies for the two ice items and thaws them again. Each item's routine takes its list
 * of enemies once, at the start, and hands it to a shared routine that freezes, waits and
 * releases. A walker gets an ice block as a child, a flyer is only held. Blocks are found by name
 * and can pile up from several freezes, so a living walker goes free with its last one. During the
 * wait, a death event breaks the dead unit's ice at once.
 */
namespace Thornwick.Game;

// Freezing and thawing.
public sealed partial class BackpackInventory
{
    /// <summary>
    /// Copies of the ice template must have names that begin with this, or IceOn misses them and
    /// their walkers are not released.
    /// </summary>
    public const string IcePrefix = "IceFX";
    public const string IceBreakState = "IceFX_break";
    public const string EnableIce = "EnableIce";
    public const string DisableIce = "DisableIce";

    const float IceSmallSeconds = 5;
    /// <summary>
    /// Equals the freeze plus the longest thaw delay, 5 + 3; likewise 10 + 3 for the big one.
    /// </summary>
    const float IceSmallCooldown = 8;
    const float IceBigSeconds = 10;
    const float IceBigCooldown = 13;

    public required Animator iceBigScreen;

    /// <summary>The block around a frozen walker. Its child 0 plays the break.</summary>
    public required SceneObject iceFXTemplate;

    WavesTimer wavesTimer = null!;
    List<SpawnPoint> spawnPoints = [];

    static float ThawDelay => Random.Range(1f, 3f);

    static List<SceneObject> IceOn(SceneObject unit) => [.. unit.Children.Where(child => child.Name.StartsWith(IcePrefix, StringComparison.Ordinal))];

    /// <summary>
    /// The two flags are separate because a unit killed in the ice must stay in place while its
    /// animator runs again.
    /// </summary>
    static void Hold(SceneObject unit, bool isStill, bool isAnimated)
    {
        unit.Get<NavAgent>().isIceActive = isStill;
        unit.Get<Animator>().Enabled = isAnimated;
    }

    /// <returns>How long the break takes.</returns>
    static float Shatter(SceneObject ice)
    {
        var animator = ice[0].Get<Animator>();
        animator.Play(IceBreakState);
        return animator.StateLength;
    }

    /// <summary>
    /// The enemy may be gone after the wait, hence the check.
    /// </summary>
    static IEnumerator<Wait> IceBreakRndFlying(SceneObject enemy)
    {
        yield return Wait.Seconds(ThawDelay);
        if (enemy.Exists())
            Hold(enemy, isStill: false, isAnimated: true);
    }

    /// <summary>
    /// The block is looked up again after each wait, as it may have been removed in the meantime,
    /// for instance along with its enemy.
    /// </summary>
    static IEnumerator<Wait> IceBreakRnd(SceneObject ice, SceneObject enemy)
    {
        yield return Wait.Seconds(ThawDelay);
        if (!ice.Exists())
            yield break;

        yield return Wait.Seconds(Shatter(ice));
        if (!ice.Exists())
            yield break;

        // The next freeze may have caught it while this block was breaking.
        ice.RemoveAtOnce();
        // Counted only after this block is gone: of two blocks, the first to break still finds one
        // and leaves the walker held, the second finds none. An enemy without hitpoints gets its
        // animator back but stays in place.
        if (IceOn(enemy).Count == 0)
            Hold(enemy, isStill: enemy.Get<DamageTaker>().currentHitpoints <= 0, isAnimated: true);
    }

    IEnumerator<Wait> activateIceSmall()
    {
        StartRoutine(disableEnableItem(Consumables.IceBomb, IceSmallCooldown));
        yield return Wait.For(StartRoutine(Freeze(findEnemiesInRadius(), IceSmallSeconds)));
    }

    IEnumerator<Wait> activateIceBig()
    {
        StartRoutine(disableEnableItem(Consumables.IceKingdom, IceBigCooldown));
        stopEnemySpawn(true);
        iceBigScreen.SetTrigger(EnableIce);
        // Waits for the freeze, not for the thaw, which runs in routines of its own. Spawning
        // therefore resumes while the ice is still breaking.
        yield return Wait.For(StartRoutine(Freeze(findEnemies(), IceBigSeconds)));

        stopEnemySpawn(false);
        iceBigScreen.SetTrigger(DisableIce);
    }

    IEnumerator<Wait> Freeze(List<SceneObject> enemies, float seconds)
    {
        EventManager.StartListening(GameEvents.UnitDeath, UnitDeath);
        toggleEnemies(enemies, isEnabled: false);
        yield return Wait.Seconds(seconds);

        EventManager.StopListening(GameEvents.UnitDeath, UnitDeath);
        toggleEnemies(enemies, isEnabled: true);
    }

    /// <summary>Freezes the enemies, or lets them go: a flyer at once after a while, one on foot as its ice breaks.</summary>
    void toggleEnemies(List<SceneObject> enemies, bool isEnabled)
    {
        // Enemies can disappear during the freeze, so the list may hold some that no longer exist
        // when it comes to the release.
        foreach (var enemy in enemies.Where(enemy => enemy.Exists()))
        {
            if (!isEnabled)
            {
                if (enemy.Tag != Tags.FlyingEnemy)
                    iceFXTemplate.Instantiate(enemy);
                Hold(enemy, isStill: true, isAnimated: false);
            }
            else if (enemy.Tag == Tags.FlyingEnemy)
            {
                StartRoutine(IceBreakRndFlying(enemy));
            }
            else
            {
                breakIce(enemy, isKilled: false);
            }
        }
    }

    /// <summary>A unit killed in the ice breaks out at once, to die where it stands; any other after a while, block by block.</summary>
    void breakIce(SceneObject unit, bool isKilled)
    {
        foreach (var ice in IceOn(unit))
        {
            if (isKilled)
                Shatter(ice);
            else
                StartRoutine(IceBreakRnd(ice, unit));
        }

        if (isKilled)
            Hold(unit, isStill: true, isAnimated: true);
    }

    /// <summary>
    /// The event must carry a unit. It is heard for units without ice too, which are then just held
    /// in place with their animator on.
    /// </summary>
    void UnitDeath(SceneObject? unit, string? text) => breakIce(unit!, isKilled: true);

    void stopEnemySpawn(bool isStopped)
    {
        wavesTimer.isWavePaused = isStopped;
        foreach (var point in spawnPoints)
        {
            point.isWaveSpawnStopped = isStopped;
            point.Owner.FindInChildren<SpawnLoader>()?.Conceal(isStopped);
        }
    }
}
