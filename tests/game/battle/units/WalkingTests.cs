/*
 * Checks how monsters follow a road, strike the castle at its end, face their way and are drawn,
 * and how their states change. Most tests send monsters from Monster.All or single goblins along a
 * road and watch position, animation and AiStatePatrol while frames pass. Two need no walk: one
 * packs draw orders, the other forces a change of state. The last measures memory over a stretch
 * of steady play.
 */
using Thornwick.Scenes;

namespace Thornwick.Tests.Units;

public sealed class WalkingTests : ArenaTest
{
    [Fact]
    public void Every_monster_walks_its_road_attacks_at_the_end_and_dies_paying_once()
    {
        var road = Arena.Road(new(3, 2), new(2, 0), new(0, 0));
        var monsters = Monster.All.Select(monster => Arena.Send(monster.Name, road)).ToList();
        var heard = Listen(GameEvents.UnitDeath, GameEvents.UnitKilled, GameEvents.UnitDie);

        // Waiting for one monster after another works because those that arrived early go on
        // swinging at the end of the road.
        foreach (var monster in monsters)
            Game.Until(() => monster.Position == Vector2.Zero && monster.Get<Animator>().State.Tag == StateTags.Attack, 20, monster.Name);
        monsters.ForEach(monster => monster.Get<DamageTaker>().TakeDamage(9999, 0));
        Game.Until(() => monsters.All(monster => monster.IsRemoved), 2);

        // There are 41 monsters, and each event has to come once for each. The groups stand in the
        // order first heard, so UnitDeath also has to be raised before UnitKilled, and that before
        // UnitDie.
        Assert.Equal([(GameEvents.UnitDeath, 41), (GameEvents.UnitKilled, 41), (GameEvents.UnitDie, 41)], heard.CountBy(name => name).Select(count => (count.Key, count.Value)));
    }

    [Fact]
    public void At_the_gate_every_blow_after_the_first_lands_as_the_castle_is_struck()
    {
        var road = Arena.Road(new(1, 0), new(0, 0));
        var monsters = Monster.All.Select(monster => Arena.Send(monster.Name, road)).ToList();
        // Strikes and blows are gathered separately and compared after the loop, since a blow is
        // noted ahead of the moment it lands.
        var (struck, blows) = (monsters.ToDictionary(monster => monster, _ => new List<double>()), monsters.ToDictionary(monster => monster, _ => new List<double>()));
        var last = monsters.ToDictionary(monster => monster, _ => (Left: 0f, Tag: ""));
        for (double end = Game.Elapsed + 12; Game.Elapsed < end;)
        {
            Game.Frame();
            foreach (var monster in monsters)
            {
                var (patrol, animator) = (monster.Get<AiStatePatrol>(), monster.Get<Animator>());
                // The countdown only grows when it is set anew, and that marks a strike at the
                // castle.
                if (patrol.SecondsToNextHit > last[monster].Left)
                    struck[monster].Add(Game.Elapsed);
                // Only the change into the attack state counts as a new swing; its blow lands
                // after the wind-up.
                if (animator.State.Tag == StateTags.Attack && last[monster].Tag != StateTags.Attack)
                    blows[monster].Add(Game.Elapsed + monster.Get<MonsterLook>().windUp);
                last[monster] = (patrol.SecondsToNextHit, animator.State.Tag ?? "");
            }
        }

        Assert.All(monsters, monster =>
        {
            // The count keeps the comparison below from passing on an empty list.
            Assert.InRange(struck[monster].Count, 6, 8);
            foreach (double hit in struck[monster].Skip(1))
                Assert.Contains(blows[monster], blow => Math.Abs(blow - hit) < 0.04);
        });
    }

    /// <summary>
    /// Headings of 120 and -120 point left but too steeply to mirror the root, so there the figure
    /// inside has to turn by itself.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 1)]
    [InlineData(60, 1, 1)]
    [InlineData(120, 1, -1)]
    [InlineData(-120, 1, -1)]
    [InlineData(170, -1, -1)]
    [InlineData(-150, -1, -1)]
    public void Only_a_level_walk_to_the_left_mirrors_the_root_but_the_figure_always_faces_its_way(float heading, float rootScale, int facing)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
        var goblin = Arena.Send("GreenGoblin", Arena.Road(Vector2.Zero, new Vector2(cos, sin) * 9));
        // A wound brings up the health bar, whose fill is checked below.
        goblin.Get<DamageTaker>().TakeDamage(1, 0);
        Game.Wait(1);

