/*
 * Turns sensor contacts into attacks. While there is no target, Touch gathers the touching units,
 * and the next OnStep picks one of them through GetTopmostTarget. From then on, contacts of that
 * target lead to Strike or Shoot, depending on the name of the sensor. When no target can be
 * found, OnStep hands over to the passive state.
 */
namespace Thornwick.Game;

/// <summary>Fights: picks one of the units that touch its sensors, and attacks with whichever sensor touches that one.</summary>
public sealed partial class AiStateAttack : AiState
{
    public const string MeleeSensor = "MeleeAttack";
    public const string RangedSensor = "RangedAttack";

    /// <summary>The state to return to when there is nobody to fight.</summary>
    public AiState passiveAiState = null!;

    /// <summary>It holds its fire.</summary>
    public bool disableTower;

    /// <summary>The monster that this soldier fights.</summary>
    public SceneObject? defenderEngagedTarget;

    IAttack? meleeAttack;
    IAttack? rangedAttack;
    IAttack? myLastAttack;
    NavAgent? nav;
    /// <summary>
    /// Set by a step that ends without a target and cleared only by LoseTarget. It grants one step
    /// of grace, in which contacts can still bring in candidates.
    /// </summary>
    bool targetless;

    public SceneObject? target { get => field.OrNone(); private set; }

    /// <summary>The facing trigger for the next shot.</summary>
    public string enemyAngle { get; private set; } = UnitTriggers.SideLeft;

    public void LoseTarget() => (target, myLastAttack, targetless) = (null, null, false);

    public void setTowerState(bool isDisabled) => disableTower = isDisabled;

    public bool getTowerState() => disableTower;

    public string getEnemyAngle() => enemyAngle;

    public void RotateOnAttackFinish() => nav?.SetSpriteDirectionAttack(nav.destination);

    public override void OnStateExit(AiState previousState, AiState newState) => LoseTarget();

    public override bool OnTrigger(Trigger trigger, Collider my, Collider other)
    {
        // A contact that matches a transition is used up by it, and neither adds nor drops a unit
        // here.
        if (base.OnTrigger(trigger, my, other))
            return false;

        if (trigger == Trigger.TriggerStay)
            Touch(my.Owner, other.Owner);
        else if (trigger == Trigger.TriggerExit)
            Forget(other.Owner);
        return false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // A soldier's melee sensor is hidden while it leaves the barracks.
        meleeAttack = Owner.FindInChildren<AttackMelee>(includeHidden: true);
        rangedAttack = Owner.FindInChildren<AttackRanged>(includeHidden: true);
        nav = Owner.Find<NavAgent>();
        if (rangedAttack != null)
            MakeRoomForCrowd();
    }

    protected override void OnStep()
    {
        // GetTopmostTarget empties the candidates even if it finds none, so the next choice rests
        // on fresh contacts.
        if (target == null && targetsList.Count > 0 && (target = GetTopmostTarget()) is { } chosen)
            nav?.LookAt(chosen);

        if (target != null)
            return;

        if (targetless)
            aiBehavior.ChangeState(passiveAiState);
        else
            targetless = true;
    }

    void Touch(SceneObject sensor, SceneObject other)
    {
        // Comes first, because LastWithinReach has no lower bound and relies on at least one unit
        // being in the list.
        Remember(other);
        if (target == null)
            targetsList.Add(other);
        else if (other == target && sensor.Name == MeleeSensor)
            Strike(other);
        else if (other == target && sensor.Name == RangedSensor)
            Shoot(other);
    }

    void Strike(SceneObject other)
    {
        if (meleeAttack == null)
            return;

        if (Owner.Tag == Tags.Defender && other.Tag == Tags.Enemy)
        {
            // If the barracks' first two soldiers share a monster, this one turns to the latest
            // arrival. The present blow still goes to the old opponent; the new one is struck from
            // its next contact on.
            if (IsSameEnemy())
                target = LastWithinReach();
            defenderEngagedTarget = target;
        }

        myLastAttack = meleeAttack;
        if (target != null)
            meleeAttack.Attack(other);
    }

    void Shoot(SceneObject other)
    {
        // Melee takes precedence: once Strike has recorded it, no shot follows until LoseTarget
        // clears the record.
        if (rangedAttack == null || (meleeAttack != null && myLastAttack == meleeAttack))
            return;

        myLastAttack = rangedAttack;
        if (disableTower)
            return;

        // A selected monster comes first, then a random one if so set, then the one touched. The
        // target stays the same, so the victim may be another unit.
        var victim = getSelectedEnemy() ?? (attackRandomTarget ? getRandomEnemy() : null) ?? other;
        // From (0, 0), a victim at (2, -1) is not above but to the right, which gives sideRight.
        enemyAngle = Bearings.Quarter(Owner.Position, victim.Position);
        rangedAttack.Attack(victim);
    }

    /// <summary>The first two soldiers of this one's barracks are fighting the same monster.</summary>
    bool IsSameEnemy() =>
        Owner.Parent?.Parent is { ChildCount: >= 2 } posts && EngagedAt(posts[0]) is { } first && first == EngagedAt(posts[1]);

    /// <summary>
    /// None until that soldier has engaged someone; IsSameEnemy does not take two such soldiers for
    /// a match.
    /// </summary>
    static SceneObject? EngagedAt(SceneObject post) => post.FindInChildren<AiStateAttack>()?.defenderEngagedTarget.OrNone();
}
