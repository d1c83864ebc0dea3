/*
 * Deals damage on the spot, with no projectile between. Attack waits for the Recharge that OnStep
 * advances, turns the unit, then strikes the target's DamageTaker. The component's own object is
 * the sensor, so the tag, the facing and the dying state come from Unit, its parent.
 */
namespace Thornwick.Game;

/// <summary>An immediate blow. It sits on the unit's melee sensor.</summary>
public sealed class AttackMelee : Component, IAttack
{
    const float CriticalBonus = 0.5f;

    public int damage = 1;
    public int dummyMagicDmg;
    public float cooldown = 1;

    /// <summary>A soldier's chance of a heavier blow, from 0 to 1.</summary>
    public float critical;

    Animator? anim;
    Recharge cooldownCounter;

    SceneObject Unit => Owner.Ancestor(1);

    public void setDamage(int value) => damage = value;

    public void setCritical(float chance) => critical = chance;

    public void Attack(SceneObject? target)
    {
        if (!cooldownCounter.TryUse(cooldown) || !target.Exists() || Unit.Find<DamageTaker>() is { IsDying: true })
            return;

        if (target.Tag is Tags.Defender or Tags.Enemy)
            Unit.Find<NavAgent>()?.SetSpriteDirectionAttack(target.Position);

        // A soldier engaged with another foe is not struck: the two colliders are kept apart, with
        // no damage, trigger or sound.
        if (target.Tag == Tags.Defender && IsBusyWithAnother(target))
        {
            Physics.KeepApart(Owner.Get<Collider>(), target.Get<Collider>());
            return;
        }

        target.Find<DamageTaker>()?.TakeDamage(RollDamage(), dummyMagicDmg);
        anim?.SetTrigger(UnitTriggers.Attack);
        Owner.Find<SoundSource>()?.Play();
    }

    protected override void OnCreate() => anim = Owner.FindInParents<Animator>();

    protected override void OnStep() => cooldownCounter.Step(cooldown);

    bool IsBusyWithAnother(SceneObject soldier) => soldier.Find<AiStateAttack>()?.defenderEngagedTarget.OrNone() is { } foe && foe != Unit;

    /// <summary>
    /// Only a defender rolls: at damage 3 a critical gives 4.5, rounded to 4; at 5 it gives 7.5,
    /// rounded to 8.
    /// </summary>
    int RollDamage() => Unit.Tag == Tags.Defender && Random.Value < critical ? ((damage * CriticalBonus) + damage).RoundHalfToEven() : damage;
}
