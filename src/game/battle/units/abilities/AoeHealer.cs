/*
 * Gives one dose to each injured unit that AreaAbility finds, and counts each as worth the
 * animation.
 */
namespace Thornwick.Game;

/// <summary>Heals all injured monsters nearby.</summary>
public sealed class AoeHealer() : AreaAbility(UnitTriggers.Heal, StateTags.Heal)
{
    public Remedy remedy = new();
    public float healRadius = 2;

    protected override float Radius => healRadius;

    protected override bool TryAid(DamageTaker injured)
    {
        remedy.GiveTo(injured);
        return true;
    }
}
