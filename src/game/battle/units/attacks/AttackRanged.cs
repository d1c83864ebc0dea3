namespace Thornwick.Game;

/// <summary>Launches projectiles. It sits on the unit's ranged sensor, whose scale is its reach.</summary>
public sealed class AttackRanged : Component, IAttack
{
    /// <summary>A projectile whose name ends so is not wasted on a monster that is already slowed.</summary>
    public const string SlowSuffix = "Slow";

    public int damageMin = 1;
    public int damageMax = 2;
    public int magicDmgMin = 1;
    public int magicDmgMax = 2;
    public float cooldown = 1;

    /// <summary>Seconds from the start of the shot's animation to the launch.</summary>
    public float arrowSpawnDelay;

    /// <summary>The chance of a roll's maximum, which no other roll reaches.</summary>
    public float critical;

    public required SceneObject arrowTemplate;
    public required SceneObject firePoint;

    /// <summary>Used while the first is hidden.</summary>
    public SceneObject? firePoint2;

    public float rangeRadius;

    /// <summary>A shot plays the facing trigger that <see cref="AiStateAttackDir"/> names.</summary>
    public bool canRotate;

    public AiStateAttack? AiStateAttackDir;

    /// <summary>Each shot gathers a little mana for the castle.</summary>
    public bool isMPRecover;

    // Kept for the next shots, so that a shot makes nothing but its projectile.
    readonly List<Launch> launches = [];

    Animator? anim;
    LevelManager? levelManager;
    Recharge cooldownCounter;
    float currMPRecovery;

    public void setRangeRadius(float radius) => Owner.LocalScale = new Vector2(rangeRadius = radius);

    /// <summary>0 stands for "as it is".</summary>
    public void setCooldown(float seconds) => cooldown = seconds == 0 ? cooldown : seconds;

    public void setMinDamage(int value) => damageMin = value;

    public void setMaxDamage(int value) => damageMax = value;

    public void setMinMagicDamage(int value) => magicDmgMin = value;

    public void setMaxMagicDamage(int value) => magicDmgMax = value;

    public void setCrtical(float chance) => critical = chance;

    public float getCritical() => critical;

    public int towerDamage() => Roll(damageMin, damageMax);

    public int towerMagicDmg() => Roll(magicDmgMin, magicDmgMax);

    public void Attack(SceneObject? target)
    {
        if (WouldWasteSlow(target) || !cooldownCounter.TryUse(cooldown))
            return;

        if (target.Exists())
        {
            PlayShot();
            if (isMPRecover)
                GatherMana();
        }

        StartLaunch(target);
    }

    protected override void OnCreate()
    {
        launches.Add(new Launch(this));
        anim = Owner.FindInParents<Animator>();
        Owner.Parent?.Find<UnitInfo>()?.secondaryText = $"{damageMin.ToText()}-{damageMax.ToText()}";
    }

    protected override void OnStep() => cooldownCounter.Step(cooldown);

    int Roll(int min, int max) => Random.Value < critical ? max : Random.Range(min, max);

    bool WouldWasteSlow(SceneObject? target) =>
        target?.Find<NavAgent>() is { isSlowDownActive: true } && arrowTemplate.Name.EndsWith(SlowSuffix, StringComparison.Ordinal);

    void PlayShot()
    {
        if (anim == null)
            return;

        Owner.Find<SoundSource>()?.Play();
        anim.SetTrigger(canRotate && AiStateAttackDir != null ? AiStateAttackDir.enemyAngle : UnitTriggers.AttackRanged);
    }

    void GatherMana()
    {
        currMPRecovery += BalanceTable.instance.GetHeroMPRecover();
        if (currMPRecovery < 1)
            return;

        (levelManager ??= Scenes.Find<LevelManager>())?.RestoreMP((int)currMPRecovery);
        currMPRecovery = 0;
    }

    void StartLaunch(SceneObject? target)
    {
        if (RepeatedSteps.FirstOver(launches) is not { } launch)
            launches.Add(launch = new Launch(this));
        launch.Start(target);
    }

    void Fire(SceneObject from, SceneObject? target)
    {
        var bullet = arrowTemplate.Instantiate(from.Position, from.Rotation).Get<IBullet>();
        bullet.SetDamage(towerDamage(), towerMagicDmg());
        bullet.Fire(target.OrNone());
    }

    SceneObject ChooseFirePoint()
    {
        if (firePoint.IsShown)
            return firePoint;
        if (firePoint2 is { IsShown: true })
            return firePoint2;

        Log.Error("There is no fire available fire point!");
        return firePoint;
    }

    /// <summary>
    /// The steps from a shot's start to its projectile, which can be taken again once they are over. The shot's
    /// animation may swap the fire points, and it has done so by the frame's end.
    /// </summary>
    sealed class Launch(AttackRanged attack) : RepeatedSteps(attack)
    {
        const int Over = -1, Starting = 0, Choosing = 1, Firing = 2;

        SceneObject? target, from;
        int step = Over;

        public void Start(SceneObject? aimedAt)
        {
            (target, from, step) = (aimedAt, null, Starting);
            Walk();
        }

        protected override Wait? Next()
        {
            switch (step)
            {
                case Starting when attack.arrowSpawnDelay == 0:
                    step = Choosing;
                    return Wait.EndOfFrame;
                case Starting or Choosing:
                    from = attack.ChooseFirePoint();
                    if (attack.arrowSpawnDelay != 0)
                    {
                        step = Firing;
                        return Wait.Seconds(attack.arrowSpawnDelay);
                    }

                    goto case Firing;
                case Firing:
                    var (shooter, aimedAt) = (from!, target);
                    (step, target, from) = (Over, null, null);
                    attack.Fire(shooter, aimedAt);
                    return null;
                default:
                    return null;
            }
        }
    }
}
