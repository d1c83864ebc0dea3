namespace Thornwick.Game;

/// <summary>A summoned unit: it stands until it detects a monster, goes for it, and fades when its time is up.</summary>
public sealed class SummonNav : Component
{
    const float Speed = 1.1f;

    /// <summary>It is drawn this far above the first order of its opponent's lane.</summary>
    const int OrdersAboveLane = 10;

    public SummonAttack summonAttack = null!;

    /// <summary>The lifetime bar, whose width is the share left.</summary>
    public required SceneObject expireProgress;

    /// <summary>Its lifetime in seconds.</summary>
    public int expireTimeout = 20;

    Vector2 goToPosition;
    Vector2 tempScale;
    float expireCounter;
    bool isDeath;
    int? startingLayer;

    public SceneObject? detectedEnemy { get => field.OrNone(); private set; }

    /// <summary>A monster on foot that no other summoned unit holds.</summary>
    public bool MayFight(SceneObject other) => other.Tag == Tags.Enemy && (other.Get<NavAgent>().summonEngaged.OrNone() ?? Owner) == Owner;

    protected override void OnStart()
    {
        tempScale = Owner.LocalScale;
        expireTimeout = BalanceTable.instance.GetSkillSummonStamina(expireTimeout);
    }

    protected override void OnContactStay(Collider other)
    {
        if (!MayFight(other.Owner))
            return;

        var enemy = summonAttack.engagedEnemy ?? other.Owner;
        (detectedEnemy, goToPosition) = (enemy, enemy.Position);
    }

    protected override void OnStep()
    {
        if (isDeath)
            return;

        Age();
        if (detectedEnemy is not { } enemy)
            return;

        if (enemy.Get<DamageTaker>().currentHitpoints <= 0)
        {
            (detectedEnemy, summonAttack.isSummonAttacking) = (null, false);
            return;
        }

        if (summonAttack.isSummonAttacking)
            JoinLane(enemy.Get<AiStatePatrol>().spawnPointIndex);
        else
            Owner.StepTowards(goToPosition, Speed * Clock.StepLength);
        Owner.TurnTowards(goToPosition, tempScale);
    }

    void Age()
    {
        expireCounter += Clock.StepLength;
        expireProgress.ScaleX = Math.Max(1 - (expireCounter / expireTimeout), 0);
        isDeath = expireCounter >= expireTimeout;
        if (isDeath)
            StartRoutine(Die());
    }

    void JoinLane(int lane)
    {
        int first = DrawLanes.FirstOrderOf(lane) ?? startingLayer ?? 0;
        if (first != startingLayer)
            DrawLanes.Pack(Owner, first + OrdersAboveLane);
        startingLayer = first;
    }

    IEnumerator<Wait> Die()
    {
        var anim = Owner.Get<Animator>();
        anim.SetTrigger(UnitTriggers.Die);
        yield return Wait.EndOfFrame;
        Owner.Remove(anim.StateLength * anim.State.Speed);
    }
}
