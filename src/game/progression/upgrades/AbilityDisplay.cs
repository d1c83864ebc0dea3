namespace Thornwick.Game;

/// <summary>A card on the upgrade screen. A column lists its cards from the top down, so the card above is the previous sibling.</summary>
public sealed class AbilityDisplay : Component
{
    const int SelectedChild = 0;
    const int CompletedChild = 1;

    public required Ability ability;
    public required LoadUpgrades loadUpgrades;
    public required CardDetails details;

    /// <summary>All cards share it; only the selected one acts.</summary>
    public required Button upgradeButton;
    public required Image artworkDefault;

    /// <summary>Its parent is the price tag.</summary>
    public required Label priceText;
    public required Label currentLevel;

    bool IsSelected => Owner[SelectedChild].IsActive;

    AbilityDisplay? UpNextSibling => Owner.SiblingIndex == 0 ? null : Owner.Parent![Owner.SiblingIndex - 1].Find<AbilityDisplay>();

    public void selectAbility()
    {
        Owner[SelectedChild].Show();
        setInfo();
    }

    public void Deselect() => Owner[SelectedChild].Hide();

    public void setInfo()
    {
        if (ability.isCompleted)
            loadUpgrades.savePurchasedUpgrade(ability.key);

        artworkDefault.Picture = getCurrImage();
        priceText.Text = ability.isCompleted ? "" : ability.Price.ToText();
        priceText.Owner.Parent!.SetActive(!ability.isCompleted);
        currentLevel.Text = $"{ability.LevelsBought.ToText()}/{ability.prices.Count.ToText()}";
        Owner[CompletedChild].SetActive(ability.isCompleted);
        if (IsSelected)
            details.Show(ability, artworkDefault.Picture);
    }

    public void buyAbility()
    {
        if (!IsSelected || !ability.IsForSale || !IAPManager.instance.TrySpendGold(ability.Price, GainLevel))
            return;

        ability.upgradeEffect.Instantiate(Owner);
        ability.upgradeEffect.Instantiate(details.currImage.Owner);

        // Any level opens the next card, not just the last.
        if (GetUpSibiling() is { } above)
            loadUpgrades.nextUpgrade(above.ability.key);
    }

    protected override void OnCreate()
    {
        upgradeButton.AddHandler(buyAbility);
        setInfo();
    }

    /// <summary>A card that can be bought, or has been, shows its finished picture.</summary>
    Picture getCurrImage() => ability.isNext || ability.isCompleted ? ability.artworkComplete : ability.artworkDefault;

    /// <summary>Opens the card above, if there is one, and redraws both.</summary>
    AbilityDisplay? GetUpSibiling()
    {
        var above = UpNextSibling;
        if (above != null)
        {
            above.ability.isNext = true;
            above.setInfo();
        }

        setInfo();
        return above;
    }

    void GainLevel()
    {
        ability.GainLevel();
        loadUpgrades.WriteRecord(ability.key);
    }
}
