/*
 * Checks how towers and soldiers choose their targets, what each kind of projectile does on its
 * way and on landing, and how a soldier and a monster hold each other up. Arena.Shooter sets up a
 * tower's attack and Soldier a guard, while Standing supplies targets with 100 hit points that
 * stay put. The damage dealt is then read from the points lost after a set time. Long cooldowns
 * keep some tests to a single shot, and short waits between steps fix the order in which monsters
 * come within reach.
 */
using Thornwick.Scenes;

namespace Thornwick.Tests.Units;

public sealed class FightingTests : ArenaTest
{
    static readonly Vector2 Tower = new(0, 3);

    [Fact]
    public void A_shooter_takes_the_monster_nearest_the_castle_unless_the_player_picks_another()
    {
        // The first contact only wakes the shooter.
        Standing("GreenGoblin", -2);
        // The shorter road puts the second goblin nearer the castle, although both are equally far
        // from the tower.
        var (behind, ahead) = (Standing("GreenGoblin", -1, roadLength: 30), Standing("GreenGoblin", 1, roadLength: 10));
        Arena.Shooter(Projectiles.Arrow(), Tower, range: 4, damage: 7);
        Game.Wait(1.9);
        // Two arrows of 7 have landed, both on the goblin ahead.
        Assert.Equal((100, 86), (behind.currentHitpoints, ahead.currentHitpoints));

        behind.Owner.Get<NavAgent>().isEnemySelected = true;
        Game.Wait(1);
        // One more second brings one more arrow, and the pick sends it to the goblin behind.
        Assert.Equal((93, 86), (behind.currentHitpoints, ahead.currentHitpoints));
        Assert.True(behind.Owner.Child("SelectedIndicator").IsShown);
    }

    [Fact]
    public void Among_the_monsters_picked_a_shooter_takes_the_one_that_came_within_reach_last_also_after_others_left_and_came_back()
    {
        // All three start beyond the range of 4, so each enters only when the loop moves it. The
        // pause after each move makes the order of entry certain: first, second, third.
        DamageTaker[] monsters = [Standing("GreenGoblin", 20), Standing("GreenGoblin", 22), Standing("GreenGoblin", 24)];
        Arena.Shooter(Projectiles.Arrow(), Tower, range: 4, damage: 7);
        foreach (var (monster, x) in monsters.Zip([-1f, 0f, 1f]))
        {
            monster.Owner.Get<NavAgent>().isEnemySelected = true;
            monster.Owner.Position = new Vector2(x, 0);
            Game.Wait(0.1);
        }

        // Arrows already on their way land first.
        int[] Wounds() => [.. monsters.Select(monster => monster.hitpoints - monster.currentHitpoints)];
        Game.Wait(1.5);
        var before = Wounds();
        Game.Wait(1);
        // Comparing with a fresh snapshot leaves out earlier arrows at other targets. One second
        // is one arrow, so just the latest arrival loses 7.
        Assert.Equal([before[0], before[1], before[2] + 7], Wounds());

        // The first steps out of reach and back in, behind the others.
        monsters[0].Owner.Position = new Vector2(20, 0);
        // The tower needs time to notice that the goblin has gone; without this wait the two moves
        // could pass as none.
        Game.Wait(0.1);
        monsters[0].Owner.Position = new Vector2(-1, 0);
        Game.Wait(1.5);
        before = Wounds();
        Game.Wait(1);
        Assert.Equal([before[0] + 7, before[1], before[2]], Wounds());

        // The third leaves for good, and the first is still the last that came.
        monsters[2].Owner.Position = new Vector2(24, 0);
        Game.Wait(1.5);
        before = Wounds();
        Game.Wait(1);
        // Falling back to the second goblin would mean that the return of the first had not moved
        // it behind the others in the order of arrival.
        Assert.Equal([before[0] + 7, before[1], before[2]], Wounds());
    }

    [Fact]
    public void A_shooter_goes_on_to_the_next_monster_and_rests_when_none_is_left()
    {
        DamageTaker[] monsters = [Standing("GreenGoblin", 0), Standing("GreenBat", 1)];
        // A damage of 100 kills a goblin with a single orb, so the shooter soon runs out of
        // targets.
        var mind = Arena.Shooter(Projectiles.Orb(), Tower, range: 4, damage: 100).Owner.GetInParents<AiBehavior>();
        Game.Until(() => monsters.All(monster => monster.IsRemoved), 5);
        Game.Wait(0.1);
        Assert.IsType<AiStateIdle>(mind.currentState);
    }

    [Fact]
    public void Only_a_critical_roll_reaches_the_maximum()
    {
        var attack = Arena.Shooter(Projectiles.Arrow(), Tower, range: 1, damage: 3);
        attack.damageMax = 5;
        // The upper bound is left out of an ordinary roll: between 3 and 5 only 3 and 4 come up,
        // and fifty rolls have to show both.
        Assert.Equal([3, 4], Enumerable.Range(0, 50).Select(_ => attack.towerDamage()).Distinct().Order());
        // A chance of 1 makes the next roll critical for certain.
        attack.critical = 1;
        Assert.Equal(5, attack.towerDamage());
    }

