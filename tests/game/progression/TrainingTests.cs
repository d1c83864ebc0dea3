/*
 * Checks the heroes who fight in the field, from buying, selecting and training on the map to the
 * numbers they carry into a battle. Their records share one saved list with the castle's heroes,
 * so the first test also checks that those stay untouched. Training raises a saved count of pips
 * per stat, and Value reads the number that the screen makes of it. The other tests cover gold
 * spent on another screen and the last pip of a stat.
 */
using Thornwick.Scenes;

namespace Thornwick.Tests.Progression;

public class TrainingTests
{
    [Fact]
    public void A_hero_bought_and_trained_by_name_takes_the_field_with_the_training()
    {
        // The gold is Mouse's price of 3000 and one training of 1400, so it ends at exactly zero.
        using var game = Playtest.OnMap(progress => progress.currentStars = 3000 + 1400, levelsWon: 4);
        var castleHeroes = game.Saved.heroes.Select(Describe).ToList();

        game.Open("HeroesBtn");
        Assert.Equal(("5", "2.6", "0.13", "1"), (Value(game, "physical"), Value(game, "range"), Value(game, "critical"), Value(game, "speed")));
        game.Press("MouseBtn");
        Assert.Equal(("1.97", "1400"), (Value(game, "speed"), game.Text("TrainBtn")));
        // There is gold enough for the training, but the hero is not owned yet.
        Assert.False(game.CanPress("TrainBtn"));

        game.Press("SelectOrBuyBtn");
        Assert.Equal((1400, "Select"), (game.Saved.currentStars, game.Text("SelectOrBuyBtn")));
        // The same button buys on the first press and selects on the second, as its label has
        // changed to Select.
        game.Press("SelectOrBuyBtn");
        game.Press("TrainBtn");
        // Each pip of speed takes 0.03 off the shown time: 1.97 at one pip, 1.94 at two.
        Assert.Equal((0, "Mouse", "1.94", "1600"), (game.Saved.currentStars, game.Saved.selectedHero, Value(game, "speed"), game.Text("TrainBtn")));
        Assert.False(game.CanPress("TrainBtn"));

        // The castle's heroes, which share the list, are as they were, and the three follow them.
        var saved = game.Saved.heroes;
        Assert.Equal(castleHeroes, saved.Take(castleHeroes.Count).Select(Describe));
        Assert.Equal(["Viking owned", "Mouse owned speed 2", "Shaman"], saved.Skip(castleHeroes.Count).Select(Describe));

        game.Back();
        game.Open("Level4");
        game.Press("Play");
        game.UntilScene("Level4_");
        game.Wait(1);
        var hero = game.Get<HeroNav>().Owner;
        Assert.Equal("MouseHero(Clone)", hero.Name);
        // Two pips take 2 × 0.03 = 0.06 off the cooldown in the table.
        Assert.Equal(AlliesTable.Numbers.FieldHeroes["Mouse"].Cooldown - 0.06f, hero.GetInChildren<AttackRanged>().cooldown, 0.001f);
    }

    [Fact]
    public void Gold_spent_elsewhere_leaves_nothing_pressable_that_it_would_have_paid_for()
    {
        using var game = Playtest.OnMap(progress =>
        {
            // Enough for Mouse at 3000, but the card bought below costs 100 and leaves 2950.
            progress.currentStars = 3050;
            progress.selectedHero = "Nobody";
        });
        game.Open("HeroesBtn");
        game.Press("MouseBtn");
        Assert.True(game.CanPress("SelectOrBuyBtn"));
        Assert.True(game.IsShown("VikingBtn/InTheField"), "an unknown selected hero counts as the first");

        game.Back();
        game.Open("UpgradesBtn");
        game.Press("arrow_1");
        game.Press("BuyCardBtn");
        game.Back();

        game.Open("HeroesBtn");
        game.Press("MouseBtn");
        Assert.False(game.CanPress("SelectOrBuyBtn"));
        // A press on the disabled button must change neither the gold nor the record.
        game.Press("SelectOrBuyBtn");
        Assert.Equal((2950, false), (game.Saved.currentStars, game.Saved.heroes.Single(hero => hero.name == "Mouse").isPurchased));
    }

    [Fact]
    public void The_seventh_pip_completes_a_stat()
    {
        using var game = Playtest.OnMap(progress =>
        {
            progress.currentStars = 2400 + 500;
            // Six pips are set, so one more reaches the limit of seven.
            progress.heroes.Add(new HeroInfo("Viking", isPurchased: true, physical: 6, critical: 1));
        });
        game.Open("HeroesBtn");
        game.Press("Stats/physical");
        Assert.Equal(("2400", "10"), (game.Text("TrainBtn"), Value(game, "physical")));

        game.Press("TrainBtn");
        // 500 gold is left, and the button is disabled because the stat is complete. The stat
        // shows 10 at six pips and 11 at seven.
        Assert.Equal((500, 7, "Mastered", "11"), (game.Saved.currentStars, game.Saved.heroes.Single(hero => hero.name == "Viking").physical, game.Text("TrainBtn"), Value(game, "physical")));
        Assert.False(game.CanPress("TrainBtn"));
    }

    static string Value(Playtest game, string stat) => game.Text($"Stats/{stat}/Well");

    /// <summary>
    /// Names the speed only above its least value of 1, so an untrained hero reads as just its
    /// name, with owned if it is bought.
    /// </summary>
    static string Describe(HeroInfo hero) =>
        $"{hero.name}{(hero.isPurchased ? " owned" : "")}{(hero.speed > 1 ? $" speed {hero.speed}" : "")}";
}
