/*
 * Keeps one soldier on each post of its DefendPoint, up to maxNum. OnStart takes in the soldiers
 * that came with the barracks; OnStep spawns more from unitTemplate when the wait is over and a
 * post is free. Both register through Assign in defendersList, and the UnitDie event takes the
 * dead out again, which frees their posts. JoinBattle enables the component together with its
 * animator.
 */
namespace Thornwick.Game;

/// <summary>A barracks' gate, which keeps the posts manned. It is disabled until the battle starts.</summary>
public sealed class DefendersSpawner : Component
{
    public const string OpenTrigger = "open";

    /// <summary>The information panel gives a soldier's blow as a range that ends at its damage.</summary>
    const int ShownDamageSpread = 2;

    /// <summary>Seconds from a spawn or a death to the next spawn.</summary>
    public float cooldown = 10;

    public int maxNum = 2;
    public SceneObject? unitTemplate;
    public required SceneObject spawnPoint;

    /// <summary>Soldiers that the barracks brings with it, one for each post.</summary>
    public List<SceneObject> upgradedDefenders = [];

    /// <summary>The living soldiers, and their posts.</summary>
    readonly Dictionary<SceneObject, SceneObject> defendersList = [];

    DefendPoint defPoint = null!;
    float cooldownCounter;

    public void JoinBattle() => Enabled = Owner.Get<Animator>().Enabled = true;

    protected override void OnCreate()
    {
        if (unitTemplate == null)
            return;

        // These are the template's own figures, before Harden raises them: damage 6 reads "4-6".
        int damage = unitTemplate.GetInChildren<AttackMelee>().damage;
        var info = Owner.Get<UnitInfo>();
        info.primaryText = unitTemplate.Get<DamageTaker>().hitpoints.ToText();
        info.secondaryText = $"{(damage - ShownDamageSpread).ToText()}-{damage.ToText()}";
    }

    protected override void OnEnable() => EventManager.StartListening(GameEvents.UnitDie, UnitDie);

    protected override void OnDisable() => EventManager.StopListening(GameEvents.UnitDie, UnitDie);

    protected override void OnStart()
    {
        // The wait starts out full, so the first soldier need not wait for the cooldown.
        cooldownCounter = cooldown;
        defPoint = Owner.GetInChildren<DefendPoint>();
        // One index pairs a soldier with its rally point and its post, so both of those lists must
        // reach as far as upgradedDefenders.
        foreach (var (index, soldier) in upgradedDefenders.Index())
        {
            var rallyPoint = Owner.GetInParents<BuildingPlace>().defenderLocations[index];
            if (rallyPoint != Vector2.Zero)
                defPoint.SetDefendPlace(index, rallyPoint.X, rallyPoint.Y);

            var post = defPoint.GetDefendPoints()[index];
            Assign(soldier, post);
            // Assign has just put the soldier under the post, so this search reaches its
            // AiStateAttack. If it is already engaged, it gets its collider and melee child back
            // without waiting out the grace.
            if (post.GetInChildren<AiStateAttack>().defenderEngagedTarget.Exists())
                soldier.Get<DefenderNav>().RestoreSpawnDetection();
        }
    }

    protected override void OnStep()
    {
        cooldownCounter = Math.Min(cooldownCounter + Clock.StepLength, cooldown);
        if (cooldownCounter < cooldown || unitTemplate == null || defendersList.Count >= maxNum || FreePost() is not { } post)
            return;

        cooldownCounter = 0;
        Owner.Get<Animator>().SetTrigger(OpenTrigger);
        var soldier = unitTemplate.Instantiate(spawnPoint.Position, spawnPoint.Rotation);
        Harden(soldier);
        Assign(soldier, post);
    }

    /// <summary>Soldiers grow with the stage as monsters do, and with the barracks' level on top.</summary>
    static void Harden(SceneObject soldier)
    {
        var balance = BalanceTable.instance;
        var health = soldier.Get<DamageTaker>();
        // DefenderNav.OnCreate switches the melee child off, so a search without hidden objects
        // could miss the blow.
        var blow = soldier.GetInChildren<AttackMelee>(includeHidden: true);
        // The stage's bonus comes first and the barracks' bonus works on its result. Both fields
        // get the same value, so the soldier starts at full health.
        health.currentHitpoints = health.hitpoints = balance.GetBarracksHpDmgModifier(balance.GetEnemyHP(health.hitpoints));
        blow.damage = balance.GetBarracksHpDmgModifier(balance.GetEnemyDmg(blow.damage));
    }

    SceneObject? FreePost()
    {
        var posts = defPoint.GetDefendPoints();
        // The lowest free index wins, so post 0 is manned again before post 1.
        for (int i = 0; i < posts.Count; i++)
        {
            if (!defendersList.ContainsValue(posts[i]))
                return posts[i];
        }

        return null;
    }

    void Assign(SceneObject soldier, SceneObject post)
    {
        // DefenderNav finds its DefendPoint and BuildingPlace by searching upwards, which relies
        // on this parent.
        soldier.SetParent(post);
        soldier.Get<AiStateMove>().destination = post;
        defendersList.Add(soldier, post);
    }

    void UnitDie(SceneObject? unit, string? text)
    {
        if (unit == null)
            return;

        // Deaths of all units arrive here, but only one of this barracks' own soldiers restarts
        // the wait, from zero even if it was nearly over.
        if (defendersList.Remove(unit))
            cooldownCounter = 0;
        // This runs for strangers too: whoever the dead unit was engaged with is told that the
        // fight is over.
        unit.Find<AiStateAttack>()?.defenderEngagedTarget.OrNone()?.Find<AiStateAttack>()?.RotateOnAttackFinish();
    }
}
