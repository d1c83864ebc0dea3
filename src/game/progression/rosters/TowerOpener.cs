namespace Thornwick.Game;

/// <summary>A slot for castle towers.</summary>
public sealed class TowerOpener : CastleSlot
{
    public override Roster Roster => Roster.Towers;

    protected override void BecomeLastOpened() => PersistentManager.instance.towerOpener = Owner;
}