    [Fact]
    public void A_shell_hurts_those_on_the_ground_around_its_target_once_each()
    {
        DamageTaker[] monsters = [Standing("GreenGoblin", 0, roadLength: 5), Standing("GreenGoblin", 1), Standing("GreenGoblin", 2), Standing("GreenBat", 0)];
        // The cooldown of 9 allows one shell within the 2 seconds watched.
        Arena.Shooter(Projectiles.Shell(splash: 1).Set<AOE>(splash => splash.aoeDamageRate = 0.3f), Tower, range: 4, damage: 7, cooldown: 9);
        Game.Wait(2);
        // The splash is 7 * 0.3 = 2.1 and costs 3 points. The target loses no more than its
        // neighbour, so it does not take the full 7 as well. The goblin at 2 is outside the splash
        // of 1, and the bat flies above it.
        Assert.Equal([97, 97, 100, 100], monsters.Select(monster => monster.currentHitpoints));
    }

    [Fact]
    public void A_shell_in_the_air_does_nothing_when_the_level_is_left()
    {
        var goblin = Standing("GreenGoblin", 0);
        // A splash of 9 would reach the goblin wherever the shell burst, so an unhurt goblin means
        // there was no burst.
        Arena.Shooter(Projectiles.Shell(splash: 9), Tower, range: 4, damage: 7, cooldown: 9);
        Game.UntilShown("Shell");
        EventManager.TriggerEvent(GameEvents.SceneQuit);
        Game.UntilHidden("Shell");
        Assert.False(goblin.IsInjured || Game.IsShown("Blast"));
    }

    [Fact]
    public void A_bolt_hurts_everything_on_its_way_and_beyond_its_target()
    {
        // The goblin at 5 is the target because its road is shortest. The bolt goes through the
        // one at 2, flies on to 6.3 and ends before 8.
        DamageTaker[] monsters = [Standing("GreenGoblin", 2), Standing("GreenGoblin", 5, roadLength: 5), Standing("GreenGoblin", 6.3f), Standing("GreenGoblin", 8)];
        Arena.Shooter(Projectiles.Bolt(), Vector2.Zero, range: 9, damage: 4, cooldown: 9);
        Game.Wait(2);
        Assert.Equal([96, 96, 96, 100], monsters.Select(monster => monster.currentHitpoints));
    }

    [Fact]
    public void An_arrow_fired_from_its_targets_own_spot_hits()
    {
        var goblin = Standing("GreenGoblin", 0);
        // Tower and target share one point, so the arrow's path has no length and gives it no
        // direction.
        Arena.Shooter(Projectiles.Arrow(), Vector2.Zero, range: 1, damage: 4);
        Game.Wait(0.5);
        Assert.Equal(96, goblin.currentHitpoints);
    }

    [Fact]
    public void Frost_halves_the_pace_and_is_not_fired_again_until_it_has_worn_off()
    {
        var orc = Arena.Send("GreenOrc", 2);
        var (mover, health) = (orc.Get<NavAgent>(), orc.Get<DamageTaker>());
        Arena.Shooter(Projectiles.Frost(shortest: 3, longest: 3), Tower, range: 9, damage: 1);
        Game.Until(() => mover.isSlowDownActive, 2);
        Game.Wait(2.8);
        // The lost point is the first shot's own damage; a second shot during the chill would make
        // it two.
        Assert.Equal((mover.originalSpeed / 2, health.hitpoints - 1), (mover.speed, health.currentHitpoints));
        Assert.Single(Game.FindAll("Chilled"));

        // This brings the time since the chill began to 3.1 seconds, just past its 3.
        Game.Wait(0.3);
        Assert.Equal((mover.originalSpeed, 1), (mover.speed, orc.Get<Animator>().Speed));
        Assert.False(Game.IsShown("Chilled"));
        Game.Until(() => mover.isSlowDownActive, 1);
    }

    [Fact]
    public void A_soldier_holds_one_monster_until_he_falls_and_the_others_walk_past()
    {
        var soldier = Soldier(0, hitpoints: 25);
        var (first, second, bat) = (Arena.Send("GreenOrc", 2), Arena.Send("GreenOrc", 3), Arena.Send("GreenBat", 2));
        Game.Wait(5);
        Assert.True(first.Position.X > 0.5f && first.Get<DamageTaker>().IsInjured);
        // The second orc and the bat have passed the soldier at 0 while the first orc is still
        // held in front of him.
        Assert.True(second.Position.X < -1 && bat.Position.X < -4);

        Game.Until(() => soldier.IsRemoved, 10);
        Game.Until(() => first.Position.X < 0, 2);
    }

    [Fact]
    public void A_monster_that_wins_a_fight_at_the_gate_goes_back_to_swinging_at_it()
    {
        var orc = Arena.Send("GreenOrc", 1, roadLength: 1);
        Game.Wait(2);
        // The orc already stands at the gate, at the end of its road of 1, when the soldier
        // appears there.
        var soldier = Soldier(0, hitpoints: 1);
        Game.Until(() => soldier.IsRemoved, 2);
        Game.Wait(1);

        var animator = orc.Get<Animator>();
        Game.Until(() => animator.State.Tag == StateTags.Attack, 2);
        Game.Until(() => animator.State.Tag != StateTags.Attack, 2);
        double rested = Game.Elapsed;
        Game.Until(() => animator.State.Tag == StateTags.Attack, 2);
        // The cooldown runs from the start of one swing to the start of the next, so the length of
        // the swing is added to the rest measured between them.
        Assert.Equal(orc.Get<AiStatePatrol>().cooldown, Game.Elapsed - rested + animator.StateLength, 0.05);
    }

    [Fact]
    public void A_soldiers_critical_blow_does_half_as_much_again()
    {
        var goblin = Standing("GreenGoblin", 0.5f);
        Soldier(0).Owner.GetInChildren<AttackMelee>().critical = 1;
        Game.Wait(0.5);
        // 3 * 1.5 = 4.5, which costs 4 points.
        Assert.Equal(96, goblin.currentHitpoints);
    }
}
