using static Thornwick.Game.UpgradeManager;

namespace Thornwick.Game;

/// <summary>
/// Writes the table's numbers, raised by the bought cards, into the tower and spell templates when a level starts.
/// Nothing is computed from what a template held before, so doing it again changes nothing.
/// </summary>
public sealed class ApplyUpgrades : Component
{
    public List<SceneObject> towers = [];

    /// <summary>The armed spells.</summary>
    public List<SceneObject> spells = [];

    /// <summary>The spells' icons.</summary>
    public List<SceneObject> spellsTimer = [];

    protected override int HookOrder => HookOrders.UpgradedTemplates;

    protected override void OnStart()
    {
        towers.ForEach(UpgradeTower);
        spells.ForEach(UpgradeSpell);
        foreach (var icon in spellsTimer)
            icon.Get<UserActionIcon>().setCooldown(Lowered(Armoury.Table.SpellFor(icon.Name).Cooldown, Card(icon, Cooldown)).RoundHalfToEven());
    }

    static void UpgradeTower(SceneObject tower)
    {
        var row = Armoury.Table.TowerFor(tower.Name);
        var worth = tower.Get<Price>();
        worth.price = Lowered(row.Price, Card(tower, UpgradeManager.Price)).RoundHalfToEven();
        worth.sellingPrice = Raised(worth.price / 2, Card(tower, Removal)).RoundHalfToEven();

        var attack = tower[Tower.RangeChild].Get<AttackRanged>();
        attack.setRangeRadius(Raised(row.Range, Card(tower, UpgradeManager.Range)));
        attack.damageMin = PhysicalDamage(tower, row.Damage[0]);
        attack.damageMax = PhysicalDamage(tower, row.Damage[1]);
        attack.magicDmgMin = MagicDamage(tower, row.MagicDamage[0]);
        attack.magicDmgMax = MagicDamage(tower, row.MagicDamage[1]);
        attack.setCooldown(Lowered(row.Cooldown, Card(tower, Cooldown)));
        attack.critical = Raised(row.Critical, Card(tower, Critical));
        if (row.Splash > 0)
            attack.arrowTemplate.Get<AOE>().radius = Raised(row.Splash, Card(tower, Splash));
    }

    static void UpgradeSpell(SceneObject spell)
    {
        var row = Armoury.Table.SpellFor(spell.Name);
        var strike = spell.Get<AirStrike>();
        strike.radius = Raised(row.Splash, Card(spell, Splash));
        strike.damage = PhysicalDamage(spell, row.Damage);
        strike.magicDmg = MagicDamage(spell, row.MagicDamage);
        strike.critical = Raised(row.Critical, Card(spell, Critical));
    }

    static int PhysicalDamage(SceneObject template, float damage) =>
        ((Card(template, Damage) * damage) + (Card(template, Physical) * damage) + damage).RoundHalfToEven();

    static int MagicDamage(SceneObject template, float damage) => Raised(damage, Card(template, Magic)).RoundHalfToEven();

    static float Card(SceneObject template, string stat) => instance.getModifierForType(template.Name, stat);

    static float Raised(float value, float share) => value + (share * value);

    static float Lowered(float value, float share) => value - (share * value);
}
