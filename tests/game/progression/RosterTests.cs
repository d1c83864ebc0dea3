/*
 * Follows the roster panel from a pressed slot through choosing a card, buying, levelling and
 * equipping, and checks the result in the save, on the slot and in the purse. The slot pressed
 * first decides where EquipBtn puts the chosen hero or tower. Several tests begin with a damaged
 * save and check that it is put right on loading, with one line in the log. Single reads what
 * stands on a slot, and Of reads the saved record as equipped, slot and level.
 */
namespace Thornwick.Tests.Progression;

/// <summary>Heroes and castle towers bought, trained and put on the castle by presses, before a battle.</summary>
public class RosterTests
{
    [Fact]
    public void A_new_player_has_three_heroes_on_the_castle_and_the_rest_for_sale()
    {
        using var game = Playtest.InLevel("Level2_");
        Assert.Equal(["DarkArcher", "OrcMage", "SwordMaster"], new[] { 1, 2, 3 }.Select(slot => Single(game, $"HeroSlot_{slot}")));
        Assert.False(game.IsShown("HeroSlot_4"));
        // The roster's buttons stay hidden until a slot is pressed.
        Assert.False(game.IsShown("BuyBtn") || game.IsShown("LevelUpBtn") || game.IsShown("EquipBtn"));

        game.Press("HeroSlot_1");
        // A card shows its price while the hero is unbought, so this counts the heroes for sale.
        Assert.Equal(17, game.FindAll("HeroRoster/Cards").Single().Children.Count(card => card.FindChild("Price")!.IsShown));
        Assert.Equal((true, false), (game.IsShown("HeroRoster/Info/EquipBtn"), game.IsShown("HeroRoster/Info/BuyBtn")));
        Assert.Equal(game.Get("HeroRoster/Cards/DarkArcher/Portrait").Get<Image>().Picture, game.Get("HeroRoster/Info/Portrait").Get<Image>().Picture);
    }

    [Fact]
    public void Buying_training_and_equipping_a_hero_puts_it_on_the_pressed_slot_and_takes_the_old_one_off()
    {
        using var game = Playtest.InLevel("Level2_", gold: 10_000);
        game.Press("HeroSlot_2");
        game.Press("HeroRoster/Cards/PurpleArcher");
        // An unbought hero can only be bought; levelling and equipping are offered once it is
        // owned.
        Assert.Equal((false, false, true), (game.IsShown("HeroRoster/Info/EquipBtn"), game.IsShown("HeroRoster/Info/LevelUpBtn"), game.IsShown("HeroRoster/Info/BuyBtn")));
        Assert.Equal("+20%", game.Text("HeroRoster/Info/Stats/stealMP/Value"));

        game.Press("HeroRoster/Info/BuyBtn");
        game.Press("HeroRoster/Info/LevelUpBtn");
        game.Press("HeroRoster/Info/LevelUpBtn");
        // The first level-up costs 500 and the second 1000, after 1800 for the hero itself, which
        // leaves 6700.
        Assert.Equal((10_000 - 1800 - 500 - 1000, 10_000 - 1800 - 500 - 1000), (game.Purse, game.Saved.currentStars));
        // The power grows by 5 points a level: 20% at level 1 makes 30% at level 3.
        Assert.Equal("+30%", game.Text("HeroRoster/Info/Stats/stealMP/Value"));

        game.Press("HeroRoster/Info/EquipBtn");
        var saved = game.Saved.heroes;
        // PurpleArcher stands on slot 2 at level 3, and OrcMage, which stood there, is saved as
        // unequipped with slot 0.
        Assert.Equal((true, 2, 3), Of(saved, "PurpleArcher"));
        Assert.Equal((false, 0, 1), Of(saved, "OrcMage"));
        Assert.Equal("PurpleArcher", Single(game, "HeroSlot_2"));
        var template = PersistentManager.instance.heroTemplates.Find(hero => hero.Name == "PurpleArcher")!.CastleAttack!;
        var placed = game.Get("HeroSlot_2")[0].CastleAttack!;
        // Each level above the first adds one to all four damage numbers, so level 3 adds 2 to the
        // template's values.
        Assert.Equal(
            [template.damageMin + 2, template.damageMax + 2, template.magicDmgMin + 2, template.magicDmgMax + 2],
            [placed.damageMin, placed.damageMax, placed.magicDmgMin, placed.magicDmgMax]);

        // A second press on the same button takes the hero off again. Its level stays at 3, so the
        // training is not lost.
        game.Press("HeroRoster/Info/EquipBtn");
        Assert.Equal((false, 0, 3), Of(game.Saved.heroes, "PurpleArcher"));
        Assert.Empty(game.Get("HeroSlot_2").Children);
    }

