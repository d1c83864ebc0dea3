using Thornwick.Scenes;

namespace Thornwick.Tests.Progression;

/// <summary>The bought cards, written into the tower and spell templates as a level starts.</summary>
public class UpgradeTests
{
    const string Level = "Level4_";

    [Theory]
    [InlineData("", 0, "L4Archer", "335/167 16-20 4-6 range 3 every 0.35 critical 0.16")]
    [InlineData("arrow_1", 0.5f, "L1Archer", "70/52 1-3 1-3 range 2.4 every 0.2 critical 0.1")]
    [InlineData("arrow_4", 0.5f, "L1Archer", "70/35 2-4 1-3 range 2.4 every 0.2 critical 0.1")]
    [InlineData("bomb_3", 0.25f, "L3Cannon", "218/109 22-30 3-5 range 2.3 every 0.6 critical 0")]
    [InlineData("slow_1", 0.5f, "L5Blue", "320/160 4-5 4-6 range 2.4 every 0.16 critical 0.3")]
    [InlineData("slow_3", 0.5f, "L1Blue", "80/40 1-1 1-1 range 3 every 0.45 critical 0.12")]
    [InlineData("magic_2", 0.25f, "L5Purple", "370/185 10-12 20-30 range 2.8 every 1.5 critical 0.18")]
    [InlineData("bomb_3", float.NaN, "L3Cannon", "290/145 22-30 3-5 range 2.3 every 0.6 critical 0")]
    [InlineData("magic_2", float.NaN, "L5Purple", "370/185 10-12 20-30 range 2.8 every 2 critical 0.18")]
    [InlineData("", 0, "Meteor", "80+20 radius 0.8 critical 0.2 every 55")]
    [InlineData("meteor_4", float.NaN, "Meteor", "80+20 radius 0.8 critical 0.2 every 55")]
    [InlineData("meteor_1", 0.5f, "Meteor", "120+20 radius 0.8 critical 0.2 every 55")]
    [InlineData("meteor_2", 0.25f, "Meteor", "80+25 radius 0.8 critical 0.2 every 55")]
    [InlineData("meteor_4", 0.1f, "Meteor", "80+20 radius 0.8 critical 0.2 every 50")]
    [InlineData("strike_2", 0.5f, "Strike", "60+40 radius 0.5 critical 0.3 every 35")]
    [InlineData("strike_4", 0.5f, "Strike", "40+40 radius 0.5 critical 0.45 every 35")]
    [InlineData("strike_5", 0.5f, "Strike", "40+40 radius 0.75 critical 0.3 every 35")]
    public void A_card_changes_its_own_stat_once_however_often_the_level_loads(string card, float modifier, string template, string expected)
    {
        using var game = Playtest.InLevel(Level, prepare: progress => progress.completedUpgrades.Add(new UpgradeInfo(card, modifier, 1, false, true)));
        game.Enter(Level);
        game.Wait(1);
        game.Press("BattleBtn");

        Assert.Equal(expected, template.StartsWith('L') ? TowerStats(template) : SpellStats(game, template));
    }

    [Fact]
    public void A_splash_card_widens_the_shell_of_each_cannon_level_from_its_own_blast()
    {
        using var game = Playtest.InLevel(Level, prepare: progress => progress.completedUpgrades.Add(new UpgradeInfo("bomb_5", 0.2f, 1, false, true)));

        var shells = Enumerable.Range(1, Towers.Levels).Select(level => Towers.Of("Cannon", level).GetInChildren<AttackRanged>().arrowTemplate.Get<AOE>());
        Assert.Equal([0.6f, 0.84f, 1.2f, 1.32f, 1.56f], shells.Select(shell => MathF.Round(shell.radius, 4)));
    }

    static string TowerStats(string tower)
    {
        var template = Towers.Of(tower[2..], tower[1] - '0');
        var (worth, attack) = (template.Get<Price>(), template.GetInChildren<AttackRanged>());
        return $"{worth.price}/{worth.sellingPrice} {attack.damageMin}-{attack.damageMax} {attack.magicDmgMin}-{attack.magicDmgMax} "
            + $"range {attack.Owner.ScaleX.ToText()} every {attack.cooldown.ToText()} critical {attack.critical.ToText()}";
    }

    /// <summary>The icon is the one in the bar, which is made after the cards are written.</summary>
    static string SpellStats(Playtest game, string spell)
    {
        var strike = Spells.Actions.Find(template => template.Name == spell)!.Get<AirStrike>();
        var icon = game.Get($"{spell}Storm").Get<UserActionIcon>();
        return $"{strike.damage}+{strike.magicDmg} radius {strike.radius.ToText()} critical {strike.critical.ToText()} every {icon.cooldown.ToText()}";
    }
}
