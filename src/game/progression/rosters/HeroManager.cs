/*
 * Points the shared roster logic at the hero records, the hero cards and the slot that HeroOpener
 * last stored, which must be set before equipping.
 */
namespace Thornwick.Game;

/// <summary>The roster of heroes.</summary>
public sealed class HeroManager : RosterManager
{
    public SceneObject heroesList = null!;

    public override Roster Roster => Roster.Heroes;

    public override CastleSlot LastOpened => PersistentManager.instance.heroOpener!.Get<CastleSlot>();

    protected override SceneObject CardList => heroesList;
}
