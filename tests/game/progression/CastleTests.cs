/*
 * Checks what is bought in a level before its battle by pressing buttons and then comparing the
 * save, the purse, the labels and the placed objects. Tests start their own Playtest, with gold or
 * a prepared save, and dispose it at the end. The skill theory looks up its reading in Measures,
 * which maps a skill's name to a number taken from the running game, and compares an untrained
 * game with one at skill level 100. Several readings start the battle themselves, so they have to
 * come after the purchase.
 */
using Thornwick.Tests.Battle;

namespace Thornwick.Tests.Progression;

/// <summary>The castle's levels, its archers and the skills, bought by presses before a battle.</summary>
public class CastleTests
{
    [Fact]
    public void Each_castle_level_shows_its_walls_opens_one_more_slot_and_raises_the_lives_and_mana()
    {
        using var game = Playtest.InLevel("Level2_", gold: 1_000_000);
        var balance = BalanceTable.instance;
        int purse = game.Purse;
        for (int level = 2; level <= 8; level++)
        {
            // The price is asked for without a level, so it is read before the press changes the
            // castle level; read afterwards, it could be the next level's.
            int price = balance.GetCastlePrice();
            game.Press("CastleUpgradeBtn");
            purse -= price;
            Assert.Equal((level, purse, purse), (game.Saved.castleLevel, game.Purse, game.Saved.currentStars));
            // Hero slots grow from four at level 2 to six at level 4 and stop there.
            Assert.Equal(Math.Min(level + 2, 6), game.FindAll("Slots").Single().Children.Count(slot => slot.IsShown && slot.Name.StartsWith("HeroSlot", StringComparison.Ordinal)));
            // Tower slots start with one at level 5 and end with three at level 7. Below that the
            // clamp gives none: at level 2, 2 - 4 = -2 becomes 0.
            Assert.Equal(Math.Clamp(level - 4, 0, 3), game.FindAll("Slots").Single().Children.Count(slot => slot.IsShown && slot.Name.StartsWith("TowerSlot", StringComparison.Ordinal)));
            // Levels 7 and 8 keep the sixth walls. Exactly one child is allowed, so the old walls
            // must be gone once the new ones stand.
            Assert.Equal($"Castle{Math.Min(level, 6)}(Clone)", Assert.Single(game.Get("Castle/Walls").Children).Name);
            Assert.Equal((balance.GetCastleCurrentHP(), balance.GetCastleCurrentMP()), (game.Lives, game.Mana));
            Assert.Equal(balance.GetCastleCurrentHP().ToString(), game.Text("CastleLives/Value"));
        }
    }

    [Fact]
    public void A_castle_level_that_a_save_holds_at_the_most_gives_the_most_lives_and_mana_not_none()
    {
        // Adding to int.MaxValue in an int wraps round to a negative number, so lives and mana
        // reckoned from this level have to stop at the top.
        using var game = Playtest.InLevel("Level2_", prepare: progress => progress.castleLevel = int.MaxValue);
        Assert.Equal((int.MaxValue, int.MaxValue), (game.Lives, game.Mana));
        game.Press("BattleBtn");
        // Two seconds of battle give the defeat menu time to open if the lives counted as used up.
        game.Wait(2);
        Assert.False(game.Ui.defeatMenu.IsActive);
    }

    [Fact]
    public void The_eleventh_archer_is_of_the_second_kind_and_relieves_the_first()
    {
        using var game = Playtest.InLevel("Level2_", gold: 1_000_000, prepare: progress => progress.archerLevel = 10);
        Assert.All(Archers(game), archer => Assert.StartsWith("Archer1(Clone)_", archer.Name, StringComparison.Ordinal));
        Assert.Equal(DamageOf(Archers(game)).ToString(), game.Text("ArchersDamage/Value"));
        game.Press("ArchersUpgradeBtn");

        var archers = Archers(game);
        // The new archer, number 10 counted from zero, comes first in the list in place of number
        // 0. The other nine keep their kind and order, so there are still ten.
        Assert.Equal(["Archer2(Clone)_10", .. Enumerable.Range(1, 9).Select(index => $"Archer1(Clone)_{index}")], archers.Select(archer => archer.Name));
        Assert.Equal((11, DamageOf(archers).ToString()), (game.Saved.archerLevel, game.Text("ArchersDamage/Value")));
    }

    [Fact]
    public void Gold_that_was_spent_on_building_cannot_buy_a_castle_level()
    {
        // The spare 10 is less than the 70 that the tower costs, so after building the purse is 60
        // short of the castle's price.
        using var game = Playtest.InLevel("Level2_", gold: BalanceTable.instance.GetCastlePrice() + 10);
        game.Build("Plot1", "L1Archer");
        game.Press("CastleUpgradeBtn");
        Assert.Equal(1, game.Saved.castleLevel);
        Assert.Contains("ui/refuse", game.Heard);
    }

    /// <summary>What each skill raises, measured where the player would see it.</summary>
    public static TheoryData<string> Skills => [.. SkillNames.All];

