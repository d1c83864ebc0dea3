/*
 * Checks the backpack's items in a running battle: what they cost, what they do, how they fare
 * across a pause, and which presses use or drop a pick. InBattle stocks two of each item, starts
 * the first wave and hides the defenders, so that damage comes from the items. Hardy places a
 * dummy with enough hitpoints to survive, and the tests read the damage as what it has lost. Pause
 * lets time pass behind the menu between using an item and checking its effect.
 */
namespace Thornwick.Tests.Battle;

public class BackpackTests
{
    static readonly Vector2 Aim = new(3, 0);

    [Theory]
    [InlineData(Consumables.Pouch, 500, 0, 0, 0, "item/coins")]
    [InlineData(Consumables.Heart, 0, 5, 0, 0, "item/heart")]
    [InlineData(Consumables.Dynamite, 0, 0, 400, 0, "item/dynamite")]
    [InlineData(Consumables.NukeTown, null, 0, 20_000, 20_000, "item/nuke")]
    public void An_item_is_paid_for_at_once_and_does_its_work_across_a_pause(string item, int? gold, int lives, int nearDamage, int farDamage, string sound)
    {
        using var game = InBattle();
        // One dummy stands on the aim and one 4 units beside it, which tells dynamite, with 400
        // and 0, from the nuke, which takes 20,000 from both.
        var (near, far) = (Hardy(Aim), Hardy(Aim + new Vector2(4, 0)));
        var before = (game.Purse, game.Lives);
        game.UseItem(item, Aim);
        Assert.Equal((1, before.Lives + lives), (game.Saved.ShopItemCount(item), game.Lives));
        // A null for gold leaves the purse unchecked, as in the nuke's case.
        if (gold != null)
            Assert.Equal(before.Purse + gold, game.Purse);

        Pause(game);
        // Must come before the wait below: it shows that the nuke's damage did not land during the
        // pause.
        Assert.False(far.IsInjured);
        game.Wait(3.1);
        Assert.Equal((nearDamage, farDamage), (near.hitpoints - near.currentHitpoints, far.hitpoints - far.currentHitpoints));
        Assert.Contains(sound, game.Heard);
    }

    [Theory]
    [InlineData(Consumables.IceBomb, 5, 8, false)]
    [InlineData(Consumables.IceKingdom, 10, 13, true)]
    public void A_freeze_holds_across_a_pause_and_greys_both_freezes(string item, float seconds, float cooldown, bool isEverywhere)
    {
        using var game = InBattle();
        var far = Hardy(Aim + new Vector2(4, 0)).Owner.Get<NavAgent>();
        var near = Hardy(Aim).Owner;
        game.UseItem(item, Aim);
        Pause(game);
        // For the ice bomb this is 4.5 of its 5 seconds, not counting the pause, so the enemy must
        // still be frozen.
        game.Wait(seconds - 0.5);
        Assert.Equal((true, true), (near.Get<NavAgent>().isIceActive, HasIce(near)));
        Assert.Equal((isEverywhere, isEverywhere), (far.isIceActive, game.Get<WavesTimer>().isWavePaused));
        if (isEverywhere)
            Assert.False(game.IsShown("CallBtn"));

        game.Press("BackpackBtn");
        // Adds 3 seconds in both cases. For the ice bomb that makes 7.5 of 8, so the ice has gone
        // but both freezes are still greyed; the next second takes it to 8.5 and frees them.
        game.Wait(cooldown - seconds);
        Assert.Equal((false, false), (CanPick(game, Consumables.IceBomb), CanPick(game, Consumables.IceKingdom)));
        game.Wait(1);
        Assert.Equal((true, true), (CanPick(game, Consumables.IceBomb), CanPick(game, Consumables.IceKingdom)));
        Assert.Equal((false, false, true), (near.Get<NavAgent>().isIceActive, HasIce(near), near.Get<Animator>().Enabled));
        Assert.False(game.Get<WavesTimer>().isWavePaused);
    }

