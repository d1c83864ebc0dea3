/*
 * Gives AreaAbility its radius and its kind of aid. A unit whose defence is already up is refused,
 * so a sweep that finds only such units does not call for the animation.
 */
namespace Thornwick.Game;

/// <summary>Raises the physical defence of injured monsters nearby.</summary>
public sealed class AoeDefense() : AreaAbility(UnitTriggers.Defense, StateTags.Defense)
{
    const float DefenseUp = 0.1f;

    public float defenseRadius = 2;
    public SceneObject? defenseVisualTemplate;
    public float defenseVisualDuration = 1;

    protected override float Radius => defenseRadius;

    protected override bool TryAid(DamageTaker injured)
    {
        if (injured.isDefenseUp)
            return false;

        injured.RaiseDefense(DefenseUp);
        defenseVisualTemplate?.Instantiate(injured.Owner).Remove(defenseVisualDuration);
        return true;
    }
}
