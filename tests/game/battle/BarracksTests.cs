/*
 * Follows the soldiers of the barracks from their arrival to their posts, to a rally and to their
 * replacement after a death. WithBarracks prepares the progress so that Level6_ opens with the
 * tower bought and placed in the chosen slot. Hold passes time while keeping monsters from living,
 * so that nothing but the test hurts a soldier, and Soldiers counts those with hitpoints left. No
 * soldier comes before the battle button is pressed, so tests of living soldiers press it first.
 */
namespace Thornwick.Tests.Battle;

/// <summary>The castle tower that keeps two soldiers on the road.</summary>
public class BarracksTests
{
    [Fact]
    public void Soldiers_come_one_each_ten_seconds_from_the_battle_on_grown_with_the_stage_and_a_death_puts_the_next_off()
    {
        using var game = WithBarracks(slot: 1, stage: 5);
        game.Wait(20);
        Assert.Empty(Soldiers(game));

        game.Press("BattleBtn");
        game.Wait(0.1);
        var first = Assert.Single(Soldiers(game));
        // The soldier has grown with stage 5 to 63 hitpoints and 12 damage, while the gate goes on
        // showing 50 and 8-10.
        Assert.Equal((63, 63, 12), (first.currentHitpoints, first.hitpoints, first.Owner.GetInChildren<AttackMelee>(includeHidden: true).damage));
        Assert.Equal(("50", "8-10"), (Gate(game).primaryText, Gate(game).secondaryText));

        // Kills the soldier halfway through the ten seconds. The next one was due 5 seconds later,
        // but the wait begins again: none after 9.9 more, one after 10.1.
        Hold(game, 5);
        first.TakeDamage(1000, 1000);
        game.Until(() => !first.Owner.Exists(), atMostSeconds: 3);
        Hold(game, 9.9);
        Assert.Empty(Soldiers(game));
        Hold(game, 0.2);
        Assert.Single(Soldiers(game));
        // The second comes ten seconds after the first: 9.8 is too early and 10 is enough. The 30
        // seconds that follow bring no third, so two is the limit.
        Hold(game, 9.8);
        Assert.Single(Soldiers(game));
        Hold(game, 0.2);
        Assert.Equal(2, Soldiers(game).Count);
        Hold(game, 30);
        Assert.Equal(2, Soldiers(game).Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void From_every_slot_the_posts_are_on_the_road(int slot)
    {
        using var game = WithBarracks(slot, stage: 2);
        // A post counts as on the road if a circle of 0.3 around it touches a collider of the
        // roads.
        foreach (var post in game.Get<DefendPoint>().GetDefendPoints())
            Assert.Contains(game.Run.Physics.OverlapCircle(post.Position, 0.3f, []), hit => hit.Owner.Name == DefendPoint.RoadsName);
    }

    [Fact]
    public void A_rally_press_sends_both_soldiers_side_by_side_and_the_place_outlives_them()
    {
        using var game = WithBarracks(slot: 1, stage: 2);
        game.Press("BattleBtn");
        // Long enough for both, as the first comes at once and the second after ten seconds.
        game.Wait(12);
        var soldiers = Soldiers(game).Select(soldier => soldier.Owner.Get<DefenderNav>()).ToList();
        var goal = game.Get<DefendPoint>().GetDefendPoints()[0].Position + new Vector2(1.5f, 0);

        // Nothing in the level raises a rally press: it is there for whatever control may come to offer it.
        Eligible(soldiers);
        // Even soldiers that are eligible ignore a plain press, which is answered by one MoveNo
        // mark and no MoveYes.
        game.PointInWorld(goal);
        Assert.All(soldiers, soldier => Assert.False(soldier.isHeroMoving));
        Assert.Equal((0, 1), (game.FindAll("MoveYes").Count(), game.FindAll("MoveNo").Count()));

        new SceneObject("Rallier").With(new Rallier { soldiers = soldiers }).Instantiate();
        game.PointInWorld(goal);
        Assert.All(soldiers, soldier => Assert.True(soldier.isHeroMoving));
        var places = game.Get<BuildingPlace>().defenderLocations;
        // The two places lie side by side, the second a little under one unit to the right, so the
        // soldiers do not stand on each other.
        Assert.InRange(places[1].X - places[0].X, 0.8f, 1f);
        game.Until(() => soldiers.TrueForAll(soldier => !soldier.isHeroMoving), atMostSeconds: 4);
        Assert.All(soldiers, soldier => Assert.InRange(Vector2.Distance(soldier.Owner.Position, soldier.goToPosition), 0, 0.05f));
        Assert.False(game.IsShown("MoveYes"));

        soldiers[0].Owner.Get<DamageTaker>().TakeDamage(1000, 1000);
        game.Until(() => !soldiers[0].Owner.Exists(), atMostSeconds: 5);
        // The post is still at the rallied place after its soldier has died, so the place belongs
        // to the building and not to the soldier.
        Assert.Equal(places[0], game.Get<DefendPoint>().GetDefendPoints()[0].Position);
    }

    /// <summary>Makes every press a rally press for the soldiers, after the level has heard it as a plain one.</summary>
    sealed class Rallier : Component
    {
        public List<DefenderNav> soldiers = [];

        protected override void OnFrame()
        {
            if (!Input.WentDown)
                return;

            // Must come before the event, so that the soldiers are eligible when they hear it.
            Eligible(soldiers);
            EventManager.TriggerEvent(GameEvents.UserClick, null, DefenderNav.Rally);
        }
    }

    /// <summary>Lets time pass, and lets no monster live meanwhile.</summary>
    static void Hold(Playtest game, double seconds)
    {
        double end = game.Elapsed + seconds;
        // The end is fixed beforehand from the game's own clock, so several calls in a row add up.
        game.HoldUntil(() => game.Elapsed >= end);
    }

    /// <summary>
    /// The change runs on the progress before the level is played. The tower must already be in the
    /// list of towers, as Find would otherwise give null and the next line would throw.
    /// </summary>
    static Playtest WithBarracks(int slot, int stage) => Playtest.InLevel("Level6_", stage: stage, prepare: progress =>
    {
        progress.castleLevel = 7;
        var barracks = progress.towers.Find(tower => tower.name == Roster.Barracks)!;
        (barracks.isPurchased, barracks.isEquipped, barracks.equippedSlot) = (true, true, slot);
    });

    static void Eligible(List<DefenderNav> soldiers)
    {
        // Each soldier gets its index in the list, which is what tells the two apart.
        for (int index = 0; index < soldiers.Count; index++)
            soldiers[index].eligibleForMove(index);
    }

    static UnitInfo Gate(Playtest game) => game.Get<DefendersSpawner>().Owner.Get<UnitInfo>();

    /// <summary>
    /// Leaves out a soldier that has no hitpoints but whose object still exists, as it does for a
    /// while after dying.
    /// </summary>
    static List<DamageTaker> Soldiers(Playtest game) => [.. game.Run.Scenes.FindAll<DefenderNav>().Select(soldier => soldier.Owner.Get<DamageTaker>()).Where(soldier => soldier.currentHitpoints > 0)];
}