    [Fact]
    public void Gold_that_was_spent_on_building_cannot_buy_a_hero()
    {
        // The tower costs 70 and leaves 780. The test proves its point only while the hero's price
        // is above 780 and no more than 850.
        using var game = Playtest.InLevel("Level2_", gold: 850);
        game.Build("Plot1", "L1Archer");
        game.Press("HeroSlot_1");
        game.Press("HeroRoster/Cards/BlueMage");
        game.Press("HeroRoster/Info/BuyBtn");
        Assert.Equal((false, 850 - 70), (game.Saved.heroes.Find(hero => hero.name == "BlueMage")!.isPurchased, game.Purse));
        Assert.Contains("ui/refuse", game.Heard);
    }

    [Fact]
    public void A_hero_pushed_off_its_slot_takes_its_passive_power_with_it()
    {
        using var game = Playtest.InLevel("Level2_", gold: 10_000);
        // The lives are read with DarkArcher still on the slot, because the last check expects
        // exactly this number back.
        int lives = game.Lives;
        game.Press("HeroSlot_1");
        game.Press("HeroRoster/Cards/TowerDefense");
        game.Press("HeroRoster/Info/BuyBtn");
        game.Press("HeroRoster/Info/EquipBtn");
        Assert.True(game.Lives > lives);

        game.Press("HeroRoster/Cards/DarkArcher");
        game.Press("HeroRoster/Info/EquipBtn");
        // Equal lives, not merely fewer, show that nothing of the passive power is left behind.
        Assert.Equal((lives, "DarkArcher"), (game.Lives, Single(game, "HeroSlot_1")));
    }

