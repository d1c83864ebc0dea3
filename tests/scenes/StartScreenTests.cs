/*
 * Drives the start screen through a new Playtest in each test, by presses, waits, the back key and
 * a restart, and reads the outcome from what is shown, which scene is active and whether the run
 * has quit.
 */
namespace Thornwick.Tests.Scenes;

public class StartScreenTests
{
    [Fact]
    public void Play_leads_to_the_map_behind_doors_that_stay_shut_for_two_seconds()
    {
        using var game = new Playtest();
        game.Press("StartBtn");
        game.Wait(1.9);
        Assert.True(game.IsShown("LoadingScreen"));
        Assert.False(game.CanPress("CreditsBtn"));

        // Makes 2.2 seconds since the press, just past the two that the doors stay shut: the map
        // is in by then, and its doors are still opening.
        game.Wait(0.3);
        Assert.Equal("WorldMap", game.Scene);
        Assert.True(game.IsShown("LevelLoader/Opening"));
        game.Wait(1);
        Assert.False(game.IsShown("LevelLoader/Opening"));
    }

    [Fact]
    public void The_sound_stays_off_after_a_restart()
    {
        using var game = new Playtest();
        game.Press("SoundOnBtn");
        game.Restart();

        Assert.Equal((0, true, false), (game.Run.Sound.Volume, game.IsShown("SoundOffBtn"), game.IsShown("SoundOnBtn")));
    }

    [Theory]
    [InlineData("CloseBtn")]
    [InlineData("the back key")]
    public void The_credits_cover_the_menu_until_they_are_closed(string closer)
    {
        using var game = new Playtest();
        game.Press("CreditsBtn");
        // The same press quits once the credits are closed, which shows that it was they that held
        // it back.
        game.Press("QuitBtn");
        Assert.False(game.Run.HasQuit);

        if (closer == "CloseBtn")
            game.Press(closer);
        else
            game.Back();
        game.Press("QuitBtn");
        Assert.True(game.Run.HasQuit);
    }
}
