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

    GameProgressData progress = null!;

    public static UpgradeManager instance => Shared<UpgradeManager>.Required;

    protected override int HookOrder => HookOrders.UpgradeCards;

    public float getModifierForType(string templateName, string type)
    {
        string card = "";
        foreach (var (prefix, family, stats) in Columns)
        {
            if (templateName.Contains(family) && Array.IndexOf(stats, type) is >= 0 and var row)
                card = $"{prefix}{row + 1}";
        }

        return getSavedModifier(card);
    }

    /// <summary>A damaged save's modifier that is no number counts as nothing bought, so that no price or cooldown is lost with it.</summary>
    public float getSavedModifier(string card) =>
        progress.completedUpgrades.Find(upgrade => upgrade.name == card)?.modifier is { } modifier && float.IsFinite(modifier) ? modifier : 0;

    protected override void OnCreate() => Shared<UpgradeManager>.TryClaim(this);

    protected override void OnStart() => progress = DataManager.instance.progress;
}
