namespace Thornwick.Game;

/// <summary>Splash damage around the end of a projectile's flight.</summary>
public sealed class AOE : ExplosionEffect
{
    /// <summary>The share of the projectile's physical damage that the splash deals.</summary>
    public float aoeDamageRate = 1;

    public float radius = 0.3f;
    public List<string> tags = [];

    public void setSplash(float splashRadius) => radius = splashRadius;

    protected override void Burst()
    {
        var bullet = Owner.Get<IBullet>();
        int damage = (int)MathF.Ceiling(aoeDamageRate * bullet.GetDamage());
        foreach (var collider in Physics.OverlapTagged(Owner.Position, radius, tags, []))
            collider.Owner.Find<DamageTaker>()?.TakeDamage(damage, bullet.GetMagicDmg());
    }
}
