/*
 * Checks what monsters with special abilities do for themselves and their neighbours. Each test
 * places them on the bare field of ArenaTest, lets game time run and reads hit points, defences or
 * positions. Standing gives a unit 100 hit points less its wounds and no speed, so the expected
 * numbers follow from the wounds; Arena.Send is used where walking matters.
 */
using Thornwick.Scenes;

namespace Thornwick.Tests.Units;

public sealed class AbilityTests : ArenaTest
{
    [Fact]
    public void A_sprinter_keeps_its_boost_while_alone_and_has_none_in_company()
    {
        var (alone, paired) = (Arena.Send("GreenDoggo", 0, 5), Arena.Send("GreenDoggo", 0));
        Arena.Send("GreenDoggo", 0.5f);
        Game.Wait(4);
        // Monsters walk towards smaller x, so the lone one is 2 units further left after 4
        // seconds.
        Assert.Equal(0.5 * 4, paired.Position.X - alone.Position.X, 0.05);
    }

    [Fact]
    public void A_shielder_raises_each_injured_neighbour_once_for_fifteen_seconds()
    {
        var mage = Standing("SandMage", 0);
        DamageTaker[] others = [Standing("GreenGoblin", 1, wounds: 1), Standing("GreenBat", -1, wounds: 1), Standing("GreenGoblin", 1), Standing("GreenGoblin", 5, wounds: 1)];
        Game.Wait(0.3);
        Assert.Equal(StateTags.Defense, mage.Owner.Get<Animator>().State.Tag);
        Assert.Contains("battle/shield", Game.Heard);

        Game.Wait(14);
        // A defence still at 0.1 after 14 seconds shows that the shield was not added twice. The
        // unhurt goblin and the one 5 units off get none.
        Assert.Equal([0.1f, 0.1f, 0, 0], others.Select(other => other.physicalDefense));
        // With the mage gone nobody can renew the shield, so the wait past fifteen seconds shows
        // it running out.
        mage.Owner.Remove();
        Game.Wait(1);
        Assert.All(others, other => Assert.Equal(0, other.physicalDefense));
        Assert.False(Game.IsShown("Shielded"));
    }

    [Fact]
    public void An_area_healer_stops_to_heal_all_around_up_to_their_maximum_and_walks_on()
    {
        var wizard = Arena.Send("SwampWizard", 0);
        DamageTaker[] others = [Standing("GreenGoblin", 1, wounds: 50), Standing("GreenGoblin", -1, wounds: 1), Standing("GreenGoblin", 5, wounds: 50)];
        Game.Wait(0.7);
        // The second had 99 and stops at 100, and the third is out of reach.
        Assert.Equal([50 + Monster.Named("SwampWizard").Heals, 100, 50], others.Select(other => other.currentHitpoints));
        Assert.InRange(wizard.Position.X, -0.1f, 0);
        Game.Until(() => wizard.Position.X < -0.5f, 1);
    }

    [Fact]
    public void A_healing_touch_mends_one_at_a_time()
    {
        Standing("SandDoctor", 0, wounds: 50);
        DamageTaker[] others = [Standing("GreenGoblin", 1, wounds: 50), Standing("GreenGoblin", -1, wounds: 50)];
        Game.Wait(1);
        // Sorting leaves open which of the two is mended first.
        Assert.Equal([50, 50 + Monster.Named("SandDoctor").Heals], others.Select(other => other.currentHitpoints).Order());
    }

    /// <summary>
    /// Exactly half does not count: 50 wounds leave 50 and no healing, 51 leave 49 and bring it.
    /// </summary>
    [Theory]
    [InlineData(50, false)]
    [InlineData(51, true)]
    public void A_self_healer_mends_only_below_half_health(int wounds, bool heals)
    {
        var mummy = Standing("SandMummy", 0, wounds: wounds);
        Game.Wait(1);
        Assert.Equal(100 - wounds + (heals ? Monster.Named("SandMummy").Heals : 0), mummy.currentHitpoints);
    }

    [Fact]
    public void A_cloud_hides_its_maker_and_neighbours_from_shooters_and_is_not_made_again_at_once()
    {
        // The short road makes the frog the shooter's first choice, so the frog is hit and makes
        // the cloud.
        var (friend, frog) = (Standing("GreenGoblin", -1), Standing("SwampBlue", 0, roadLength: 5));
        Arena.Shooter(Projectiles.Arrow(), new Vector2(0, 3), range: 5, damage: 1);
        Game.Until(() => frog.IsInjured, 1);
        Game.Wait(2.9);
        Assert.Equal((99, 100), (frog.currentHitpoints, friend.currentHitpoints));
        Assert.Equal(2, Game.FindAll("Cloud").Count());

        // Three more hits land without a new cloud, which comes only later.
        Game.Until(() => frog.currentHitpoints == 96, 4);
        Assert.False(Game.IsShown("Cloud"));
        Game.Until(() => Game.IsShown("Cloud"), 4);
    }
}
