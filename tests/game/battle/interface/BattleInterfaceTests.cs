/*
 * Plays battles through the buttons, the back key and the wheel, and checks what the player sees
 * against what the save holds. The tests cover the rewards of a kill, the game's speed across
 * pauses and restarts, what the back key closes and in which order, mana, announcements and the
 * zoomed view. Several begin from a save with odd or extreme values, set in prepare before the
 * level opens, to show that the battle still runs as it should.
 */
using Thornwick.Scenes;

namespace Thornwick.Tests.Battle;

public class BattleInterfaceTests
{
    [Fact]
    public void A_kill_pays_gold_experience_and_a_quest_in_one_save_and_a_boss_counts_for_its_own_quest()
    {
        // One point short of the next level, so that a single kill is enough to reach it.
        using var game = Playtest.InLevel("Level1_", prepare: progress => progress.expInfo.currentExp = 99);
        game.Press("BattleBtn");
        game.Until(() => game.Enemies.Count > 0);
        int bounty = game.Enemies[0].Get<Price>().price;
        game.Enemies[0].Get<DamageTaker>().TakeDamage(1000, 0);
        // The reward does not come with the blow itself, so the test waits for the gold to arrive.
        game.Until(() => game.Purse > 0);

        var saved = game.Saved;
        Assert.Equal((bounty, bounty), (game.Purse, saved.currentStars));
        // The kill completes level 1: the experience starts again at 0, and the one level point
        // earned shows as a diamond.
        Assert.Equal((2, 0, 1, "1"), (saved.expInfo.level, saved.expInfo.currentExp, saved.levelPoints, game.Text("Diamonds")));
        Assert.Equal(1, saved.quests.Find(quest => quest.name == "DestroyEnemies")!.collected);

        var goblin = game.Enemies[0];
        var boss = Monsters.Template("Fox").Instantiate(goblin.Position).Set<AiStatePatrol>(patrol => patrol.path = goblin.Get<AiStatePatrol>().path);
        // Lets the boss take its place in the game before it is struck.
        game.Frame();
        boss.Get<DamageTaker>().TakeDamage(100_000, 100_000);
        game.Until(() => game.Purse > bounty);
        // The boss raises its own quest to 1 and leaves the count of ordinary enemies at 1, where
        // a shared count would read 2.
        Assert.Equal([1, 1], new[] { "DestroyEnemies", "DestroyBosses" }.Select(name => game.Saved.quests.Find(quest => quest.name == name)!.collected));
    }

