namespace Thornwick.Game;

// What a battle earns: bounties, experience and quest progress.
public sealed partial class UiManager
{
    const int ExperienceTextChild = 0;
    const int PlayerLevelChild = 1;

    public Image lvlProgressFill = null!;

    /// <summary>The bounties of this battle, which the victory menu offers to pay again.</summary>
    public int rewardStars { get; private set; }

    public ExpInfo expInfo => Progress.expInfo;

    /// <summary>
    /// Gains one player level at most, and drops what is left over. The caller saves. The sum is capped: a save holding
    /// the most experience that it can count must level up, not wrap round below zero, and so must its level and diamonds.
    /// </summary>
    public void AddExp(int amount)
    {
        expInfo.currentExp = expInfo.currentExp.PlusCapped(amount);
        if (expInfo.currentExp >= BalanceTable.instance.GetLevelExp())
        {
            (expInfo.level, expInfo.currentExp) = (expInfo.level.PlusCapped(1), 0);
            SetDiamond(Progress.levelPoints = Progress.levelPoints.PlusCapped(1));
            ShowDiamondsOwned();
            EventManager.TriggerEvent(GameEvents.PlayerLevelUp);
        }

        ShowExperience();
    }

    void ShowExperience()
    {
        int need = BalanceTable.instance.GetLevelExp();
        lvlProgressFill.FillAmount = (float)expInfo.currentExp / need;
        lvlProgressFill.Owner[ExperienceTextChild].Get<Label>().Text = $"{expInfo.currentExp.ToText()} / {need.ToText()}";
        lvlProgressFill.Owner[PlayerLevelChild].GetInChildren<Label>().Number = expInfo.level;
    }

    void UnitKilled(SceneObject? unit, string? text)
    {
        if (unit?.Layer != Layers.Enemy || unit.Find<Price>() is not { } bounty)
            return;

        var run = PersistentManager.instance;
        run.CountKill(unit);

        int gold = (int)(BalanceTable.instance.GetSkillGold(bounty.price) * run.getTotalCoinTalismanModifier());
        rewardStars += gold;
        AddExp(BalanceTable.instance.GetHeroXpModifier(bounty.exp));
        BankGold(gold);
    }

    void TowerBuilt(SceneObject? sender, string? isNew)
    {
        if (isNew == GameEvents.Yes)
            PersistentManager.instance.CountTowerBuilt();
        else
            PersistentManager.instance.CountTowerImproved();
    }

    void ChargingAbilityUsed(SceneObject? spell, string? text) => PersistentManager.instance.CountAbilityUsed();

    /// <summary>Changes both the purse and the saved gold, so that the change stands whether the battle is won or lost.</summary>
    void BankGold(int amount)
    {
        SetGold(Math.Max(GetGold().PlusCapped(amount), 0));
        Progress.currentStars = Math.Max(Progress.currentStars.PlusCapped(amount), 0);
        DataManager.instance.SaveGameProgress();
    }
}
