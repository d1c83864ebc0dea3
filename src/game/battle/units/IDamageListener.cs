namespace Thornwick.Game;

/// <summary>Hears of the hits that its unit survives, if the unit's <see cref="DamageTaker.isTrigger"/> is set.</summary>
public interface IDamageListener
{
    void OnDamage();
}
