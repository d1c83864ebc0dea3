/*
 * Lets a summoned unit pin one monster within reach and strike it as often as the cooldown allows.
 * Contacts choose, hold and hit the target, steps advance the cooldown, and frames turn the
 * outcome into an animation. SummonNav supplies MayFight and the detected enemy, and stops walking
 * while isSummonAttacking is set.
 */
namespace Thornwick.Game;

/// <summary>A summoned unit's reach: it holds one monster there and hits it.</summary>
public sealed class SummonAttack : Component
{
    public SummonNav summonNav = null!;
    public float cooldown = 1;
    public int damage = 10;
    public int magicDmg = 10;

    Animator anim = null!;
    Recharge cooldownCounter;

    public SceneObject? engagedEnemy { get => field.OrNone(); private set; }

    public bool isSummonAttacking { get; set; }

    protected override void OnStart()
    {
        anim = Owner.GetInParents<Animator>();
        damage = BalanceTable.instance.GetSkillSummonDmg(damage);
        magicDmg = BalanceTable.instance.GetSkillSummonMagicDmg(magicDmg);
    }

    protected override void OnStep() => cooldownCounter.Step(cooldown);

    protected override void OnFrame()
    {
        if (isSummonAttacking)
            anim.SetActivity(UnitTriggers.Attack);
        else if (summonNav.detectedEnemy is not { } enemy)
            anim.SetActivity(UnitTriggers.Idle);
        else if (HitpointsOf(enemy) > 1)
            anim.SetActivity(UnitTriggers.Move);
    }

    protected override void OnContactStay(Collider other)
    {
        if (!summonNav.MayFight(other.Owner))
            return;

        // A held monster with hitpoints left stays the target when a second one touches; once it
        // is at 0, the one touching takes its place.
        var target = engagedEnemy = engagedEnemy is { } held && HitpointsOf(held) > 0 ? held : other.Owner;
        Hold(target);
        if (cooldownCounter.TryUse(cooldown))
        {
            target.Get<DamageTaker>().TakeDamage(damage, magicDmg);
            Owner.Get<SoundSource>().Play();
        }

        // Read after the blow, so a killing hit ends the attack within the same contact.
        isSummonAttacking = HitpointsOf(target) > 0;
    }

    protected override void OnContactEnd(Collider other)
    {
        if (!summonNav.MayFight(other.Owner))
            return;

        isSummonAttacking = false;
        Release();
    }

    protected override void OnRemove() => Release();

    static int HitpointsOf(SceneObject enemy) => enemy.Get<DamageTaker>().currentHitpoints;

    void Hold(SceneObject target)
    {
        // Two negative scales face the same way. Flipping the target turns it to the unit, and its
        // scale is then positive, so later contacts don't flip it back.
        if (target.ScaleX < 0 && summonNav.Owner.ScaleX < 0)
            target.ScaleX = -target.ScaleX;
        // Naming the holder makes MayFight refuse this monster to other summoned units.
        var mover = target.Get<NavAgent>();
        (mover.summonEngaged, mover.move) = (summonNav.Owner, false);
        target.Get<Animator>().SetTrigger(UnitTriggers.Attack);
    }

    void Release()
    {
        if (engagedEnemy is not { } enemy)
            return;

        enemy.Get<NavAgent>().move = true;
        enemy.Get<Animator>().SetActivity(UnitTriggers.Move);

        // Towards the castle, which a monster batters only when it faces that way.
        enemy.ScaleX = -1;
    }
}