    [Fact]
    public void An_enemy_killed_in_the_ice_breaks_out_and_falls_at_once()
    {
        using var game = InBattle();
        var victim = Hardy(Aim);
        game.UseItem(Consumables.IceBomb, Aim);
        // Twice its hitpoints kills even this dummy. The 1.5 seconds allowed below are well inside
        // the bomb's 5, so the death cannot have waited for the thaw.
        victim.TakeDamage(victim.hitpoints * 2, 0);
        game.Until(() => !victim.Exists(), atMostSeconds: 1.5);
        Assert.Contains("item/ice-break", game.Heard);
    }

    [Theory]
    [InlineData("Plot1")]
    [InlineData("BackpackBtn")]
    [InlineData("Purse")]
    public void A_press_on_anything_but_the_field_or_an_enemy_drops_the_pick_and_keeps_the_item(string pressed)
    {
        using var game = InBattle();
        game.PickItem(Consumables.Pouch);
        game.Press(pressed);
        // A press on the field would use a picked item, so a count that is still 2 shows that the
        // pick was dropped before it.
        game.PointInWorld(Aim);
        Assert.Equal((2, false), (game.Progress.ShopItemCount(Consumables.Pouch), game.IsShown("Backpack/Items")));
    }

    [Fact]
    public void The_press_that_uses_an_item_drags_no_camera()
    {
        using var game = InBattle();
        var camera = game.Get<Camera>();
        game.Wheel(Screen.Centre, 6);
        game.Wait(0.2);
        // Read after the zoom has had time to act, because the comparison at the end is exact.
        var view = camera.View;
        int purse = game.Purse;
        game.PickItem(Consumables.Pouch);
        // The start of the drag uses the pouch, so the purse grows, and the rest of the same drag
        // must leave the view where it was.
        game.Drag(new Vector2(700, 140), new Vector2(1500, 140));
        Assert.Equal((purse + BackpackInventory.PouchGold, view), (game.Purse, camera.View));
    }

    [Fact]
    public void An_item_that_has_run_out_cannot_be_picked()
    {
        using var game = InBattle();
        int purse = game.Purse;
        // Three tries with two in stock: only two pay, which gives 2 x 500 = 1000 and a count of
        // 0.
        for (int i = 0; i < 3; i++)
            game.UseItem(Consumables.Pouch, Aim);
        game.Press("BackpackBtn");
        Assert.Equal((purse + 1000, "0"), (game.Purse, game.Text("Items/Pouch")));
    }

    static Playtest InBattle()
    {
        // The stock is set while the progress is being prepared, so the level already opens with
        // it. The backpack is then in the scene, but its button is not shown until the battle
        // begins.
        var game = Playtest.InLevel("Level2_", prepare: progress => progress.shopItems = [.. Consumables.All.Select(item => new ShopItemInfo(item, 2, isTalisman: false))]);
        Assert.Equal((true, false), (game.Run.Scenes.FindTagged(Tags.Backpack) != null, game.IsShown("BackpackBtn")));
        game.Press("BattleBtn");
        game.Until(() => game.Waves.currentWave > 0);

        // Only the backpack is to hurt anything.
        foreach (var archer in game.Run.Scenes.FindAll<AiBehavior>().Where(unit => !unit.Owner.IsEnemy()))
            archer.Owner.Hide();
        return game;
    }

    static DamageTaker Hardy(Vector2 position)
    {
        var health = Dummies.Place(position);
        // Raises the full and the current value together, so that the difference between them is
        // the damage taken.
        health.currentHitpoints = health.hitpoints = 100_000;
        return health;
    }

    static void Pause(Playtest game)
    {
        game.Press("Pause");
        // Fifteen seconds are longer than any effect tested here, the longest being a cooldown of
        // 13, so one that ran on behind the menu would be over by the time play resumes.
        game.Wait(15);
        game.Press("ResumeBtn");
    }

    static bool HasIce(SceneObject enemy) => enemy.FindChild("Ice/Block") != null;

    static bool CanPick(Playtest game, string item) => game.Get($"Items/{item}").Get<Button>().Interactable;
}
