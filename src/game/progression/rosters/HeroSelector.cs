/*
 * Adds to the shared card the hero's passive bonus, both as a row in the panel and as an effect on
 * the castle.
 */
namespace Thornwick.Game;

/// <summary>A hero's card.</summary>
public sealed class HeroSelector : RosterCard
{
    public void SetHeroInfo() => ShowInPanel();

    public void BuyHero() => Buy();

    protected override void ShowRows()
    {
        ShowDamage();
        // A passive type with no row in the panel shows damage alone.
        if (Panel.bonusRows.TryGetValue(BalanceTable.instance.HeroEquippedType(Key), out var row))
            RosterPanel.ShowRow(row, RosterPanel.Percent(BalanceTable.instance.GetHeroBonusPercent(Key, Level)));
    }

    protected override void OnCreate() => BindPanel(BuyHero);

    /// <summary>The other passive powers are read each time they are needed.</summary>
    protected override void RefreshHeroBoost(string key)
    {
        // Goes by the key passed in, not this card's own, since equipping also calls it for the
        // hero displaced from the slot.
        switch (BalanceTable.instance.HeroEquippedType(key))
        {
            case PassiveTypes.HpBoost: Scenes.Get<LevelManager>().RefreshDefeatAttempts(); break;
            case PassiveTypes.ArcherBoost: Scenes.Get<UpgradesManager>().RebuildArchers(); break;
        }
    }
}
