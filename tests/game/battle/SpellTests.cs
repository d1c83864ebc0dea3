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

    [Theory]
    [InlineData(29)]
    [InlineData(30)]
    public void Just_enough_mana_arms_a_spell_and_less_is_refused_with_a_word_and_a_dull_icon(int mana)
    {
        using var game = InBattle();
        game.Ui.SetMagicAttempts(mana);
        game.Frame();
        var icon = game.Get("MeteorStorm").Get<UserActionIcon>();
        bool isEnough = mana >= icon.spellCost;
        Assert.Equal(isEnough, icon.face!.Tint == Color.White);

        game.Press("MeteorStorm");
        Assert.Equal((isEnough ? 0 : 1, !isEnough), (game.Run.Time.Scale, game.Ui.levelMessageTxt.Owner.IsShown));
        if (isEnough)
        {
            game.PointInWorld(Aim);
            Assert.Equal((0, UserActionIcon.MyState.Cooldown), (game.Mana, icon.myState));
        }
    }

    [Fact]
    public void Closing_the_pause_menu_goes_back_to_the_aiming()
    {
        using var game = InBattle();
        game.Press("MeteorStorm");
        game.Back();
        game.Press("ResumeBtn");
        Assert.Equal((0, 50), (game.Run.Time.Scale, game.Mana));

        game.PointInWorld(Aim);
        Assert.Equal((1, 20), (game.Run.Time.Scale, game.Mana));
        game.Press("Pause");
        game.Press("ResumeBtn");
        Assert.Equal(1, game.Run.Time.Scale);
    }

    [Fact]
    public void A_second_armed_spell_holds_time_still_and_is_cancelled_if_the_first_left_no_mana_for_it()
    {
        using var game = InBattle();
        game.Ui.SetMagicAttempts(35);
        game.Press("MeteorStorm");
        game.Press("StrikeStorm");
        Assert.Equal((5, 0), (game.Mana, game.Run.Time.Scale));
        game.PointInWorld(Aim);

        Assert.Equal((5, 1, UserActionIcon.MyState.Active), (game.Mana, game.Run.Time.Scale, game.Get("StrikeStorm").Get<UserActionIcon>().myState));
    }

    [Fact]
    public void A_castle_hero_opens_the_roster_before_the_battle_and_arms_its_strike_in_it()
    {
        using var game = Playtest.InLevel("Level4_", prepare: progress =>
        {
            var hero = progress.heroes.Find(hero => hero.name == "DarkArcher")!;
            (hero.isPurchased, hero.isEquipped, hero.equippedSlot) = (true, true, 1);
        });
        var strike = game.Get("HeroSlot_1/DarkArcher/StrikeCanvas/Strike/HeroStrike").Get<UserActionIcon>();
        game.Press("HeroSlot_1");
        Assert.Equal((1, UserActionIcon.MyState.Active, true), (game.Run.Time.Scale, strike.myState, game.IsShown("HeroRoster")));

        game.Back();
        game.Press("BattleBtn");
        game.Press("HeroSlot_1");
        Assert.Equal((0, UserActionIcon.MyState.Highligted), (game.Run.Time.Scale, strike.myState));
        game.PointInWorld(Aim);
        Assert.Equal((1, 50 - strike.spellCost, UserActionIcon.MyState.Cooldown), (game.Run.Time.Scale, game.Mana, strike.myState));
    }

    static Playtest InBattle(Action<GameProgressData>? prepare = null)
    {
        var game = Playtest.InLevel("Level4_", prepare: prepare);
        game.Press("BattleBtn");
        return game;
    }
}
