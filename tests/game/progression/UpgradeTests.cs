/*
 * Checks the numbers that towers and spells hold once a level has loaded, with and without bought
 * cards. A card is put into the save as an UpgradeInfo, the level is entered, and the templates'
 * stats are read back as one line of text to compare. Templates outlive a single load, so several
 * tests enter the level twice to catch a card applied on top of itself. TowerStats and BaseStats
 * read towers in two different layouts, and SpellStats needs the battle started because it also
 * reads the icon in the bar.
 */
using Thornwick.Scenes;

namespace Thornwick.Tests.Progression;

/// <summary>The bought cards, written into the tower and spell templates as a level starts.</summary>
public class UpgradeTests
{
    const string Level = "Level4_";

    /// <summary>
    /// The cases with an empty card give the plain numbers. Sound modifiers scale one stat, and
    /// halves go to the even number: arrow_4 at 0.5 makes 1-3 into 1.5 and 4.5, so 2-4, and bomb_3
    /// at 0.25 makes 290 into 217.5, so 218. For cooldowns the modifier is taken off: 2 becomes
    /// 1.5. NaN, 2, -0.25 and slow_3 at 0.3 are values that the card cannot give, and they leave
    /// the numbers plain.
    /// </summary>
    [Theory]
    [InlineData("", 0, "L4Archer", "335/167 16-20 4-6 range 3 every 0.35 critical 0.16")]
    [InlineData("arrow_1", 0.5f, "L1Archer", "70/52 1-3 1-3 range 2.4 every 0.2 critical 0.1")]
    [InlineData("arrow_4", 0.5f, "L1Archer", "70/35 2-4 1-3 range 2.4 every 0.2 critical 0.1")]
    [InlineData("bomb_3", 0.25f, "L3Cannon", "218/109 22-30 3-5 range 2.3 every 0.6 critical 0")]
    [InlineData("slow_1", 0.5f, "L5Blue", "320/160 4-5 4-6 range 2.4 every 0.16 critical 0.3")]
    [InlineData("slow_3", 0.25f, "L1Blue", "80/40 1-1 1-1 range 2.5 every 0.45 critical 0.12")]
    [InlineData("magic_2", 0.25f, "L5Purple", "370/185 10-12 20-30 range 2.8 every 1.5 critical 0.18")]
    [InlineData("bomb_3", float.NaN, "L3Cannon", "290/145 22-30 3-5 range 2.3 every 0.6 critical 0")]
    [InlineData("magic_2", float.NaN, "L5Purple", "370/185 10-12 20-30 range 2.8 every 2 critical 0.18")]
    [InlineData("magic_2", 2f, "L5Purple", "370/185 10-12 20-30 range 2.8 every 2 critical 0.18")]
    [InlineData("bomb_3", -0.25f, "L3Cannon", "290/145 22-30 3-5 range 2.3 every 0.6 critical 0")]
    [InlineData("slow_3", 0.3f, "L1Blue", "80/40 1-1 1-1 range 2 every 0.45 critical 0.12")]
    [InlineData("", 0, "Meteor", "80+20 radius 0.8 critical 0.2 every 55")]
    [InlineData("meteor_4", float.NaN, "Meteor", "80+20 radius 0.8 critical 0.2 every 55")]
    [InlineData("meteor_4", 2f, "Meteor", "80+20 radius 0.8 critical 0.2 every 55")]
    [InlineData("meteor_1", 0.5f, "Meteor", "120+20 radius 0.8 critical 0.2 every 55")]
    [InlineData("meteor_2", 0.25f, "Meteor", "80+25 radius 0.8 critical 0.2 every 55")]
    [InlineData("meteor_4", 0.1f, "Meteor", "80+20 radius 0.8 critical 0.2 every 50")]
    [InlineData("strike_2", 0.5f, "Strike", "60+40 radius 0.5 critical 0.3 every 35")]
    [InlineData("strike_4", 0.5f, "Strike", "40+40 radius 0.5 critical 0.45 every 35")]
    [InlineData("strike_5", 0.5f, "Strike", "40+40 radius 0.75 critical 0.3 every 35")]
    public void A_card_changes_its_own_stat_once_however_often_the_level_loads(string card, float modifier, string template, string expected)
    {
        using var game = Playtest.InLevel(Level, prepare: progress => progress.completedUpgrades.Add(new UpgradeInfo(card, modifier, 1, false, true)));
        // A second load shows that the card starts from the plain numbers again. Applied twice,
        // meteor_1 would turn 80 into 120 and then 180.
        game.Enter(Level);
        game.Wait(1);
        // The spell icons are read from the bar, which needs the battle to have begun.
        game.Press("BattleBtn");

        // Tower names start with L and their level; the spells used here, Meteor and Strike, do
        // not.
        Assert.Equal(expected, template.StartsWith('L') ? TowerStats(template) : SpellStats(game, template));
    }

