/*
 * Walks through the smaller screens around the map: the thanks after the last victory, the first
 * comic, the store that greets a player, and the level chooser. The map tests set up progress with
 * Playtest.OnMap, while the chooser tests begin from a save, because the chooser is opened from
 * the start screen. Entering the map again, or restarting first, shows whether a screen that was
 * put away stays away.
 */
namespace Thornwick.Tests.Map;

public class SmallScreenTests
{
    [Fact]
    public void The_last_victory_is_thanked_once()
    {
        // One victory short of the fifty levels, so the thanks must not show yet.
        using var game = Playtest.OnMap(levelsWon: 49);
        Assert.False(game.IsShown("ThanksScreen"));

        game.Progress.completedLevels.Add(new LevelInfo("Level50_", easy: 1));
        game.EnterMap();
        Assert.Equal(50, game.Get("Banners").Children.Count(banner => banner.IsShown));
        game.Press("ThanksScreen/OkBtn");
        Assert.True(game.CanPress("Level1"));

        // The restart drops what is only in memory, so the thanks stay away only if the save
        // remembers them.
        game.Restart();
        game.EnterMap();
        Assert.False(game.IsShown("ThanksScreen"));
    }

    [Fact]
    public void The_first_comic_plays_out_in_silence_and_is_then_put_away_for_good()
    {
        using var game = Playtest.OnMap(progress => progress.comicCount = 0);
        var music = game.Get("Main Camera").Get<SoundSource>();
        // This press comes while the comic is still playing, so it must neither close it nor bring
        // the music back.
        game.Press("Comics");
        Assert.True(game.IsShown("Comic1") && !music.Enabled);

        game.Until(() => game.CanPress("Comics"), atMostSeconds: 4);
        game.Press("Comics");
        Assert.Equal((1, true, true), (game.Saved.comicCount, music.Enabled, game.CanPress("Level1")));

        game.EnterMap();
        Assert.False(game.IsShown("Comics"));
    }

    [Fact]
    public void The_back_key_goes_on_with_the_comic_before_it_closes_the_store_that_greets_the_player_under_it()
    {
        using var game = Playtest.OnMap(progress => (progress.comicCount, progress.tutorialStep, progress.currentStars) = (0, 4, 1800), levelsWon: 12, keepsGreetings: true);
        // Listed from the top layer down, which is the order in which the back key has to close
        // them.
        string[] layers = ["Comics", "GoldStore"];
        Assert.Equal(layers, layers.Where(game.IsShown));

        // Not before its last picture has come, as its own press.
        game.Back();
        game.Frame();
        Assert.Equal(layers, layers.Where(game.IsShown));

        game.Until(() => game.CanPress("Comics"), atMostSeconds: 4);
        // After the first press layers[1..] leaves the store alone, and after the second
        // layers[2..] is empty.
        foreach (int closed in new[] { 1, 2 })
        {
            game.Back();
            game.Frame();
            Assert.Equal(layers[closed..], layers.Where(game.IsShown));
        }

        Assert.Equal(1, game.Saved.comicCount);
    }

    /// <summary>
    /// The furthest level is the one after the last win, but at most 50: 0 won gives 1, 3 won gives
    /// 4, and both 49 and 50 give 50. The locked mark stands for the levels beyond it, so it goes
    /// at 50.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(3, 4, true)]
    [InlineData(49, 50, false)]
    [InlineData(50, 50, false)]
    public void The_chooser_opens_on_the_furthest_level(int won, int furthest, bool hasLockedRest)
    {
        using var game = Playtest.WithSave(Playtest.WonLevels(won));
        game.Open("LevelsBtn");
        Assert.True(game.IsShown($"Level{furthest}_"));
        Assert.Equal((furthest, hasLockedRest), (game.FindAll("Toggles/Dot").Count(), game.IsShown("Toggles/Locked")));
        // The chooser opens on its last reachable page, so there is no next one, and a previous
        // one only above level 1.
        Assert.Equal((furthest > 1, false), (game.CanPress("PrevBtn"), game.CanPress("NextBtn")));

        game.Press("CloseBtn");
        Assert.Equal("StartScreen", game.Scene);
        game.Open("LevelsBtn");
        game.Back();
        game.UntilScene("StartScreen");
    }

    [Fact]
    public void The_chooser_pages_and_enters_its_level_on_easy()
    {
        // The saved "hard" must not survive, as the chooser enters its level on easy.
        using var game = Playtest.WithSave(Playtest.WonLevels(5) + (progress => progress.selectedDifficulty = "hard"));
        game.Open("LevelsBtn");
        foreach (string arrow in new[] { "PrevBtn", "PrevBtn", "NextBtn" })
            game.Press(arrow);
        // Five wins open the chooser on level 6; two steps back and one forward lead to level 5,
        // whose dot has index 4.
        Assert.Equal(4, game.Get("Dot/Mark").Parent!.SiblingIndex);

        game.Press("Play");
        game.Wait(1);
        Assert.Equal(("Level5_", "easy", true), (game.Scene, game.Progress.selectedDifficulty, game.CanPress("BattleBtn")));
    }
}
