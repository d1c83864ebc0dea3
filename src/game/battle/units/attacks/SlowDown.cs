/*
 * Works on the arrow's removal, so one that times out short of its target can still slow it.
 */
namespace Thornwick.Game;

/// <summary>Slows its arrow's target for some seconds.</summary>
public sealed class SlowDown : ExplosionEffect
{
    public float minSlowDown = 1;
    public float maxSlowDown = 3;
    public float animationModifer = 0.5f;
    public float movementModifier = 0.5f;
    public List<string> tags = [];

    protected override void Burst()
    {
        // A target that is gone, has an unaccepted tag or lacks a DamageTaker is left alone.
        if (Owner.Get<BulletArrow>().GetTarget() is { } target && tags.Accepts(target) && target.Find<DamageTaker>() != null)
            target.Get<NavAgent>().Slow(movementModifier, animationModifer, Random.Range(minSlowDown, maxSlowDown));
    }
}