    [Fact]
    public void A_saved_modifier_that_no_card_can_give_is_named_once_a_run_and_saved_as_nothing_bought()
    {
        using var game = Playtest.InLevel(Level, prepare: progress => progress.completedUpgrades.AddRange(
            [new UpgradeInfo("meteor_4", 2, 5, true, true), new UpgradeInfo("bomb_3", float.NaN, 1, false, true), new UpgradeInfo("arrow_1", 0.8f, 4, true, true)]));
        game.Enter(Level);
        game.Wait(1);

        var named = game.Log.Where(line => line.StartsWith("The saved modifier", StringComparison.Ordinal));
        // The card's name is the eighth word of the log line, so rewording that line breaks this
        // check. Each bad card is named once, in saved order, although the level loaded twice.
        Assert.Equal(["meteor_4", "bomb_3"], named.Select(line => line.Split(' ')[7]));
        // The bad records stay in the list but go back to modifier 0, level 0 and not completed.
        Assert.Equal([(0, 0, false), (0, 0, false), (0.8f, 4, true)], game.Saved.completedUpgrades.Select(upgrade => (upgrade.modifier, upgrade.currentLevel, upgrade.isCompleted)));
    }

    /// <summary>The numbers that every tower and spell holds with no card bought, as they must stay whatever else is tuned.</summary>
    static readonly string[] Table =
    [
        "L1Archer 70/35 range 2.4 1-3 1-3 critical 0.1",
        "L2Archer 110/55 range 2.6 3-5 2-4 critical 0.12",
        "L3Archer 170/85 range 2.8 7-10 3-5 critical 0.14",
        "L4Archer 335/167 range 3 16-20 4-6 critical 0.16",
        "L5Archer 335/167 range 2.9 20-35 5-7 critical 0.18",
        "L1Cannon 120/60 range 2 7-12 1-3 critical 0 splash 0.5",
        "L2Cannon 200/100 range 2.1 13-20 2-4 critical 0 splash 0.7",
        "L3Cannon 290/145 range 2.3 22-30 3-5 critical 0 splash 1",
        "L4Cannon 420/210 range 2.4 30-38 4-5 critical 0 splash 1.1",
        "L5Cannon 420/210 range 2.3 40-50 4-5 critical 0 splash 1.3",
        "L1Blue 80/40 range 2 1-1 1-1 critical 0.12",
        "L2Blue 140/70 range 2.1 2-3 2-3 critical 0.14",
        "L3Blue 220/110 range 2.2 3-4 3-4 critical 0.16",
        "L4Blue 320/160 range 2.4 4-5 4-6 critical 0.18",
        "L5Blue 320/160 range 2.4 4-5 4-6 critical 0.2",
        "L1Purple 110/55 range 2.2 2-4 4-6 critical 0.12 every 1",
        "L2Purple 180/90 range 2.4 4-6 10-14 critical 0.14 every 1",
        "L3Purple 260/130 range 2.6 6-8 15-18 critical 0.16 every 1",
        "L4Purple 370/185 range 2.8 8-10 10-20 critical 0.2 every 1.5",
        "L5Purple 370/185 range 2.8 10-12 20-30 critical 0.18 every 2",
        "Meteor 80+20 radius 0.8 critical 0.2 every 55",
        "Strike 40+40 radius 0.5 critical 0.3 every 35",
    ];

