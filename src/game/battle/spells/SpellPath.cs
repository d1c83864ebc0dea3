namespace Thornwick.Game;

/// <summary>One strike of a spell: it falls to its target, and hurts every monster around it there.</summary>
public sealed class SpellPath : Component
{
    public const string Explosion = "Explosion";

    /// <summary>The tag of the state that follows the explosion; the effect is gone when that has played.</summary>
    public const string StrikeTag = "Strike";

    /// <summary>An effect whose name begins so has no such state, and lasts a fixed time.</summary>
    public const string FixedLifePrefix = "StrikeFX";

    const float FixedLife = 4;

    public float spellSpeed = 10;
    public Vector2? targetLocation;
    public int damage;
    public int magicDmg;
    public float radius;

    /// <summary>Is turned to point the way it falls.</summary>
    public SceneObject? missile;

    /// <summary>Is left where it lands.</summary>
    public SceneObject? impactTemplate;

    Animator animator = null!;
    bool isDamage;

    protected override void OnCreate() => animator = Owner.Get<Animator>();

    protected override void OnFrame()
    {
        if (targetLocation is not { } target)
            return;

        if (!isDamage)
            Fall(target);
        if (Owner.Name.StartsWith(FixedLifePrefix, StringComparison.Ordinal))
            Owner.Remove(FixedLife);
        else if (animator.State.Tag == StrikeTag)
            Owner.Remove(animator.StateLength);
    }

    void Fall(Vector2 target)
    {
        var way = target - Owner.Position;
        missile?.LocalRotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        Owner.Position = Owner.Position.MovedTowards(target, spellSpeed * Time.Delta);
        if (Owner.Position == target)
            SpellDamage();
    }

    void SpellDamage()
    {
        isDamage = true;
        foreach (var hit in Physics.OverlapCircle(Owner.Position, radius, [], 1 << Layers.Enemy))
        {
            if (hit.Owner.IsEnemy())
                hit.Owner.Find<DamageTaker>()?.TakeDamage(damage, magicDmg);
        }

        impactTemplate?.Instantiate(Owner.Position);
        animator.SetTrigger(Explosion);
    }
}
