/*
 * Points the shared roster logic at the tower records, the tower cards and the slot that
 * TowerOpener last stored, which must be set before equipping.
 */
namespace Thornwick.Game;

/// <summary>The roster of castle towers.</summary>
public sealed class TowerManager : RosterManager
{
    public SceneObject towersList = null!;

    public override Roster Roster => Roster.Towers;

    public override CastleSlot LastOpened => PersistentManager.instance.towerOpener!.Get<CastleSlot>();

    protected override SceneObject CardList => towersList;
}