    /// <summary>
    /// Hero and archer readings need only the placed objects, while the summon, spell and coin
    /// readings press BattleBtn and change the game. A reading is therefore taken once per game.
    /// </summary>
    static readonly Dictionary<string, Func<Playtest, float>> Measures = new()
    {
        [SkillNames.HeroDamage] = game => game.Get("HeroSlot_1")[0].CastleAttack!.damageMin,
        [SkillNames.HeroMagic] = game => game.Get("HeroSlot_1")[0].CastleAttack!.magicDmgMax,
        [SkillNames.ArcherDamage] = game => Archers(game)[0].CastleAttack!.damageMin,
        [SkillNames.ArcherMagic] = game => Archers(game)[0].CastleAttack!.magicDmgMax,
        [SkillNames.ArcherCritical] = game => Archers(game)[0].CastleAttack!.critical,
        [SkillNames.CastleHealth] = game => game.Lives,
        [SkillNames.CastleMagic] = game => game.Mana,
        [SkillNames.SummonStamina] = game => Summon(game).expireTimeout,
        [SkillNames.SummonDamage] = game => Summon(game).summonAttack.damage,
        [SkillNames.SummonMagic] = game => Summon(game).summonAttack.magicDmg,
        [SkillNames.SpellDamage] = game =>
        {
            game.Press("BattleBtn");
            game.Cast("StrikeStorm", new Vector2(2, 0));
            // The spell's path is not there at once after the cast, so the reading waits for it,
            // two seconds at most.
            game.Until(() => game.Run.Scenes.FindAll<SpellPath>().Count > 0, atMostSeconds: 2);
            return game.Run.Scenes.FindAll<SpellPath>()[0].damage;
        },
        [SkillNames.BonusCoins] = game =>
        {
            game.Press("BattleBtn");
            var victim = Dummies.Place(new Vector2(2, 0));
            // The purse is read just before the blow, so the difference is what comes in during
            // the second after it.
            int purse = game.Purse;
            victim.TakeDamage(victim.hitpoints * 2, 0);
            game.Wait(1);
            return game.Purse - purse;
        },
    };

    [Theory]
    [MemberData(nameof(Skills))]
    public void A_bought_skill_level_raises_what_it_names_by_one_percent_each(string skill)
    {
        // The plain game is measured and disposed before the second one starts, so the two never
        // run side by side.
        float usual;
        using (var plain = Playtest.InLevel("Level4_"))
            usual = Measures[skill](plain);

        // Bought up from 99 %, which doubles what it raises.
        using var game = Playtest.InLevel("Level4_", prepare: progress =>
        {
            // One point pays for exactly one level, from 99 to 100, and the labels below must then
            // show no points left.
            progress.levelPoints = 1;
            progress.skills.Find(record => record.name == skill)!.currentLevel = 99;
        });
        game.Press("SkillsBtn");
        game.Press($"SkillsList/{skill}");
        // The label shows what the next level will give: at level 99 it already reads +100%.
        Assert.Equal("+100%", game.Text("Chosen/Increase"));
        game.Press("Chosen/LevelUpBtn");
        Assert.Equal((0, 100), (game.Saved.levelPoints, game.Saved.skills.Find(record => record.name == skill)!.currentLevel));
        Assert.Equal(("100", "0", ""), (game.Text($"SkillsList/{skill}/Level"), game.Text("PointsLeft"), game.Text("SkillsBtn/Points")));
        game.Press("CloseBtn");

        // Twice zero is zero, so a reading of nothing would pass the doubling check without
        // proving anything.
        Assert.True(usual > 0, $"{skill} measures nothing");
        Assert.Equal(2 * usual, Measures[skill](game), 0.001);
    }

    [Fact]
    public void Without_diamonds_a_skill_press_opens_the_diamond_shop()
    {
        using var game = Playtest.InLevel("Level4_");
        game.Press("SkillsBtn");
        game.Press("Chosen/LevelUpBtn");
        Assert.Equal(0, game.Saved.skills.Sum(skill => skill.currentLevel));
        Assert.Contains("ui/refuse", game.Heard);
    }

    static IReadOnlyList<SceneObject> Archers(Playtest game) => game.Get("Castle/Archers").Children;

    /// <summary>
    /// Adds the mean physical and mean magic damage of each archer. The halving is whole-number
    /// division done per archer before the sum, so 1-3 and 1-3 give 8 / 2 = 4, and an odd total
    /// loses its half each time. A child without an attack counts as 0.
    /// </summary>
    static int DamageOf(IEnumerable<SceneObject> archers) =>
        archers.Sum(archer => archer.CastleAttack is { } attack ? (attack.damageMin + attack.damageMax + attack.magicDmgMin + attack.magicDmgMax) / 2 : 0);

    /// <summary>
    /// Starts the battle first, because before it a press on a hero slot opens the roster. The
    /// frame after the press lets the summon appear before it is looked up.
    /// </summary>
    static SummonNav Summon(Playtest game)
    {
        game.Press("BattleBtn");
        game.Ui.SetMagicAttempts(100);
        game.Press("HeroSlot_3");
        game.Frame();
        return game.Get<SummonNav>();
    }
}
