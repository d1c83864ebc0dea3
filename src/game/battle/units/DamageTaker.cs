namespace Thornwick.Game;

/// <summary>A unit's hit points and defences: the one way in for every hit and every heal.</summary>
public sealed partial class DamageTaker : Component
{
    const float RegenerationPeriod = 3;
    const float FirstRegeneration = 2;
    const float RegeneratedShare = 0.1f;

    public int hitpoints = 1;

    /// <summary>The lives that this monster takes with each hit on the castle.</summary>
    public int damage;

    public float physicalDefense;
    public float magicDefense;

    /// <summary>A soldier's extra share of regeneration.</summary>
    public float HPRestoration;

    /// <summary>Hits are reported to the unit's <see cref="IDamageListener"/>s.</summary>
    public bool isTrigger;

    /// <summary>Its width is the share of hit points left. Hidden until the first hit.</summary>
    public required SceneObject healthBar;

    public SoundClip? deathClip;

    /// <summary>Whoever changes <see cref="hitpoints"/> after the unit is made must set this too.</summary>
    public int currentHitpoints;

    Animator anim = null!;
    NavAgent navAgent = null!;
    UnitInfo unitInfo = null!;
    float originHealthBarWidth;
    (int Current, int Most, string? Text) written;
    bool isDeathLayers;
    bool isDead;

    public bool IsInjured => currentHitpoints < hitpoints;

    /// <summary>It has taken its last hit. No heal brings it back.</summary>
    public bool IsDying { get; private set; }

    public string HitpointsText
    {
        get
        {
            if (written.Text == null || (written.Current, written.Most) != (currentHitpoints, hitpoints))
                written = (currentHitpoints, hitpoints, $"{currentHitpoints.ToText()}/{hitpoints.ToText()}");
            return written.Text;
        }
    }

    public int calculateDmg(int damage, int magicDmg) => Reduce(damage, physicalDefense) + Reduce(magicDmg, magicDefense);

    /// <summary>With no positive damage of either kind, it heals by the negative of <paramref name="damage"/>.</summary>
    public void TakeDamage(int damage, int magicDmg)
    {
        if (damage <= 0 && magicDmg <= 0)
            SetHitpoints(Math.Min(currentHitpoints - damage, hitpoints));
        else if (Enabled)
            Hurt(calculateDmg(damage, magicDmg));

        unitInfo.primaryText = HitpointsText;
    }

    public void refeshHP()
    {
        int amount = (hitpoints * RegeneratedShare).RoundHalfToEven();
        TakeDamage(-(amount + (HPRestoration * amount)).RoundHalfToEven(), 0);
    }

    protected override void OnCreate()
    {
        currentHitpoints = hitpoints;
        anim = Owner.Get<Animator>();
        navAgent = Owner.Get<NavAgent>();
        unitInfo = Owner.Get<UnitInfo>();
        figure ??= Owner.FindInChildren<Sprite>()?.Owner;

        // Not left to the start hook: a splash can land on a unit in the very frame that makes it.
        originHealthBarWidth = healthBar.ScaleX;
        healthBar.Hide();
    }

    protected override void OnStart()
    {
        physicalDefenseStart = physicalDefense;
        if (Owner.Tag == Tags.Defender)
            Every(RegenerationPeriod, refeshHP, FirstRegeneration);
    }

    protected override void OnFrame()
    {
        if (anim.State.Tag == StateTags.Death)
            FollowDeath();
        CountDownDefense();
        ShowSlowDown();
    }

    protected override void OnRemove() => EventManager.TriggerEvent(GameEvents.UnitDie, Owner);

    static int Reduce(int amount, float defense) => (amount - (defense * amount)).RoundHalfToEven();

    void SetHitpoints(int left)
    {
        currentHitpoints = left;
        healthBar.ScaleX = originHealthBarWidth * currentHitpoints / hitpoints;
    }

    void Hurt(int dealt)
    {
        if (dealt >= currentHitpoints)
        {
            SetHitpoints(0);
            Die();
            return;
        }

        healthBar.Show();
        SetHitpoints(currentHitpoints - dealt);
        StartDarkening();
        if (!isTrigger)
            return;

        foreach (var component in Owner.Components)
            (component as IDamageListener)?.OnDamage();
    }

    void Die()
    {
        IsDying = true;
        Owner.Tag = Tags.Untagged;
        navAgent.Halt();
        if (anim.State.Tag == StateTags.Death)
            return;

        anim.ResetTriggersExcept(UnitTriggers.Die);
        navAgent.RestorePace();
        anim.SetTrigger(UnitTriggers.Die);
        Owner.Get<SoundSource>().PlayOnce(deathClip);
        EventManager.TriggerEvent(GameEvents.UnitDeath, Owner);
    }

    void FollowDeath()
    {
        if (anim.NormalisedTime > 1)
        {
            Owner.Remove();
        }
        else if (!isDeathLayers)
        {
            isDeathLayers = true;
        }
        else if (!isDead)
        {
            isDead = true;
            EventManager.TriggerEvent(GameEvents.UnitKilled, Owner);
        }
    }
}
