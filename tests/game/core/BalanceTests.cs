/*
 * Checks the numbers that BalanceTable derives from the player's progress: prices, meters,
 * enemies, rewards and the bonuses of skills and heroes. A test writes levels, skills or heroes
 * straight into the shared progress object and then asks the table, which works from that same
 * object, so no save or scene change lies between. xUnit builds the class anew for each case, so
 * no change reaches the next one.
 */
namespace Thornwick.Tests.Core;

public class BalanceTests
{
    /// <summary>
    /// This must stay above the table: initializers run in textual order, and it is the start of
    /// CoreApp that puts a BalanceTable into the scene.
    /// </summary>
    readonly GameProgressData progress = new CoreApp().Progress;
    readonly BalanceTable table = BalanceTable.instance;

    /// <summary>
    /// The rows fit lives of 50 × (level + 1) and mana of 10 × (level + 4), so level 29 gives 1500
    /// and 330.
    /// </summary>
    [Theory]
    [InlineData(1, 150, 50, 100, 50)]
    [InlineData(29, 14000, 1800, 1500, 330)]
    [InlineData(30, 15000, 1900, 1550, 340)]
    [InlineData(54, 39000, 10000, 2750, 580)]
    [InlineData(55, 40000, 11000, 2800, 590)]
    public void Prices_and_meters_follow_the_level(int level, int castlePrice, int archersPrice, int lives, int mana)
    {
        progress.castleLevel = progress.archerLevel = level;

        Assert.Equal(
            (castlePrice, archersPrice, lives, mana),
            (table.GetCastlePrice(), table.GetArchersPrice(), table.GetCastleCurrentHP(), table.GetCastleCurrentMP()));
    }

    /// <summary>
    /// The budget leaps from 7800 to 23800 between stages 43 and 44, while hit points go on by 2 %
    /// of their base a stage and the chest by 10 %.
    /// </summary>
    [Theory]
    [InlineData(1, 540, 102, 3, 110)]
    [InlineData(3, 800, 106, 4, 130)]
    [InlineData(5, 1000, 110, 5, 150)]
    [InlineData(43, 7800, 186, 20, 530)]
    [InlineData(44, 23800, 188, 20, 540)]
    [InlineData(50, 25000, 200, 23, 600)]
    public void Enemies_and_the_chest_grow_with_the_stage(int stage, int budget, int hitPoints, int goldAndDamage, int chest)
    {
        progress.currentWave = stage;

        Assert.Equal(
            (budget, hitPoints, goldAndDamage, goldAndDamage, chest),
            (table.GetWaveHP(), table.GetEnemyHP(100), table.GetEnemyGold(3), table.GetEnemyDmg(3), table.GetChestRewardGold(100)));
    }

    /// <summary>The lesson of the map leads from the first day's gold and the chest to the archers.</summary>
    [Fact]
    public void The_first_days_gold_and_the_smallest_chest_pay_for_the_first_archer_level()
    {
        var rewards = Thornwick.Scenes.TimedRewards.Table;
        progress.currentWave = 2;
        Assert.True(rewards.Calendar[0][0] + table.GetChestRewardGold(rewards.ChestGold.Min()) >= table.GetArchersPrice());
    }

    /// <summary>
    /// Each bonus is cut to a whole number before the next applies: 7 with 10 % is 7.7, cut to 7,
    /// and the hero's 15 % makes that 8.05, cut to 8.
    /// </summary>
    [Theory]
    [InlineData(7, 10, 0, 7)]
    [InlineData(10, 0, 1, 11)]
    [InlineData(7, 10, 1, 8)]
    [InlineData(19, 10, 1, 23)] // 20.9 is cut to 20 before the hero's 15 %.
    [InlineData(300, 53, 0, 459)] // 32-bit reals round up to it; widened to 64 bits they would give 458.
    public void Bonuses_are_truncated_one_after_the_other(int gold, int skill, int heroLevel, int expected)
    {
        progress.skills = [new(SkillNames.BonusCoins, skill)];
        progress.heroes = heroLevel > 0 ? [new("PotOfGreed", true, true, 1, heroLevel)] : [];

        Assert.Equal(expected, table.GetSkillGold(gold));
    }

    [Fact]
    public void Each_skill_raises_its_own_number()
    {
        // Distinct levels tell the skills apart: the skill at index 4 has level 5 and must turn
        // 100 into 105, so a method that read a neighbour's level would break the run from 101 to
        // 111.
        for (int i = 0; i < progress.skills.Count; i++)
            progress.skills[i].currentLevel = i + 1;

        Func<int, int>[] inSkillOrder =
        [
            table.GetSkillGold, table.GetSkillHeroDmg, table.GetSkillArcherDmg, table.GetSkillCastleMP, table.GetSkillSummonStamina, table.GetSkillHeroMagicDmg,
            table.GetSkillSummonDmg, table.GetSkillSummonMagicDmg, table.GetSkillCastleHP, table.GetSkillArcherMagic, table.GetSkillSpellDmg,
        ];
        Assert.Equal(Enumerable.Range(101, 11), inSkillOrder.Select(raise => raise(100)));
        // Here 2 grows by 12 %, to 2.24; the tolerance allows for 32-bit rounding.
        Assert.Equal(2.24f, table.GetSkillCritical(2), 1e-6f);
    }

    [Theory]
    [InlineData(true, true, "125 125 125 110 20 0.2 0.1")]
    [InlineData(true, false, "100 100 100 100 50 0 0")]
    [InlineData(false, true, "100 100 100 100 50 0 0")]
    public void A_hero_helps_only_when_owned_and_equipped(bool isOwned, bool isEquipped, string expected)
    {
        // Both flags are needed, so either one alone gives the same numbers as no hero. Repair is
        // the one that falls with help, from 50 to 20.
        progress.heroes.ForEach(hero => (hero.isPurchased, hero.isEquipped) = (isOwned, isEquipped));

        float[] numbers =
        [
            table.GetSkillCastleHP(100), table.GetSkillArcherDmg(100), table.GetSkillArcherMagic(100), table.GetHeroXpModifier(100),
            table.GetHeroRepairHP(50), table.GetHeroMPRecover(), table.GetHeroSpeedModifier(),
        ];
        Assert.Equal(expected, string.Join(' ', numbers.Select(number => number.ToText())));
    }

    [Fact]
    public void What_the_save_lacks_has_a_default()
    {
        // Empty lists stand for a save without these entries: the spell damage stays at 100, yet
        // the barracks still add 5 %.
        progress.skills.Clear();
        progress.towers.Clear();

        Assert.Equal((100, 105), (table.GetSkillSpellDmg(100), table.GetBarracksHpDmgModifier(100)));
        Assert.Equal(("regular", "stealMP"), (table.HeroEquippedType("Nobody"), table.HeroEquippedType("PurpleArcher")));
    }
}
