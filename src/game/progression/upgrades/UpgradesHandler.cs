namespace Thornwick.Game;

/// <summary>The upgrade screen's gold, and whether it is enough for the selected card.</summary>
public sealed class UpgradesHandler : Component
{
    public required Label starsCounter;
    public required Label woldMapStarsCounter;
    public required Button confirmUpgrade;
    public required NumerateAllButtons allButtons;
    public required SoundSource audioSource;
    public required SoundClip? upgradeClip;

    static int Gold => DataManager.instance.progress.currentStars;

    public void setTotalStars() => starsCounter.Number = woldMapStarsCounter.Number = Gold;

    public int getAbilityPrice() => allButtons.selectedUpgrade?.Price ?? 0;

    public bool canUpgrade() => allButtons.selectedUpgrade is { IsForSale: true } && Gold >= getAbilityPrice();

    /// <summary>Must run before the card is bought, while the gold is still there.</summary>
    public void playUpgrade()
    {
        if (canUpgrade())
            audioSource.PlayOnce(upgradeClip);
    }

    /// <summary>Only pays. A card pays for itself, so this must not share a press with <see cref="AbilityDisplay.buyAbility"/>.</summary>
    public void upgrade()
    {
        if (canUpgrade())
            IAPManager.instance.TrySpendGold(getAbilityPrice());
    }

    protected override void OnEnable()
    {
        setTotalStars();
        IAPManager.instance.starUpgradeCounter = starsCounter;
    }

    protected override void OnStart() => confirmUpgrade.AddHandler(setTotalStars);

    protected override void OnFrame() => confirmUpgrade.Interactable = canUpgrade();
}