    [Fact]
    public void A_hero_saved_below_the_first_level_or_trained_below_none_counts_as_the_least_it_can_be_and_is_named_once()
    {
        const string Spoilt = "The saved level";
        using var game = Playtest.InLevel("Level2_", gold: 600, prepare: progress =>
        {
            // The level and the physical training are below their least value of 1, while the
            // critical training of 3 is sound and must come through unchanged.
            var hero = progress.heroes.Find(hero => hero.name == "DarkArcher")!;
            (hero.level, hero.physical, hero.critical) = (-5, -10, 3);
        });

        // A level-up at -5 paid the player 2,500 gold.
        game.Press("HeroSlot_1");
        game.Press("HeroRoster/Cards/DarkArcher");
        game.Press("HeroRoster/Info/LevelUpBtn");
        // Level -5 counts as 1, so the level-up costs 500 of the 600 gold and leads to level 2.
        Assert.Equal((100, 2), (game.Purse, game.Saved.heroes.Find(hero => hero.name == "DarkArcher")!.level));
        var saved = game.Saved.heroes.Find(hero => hero.name == "DarkArcher")!;
        Assert.Equal((1, 3), (saved.physical, saved.critical));

        // Loading the level again must not add a second line to the log.
        game.Enter("Level2_");
        Assert.Single(game.Log, line => line.StartsWith(Spoilt, StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases are slot 0, a slot below zero, a slot held without being equipped, and a hero
    /// equipped without being bought.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(true, true, -2)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    public void A_hero_saved_on_no_slot_but_equipped_on_a_slot_unequipped_or_equipped_unbought_stands_nowhere_and_gives_nothing(bool isPurchased, bool isEquipped, int slot)
    {
        int lives;
        using (var plain = Playtest.InLevel("Level2_"))
            lives = plain.Lives;

        using var game = Playtest.InLevel("Level2_", prepare: progress =>
        {
            // The hero raises the lives when it is equipped, as another test here shows, so at
            // level 5 any power it still gave would show up against the plain game.
            var hero = progress.heroes.Find(hero => hero.name == "TowerDefense")!;
            (hero.isPurchased, hero.isEquipped, hero.equippedSlot, hero.level) = (isPurchased, isEquipped, slot, 5);
        });
        Assert.Equal((lives, "DarkArcher"), (game.Lives, Single(game, "HeroSlot_1")));
        // The record is cleared to unequipped on slot 0, but its level of 5 is kept.
        Assert.Equal((false, 0, 5), Of(game.Saved.heroes, "TowerDefense"));

        game.Enter("Level2_");
        Assert.Single(game.Log, line => line.StartsWith("TowerDefense is saved as", StringComparison.Ordinal));
    }

    [Fact]
    public void A_tower_slot_opens_with_the_fifth_castle_level_and_takes_a_tower()
    {
        using var game = Playtest.InLevel("Level2_", gold: 100_000, prepare: progress => progress.castleLevel = 4);
        Assert.False(game.IsShown("TowerSlot_1"));
        // The price is read while the castle is still at level 4, since the press below moves it
        // on.
        int castlePrice = BalanceTable.instance.GetCastlePrice();
        game.Press("CastleUpgradeBtn");
        Assert.True(game.IsShown("TowerSlot_1"));

        game.Press("TowerSlot_1");
        game.Press("TowerRoster/Cards/Barracks");
        Assert.Equal("+5%", game.Text("TowerRoster/Info/Stats/hpRecover/Value"));
        game.Press("TowerRoster/Info/BuyBtn");
        game.Press("TowerRoster/Info/EquipBtn");
        game.Press("TowerRoster/Info/LevelUpBtn");
        // The tower's power grows by one point here, from 5% at level 1 to 6% at level 2, and the
        // level-up works while it stands on the slot.
        Assert.Equal(("Barracks", "+6%"), (Single(game, "TowerSlot_1"), game.Text("TowerRoster/Info/Stats/hpRecover/Value")));
        Assert.Equal((true, 1, 2), Of(game.Saved.towers, "Barracks"));

        game.Press("TowerRoster/Cards/Cannon");
        game.Press("TowerRoster/Info/BuyBtn");
        game.Press("TowerRoster/Info/EquipBtn");
        Assert.Equal("Cannon", Single(game, "TowerSlot_1"));
        // Cannon takes over the slot, and Barracks is saved as unequipped but keeps level 2.
        Assert.Equal([(false, 0, 2), (true, 1, 1)], [Of(game.Saved.towers, "Barracks"), Of(game.Saved.towers, "Cannon")]);
        // The sum holds two purchases, one level-up and the castle level, so equipping costs
        // nothing.
        Assert.Equal(100_000 - 1500 - 2500 - 500 - castlePrice, game.Purse);
    }

    /// <summary>
    /// Fails when the slot is empty or holds more than one child. The name is cut at the bracket,
    /// so DarkArcher(Clone) gives DarkArcher.
    /// </summary>
    static string Single(Playtest game, string slot) => Assert.Single(game.Get(slot).Children).Name.Split('(')[0];

    /// <summary>
    /// A missing record gives (false, 0, 0). Its level 0 tells it apart from an unequipped record,
    /// whose level is at least 1 once loaded.
    /// </summary>
    static (bool, int, int) Of(IEnumerable<RosterInfo> records, string name) => records.FirstOrDefault(record => record.name == name) is { } record ? (record.isEquipped, record.equippedSlot, record.level) : default;
}
