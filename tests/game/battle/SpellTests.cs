/*
 * Follows a spell from the press that arms it, which stops time, to the aim that pays for it and
 * starts its cooldown. The tests cover the ways in which that path can end: a hit, too little
 * mana, the back key, or a press that lands on something else. The later ones do the same for the
 * strike of a castle hero, where the icon in the slot and the hero's ability manager have to
 * agree. InBattle starts them with the first wave sent.
 */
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
        // One dummy stands on the aim and one 4 to its right, which the spell must leave unhurt.
        var (near, far) = (Dummies.Place(Aim), Dummies.Place(Aim + new Vector2(4, 0)));
        game.Press(icon);
        Assert.Equal((0, 50), (game.Run.Time.Scale, game.Mana));

        game.PointInWorld(Aim);
        Assert.Equal((1, 50 - cost), (game.Run.Time.Scale, game.Mana));
        // The pointer moves off after the aim, and the spell must still come down where it was
        // aimed.
        game.Run.Input.QueueMove(Vector2.Zero);
        game.Until(() => near.IsInjured, atMostSeconds: 2);
        // The lower bound is the damage itself and the upper one 1.3 times it, so a meteor of 100
        // may take from 100 to 130.
        Assert.InRange(near.hitpoints - near.currentHitpoints, damage, damage * 1.3);

        game.Wait(2);
        // With mana back at 50 the press below cannot fail for want of it, so only the cooldown is
        // left to refuse it.
        game.Ui.SetMagicAttempts(50);
        game.Press(icon);
        // Time still runs, so nothing was armed, and the count of used abilities stays at one.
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
        // Gives the icon a frame to take on the tint for the new mana.
        game.Frame();
        var icon = game.Get("MeteorStorm").Get<UserActionIcon>();
        // The meteor costs 30, so 29 falls one short and 30 is just enough, leaving 0 after the
        // aim.
        bool isEnough = mana >= icon.spellCost;
        Assert.Equal(isEnough, icon.face!.Tint == Color.White);

        game.Press("MeteorStorm");
        // An armed spell holds time at 0 and brings no message; a refused one leaves time at 1 and
        // shows it.
        Assert.Equal((isEnough ? 0 : 1, !isEnough), (game.Run.Time.Scale, game.Ui.levelMessageTxt.Owner.IsShown));
        if (isEnough)
        {
            game.PointInWorld(Aim);
            Assert.Equal((0, UserActionIcon.MyState.Cooldown), (game.Mana, icon.myState));
        }
    }

    [Fact]
    public void The_back_key_takes_an_armed_spell_back_unpaid_and_lets_time_run()
    {
        using var game = InBattle();
        game.Press("MeteorStorm");
        game.Back();
        Assert.Equal((1, 50, false), (game.Run.Time.Scale, game.Mana, game.IsShown("PauseMenu")));
        Assert.Equal(UserActionIcon.MyState.Active, game.Get("MeteorStorm").Get<UserActionIcon>().myState);

        // With the spell taken back this is an ordinary press. Had it still been armed, the mana
        // would drop to 20.
        game.PointInWorld(Aim);
        Assert.Equal(50, game.Mana);
    }

    [Fact]
    public void A_press_on_another_spell_sets_off_the_armed_one_and_arms_nothing()
    {
        using var game = InBattle();
        game.Press("MeteorStorm");
        game.Press("StrikeStorm");
        // The second press served as the meteor's aim: 50 - 30 = 20 mana, and the other spell
        // stays ready and unpaid.
        Assert.Equal((20, 1, UserActionIcon.MyState.Active), (game.Mana, game.Run.Time.Scale, game.Get("StrikeStorm").Get<UserActionIcon>().myState));
        Assert.Equal(UserActionIcon.MyState.Cooldown, game.Get("MeteorStorm").Get<UserActionIcon>().myState);
    }

    public static TheoryData<string> AimedAt => ["empty spot", "tower", "hero", "backpack", "pause", "field"];

    [Theory]
    [MemberData(nameof(AimedAt))]
    public void The_press_that_sets_off_a_spell_does_nothing_else(string target)
    {
        using var game = InBattle(gold: 500);
        var (hero, camera) = (game.Get<HeroNav>(), game.Get<Camera>());
        // Zoomed in, the view could be dragged, so an unchanged view at the end shows that the
        // drag went to the spell. The view is read after zooming for the same reason.
        game.Wheel(Screen.Centre, 6);
        var view = camera.View;
        game.Press("MeteorStorm");
        switch (target)
        {
            case "empty spot": game.Press("Plot2"); break;
            case "tower": game.Press(game.TowerOn("Plot1").Owner); break;
            case "hero": game.Press(hero.Owner); break;
            case "backpack": game.Press("BackpackBtn"); break;
            case "pause": game.Press("Pause"); break;
            case "field": game.Drag(new Vector2(700, 140), new Vector2(1500, 140)); break;
        }

        game.Wait(0.2);
        Assert.Equal((UserActionIcon.MyState.Cooldown, 1), (game.Get("MeteorStorm").Get<UserActionIcon>().myState, game.Run.Time.Scale));
        Assert.Equal((false, false, false), (game.TowerOn("Plot2").IsRingShown, game.TowerOn("Plot1").IsRingShown, hero.isHeroSelected));
        Assert.Equal((false, false, view), (game.IsShown("Backpack/Items"), game.IsShown("PauseMenu"), camera.View));
    }

    [Fact]
    public void A_castle_hero_opens_the_roster_before_the_battle_and_arms_its_strike_in_it_which_a_build_spot_does_not_hear()
    {
        using var game = Playtest.InLevel("Level4_", prepare: DarkArcherOnTheCastle);
        var strike = game.Get("HeroSlot_1/DarkArcher/StrikeCanvas/Strike/HeroStrike").Get<UserActionIcon>();
        game.Press("HeroSlot_1");
        // Before the battle the slot leads to the roster, so time runs on and the strike is not
        // armed.
        Assert.Equal((1, UserActionIcon.MyState.Active, true), (game.Run.Time.Scale, strike.myState, game.IsShown("HeroRoster")));

        game.Back();
        game.Press("BattleBtn");
        game.Press("HeroSlot_1");
        Assert.Equal((0, UserActionIcon.MyState.Highligted), (game.Run.Time.Scale, strike.myState));
        // The build spot serves as the aim: the strike is paid for, and no ring opens on the spot.
        game.Press("Plot2");
        Assert.Equal((1, 50 - strike.spellCost, UserActionIcon.MyState.Cooldown), (game.Run.Time.Scale, game.Mana, strike.myState));
        Assert.False(game.TowerOn("Plot2").IsRingShown);
    }

    [Theory]
    [InlineData("back key")]
    [InlineData("mana gone")]
    public void A_castle_hero_strike_taken_back_leaves_its_slot_charged_to_arm_it_again(string how)
    {
        using var game = InBattle(prepare: DarkArcherOnTheCastle);
        var ability = game.Get("HeroSlot_1/DarkArcher").Get<HeroAbilityManager>();
        var strike = game.Get("HeroSlot_1/DarkArcher/StrikeCanvas/Strike/HeroStrike").Get<UserActionIcon>();
        game.Press("HeroSlot_1");
        Assert.Equal(UserActionIcon.MyState.Highligted, strike.myState);
        if (how == "back key")
        {
            game.Back();
        }
        else
        {
            // The mana drops below the price only after arming, so the refusal comes at the aim.
            // It is then filled up again, so that the strike can be armed once more.
            game.Ui.SetMagicAttempts(strike.spellCost - 1);
            game.PointInWorld(Aim);
            game.Ui.SetMagicAttempts(50);
        }

        game.Wait(1);
        Assert.Equal((1, UserActionIcon.MyState.Active, false, true), (game.Run.Time.Scale, strike.myState, ability.isActivated, ability.IsCharged));
        game.Press("HeroSlot_1");
        Assert.Equal((0, UserActionIcon.MyState.Highligted), (game.Run.Time.Scale, strike.myState));
    }

    [Fact]
    public void A_castle_hero_slot_is_charged_again_only_with_its_strike_icon_ready()
    {
        using var game = InBattle(prepare: DarkArcherOnTheCastle);
        var ability = game.Get("HeroSlot_1/DarkArcher").Get<HeroAbilityManager>();
        var strike = game.Get("HeroSlot_1/DarkArcher/StrikeCanvas/Strike/HeroStrike").Get<UserActionIcon>();
        game.Press("HeroSlot_1");
        game.PointInWorld(Aim);
        int early = 0;
        // Runs until the icon has cooled down and the ability has ended, whichever is later. The
        // limit of 3000 frames keeps a strike that never recovers from hanging the test.
        for (int frame = 0; frame < 3000 && (strike.myState == UserActionIcon.MyState.Cooldown || ability.isActivated); frame++)
        {
            game.Frame();
            // Counts the frames in which the slot claims to be charged while its icon still cools
            // down; there must be none.
            early += ability.IsCharged && strike.myState == UserActionIcon.MyState.Cooldown ? 1 : 0;
        }

        Assert.Equal((0, true), (early, ability.IsCharged));
    }

    static void DarkArcherOnTheCastle(GameProgressData progress)
    {
        var hero = progress.heroes.Find(hero => hero.name == "DarkArcher")!;
        (hero.isPurchased, hero.isEquipped, hero.equippedSlot) = (true, true, 1);
    }

    /// <summary>With an archers' tower on the first spot when there is gold for it, and the first wave sent, so that the backpack opens.</summary>
    static Playtest InBattle(Action<GameProgressData>? prepare = null, int gold = 0)
    {
        var game = Playtest.InLevel("Level4_", gold, prepare: prepare);
        // Without gold the first spot stays empty. The wait after building gives the tower time to
        // be finished.
        if (gold > 0)
        {
            game.Build("Plot1", "L1Archer");
            game.Wait(1.5);
        }

        game.Press("BattleBtn");
        game.Until(() => game.Waves.currentWave > 0);
        return game;
    }
}
