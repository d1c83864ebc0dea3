/*
 * Takes a hero or tower from the allies' table, equips it on the castle through the roster, and
 * plays it in a battle until its work shows. What counts as work depends on the table's entry: a
 * wounded monster, a summon, a strike's sound, regained lives or defenders sent out. The ability
 * is set off just before a long pause, which shows that it is still running afterwards. A second
 * test covers a repair when the lives already stand above their maximum.
 */
using Thornwick.Scenes;

namespace Thornwick.Tests.Battle;

/// <summary>Everyone who can stand on the castle, put there by presses and played in a real battle.</summary>
public class GarrisonTests
{
    public static TheoryData<string> Everyone => [.. AlliesTable.Numbers.Heroes.Select(hero => hero.Name), .. AlliesTable.Numbers.Towers.Select(tower => tower.Name)];

    [Theory]
    [MemberData(nameof(Everyone))]
    public void Each_hero_and_tower_does_its_work_in_a_battle_and_across_a_pause(string name)
    {
        var recruit = AlliesTable.Numbers.Heroes.Concat(AlliesTable.Numbers.Towers).Single(unit => unit.Name == name);
        bool isTower = AlliesTable.Numbers.Towers.Contains(recruit);
        string slot = isTower ? "TowerSlot_1" : "HeroSlot_1";
        using var game = Playtest.InLevel("Level6_", gold: 100_000, stage: 3, prepare: progress => progress.castleLevel = 7);

        game.Press(slot);
        game.Press($"{(isTower ? "TowerRoster" : "HeroRoster")}/Cards/{name}");
        if (game.IsShown("Info/BuyBtn"))
            game.Press("Info/BuyBtn");
        // A unit that is already equipped shows the label for taking it off. It is taken off
        // first, so that the press after this one equips it in either case.
        if (game.Text("Info/EquipBtn") == TranslatorManager.Fields["hero_take_off_btn"])
            game.Press("Info/EquipBtn");
        game.Press("Info/EquipBtn");
        game.Press("CloseBtn");
        var unit = Assert.Single(game.Get(slot).Children);
        Assert.StartsWith(name, unit.Name, StringComparison.Ordinal);

        // Only this one is to hurt anything.
        foreach (var other in game.Run.Scenes.FindAll<AiBehavior>().Where(other => !other.Owner.IsEnemy() && !Within(other.Owner, unit)))
            other.Owner.Hide();
        // Read before the battle starts, so that a later rise can be told as a bounty.
        int purse = game.Purse;
        game.Press("BattleBtn");

        // A bounty in the purse says that a blow felled one outright.
        if (recruit.Weapon != null)
            game.Until(() => game.Enemies.Exists(enemy => enemy.Get<DamageTaker>().IsInjured) || game.Purse > purse, atMostSeconds: 60);
        else
            game.Until(() => game.Enemies.Exists(enemy => enemy.Position.X < 6), atMostSeconds: 60);
        // Mana is set to a known 100 for the sum below, and the lives are halved so that a repair
        // has something to give back.
        game.Ui.SetMagicAttempts(100);
        int lives = game.Lives;
        game.Ui.SetDefeatAttempts(lives / 2);
        var ability = unit.Find<HeroAbilityManager>();
        bool isReady = ability?.IsCharged == true;
        // A unit without an ability manager gives null, which counts as not ready and must match
        // the table.
        Assert.Equal(recruit.HasAbility, isReady);

        game.Press(slot);
        // A strike waits for an aim after the press on its slot. The monster with the smallest X
        // has come furthest towards the castle.
        if (recruit.Strike != null)
            game.PointInWorld(game.Enemies.MinBy(enemy => enemy.Position.X)!.Position);
        // The price is that of the summon or the strike, and a unit with neither must leave all
        // 100.
        Assert.Equal(100 - (recruit.Summon != null ? ability!.summonCost : recruit.Strike?.Mana ?? 0), game.Mana);
        Pause(game);

        // A unit with a weapon and no ability meets none of these cases, as its work was already
        // seen in the wait for a wound.
        if (recruit.Summon != null)
        {
            game.Until(() => game.Run.Scenes.Find<SummonAttack>()?.isSummonAttacking == true, atMostSeconds: 15);
        }
        else if (recruit.Strike != null)
        {
            Assert.Contains(recruit.Strike.Sound, game.Heard);
        }
        else if (recruit.Repairs)
        {
            Assert.True(game.Lives > lives / 2);
        }
        else if (recruit.Weapon == null && isTower)
        {
            game.Until(() => game.Run.Scenes.FindAll<DefenderNav>().Count == 2, atMostSeconds: 15);
        }

        if (isReady)
        {
            Assert.True(ability!.isActivated);

            // Begun before the pause, it ends within its own time after it, while no monster may take the castle.
            game.Until(
                () =>
                {
                    // The lives are filled up at each check, so that the battle cannot be lost
                    // before the ability has run out.
                    game.Ui.SetDefeatAttempts(lives);
                    return !ability.isActivated;
                },
                atMostSeconds: ability.expireTimeout);
        }
    }

    [Fact]
    public void A_repair_never_takes_away_lives_that_a_heart_gave_beyond_the_maximum()
    {
        using var game = Playtest.InLevel("Level6_", prepare: progress =>
        {
            // Clears the castle first, so that slot 1 is free for the one hero who repairs.
            progress.heroes.ForEach(hero => (hero.isEquipped, hero.equippedSlot) = (false, 0));
            var doctor = progress.heroes.Find(hero => hero.name == "DrStrangelove")!;
            (doctor.isPurchased, doctor.isEquipped, doctor.equippedSlot) = (true, true, 1);
            progress.shopItems.Add(new ShopItemInfo(Consumables.Heart, 1, isTalisman: false));
        });
        game.Press("BattleBtn");
        game.Until(() => game.Waves.currentWave > 0);
        // Nothing has been lost yet, so this is the full count, and the heart then lifts the lives
        // above it.
        int most = game.Lives;
        game.UseItem(Consumables.Heart, new Vector2(3, 0));
        Assert.True(game.Lives > most);
        int lives = game.Lives;
        game.Press("HeroSlot_1");
        // Shows that the repair did begin; without this, unchanged lives could also mean that the
        // press did nothing.
        Assert.True(game.Get("HeroSlot_1")[0].Get<HeroAbilityManager>().isActivated);
        Assert.Equal(lives, game.Lives);
    }

    /// <summary>
    /// Climbs the parents until it meets the ancestor or runs out at null. An object counts as
    /// within itself, so a behaviour on the unit or on any part of it is spared.
    /// </summary>
    static bool Within(SceneObject? sceneObject, SceneObject ancestor) => sceneObject != null && (sceneObject == ancestor || Within(sceneObject.Parent, ancestor));

    static void Pause(Playtest game)
    {
        game.Press("Pause");
        game.Wait(30);
        game.Press("ResumeBtn");
        game.Wait(3);
    }
}