        // The road is straight and starts at zero, so the distance from there after one second is
        // the speed.
        Assert.Equal(Monster.Named("GreenGoblin").Speed, goblin.Position.Length(), 0.05);
        Assert.Equal(rootScale, goblin.ScaleX);
        // The sign of M11 combines the mirroring of the root and of the parts below it, which
        // tells the way the figure really faces.
        Assert.Equal(facing, Math.Sign(goblin.Child(Figures.Whole).WorldMatrix.M11));
        // The bar must not be mirrored along with the root, or it would empty from the wrong side.
        Assert.True(goblin.Child("Fill").WorldMatrix.M11 > 0);
    }

    [Fact]
    public void Monsters_on_one_spot_are_drawn_apart()
    {
        var road = Arena.Road(new(1, 0), new(0, 0));
        var figures = Enumerable.Range(0, 6).Select(_ => Arena.Send("GreenGoblin", road).Child("Stance")).ToList();
        Game.Wait(2);

        // All six share one road and spot, so any distance between them comes from the offset of
        // their figures.
        Assert.All(figures, figure => Assert.DoesNotContain(figures, other => other != figure && Vector2.Distance(other.Position, figure.Position) < 0.3f));
    }

    [Fact]
    public void A_looping_walker_comes_round_again()
    {
        var goblin = Arena.Send("GreenGoblin", Arena.Road(new(1, 0), new(0, 0))).Set<AiStatePatrol>(patrol => patrol.loop = true);
        Game.Until(() => goblin.Position.X < 0.1f, 2);
        // The road starts at x = 1, so being beyond 0.9 again means the goblin is back at its
        // start.
        Game.Until(() => goblin.Position.X > 0.9f, 2);
    }

    [Fact]
    public void A_lane_packs_draw_orders_and_keeps_their_ties()
    {
        var unit = Kit.Group("Unit", new[] { 3, 7, 3, 12 }.Select(order => Kit.Sprite("Part", "fx/dust", order: order)));
        DrawLanes.Pack(unit, DrawLanes.FirstOrderOf(2)!.Value);
        // The lane begins at 70. The distinct orders 3, 7 and 12 become 70, 71 and 72 without
        // gaps, and both parts with order 3 stay level.
        Assert.Equal([70, 71, 70, 72], unit.GetAllInChildren<Sprite>().Select(sprite => sprite.SortingOrder));
    }

    [Fact]
    public void A_change_to_another_units_state_ends_in_the_default_one()
    {
        var (one, other) = (Arena.Send("GreenGoblin", 0), Arena.Send("GreenOrc", 5));
        Game.Frame();
        var mind = one.Get<AiBehavior>();
        mind.ChangeState(one.Get<AiStateAttack>());
        // The state belongs to the orc, so the goblin leaves its own attack, falls back to patrol
        // and logs the refusal.
        mind.ChangeState(other.Get<AiStateAttack>());

        Assert.Equal([one.Get<AiStatePatrol>()], one.GetAllInChildren<AiState>().Where(state => state.Enabled));
        Assert.Contains("No such state GreenOrc(Clone) (AiStateAttack)", Game.Log);
    }

    [Fact]
    public void A_marching_crowd_allocates_nothing()
    {
        foreach (var monster in Monster.All)
            Arena.Send(monster.Name, 10, roadLength: 100);
        Soldier(-12);
        Arena.Shooter(Projectiles.Arrow(), new Vector2(5, 0), range: 20, damage: 1).Owner.GetInParents<AiStateAttack>().disableTower = true;
        // Running first gets one-off allocations, such as those of starting up and filling caches,
        // out of the way before the count begins.
        Game.Wait(6);

        // The counter covers the calling thread alone and never falls when memory is collected, so
        // a single allocation shows.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Wait(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
