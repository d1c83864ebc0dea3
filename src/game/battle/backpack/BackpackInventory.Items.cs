/*
 * Carries out the effect of an item, chosen by its name. Every use is reported first and shows its
 * flash at the press point; then gold and lives are added at once, dynamite hurts the enemies near
 * the press, and the ice and nuke items start routines that run on over time. The nuke is a chain:
 * the plane flies at once, and after the fuse come the sound, the damage and the blasts, the
 * latter two spread by random delays.
 */
namespace Thornwick.Game;

// What each item does.
public sealed partial class BackpackInventory
{
    public const int PouchGold = 500;
    public const int HeartLives = 5;
    public const float BlastRadius = 1;
    public const string PlaneState = "NukePlaneDefault";

    const int DynamiteDamage = 300;
    const int DynamiteMagicDamage = 100;
    const int NukeDamage = 10_000;
    const int NukeBlasts = 10;
    const int NukeReach = 5;
    const float NukeFuse = 1.5f;
    const float NukeBlastSeconds = 1.5f;
    const float NukeCooldown = 8;

    public required Animator nukePlane;
    public required SceneObject nukeFxTemplate;

    /// <summary>What flashes up where an item is used, named after the item. Each removes itself.</summary>
    public List<SceneObject> useFxTemplates = [];

    public SoundClip? coinsClip, heartClip, dynamiteClip, iceBigClip, iceSmallClip, nukePlaneClip, nukeBombClip;

    /// <summary>
    /// Draws a new number at each read, so every enemy and blast gets its own delay.
    /// </summary>
    static float NukeDelay => Random.Range(0.1f, 1.5f);

    /// <summary>
    /// Builds a new list at each call: the enemies as they are now, wherever they stand.
    /// </summary>
    static List<SceneObject> findEnemies() => [.. Scenes.Objects.Where(unit => unit.IsEnemy())];

    /// <summary>
    /// Takes the enemies whose colliders lie within 1 unit of the press point.
    /// </summary>
    static List<SceneObject> findEnemiesInRadius() =>
        [.. Physics.OverlapCircle(PressPoint, BlastRadius, []).Select(hit => hit.Owner).Where(unit => unit.IsEnemy())];

    static void dynamiteDmg()
    {
        foreach (var enemy in findEnemiesInRadius())
            enemy.Find<DamageTaker>()?.TakeDamage(DynamiteDamage, DynamiteMagicDamage);
    }

    static IEnumerator<Wait> delayEnemyDamage(SceneObject enemy, float delay)
    {
        yield return Wait.Seconds(delay);
        // The enemy may have died or left during the delay; then, or if it has no DamageTaker,
        // nothing more is done to it.
        if (enemy.OrNone()?.Find<DamageTaker>() is not { } health)
            yield break;

        health.TakeDamage(NukeDamage, NukeDamage);
        enemy.Get<SoundSource>().Enabled = false;
    }

    void useItem(string itemName)
    {
        itemUsed(itemName);
        // The template's name must equal the item's exactly. Without a match there is no flash,
        // but the effect still follows.
        useFxTemplates.Find(effect => effect.Name == itemName)?.Instantiate(PressPoint);
        switch (itemName)
        {
            case Consumables.Pouch:
                PlayOnce(coinsClip);
                uiManager.AddGold(PouchGold);
                break;
            case Consumables.Heart:
                PlayOnce(heartClip);
                uiManager.AddDefeatAttempts(HeartLives);
                break;
            case Consumables.Dynamite:
                PlayOnce(dynamiteClip);
                dynamiteDmg();
                break;
            case Consumables.IceBomb:
                PlayOnce(iceSmallClip);
                StartRoutine(activateIceSmall());
                break;
            case Consumables.NukeTown:
                PlayOnce(nukePlaneClip);
                activateNukeTown();
                break;
            case Consumables.IceKingdom:
                PlayOnce(iceBigClip);
                StartRoutine(activateIceBig());
                break;
        }
    }

    void PlayOnce(SoundClip? clip) => Owner.Get<SoundSource>().PlayOnce(clip);

    void activateNukeTown()
    {
        nukePlane.Play(PlaneState);
        StartRoutine(delayNukeBombSound(NukeFuse));
        // The cooldown outlasts the strike: damage lands at most 1.5 + 1.5 = 3 seconds after use,
        // and the last blast is removed by about 4.5, against a cooldown of 8.
        StartRoutine(disableEnableItem(Consumables.NukeTown, NukeCooldown));
    }

    IEnumerator<Wait> delayNukeBombSound(float delay)
    {
        yield return Wait.Seconds(delay);
        PlayOnce(nukeBombClip);
        // Enemies are gathered after the fuse, so one that appears while the plane flies is hit as
        // well.
        foreach (var enemy in findEnemies())
            StartRoutine(delayEnemyDamage(enemy, NukeDelay));
        for (int i = 0; i < NukeBlasts; i++)
            StartRoutine(delayNukeBombSpawns(NukeDelay));
    }

    IEnumerator<Wait> delayNukeBombSpawns(float delay)
    {
        yield return Wait.Seconds(delay);
        // Both bounds are whole numbers and the upper one is left out, so each coordinate is an
        // integer from -5 to 4. The blasts lie around the origin, not the press, and are only for
        // show: the damage is dealt separately.
        nukeFxTemplate.Instantiate(new Vector2(Random.Range(-NukeReach, NukeReach), Random.Range(-NukeReach, NukeReach))).Remove(NukeBlastSeconds);
    }
}
