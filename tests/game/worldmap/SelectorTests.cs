/*
 * Plays the level selector of the world map through scripted games and checks that what its board
 * says holds in the battle. A test builds its own map with Playtest.OnMap, which takes a change to
 * the progress and a number of won levels, then presses controls by name as a player would.
 * Results are read from the screen, from game.Progress as it stands in memory, or from game.Saved.
 * No state passes between the tests, as each one makes and disposes its own game.
 */
namespace Thornwick.Tests.Map;

public class SelectorTests
{
    [Theory]
    [InlineData("Easy", "Campaign")]
    [InlineData("Medium", "Adventure")]
    [InlineData("Hard", "Exploration")]
    public void The_battle_is_the_one_that_the_selector_promised(string mode, string modeName)
    {
        // Index 3 is the fourth level. Its medium win lets the Hard case be chosen; without such a
        // win Hard is refused, as the next test shows.
        using var game = Playtest.OnMap(progress => (progress.castleLevel, progress.completedLevels[3].medium) = (4, 1), levelsWon: 4);
        game.Open("Level4");
        game.Open(mode);
        Assert.Equal(("Mountain forest", modeName), (game.Text("Ribbon"), game.Text("Board/Mode")));
        Assert.Equal([mode], game.Get("Modes").Children.Where(it => it.Get<Animator>().State.Tag == "Up").Select(it => it.Name));
        // The board must be read before "Play", because the battle scene then takes the map's
        // place.
        var promised = (game.Text("Board/Lives"), game.Text("Board/Waves"), game.Text("Board/Towers"));

        game.Press("Play");
        game.UntilScene("Level4_");
        game.Wait(1);
        // Plots are counted by what is shown among Plot1 to Plot20, so a field with more than
        // twenty would be counted short.
        int plots = Enumerable.Range(1, 20).Count(plot => game.IsShown($"Plot{plot}"));
        Assert.Equal(mode.ToLowerInvariant(), game.Saved.selectedDifficulty);
        Assert.Equal(($"{game.Lives} lives", $"{game.Waves.wavesTimeouts.Count} waves", $"{plots} tower plots"), promised);
    }

    [Fact]
    public void A_locked_difficulty_is_refused_and_each_banner_opens_on_easy()
    {
        using var game = Playtest.OnMap(levelsWon: 1);
        game.Open("Level1");
        game.Press("Medium");
        game.Press("Hard");
        // Level 1 is won on easy only, so Medium is taken and Hard leaves that choice standing.
        Assert.Equal("medium", game.Progress.selectedDifficulty);

        game.Press("CloseBtn");
        game.Open("Level2");
        game.Press("Medium");
        // Level 2 is not won yet. The medium choice made on level 1 must not carry over, and
        // pressing Medium here changes nothing.
        Assert.Equal(("easy", "Campaign", "Up"), (game.Progress.selectedDifficulty, game.Text("Board/Mode"), game.Get("Easy").Get<Animator>().State.Tag));
        Assert.DoesNotContain(game.Get<LevelSelector>().starSlots.Children, slot => slot[0].IsShown);
    }

    [Fact]
    public void A_new_player_keeps_to_easy_cannot_back_out_and_leaves_the_first_step_by_playing()
    {
        // Level 1 counts as won, which would open Medium as in the test above, so it is the
        // tutorial step that holds the player to easy.
        using var game = Playtest.OnMap(progress => progress.tutorialStep = 1, levelsWon: 1);
        game.Open("Level1");
        game.Press("Medium");
        game.Back();
        game.Press("Play");
        Assert.Equal((2, "easy"), (game.Saved.tutorialStep, game.Saved.selectedDifficulty));
    }

    [Fact]
    public void A_level_that_is_missing_is_reported_and_not_loaded()
    {
        using var game = Playtest.OnMap();
        game.Open("Level1");
        // The name is replaced after the selector has opened, so that "Play" meets a scene that
        // does not exist.
        game.Get<NumerateAllButtons>().sceneName = "Level99_";
        game.Press("Play");
        Assert.Equal(["Scene name Level99_ don't exist"], game.TakeErrors());
        Assert.False(game.IsShown("LoadingScreen"));
    }

    [Fact]
    public void The_keep_sells_its_levels_on_the_map_and_the_selector_promises_the_new_lives()
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 1000);
        game.Open("Level1");
        string before = game.Text("Board/Lives");
        game.Back();

        var prices = BalanceTable.instance;
        // Both prices are read before the purchases, which raise the two levels to 2.
        int spent = prices.GetCastlePrice() + prices.GetArchersPrice();
        game.Press("CastleUpgradeBtn");
        game.Press("ArchersUpgradeBtn");
        Assert.Equal((1000 - spent, 2, 2), (game.Saved.currentStars, game.Saved.castleLevel, game.Saved.archerLevel));
        Assert.Equal($"{1000 - spent}", game.Text("StarCounter"));

        // The board is opened afresh after the castle purchase, so its lives must come from the
        // new castle level.
        game.Open("Level1");
        Assert.NotEqual(before, game.Text("Board/Lives"));
        Assert.Equal($"{prices.GetSkillCastleHP(prices.GetCastleCurrentHP())} lives", game.Text("Board/Lives"));
    }
}
