/*
 * Ties a castle slot to the hero records and stores itself as the slot to equip.
 */
namespace Thornwick.Game;

/// <summary>A slot for heroes.</summary>
public sealed class HeroOpener : CastleSlot
{
    public override Roster Roster => Roster.Heroes;

    protected override void BecomeLastOpened() => PersistentManager.instance.heroOpener = Owner;
}
