/*
 * At start, copies hitpoints and price into the two text fields of a living monster; any other
 * unit keeps the texts that were set on it.
 */
namespace Thornwick.Game;

/// <summary>What the information panel shows of a unit.</summary>
public sealed class UnitInfo : Component
{
    public Picture? unitIcon;
    public string unitName = "";
    public Picture? primaryIcon;
    public string primaryText = "";
    public Picture? secondaryIcon;
    public string secondaryText = "";

    protected override void OnStart()
    {
        if (!Owner.IsEnemy())
            return;

        primaryText = Owner.Get<DamageTaker>().HitpointsText;
        secondaryText = Owner.Get<Price>().price.ToText();
    }
}
