/*
 * Builds, sells and previews towers through the ring that opens on a build spot. An action in the
 * ring takes two presses, one to arm it and show its tip and one to carry it out, and closing the
 * ring disarms it. The tests check that rule along with the purse, the locks and the tooltip's
 * place, and finally let the tower families fire at a dummy level by level.
 */
using Thornwick.Scenes;

namespace Thornwick.Tests.Battle;

public class TowerTests
{
    const string Level = "Level4_";

    public static TheoryData<string> Families => [.. Towers.Families];

    [Fact]
    public void A_tower_is_paid_for_on_the_second_press_and_sells_for_half()
    {
        // Exactly the price of the first archers' tower, so the purse reaches 0 when it is built.
        using var game = Playtest.InLevel(Level, gold: 70);
        var archer = game.OpenRingFor("Plot1", "L1Archer").Owner;
        game.Press(archer);
        Assert.Equal((70, "1-3"), (game.Purse, game.Text("TipSubstrate/Damage")));

        game.Press(archer);
        Assert.Equal((0, "L1Archer(Clone)"), (game.Purse, game.TowerOn("Plot1").Owner.Name));

        // It is sold while its scaffold still stands.
        game.OpenRingFor("Plot1", "L2Archer");
        game.Press("SellAction");
        Assert.False(game.IsShown("Construction"));
        game.Wait(1);
        // The sale gives back 35, half of the 70 paid, while the saved gold still reads 70.
        Assert.Equal((35, 70), (game.Purse, game.Progress.currentStars));
        Assert.Equal("L0(Clone)", Assert.Single(game.Get("Plot1").Children).Name);
    }

    [Fact]
    public void Only_the_action_that_was_armed_last_since_the_ring_opened_builds()
    {
        using var game = Playtest.InLevel(Level, gold: 500);
        var archer = game.OpenRingFor("Plot1", "L1Archer").Owner;
        game.Press(archer);
        // Arming another action disarms the archer, so the next press on it arms it again and does
        // not build.
        game.Press(game.TowerOn("Plot1").getGetCurrentActions()[1].Owner);
        game.Press(archer);
        // A press away from the ring closes it, so the single press after reopening is again a
        // first one.
        game.Point(new Vector2(900, 110));
        game.Press(game.OpenRingFor("Plot1", "L1Archer").Owner);

        Assert.Equal((500, true), (game.Purse, game.TowerOn("Plot1").IsEmpty));
    }

    [Fact]
    public void What_the_purse_cannot_pay_is_grey_from_the_first_opening_and_counts_for_nothing()
    {
        // The cannon costs 120, so this is one short. The one gold added below makes its icon
        // white within a frame, with the ring still open.
        using var game = Playtest.InLevel(Level, gold: 119);
        var cannon = game.OpenRingFor("Plot1", "L1Cannon");
        Assert.NotEqual(Color.White, cannon.enabledIcon.Tint);
        game.Press(cannon.Owner);
        game.Press(cannon.Owner);
        Assert.Equal((119, 0), (game.Purse, game.Get<PersistentManager>().buildTowers));

        game.OpenRingFor("Plot1", "L1Cannon");
        game.Ui.AddGold(1);
        game.Frame();
        Assert.Equal(Color.White, cannon.enabledIcon.Tint);
    }

    [Fact]
    public void A_tooltip_that_would_leave_the_screen_changes_sides_and_moves_further_in()
    {
        using var game = Playtest.InLevel(Level, gold: 500);
        var archer = game.OpenRingFor("Plot9", "L1Archer");
        // The tooltip's usual place, read before zooming; below zero means to the left of the
        // action.
        float rest = archer.tipSubstrate.LocalPosition.X;
        game.Press("Plot9");

        // Zoomed in about the spot, the tooltip on its left runs off the screen.
        game.Wheel(Playtest.PointOf(game.Get("Plot9"))!.Value, 6);
        game.Press(game.OpenRingFor("Plot9", "L1Archer").Owner);
        Assert.True(rest < 0);
        // Taking rest away mirrors the tooltip to the other side, so -2 would become 2, and
        // xTipOffset then shifts it.
        Assert.Equal(archer.xTipOffset - rest, archer.tipSubstrate.LocalPosition.X);
    }

    [Fact]
    public void A_level_that_the_battle_does_not_allow_is_locked_and_its_padlock_rattles_when_pressed()
    {
        using var game = Playtest.InLevel("Level1_", gold: 500);
        game.Build("Plot1", "L1Archer");
        var padlock = game.OpenRingFor("Plot1", "L2Archer").disabledIcon.Get<Animator>();
        Assert.Equal("Rest", padlock.State.Name);

        game.Press(padlock.Owner.Parent!);
        // The 70 for the first tower leaves 430, and the refused press takes nothing more and
        // keeps the ring open.
        Assert.Equal((430, true, TowerActionBuild.RefusedState), (game.Purse, game.TowerOn("Plot1").IsRingShown, padlock.State.Name));
        game.Wait(1);
        Assert.Equal("Rest", padlock.State.Name);
    }

    [Fact]
    public void A_previewed_range_ends_with_its_ring_whether_the_back_key_or_a_pause_closes_it()
    {
        using var game = Playtest.InLevel(Level, gold: 500);
        game.Build("Plot1", "L1Archer");
        game.Press("BattleBtn");
        game.Press(game.OpenRingFor("Plot1", "L2Archer").Owner);
        var tower = game.TowerOn("Plot1");
        // The range grows from 2.4 to the 2.6 of the next level while that level is armed, and
        // must return to 2.4 when the ring closes.
        Assert.Equal(2.6f, tower.Owner[Tower.RangeChild].ScaleX);

        game.Back();
        Assert.Equal((2.4f, false), (tower.Owner[Tower.RangeChild].ScaleX, tower.IsRingShown));

        game.Press(game.OpenRingFor("Plot1", "L2Archer").Owner);
        // Opens the pause directly, with no press that could close the ring by itself.
        game.Get<UiManager>().GoToPauseMenu();
        game.Frame();
        Assert.Equal((2.4f, false), (tower.Owner[Tower.RangeChild].ScaleX, tower.IsRingShown));

        game.Back();
        Assert.False(game.OpenRingFor("Plot1", "L2Archer").IsArmed);
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void Every_level_of_a_family_holds_its_fire_until_it_is_built_and_then_hurts(string family)
    {
        using var game = Playtest.InLevel(Level, gold: 5000);
        // The levels are built on one spot in turn, each over the last.
        for (int level = 1; level <= Towers.Levels; level++)
        {
            game.Build("Plot1", $"L{level}{family}");
            // A fresh dummy for each level, as wounds from the level before would spoil the check
            // that it is unhurt.
            var dummy = Dummies.Place(game.Get("Plot1").Position + new Vector2(1.5f, 0));
            game.Wait(0.8);
            Assert.False(dummy.IsInjured);

            game.Until(() => dummy.IsInjured, atMostSeconds: 3);
            dummy.Owner.Remove();
            // Gives shots still on their way time to land before the next dummy stands there.
            game.Wait(2);
        }
    }
}
