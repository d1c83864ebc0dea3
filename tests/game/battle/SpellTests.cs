namespace Thornwick.Tests.Battle;

public class SpellTests
{
    static readonly Vector2 Aim = new(3, 0);

    [Theory]
    [InlineData("MeteorStorm", 30, 100, 55)]
    [InlineData("StrikeStorm", 20, 80, 35)]
    public void A_spell_stops_time_until_it_is_aimed_and_then_costs_mana_hurts_and_cools_down(string icon, int cost, int damage, int cooldown)
    {
        using var game = InBattle();
        var (near, far) = (Dummies.Place(Aim), Dummies.Place(Aim + new Vector2(4, 0)));
        game.Press(icon);
        Assert.Equal((0, 50), (game.Run.Time.Scale, game.Mana));

        game.PointInWorld(Aim);
        Assert.Equal((1, 50 - cost), (game.Run.Time.Scale, game.Mana));
        game.Run.Input.QueueMove(Vector2.Zero);
        game.Until(() => near.IsInjured, atMostSeconds: 2);
        Assert.InRange(near.hitpoints - near.currentHitpoints, damage, damage * 1.3);

        game.Wait(2);
        game.Ui.SetMagicAttempts(50);
        game.Press(icon);
        Assert.Equal((1, false, 1), (game.Run.Time.Scale, far.IsInjured, game.Get<PersistentManager>().useAbilities));
        Assert.Equal(cooldown, game.Get(icon).Get<UserActionIcon>().cooldown);
    }

    [Fact]
    public void Without_the_mana_nothing_is_armed_and_the_player_is_told()
    {
        using var game = InBattle();
        game.Ui.SetMagicAttempts(29);
        game.Press("MeteorStorm");

        Assert.Equal((1, true), (game.Run.Time.Scale, game.Ui.levelMessageTxt.Owner.IsShown));
    }

    [Fact]
    public void A_second_armed_spell_that_the_first_left_no_mana_for_is_cancelled()
    {
        using var game = InBattle();
        game.Ui.SetMagicAttempts(35);
        game.Press("MeteorStorm");
        game.Press("StrikeStorm");
        game.PointInWorld(Aim);

        Assert.Equal((5, 1, UserActionIcon.MyState.Active), (game.Mana, game.Run.Time.Scale, game.Get("StrikeStorm").Get<UserActionIcon>().myState));
    }

    [Fact]
    public void A_cooldown_card_reaches_the_icon_in_the_bar()
    {
        using var game = InBattle(progress => progress.completedUpgrades.Add(new UpgradeInfo("meteor_4", 0.1f, 1, false, true)));

        Assert.Equal(50, game.Get("MeteorStorm").Get<UserActionIcon>().cooldown);
    }

    static Playtest InBattle(Action<GameProgressData>? prepare = null)
    {
        var game = Playtest.InLevel("Level4_", prepare: prepare);
        game.Press("BattleBtn");
        return game;
    }
}
