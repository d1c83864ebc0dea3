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
                MendModifiers(card, CardTable.Table.Modifiers[stat].Max());
            }
        }
    }

    /// <summary>
    /// A damaged save's modifier beyond what the card can give, or no number at all, counts as nothing bought: a cooldown
    /// card at 2 would leave a spell a negative wait, and a price card at 2 would pay the player for every tower. The
    /// record is mended and saved, so a run names each bad one once.
    /// </summary>
    void MendModifiers(string card, float largest)
    {
        foreach (var upgrade in progress.completedUpgrades)
        {
            if (upgrade.name != card || upgrade.modifier is >= 0 && upgrade.modifier <= largest)
                continue;

            Log.Info($"The saved modifier {upgrade.modifier.ToTextWithPoint()} of the card {card} is none that the card can give, so it counts as nothing bought");
            upgrade.modifier = 0;
            DataManager.instance.SaveGameProgress();
        }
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
