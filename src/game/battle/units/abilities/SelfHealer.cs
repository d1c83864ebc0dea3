namespace Thornwick.Game;

/// <summary>A monster that mends itself while it is below half health.</summary>
public sealed class SelfHealer() : CastingAbility(UnitTriggers.Heal, StateTags.Heal)
{
    public Remedy remedy = new();

    protected override bool StepAbility()
    {
        cooldownCounter.Step(cooldown);
        if (target.IsDying || target.currentHitpoints >= target.hitpoints / 2 || !cooldownCounter.TryUse(cooldown))
            return false;

        remedy.GiveTo(target);
        return remedy.healVisualTemplate != null;
    }
}
