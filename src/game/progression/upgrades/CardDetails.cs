namespace Thornwick.Game;

/// <summary>The side of the upgrade screen that tells of the selected card.</summary>
public sealed class CardDetails : Component
{
    const int Percent = 100;

    public required Label nameText;
    public required Label descriptionText;
    public required Image currImage;
    public required Pips levels;

    /// <summary>What the card gives already, or why it is closed.</summary>
    public required Label standing;
    public required Label price;

    /// <summary>The description is of the level that is for sale, or of the last.</summary>
    public void Show(Ability card, Picture artwork)
    {
        var texts = TranslatorManager.Fields;
        nameText.Text = texts[card.name];
        descriptionText.Text = texts[card.desc].Fill(card.modifier[card.currentLevel] * Percent);
        currImage.Picture = artwork;
        levels.Show(card.LevelsBought);
        price.Text = card.isCompleted ? texts["upgrades_top_level"] : card.Price.ToText();
        standing.Text = card switch
        {
            { isCompleted: true } => texts["upgrades_completed"],
            { isNext: false } => texts["upgrades_closed"],
            { LevelsBought: 0 } => texts["upgrades_unbought"],
            _ => texts["upgrades_bought"].Fill(card.ModifierBought * Percent),
        };
    }
}
