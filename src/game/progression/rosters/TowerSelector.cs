namespace Thornwick.Game;

/// <summary>A castle tower's card.</summary>
public sealed class TowerSelector : RosterCard
{
    public void SetTowerInfo() => ShowInPanel();

    public void BuyTower() => Buy();

    protected override void OnCreate() => BindPanel(BuyTower);

    protected override void ShowRows()
    {
        ShowDamage();
        if (Key != Roster.Barracks)
            return;

        // Its level raises its soldiers' blows and their hit points alike.
        string bonus = RosterPanel.Percent(Level + Balance.Numbers.BarracksHeadStart);
        RosterPanel.ShowRow(Panel.heroDmg, bonus);
        RosterPanel.ShowRow(Panel.bonusRows[PassiveTypes.HpRecover], bonus);
    }
}
