namespace Thornwick.Game;

/// <summary>A projectile that hits its one target on arrival.</summary>
public sealed class BulletArrow : Bullet
{
    /// <summary>It leaves the damage to its <see cref="AOE"/>.</summary>
    public bool aoeDamageOnly;

    /// <summary>It does no damage, and leaves the work to its <see cref="SlowDown"/>.</summary>
    public bool slowDownOnly;

    protected override void Arrive()
    {
        if (!aoeDamageOnly && !slowDownOnly)
            GetTarget()?.Find<DamageTaker>()?.TakeDamage(damage, magicDmg);
    }
}