    [Fact]
    public void With_no_card_bought_every_tower_and_spell_holds_its_table()
    {
        using var game = Playtest.InLevel(Level);
        // The bar's icons, which hold the spells' cooldowns, are needed by SpellStats below.
        game.Press("BattleBtn");

        var towers = Towers.UpTo(Towers.Levels).Select(template => $"{template.Name} {BaseStats(template)}");
        var spells = Spells.Actions.Select(template => $"{template.Name} {SpellStats(game, template.Name)}");
        // The order counts as well as the text: the towers come first as UpTo lists them, then the
        // spells.
        Assert.Equal(Table, towers.Concat(spells));
    }

    [Fact]
    public void A_splash_card_widens_the_shell_of_each_cannon_level_from_its_own_blast()
    {
        using var game = Playtest.InLevel(Level, prepare: progress => progress.completedUpgrades.Add(new UpgradeInfo("bomb_5", 0.2f, 1, false, true)));

        var shells = Enumerable.Range(1, Towers.Levels).Select(level => Towers.Of("Cannon", level).GetInChildren<AttackRanged>().arrowTemplate.Get<AOE>());
        // Each blast grows by a fifth of its own radius: 0.5 becomes 0.6 and 1.3 becomes 1.56.
        // Rounding to four places removes the small errors of float multiplication.
        Assert.Equal([0.6f, 0.84f, 1.2f, 1.32f, 1.56f], shells.Select(shell => MathF.Round(shell.radius, 4)));
    }

    /// <summary>
    /// Splits a name such as L4Archer into the kind Archer and the level 4. The level is taken from
    /// a single character, so it works for one digit only.
    /// </summary>
    static string TowerStats(string tower)
    {
        var template = Towers.Of(tower[2..], tower[1] - '0');
        var (worth, attack) = (template.Get<Price>(), template.GetInChildren<AttackRanged>());
        // The range is the horizontal scale of the object that owns the attack, not a field of the
        // attack itself.
        return $"{worth.price}/{worth.sellingPrice} {attack.damageMin}-{attack.damageMax} {attack.magicDmgMin}-{attack.magicDmgMax} "
            + $"range {attack.Owner.ScaleX.ToText()} every {attack.cooldown.ToText()} critical {attack.critical.ToText()}";
    }

    /// <summary>What the table fixes: a cannon's splash and an arcane tower's time between shots, but no other tower's.</summary>
    static string BaseStats(SceneObject template)
    {
        var (worth, attack) = (template.Get<Price>(), template.GetInChildren<AttackRanged>());
        string stats = $"{worth.price}/{worth.sellingPrice} range {attack.Owner.ScaleX.ToText()} {attack.damageMin}-{attack.damageMax} "
            + $"{attack.magicDmgMin}-{attack.magicDmgMax} critical {attack.critical.ToText()}";
        // The ending of the name decides what is added. A cannon's splash is read from the shell
        // that it fires, since the blast radius belongs to the shell's AOE.
        return template.Name.EndsWith("Cannon", StringComparison.Ordinal) ? $"{stats} splash {attack.arrowTemplate.Get<AOE>().radius.ToText()}"
            : template.Name.EndsWith("Purple", StringComparison.Ordinal) ? $"{stats} every {attack.cooldown.ToText()}"
            : stats;
    }

    /// <summary>The icon is the one in the bar, which is made after the cards are written.</summary>
    static string SpellStats(Playtest game, string spell)
    {
        // Damage, radius and critical come from the spell's template, but the cooldown comes from
        // the icon, found by adding Storm to the name, as in MeteorStorm. An unknown spell name
        // fails here.
        var strike = Spells.Actions.Find(template => template.Name == spell)!.Get<AirStrike>();
        var icon = game.Get($"{spell}Storm").Get<UserActionIcon>();
        return $"{strike.damage}+{strike.magicDmg} radius {strike.radius.ToText()} critical {strike.critical.ToText()} every {icon.cooldown.ToText()}";
    }
}
