namespace Thornwick.Game;

/// <summary>One card of the upgrade tree: what it is, and how far the player has bought it.</summary>
[SharedAsset]
public sealed class Ability
{
    /// <summary>Its column's prefix and its row from the bottom, as in "arrow_1".</summary>
    public required string key;

    // Translation keys. The description has a place for the bonus, in percent.
    public required string name;
    public required string desc;

    // The closed card, and the open or completed one.
    public required Picture artworkDefault;
    public required Picture artworkComplete;
    public required SceneObject upgradeEffect;

    public required IReadOnlyList<int> prices;

    /// <summary>For each level, the whole bonus once that level is bought, as a fraction.</summary>
    public required IReadOnlyList<float> modifier;

    /// <summary>The level that is for sale, from 0. A completed card stays on its last.</summary>
    public int currentLevel { get; private set; }
    public bool isCompleted { get; private set; }

    /// <summary>The card is open.</summary>
    public bool isNext { get; set; }

    public bool IsForSale => isNext && !isCompleted;
    public int Price => prices[currentLevel];
    public int LevelsBought => isCompleted ? prices.Count : currentLevel;
    public float ModifierBought => LevelsBought == 0 ? 0 : modifier[LevelsBought - 1];

    /// <summary>With no record, only the bottom card of a column is open.</summary>
    public void Restore(UpgradeInfo? record) =>
        (currentLevel, isCompleted, isNext) = record == null ? (0, false, key.EndsWith('1')) : (record.currentLevel, record.isCompleted, record.isNext);

    public UpgradeInfo ToRecord() => new(key, ModifierBought, currentLevel, isCompleted, isNext);

    public void GainLevel()
    {
        if (currentLevel == prices.Count - 1)
            isCompleted = true;
        else
            currentLevel++;
    }
}
