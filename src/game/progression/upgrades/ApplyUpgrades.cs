/*
 * Turns base numbers and bought cards into the numbers that a level is played with. The steps take
 * a template's row from Armoury by its name, ask UpgradeManager by the same name for the bought
 * share of a stat, and write the raised or lowered result into the template's components; the
 * selling price alone starts from the build price instead of a row. UpgradeManager must have
 * started first, since its OnStart sets up the tables and the progress that Card reads.
 */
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

    // The order counts: the selling price is half the build price just written, and where cannons share a
    // projectile the last of them sets its splash.
    protected override void OnStart()
    {
        setPrices();
        setRemoval();
        setRanges();
        setDamages();
        setMagicDamages();
        setTowerSplashes();
        setSpellSplashes();
        setSpellDamages();
        setSpellMagicDamages();
        setSpellCooldowns();
        setTowerCooldowns();
        setTowerCriticals();
        setSpellCriticals();
    }

    static Armoury.TowerRow Base(SceneObject tower) => Armoury.Table.TowerFor(tower.Name);

    static Armoury.SpellRow SpellBase(SceneObject spell) => Armoury.Table.SpellFor(spell.Name);

    static AttackRanged Attack(SceneObject tower) => tower[Tower.RangeChild].Get<AttackRanged>();

    /// <summary>
    /// The two cards add up on the same base and do not compound: 20 damage with 0.1 from Damage
    /// and 0.25 from Physical gives 2 + 5 + 20 = 27. An exact half goes to the even number, so 12.5
    /// becomes 12.
    /// </summary>
    static int PhysicalDamage(SceneObject template, float damage) =>
        ((Card(template, Damage) * damage) + (Card(template, Physical) * damage) + damage).RoundHalfToEven();

    static int MagicDamage(SceneObject template, float damage) => Raised(damage, Card(template, Magic)).RoundHalfToEven();

    /// <summary>
    /// The bought share as a fraction. It is 0 when no family word in the template's name has a
    /// card for the stat, or when that card has no saved record, and the base number then stays as
    /// it is.
    /// </summary>
    static float Card(SceneObject template, string stat) => instance.getModifierForType(template.Name, stat);

    static float Raised(float value, float share) => value + (share * value);

    static float Lowered(float value, float share) => value - (share * value);

    void setPrices()
    {
        // Price alone names the component here, so the stat needs its class in front. A price of
        // 70 with a share of 0.1 becomes 63.
        foreach (var tower in towers)
            tower.Get<Price>().price = Lowered(Base(tower).Price, Card(tower, UpgradeManager.Price)).RoundHalfToEven();
    }

    void setRemoval()
    {
        foreach (var tower in towers)
        {
            var worth = tower.Get<Price>();
            // A build price of 100 is worth 50, and a share of 0.2 raises that to 60.
            worth.sellingPrice = Raised(worth.price / 2, Card(tower, Removal)).RoundHalfToEven();
        }
    }

    void setRanges()
    {
        foreach (var tower in towers)
            Attack(tower).setRangeRadius(Raised(Base(tower).Range, Card(tower, UpgradeManager.Range)));
    }

    void setDamages()
    {
        foreach (var tower in towers)
        {
            var (attack, damage) = (Attack(tower), Base(tower).Damage);
            (attack.damageMin, attack.damageMax) = (PhysicalDamage(tower, damage[0]), PhysicalDamage(tower, damage[1]));
        }
    }

    void setMagicDamages()
    {
        foreach (var tower in towers)
        {
            var (attack, damage) = (Attack(tower), Base(tower).MagicDamage);
            (attack.magicDmgMin, attack.magicDmgMax) = (MagicDamage(tower, damage[0]), MagicDamage(tower, damage[1]));
        }
    }

    void setTowerSplashes()
    {
        // A tower whose row has no splash is skipped, so its projectile is not asked for an AOE on
        // its behalf.
        foreach (var tower in towers.Where(tower => Base(tower).Splash > 0))
            Attack(tower).arrowTemplate.Get<AOE>().radius = Raised(Base(tower).Splash, Card(tower, Splash));
    }

    void setSpellSplashes()
    {
        foreach (var spell in spells)
            spell.Get<AirStrike>().radius = Raised(SpellBase(spell).Splash, Card(spell, Splash));
    }

    void setSpellDamages()
    {
        foreach (var spell in spells)
            spell.Get<AirStrike>().damage = PhysicalDamage(spell, SpellBase(spell).Damage);
    }

    void setSpellMagicDamages()
    {
        foreach (var spell in spells)
            spell.Get<AirStrike>().magicDmg = MagicDamage(spell, SpellBase(spell).MagicDamage);
    }

    void setSpellCooldowns()
    {
        // The icon's own name picks both the row and the card, so it has to begin with a key of
        // the spells table and contain the family word.
        foreach (var icon in spellsTimer)
            icon.Get<UserActionIcon>().setCooldown(Lowered(SpellBase(icon).Cooldown, Card(icon, Cooldown)).RoundHalfToEven());
    }

    void setTowerCooldowns()
    {
        foreach (var tower in towers)
            Attack(tower).setCooldown(Lowered(Base(tower).Cooldown, Card(tower, Cooldown)));
    }

    void setTowerCriticals()
    {
        // The share is of the base, so a tower with a critical of 0 keeps 0 whatever its card
        // gives.
        foreach (var tower in towers)
            Attack(tower).critical = Raised(Base(tower).Critical, Card(tower, Critical));
    }

    void setSpellCriticals()
    {
        foreach (var spell in spells)
            spell.Get<AirStrike>().critical = Raised(SpellBase(spell).Critical, Card(spell, Critical));
    }
}
