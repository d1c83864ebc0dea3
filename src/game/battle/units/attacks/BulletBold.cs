namespace Thornwick.Game;

/// <summary>A bolt that flies on past its target and hurts everything that its collider passes through.</summary>
public sealed class BulletBold : Bullet
{
    /// <summary>How far beyond the target it aims, as a share of the distance.</summary>
    public float penetrationRatio = 0.3f;

    public BulletBold() => (damage, ballisticOffset) = (1, 0.1f);

    protected override Vector2 AimAt(Vector2 targetPosition) => originPoint + ((targetPosition - originPoint) * (1 + penetrationRatio));

    protected override void OnContactBegin(Collider other) => other.Owner.Find<DamageTaker>()?.TakeDamage(damage, magicDmg);
}
