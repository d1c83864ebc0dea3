/*
 * Sells castle and archer levels for gold and shows their levels, prices and effects. Each
 * button's handler first pays through canUpgrade, then raises the saved level, updates the objects
 * on show and ends in Conclude, which redraws the labels and saves. Other screens call
 * RebuildArchers when a skill or a hero's passive power changes what the archers do.
 */
namespace Thornwick.Game;

/// <summary>The two buttons that buy castle and archer levels.</summary>
public sealed class UpgradesManager : Component
{
    public Button castleUpgradeBtn = null!, archersUpgradeBtn = null!;

    /// <summary>None on the world map, where no castle is on show.</summary>
    public CastlesManager? castleManager;

    public required ArchersManager archersManager;
    public Label castleImproveTxt = null!, castleUpgradePriceTxt = null!;
    public Label archersImproveTxt = null!, archersUpgradePriceTxt = null!, archersDmgTxt = null!;

    /// <summary>The castle's lives and mana at its level.</summary>
    public Label castleLivesTxt = null!, castleManaTxt = null!;

    public required Label starCounter;

    /// <summary>Opens the gold shop.</summary>
    public required Button goldBarIAP;

    public SoundClip? upgradeClip, refuseClip;

    static GameProgressData Progress => DataManager.instance.progress;

    static BalanceTable Prices => BalanceTable.instance;

    public void HandleCastleUpgrade()
    {
        // The check itself spends the gold, so it belongs once in each purchase; when it fails,
        // the shop is already open and the level stays as it was.
        if (!canUpgrade(Prices.GetCastlePrice()))
            return;

        Progress.castleLevel++;
        // With no castle on show only this step is skipped: the level still rises, is drawn and is
        // saved.
        castleManager?.UpdateCastle();
        Conclude();
    }

    public void HandleArcherUpgrade()
    {
        if (!canUpgrade(Prices.GetArchersPrice()))
            return;

        Progress.archerLevel++;
        archersManager.UpdateArchers();
        // The step moves on before Conclude, so one save carries both it and the new archer level.
        if (Progress.tutorialStep == WorldMapTutorial.ChestStep)
        {
            Progress.tutorialStep = WorldMapTutorial.DoneStep;
            Scenes.Find<WorldMapTutorial>()?.closeTutorial();
        }

        // Must follow UpdateArchers, because the redraw reads the damage from the archers' own
        // attacks.
        Conclude();
    }

    /// <summary>Pays the price, or opens the gold shop.</summary>
    public bool canUpgrade(int price)
    {
        bool isPaid = Treasury.TryPay(starCounter, price);
        Owner.Get<SoundSource>().PlayOnce(isPaid ? upgradeClip : refuseClip);
        if (!isPaid)
            openIapPopUp();
        return isPaid;
    }

    public void openIapPopUp() => goldBarIAP.Press();

    /// <summary>
    /// Adds each archer's average physical and average magic damage, rounding down per archer:
    /// bounds 4, 7, 0 and 2 give 13 / 2 = 6, so two such archers show 12, not 13. Children without
    /// a castle attack add 0.
    /// </summary>
    public int GetArcherDmg() => archersManager.Owner.Children.Sum(archer =>
        archer.CastleAttack is { } attack ? (attack.damageMin + attack.damageMax + attack.magicDmgMin + attack.magicDmgMax) / 2 : 0);

    public void UpdateArcherDmgTxt() => archersDmgTxt.Number = GetArcherDmg();

    /// <summary>After a change to the archers' bonuses.</summary>
    public void RebuildArchers()
    {
        archersManager.SetStartingArchers();
        UpdateArcherDmgTxt();
    }

    protected override void OnStart()
    {
        castleUpgradeBtn.AddHandler(HandleCastleUpgrade);
        archersUpgradeBtn.AddHandler(HandleArcherUpgrade);
        Draw();
    }

    void Conclude()
    {
        Draw();
        DataManager.instance.SaveGameProgress();
    }

    void Draw()
    {
        castleImproveTxt.Number = Progress.castleLevel;
        castleUpgradePriceTxt.Number = Prices.GetCastlePrice();
        castleLivesTxt.Number = Prices.GetCastleCurrentHP();
        castleManaTxt.Number = Prices.GetCastleCurrentMP();
        archersImproveTxt.Number = Progress.archerLevel;
        archersUpgradePriceTxt.Number = Prices.GetArchersPrice();
        UpdateArcherDmgTxt();
    }
}