    [Theory]
    [InlineData(1_000_000, 45, 1_000_001, 46)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue)]
    public void A_kill_at_the_most_experience_that_a_save_can_count_levels_up_rather_than_wrap_round(int level, int diamonds, int levelAfter, int diamondsAfter)
    {
        // With the experience at int.MaxValue, adding even one point in plain int arithmetic would
        // wrap round to a negative number.
        using var game = Playtest.InLevel("Level1_", prepare: progress => (progress.expInfo, progress.levelPoints) = (new ExpInfo(level, currentExp: int.MaxValue), diamonds));
        game.Press("BattleBtn");
        game.Until(() => game.Enemies.Count > 0);
        game.Enemies[0].Get<DamageTaker>().TakeDamage(1000, 0);
        game.Until(() => game.Purse > 0);
        // Level and diamonds go up by one where there is room, from 45 to 46 diamonds, and stay at
        // int.MaxValue where there is none.
        Assert.Equal((levelAfter, 0, diamondsAfter), (game.Saved.expInfo.level, game.Saved.expInfo.currentExp, game.Saved.levelPoints));
    }

    [Fact]
    public void The_high_speed_outlasts_a_pause_and_a_restart_and_so_does_silence()
    {
        using var game = Playtest.InLevel("Level1_");
        game.Ui.disableAds = true;
        game.Press("BattleBtn");
        Assert.Equal("music/meadow", game.Run.Sound.Music?.Name);
        // The button is named for the speed in force: this press raises it to 1.5, after which
        // Speedx2 stands in its place.
        game.Press("Speedx1");
        game.Press("SoundOnBtn");
        game.Press("Pause");
        // A pause sets the time to 0, and the speed button must not be usable then, as it could
        // set time running.
        Assert.Equal((0, false), (game.Run.Time.Scale, game.CanPress("Speedx2")));
        game.Press("ResumeBtn");
        Assert.Equal(1.5f, game.Run.Time.Scale);

        game.Back();
        game.Press("RestartBtn");
        game.Wait(0.5);
        // The level is back before its battle, hence the camp's music, yet speed and silence are
        // kept.
        Assert.Equal((1.5f, 0, "music/camp"), (game.Run.Time.Scale, game.Run.Sound.Volume, game.Run.Sound.Music?.Name));
        Assert.True(game.CanPress("Speedx2") && game.CanPress("SoundOffBtn") && game.CanPress("BattleBtn"));
        Assert.Equal((1.5f, false), (game.Saved.gameSpeed, game.Saved.isSoundOn));
    }

    /// <summary>A damaged save must neither stop every battle nor run it away.</summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-1.5f)]
    [InlineData(0f)]
    [InlineData(50f)]
    [InlineData(2f)]
    [InlineData(1.25f)]
    public void A_saved_speed_that_the_game_does_not_offer_counts_as_1_and_is_named_once(float saved)
    {
        // The speeds on offer are 1 and 1.5. Ordinary numbers such as 1.25 and 2 are refused as
        // well, so a check for broken or out-of-range values would not be enough.
        using var game = Playtest.InLevel("Level1_", prepare: progress => progress.gameSpeed = saved);
        game.Ui.disableAds = true;
        game.Press("BattleBtn");
        // The speed is put right in the save too, not just in the running battle.
        Assert.Equal((1, 1), (game.Run.Time.Scale, game.Saved.gameSpeed));
        game.Press("Pause");
        game.Press("ResumeBtn");
        Assert.Equal((1, true), (game.Run.Time.Scale, game.CanPress("Speedx1")));

        game.Press("Pause");
        // The level starts once more from the save, and the line in the log must still appear just
        // once.
        game.Press("RestartBtn");
        game.Wait(1);
        Assert.True(game.CanPress("BattleBtn"));
        Assert.Single(game.Log, line => line.StartsWith("The saved speed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_time_hero_saved_at_a_level_far_below_1_never_slows_the_battle()
    {
        using var game = Playtest.InLevel("Level4_", prepare: progress =>
        {
            // Level 1 gives 1.1 and level 3 gives 1.12 at normal speed, a step of 0.01 for a
            // level. Carried on down to -200, that would end below zero.
            var hero = progress.heroes.Find(hero => hero.name == "TimeMaster")!;
            (hero.isPurchased, hero.isEquipped, hero.equippedSlot, hero.level) = (true, true, 1, -200);
        });
        game.Press("BattleBtn");
        // Resuming sets the time scale anew, so the hero's share has to hold there too.
        game.Press("Pause");
        game.Press("ResumeBtn");

        // It counts as a time hero of level 1.
        Assert.Equal(1.1f, game.Run.Time.Scale, 0.0001f);
    }

    [Fact]
    public void The_time_hero_quickens_the_battle_at_either_speed_but_not_a_pause()
    {
        using var game = Playtest.InLevel("Level4_", prepare: progress =>
        {
            progress.gameSpeed = 1.5f;
            var hero = progress.heroes.Find(hero => hero.name == "TimeMaster")!;
            (hero.isPurchased, hero.isEquipped, hero.equippedSlot, hero.level) = (true, true, 1, 3);
        });
        game.Press("BattleBtn");
        // The hero's 0.12 is added to the chosen speed, 1.5 + 0.12; multiplying would give 1.68.
        Assert.Equal(1.62f, game.Run.Time.Scale, 0.0001f);
        game.Press("Pause");
        Assert.Equal(0, game.Run.Time.Scale);
        game.Press("ResumeBtn");
        game.Press("Speedx2");
        // The press brings the speed back from 1.5 to 1, and the hero's 0.12 stays on top.
        Assert.Equal(1.12f, game.Run.Time.Scale, 0.0001f);
    }

    [Fact]
    public void The_back_key_pauses_only_a_battle_under_way()
    {
        using var game = Playtest.InLevel("Level1_");
        game.Back();
        // Nothing is paused before the battle, but the key is still heard.
        Assert.Equal((false, true), (game.IsShown("PauseMenu"), game.Heard.Contains("ui/back")));

        game.Press("BattleBtn");
        game.Back();
        Assert.True(game.IsShown("PauseMenu"));
        game.Back();
        Assert.Equal((false, 1), (game.IsShown("PauseMenu"), game.Run.Time.Scale));
    }

    /// <summary>
    /// The second value says whether the battle has begun; the spell, the backpack and the item are
    /// tried only with a battle under way.
    /// </summary>
    public static TheoryData<string, bool> OpenOnTheField => new()
    {
        { "build ring", false }, { "tower ring", false }, { "hero", false },
        { "build ring", true }, { "tower ring", true }, { "hero", true }, { "spell", true }, { "backpack", true }, { "item", true },
    };

    [Theory]
    [MemberData(nameof(OpenOnTheField))]
    public void The_back_key_closes_what_is_open_on_the_field_and_pauses_only_when_nothing_is(string open, bool isInBattle)
    {
        using var game = Playtest.InLevel("Level4_", gold: 500, prepare: progress => progress.shopItems = [new ShopItemInfo(Consumables.Pouch, 1, isTalisman: false)]);
        game.Build("Plot1", "L1Archer");
        game.Wait(1.5);
        if (isInBattle)
        {
            game.Press("BattleBtn");
            game.Until(() => game.Waves.currentWave > 0);
        }

        var hero = game.Get<HeroNav>();
        // Tells whether the thing named is open, so that one check serves before and after the
        // key. The last arm stands for the item, which is held as long as its name is not empty.
        Func<bool> isOpen = open switch
        {
            "build ring" => () => game.TowerOn("Plot2").IsRingShown,
            "tower ring" => () => game.TowerOn("Plot1").IsRingShown,
            "hero" => () => hero.isHeroSelected || game.Ui.HeroMark.IsActive,
            "spell" => () => game.Get("MeteorStorm").Get<UserActionIcon>().myState == UserActionIcon.MyState.Highligted,
            "backpack" => () => game.IsShown("Backpack/Items"),
            _ => () => game.Get<BackpackInventory>().currSelectedItem != "",
        };
        switch (open)
        {
            case "build ring": game.Press("Plot2"); break;
            case "tower ring": game.Press("Plot1"); break;
            case "hero": game.Press(hero.Owner); break;
            case "spell": game.Press("MeteorStorm"); break;
            case "backpack": game.Press("BackpackBtn"); break;
            case "item": game.PickItem(Consumables.Pouch); break;
        }

        // Without this the test would also pass if the press had opened nothing.
        Assert.True(isOpen());
        game.Back();
        // The first press of the key closes the thing and no more. For the spell this also means
        // that time, stopped by arming it, runs again.
        Assert.Equal((false, false, 1), (isOpen(), game.IsShown("PauseMenu"), game.Run.Time.Scale));
        game.Back();
        // With nothing left to close, the second press pauses, provided the battle has begun.
        Assert.Equal(isInBattle, game.IsShown("PauseMenu"));
    }

    [Fact]
    public void Before_the_battle_the_back_key_closes_the_store_and_then_the_screen_under_it()
    {
        using var game = Playtest.InLevel("Level4_");
        game.Press("SkillsBtn");
        game.Press("DiamondPlusBtn");
        // The store was opened last and lies on top, so it goes first and the list of skills
        // stays.
        game.Back();
        Assert.Equal((false, true), (game.IsShown("DiamondStore"), game.IsShown("SkillsList")));
        game.Back();
        Assert.False(game.IsShown("SkillsList"));

        game.Press("GoldPlusBtn");
        game.Back();
        Assert.False(game.IsShown("GoldStore"));
    }

    [Fact]
    public void In_the_first_lesson_the_back_key_is_not_even_heard()
    {
        using var game = Playtest.InLevel("Level5_", prepare: progress => progress.tutorialStep = 1);
        game.Press("BattleBtn");
        game.Back();
        // The key's sound is missing too, unlike before an ordinary battle, where the key does
        // nothing but is heard.
        Assert.Equal((false, false), (game.IsShown("PauseMenu"), game.Heard.Contains("ui/back")));
    }

    [Fact]
    public void Mana_comes_back_a_point_a_second_up_to_its_maximum()
    {
        using var game = Playtest.InLevel("Level1_");
        game.Ui.SetMagicAttempts(46);
        game.Wait(2);
        Assert.Equal(48, game.Mana);
        // From 48, the 3 restored and 2 seconds of recovery would make 53, but the mana stops at
        // its maximum of 50.
        game.Get<LevelManager>().RestoreMP(3);
        game.Wait(2);
        Assert.Equal(50, game.Mana);
    }

    [Theory]
    [InlineData("Level2_", 1, "Level 2 towers!", false)]
    [InlineData("Level3_", 2, "Level 3 towers!", false)]
    [InlineData("Level4_", 3, "Level 5 towers!", true)]
    public void New_tower_levels_are_announced_until_the_player_has_read_it(string level, int levelsWon, string title, bool byBackKey)
    {
        using var game = Playtest.InLevel(level, levelsWon: levelsWon);
        // Time stands still and the battle cannot be called until the announcement is closed, by
        // its button or by the back key.
        Assert.Equal((title, 0, false), (game.Text("TowersAvailable"), game.Run.Time.Scale, game.CanPress("BattleBtn")));

        if (byBackKey)
            game.Back();
        else
            game.Press("ResumeBtn");
        game.Wait(0.3);
        game.Press("BattleBtn");
        Assert.Equal(1, game.Waves.currentWave);
    }

    [Fact]
    public void Zoomed_in_the_field_can_be_dragged_and_arrows_point_at_the_roads_heads()
    {
        using var game = Playtest.InLevel("Level1_");
        Assert.False(game.IsShown("Pointer"));
        game.Wheel(Screen.Centre, 6);
        // Dragging to the right by 800 brings the left of the field into view. Without the zoom
        // above there would be no room to move.
        game.Drag(new Vector2(700, 140), new Vector2(1500, 140));

        // The drag ends at the field's left border, however far the pointer went on.
        Assert.Equal(-BorderControl.TrueSize, game.Get<Camera>().View.Min.X, tolerance: 0.01f);
        // The roads begin beyond the right edge of this view, so three arrows must stand near it.
        // A pointer without a place on the screen gives null and is not counted.
        Assert.Equal(3, game.FindAll("Pointer").Count(pointer => Playtest.PointOf(pointer) is { X: > 1300 }));
    }
}
