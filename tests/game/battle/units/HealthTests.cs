/*
 * Checks how damage, healing and regeneration change a unit's hit points, and what the player sees
 * of it in the bar, the text and the rising numbers. The tests call TakeDamage directly, with
 * physical damage first and magic second, so no attack has to land first.
 */
namespace Thornwick.Tests.Units;

public sealed class HealthTests : ArenaTest
{
    /// <summary>
    /// Halves go to the even number: 4.5 becomes 4 and 13.5 becomes 14. In the third row 3.5 and
    /// 7.5 become 4 and 8, making 12, where rounding their sum would give 11.
    /// </summary>
    [Theory]
    [InlineData(5, 0.1f, 0, 0, 4)]
    [InlineData(15, 0.1f, 0, 0, 14)]
    [InlineData(7, 0.5f, 10, 0.25f, 12)]
    [InlineData(1, 0.5f, 1, 0.5f, 0)]
    public void Each_kind_of_damage_is_reduced_and_rounded_by_itself(int damage, float armour, int magic, float ward, int dealt)
    {
        var health = Standing("GreenGoblin", 0);
        (health.physicalDefense, health.magicDefense) = (armour, ward);
        Assert.False(health.healthBar.IsShown);

        health.TakeDamage(damage, magic);
        Assert.Equal($"{100 - dealt}/100", health.Owner.Get<UnitInfo>().primaryText);
        // The last row deals 0, and even that hit brings up the bar.
        Assert.True(health.healthBar.IsShown);
        Assert.Equal((100 - dealt) / 100f, health.healthBar.ScaleX, 0.001);
    }

    /// <summary>
    /// A tenth of 50 is 5, and a bonus of 0.1 makes it 5.5, which gives 6. A tenth of 5 is 0.5,
    /// which gives nothing.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 5)]
    [InlineData(50, 0.1f, 6)]
    [InlineData(25, 0, 2)]
    [InlineData(5, 0, 0)]
    public void A_soldier_regains_a_tenth_after_two_seconds_and_then_every_three(int hitpoints, float bonus, int regained)
    {
        var soldier = Soldier(0, hitpoints: hitpoints);
        (soldier.currentHitpoints, soldier.HPRestoration) = (1, bonus);
        // The first gain comes at 2 seconds and the second at 5, so 4.9 and 5.2 stand on either
        // side of the second.
        Game.Wait(4.9);
        Assert.Equal(1 + regained, soldier.currentHitpoints);
        Game.Wait(0.3);
        Assert.Equal(1 + (2 * regained), soldier.currentHitpoints);
    }

    [Fact]
    public void A_dying_monster_stays_down_and_strikes_nobody_even_if_it_is_healed_and_sent_on()
    {
        var soldier = Soldier(0);
        var mummy = Arena.Send("SandMummy", 0.5f);
        Game.Frame();
        mummy.Get<DamageTaker>().TakeDamage(999, 0);
        // Negative damage heals.
        mummy.Get<DamageTaker>().TakeDamage(-20, 0);
        var fell = mummy.Position;

        // The assignment is itself true, so it orders the dead mummy to move again in each check
        // until it is removed.
        Game.Until(() => (mummy.Get<NavAgent>().move = true) && mummy.IsRemoved, 1);
        Assert.Equal(fell, mummy.Position);
        Assert.False(soldier.IsInjured);
    }

    [Fact]
    public void Hits_close_together_rise_from_a_monster_as_one_number_that_fades()
    {
        var health = Standing("GreenGoblin", 0);
        Game.Frame();
        health.TakeDamage(3, 0);
        health.TakeDamage(4, 0);
        Game.Wait(0.2);
        health.TakeDamage(5, 0);
        health.TakeDamage(6, 0);
        // The 5 and 6 are still being gathered and show up later as one 11.
        Assert.Equal(["-7"], Numbers());

        Game.Wait(0.2);
        health.TakeDamage(9999, 0);
        Game.Wait(0.4);
        // The last number is what was left, 100 - 7 - 11 = 82, and not the 9999 dealt.
        Assert.Equal(["-7", "-11", "-82"], Numbers());
        Game.Wait(1);
        Assert.Empty(Numbers());

        IEnumerable<string> Numbers() => Game.FindAll("DamageNumber/Amount").Select(number => number.Get<Label>().Text);
    }

    [Fact]
    public void A_pause_does_not_multiply_the_visuals()
    {
        var health = Arena.Send("GreenGoblin", 0).Get<DamageTaker>();
        Game.Frame();
        // Game time stands still from here while frames go on, so a visual made anew in each frame
        // would pile up.
        Game.Run.Time.Scale = 0;
        health.RaiseDefense(0.1f);
        health.Owner.Get<NavAgent>().Slow(0.5f, 0.5f, 2);
        Game.Wait(0.2);

        Assert.Single(Game.FindAll("Shielded"));
        Assert.Single(Game.FindAll("Chilled"));
    }
}
