/*
 * Checks the field hero in two ways: that trained levels reach his attack and the panel's texts,
 * and that presses select him, send him off and stop him. The second test follows one chain of
 * presses in which the outcome of a press depends on whether he was selected before it, so its
 * steps cannot be reordered.
 */
namespace Thornwick.Tests.Battle;

/// <summary>The hero on the field, whom the player trains and moves.</summary>
public class FieldHeroTests
{
    [Fact]
    public void Training_reaches_the_attack_its_reach_and_the_panel()
    {
        using var game = Playtest.InLevel("Level4_", prepare: progress =>
            progress.heroes.Add(new HeroInfo(TrainingHeroes.Viking, isPurchased: true, physical: 2, magic: 1, speed: 3, critical: 5, range: 2)));
        var hero = game.Get<HeroNav>().Owner;
        var attack = hero[0].Get<AttackRanged>();
        Assert.Equal((6, 8, 4, 5), (attack.damageMin, attack.damageMax, attack.magicDmgMin, attack.magicDmgMax));
        Assert.Equal((0.91f, 0.17f, 2.8f, 2.8f), (attack.cooldown, attack.critical, attack.rangeRadius, attack.Owner.LocalScale.X), new NearlyEqual());
        Assert.Equal(("0.91", "6-8"), (hero.Get<UnitInfo>().primaryText, hero.Get<UnitInfo>().secondaryText));
    }

    [Fact]
    public void A_hero_walks_where_it_is_sent_without_shooting_and_a_press_on_a_tower_stops_it_ready_to_shoot_and_opens_no_ring()
    {
        using var game = Playtest.InLevel("Level4_", gold: 500);
        game.Build("Plot1", "L1Archer");
        game.Press("BattleBtn");
        var nav = game.Get<HeroNav>();
        var start = nav.Owner.Position;
        var attack = nav.Owner.GetInChildren<AiStateAttack>();

        game.Press(nav.Owner);
        Assert.True(nav.isHeroSelected);
        // With the hero selected, this press on the ground is his order to go: it ends the
        // selection, starts the walk and holds his attack back.
        game.PointInWorld(start + new Vector2(3, 0));
        Assert.Equal((false, true, true), (nav.isHeroSelected, nav.isHeroMoving, attack.disableTower));
        Assert.Equal(HeroNav.SideRightIdle, nav.getEnemyAngle());
        game.Wait(0.5);
        // Half a second of walking should cover about 1 of the 3 units, so he is still under way
        // when the next press comes.
        Assert.InRange(nav.Owner.Position.X - start.X, 0.8f, 1.2f);

        // Selected again in mid-walk, so that the press on the tower goes to him first.
        game.Press(nav.Owner);
        var tower = game.TowerOn("Plot1");
        game.Press(tower.Owner);
        Assert.Equal((false, false, false), (nav.isHeroSelected, nav.isHeroMoving, attack.disableTower));
        Assert.False(tower.IsRingShown, "the press that the hero refused also opened the tower's ring");
        var stopped = nav.Owner.Position;
        game.Wait(1);
        Assert.Equal(stopped, nav.Owner.Position);
    }

    sealed class NearlyEqual : IEqualityComparer<(float, float, float, float)>
    {
        /// <summary>
        /// The four differences are added up and must together stay below 0.0001, which absorbs the
        /// rounding of floats.
        /// </summary>
        public bool Equals((float, float, float, float) x, (float, float, float, float) y) =>
            Math.Abs(x.Item1 - y.Item1) + Math.Abs(x.Item2 - y.Item2) + Math.Abs(x.Item3 - y.Item3) + Math.Abs(x.Item4 - y.Item4) < 1e-4;

        /// <summary>
        /// Values that are nearly equal must not differ in hash, so they share one and Equals
        /// decides.
        /// </summary>
        public int GetHashCode((float, float, float, float) obj) => 0;
    }
}
