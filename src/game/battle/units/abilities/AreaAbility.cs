/*
 * Sweeps the circle once per cooldown and reports to CastingAbility whether anyone was aided.
 */
namespace Thornwick.Game;

/// <summary>Aids the injured units around the monster, itself included, once in each period.</summary>
public abstract class AreaAbility(string trigger, string stateTag) : CastingAbility(trigger, stateTag)
{
    public List<string> tags = [];

    protected abstract float Radius { get; }

    protected abstract bool TryAid(DamageTaker injured);

    protected override bool StepAbility()
    {
        if (!cooldownCounter.StepOrUse(cooldown))
            return false;

        bool hasAided = false;
        // The |= still evaluates its right side after a success, so nobody is skipped. TryAid must
        // not call Around, whose list this loop is reading.
        foreach (var collider in Owner.Around(Radius, tags))
            hasAided |= collider.Owner.Find<DamageTaker>() is { IsInjured: true } injured && TryAid(injured);
        return hasAided;
    }
}
