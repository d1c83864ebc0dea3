namespace Thornwick.Game;

/// <summary>Knows which card raises which stat of which tower or spell, and answers with what the player has bought of it.</summary>
public sealed class UpgradeManager : Component
{
    public const string Damage = "damage", Physical = "physical", Magic = "magic", Critical = "critical", Cooldown = "cooldown";
    public const string Removal = "removal", Range = "range", Price = "price", Splash = "splash";

    /// <summary>The columns of cards, each with the stats of its five cards from the bottom up. Where a name holds two families, the later wins.</summary>
    public static readonly IReadOnlyList<(string Prefix, string Family, string[] Stats)> Columns =
    [
        ("arrow_", "Archer", [Removal, Range, Magic, Physical, Critical]),
        ("bomb_", "Cannon", [Damage, Range, Price, Removal, Splash]),
        ("magic_", "Purple", [Damage, Cooldown, Physical, Critical, Price]),
        ("slow_", "Blue", [Critical, Magic, Range, Physical, Damage]),
        ("meteor_", "Meteor", [Damage, Magic, Critical, Cooldown, Splash]),
        ("strike_", "Strike", [Damage, Physical, Cooldown, Critical, Splash]),
    ];

    /// <summary>One table for each stat, from family word to the card that raises that stat of the family, in the order of the columns.</summary>
    public readonly OrderedDictionary<string, string> damageAlias = [], physicalAlias = [], magicAlias = [], criticalAlias = [], cooldownAlias = [];
    public readonly OrderedDictionary<string, string> removalAlias = [], rangeAlias = [], priceAlias = [], splashAlias = [];

    static readonly OrderedDictionary<string, string> NoAlias = [];

    GameProgressData progress = null!;

    public static UpgradeManager instance => Shared<UpgradeManager>.Required;

    protected override int HookOrder => HookOrders.UpgradeCards;

    public float getModifierForType(string templateName, string type)
    {
        string card = "";
        foreach (var (family, key) in AliasFor(type))
        {
            if (templateName.Contains(family, StringComparison.Ordinal))
                card = key;
        }

        return getSavedModifier(card);
    }

    public float getSavedModifier(string card) => progress.completedUpgrades.Find(upgrade => upgrade.name == card)?.modifier ?? 0;

    protected override void OnCreate() => Shared<UpgradeManager>.TryClaim(this);

    protected override void OnStart()
    {
        progress = DataManager.instance.progress;
        foreach (var (prefix, family, stats) in Columns)
        {
            foreach (var (row, stat) in stats.Index())
            {
                string card = $"{prefix}{row + 1}";
                AliasFor(stat).Add(family, card);
            }
        }
    }

    /// <summary>Mends each damaged card record of the save, so that a run names each bad one once.</summary>
    public static void MendSaved()
    {
        var table = CardTable.Table;
        foreach (var upgrade in DataManager.instance.progress.completedUpgrades)
        {
            if (CardOf(upgrade.name) is not var (stat, row))
                continue;

            MendModifier(upgrade, table.Modifiers[stat].Max());
            MendLevel(upgrade, table.Prices[row].Length - 1);
        }
    }

    /// <summary>
    /// A modifier beyond what its card can give, or no number at all, counts as nothing bought: a cooldown card at 2 would
    /// leave a spell a negative wait, and a price card at 2 would pay the player for every tower. Nothing bought is the
    /// whole record's, so the map offers the card again from its first level rather than show it bought for nothing.
    /// </summary>
    static void MendModifier(UpgradeInfo upgrade, float largest)
    {
        if (upgrade.modifier is >= 0 && upgrade.modifier <= largest)
            return;

        Log.Info($"The saved modifier {upgrade.modifier.ToTextWithPoint()} of the card {upgrade.name} is none that the card can give, so it counts as nothing bought");
        (upgrade.modifier, upgrade.currentLevel, upgrade.isCompleted) = (0, 0, false);
        DataManager.instance.SaveGameProgress();
    }

    /// <summary>A card level that the card does not have counts as the nearest that it has, so that its price can be shown.</summary>
    static void MendLevel(UpgradeInfo upgrade, int last)
    {
        if (upgrade.currentLevel >= 0 && upgrade.currentLevel <= last)
            return;

        int nearest = Math.Clamp(upgrade.currentLevel, 0, last);
        Log.Info($"The saved level {upgrade.currentLevel.ToText()} of the card {upgrade.name} is none that the card has, so it counts as {nearest.ToText()}");
        upgrade.currentLevel = nearest;
        DataManager.instance.SaveGameProgress();
    }

    /// <summary>The stat that a card such as "arrow_1" raises, and its row from the bottom; none for a name that is no card.</summary>
    static (string Stat, int Row)? CardOf(string card)
    {
        foreach (var (prefix, _, stats) in Columns)
        {
            foreach (var (row, stat) in stats.Index())
            {
                if (card == $"{prefix}{row + 1}")
                    return (stat, row);
            }
        }

        return null;
    }

    OrderedDictionary<string, string> AliasFor(string type) => type switch
    {
        Damage => damageAlias,
        Physical => physicalAlias,
        Magic => magicAlias,
        Critical => criticalAlias,
        Cooldown => cooldownAlias,
        Removal => removalAlias,
        Range => rangeAlias,
        Price => priceAlias,
        Splash => splashAlias,
        _ => NoAlias,
    };
}
