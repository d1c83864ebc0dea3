/*
 * Follows LevelLoader from a request to the arrival of the scene: the minimum wait, the hold and
 * the doors that open on arrival. The app furnishes each scene except LevelUI with a loader, a
 * hidden loading screen and hidden doors, and the tests step time by frames and read which scenes
 * are loaded.
 */
namespace Thornwick.Tests.Core;

public class LevelLoaderTests
{
    /// <summary>
    /// This is the scene's number, not the level's: loading 3 brings "Level1_".
    /// </summary>
    const int Level = 3;

    readonly CoreApp app = new(furnish: scene => scene == SceneNames.LevelUI ? [] :
    [
        new SceneObject("Loading").Hidden().As(out var loading),
        new SceneObject("Doors").With(new Animator(new AnimationGraph(new Clip(LevelLoader.DoorsOpening, 1)))).Hidden().As(out var doors),
        CoreApp.Holder(new LevelLoader { loadingScreen = loading, openAnimation = doors, exitFromScene = scene != SceneNames.WorldMap }),
    ]);

    LevelLoader Loader => app.Run.Scenes.Get<LevelLoader>();
    string Loaded => string.Join(' ', app.Run.Scenes.Loaded.Select(scene => scene.Name));
    /// <summary>
    /// Hidden doors are in the scene too, so this relies on FindNamed passing over what is hidden.
    /// </summary>
    bool DoorsShow => app.Run.Scenes.FindNamed("Doors") != null;

    /// <summary>
    /// The wait runs on at a time scale of 0, but LevelUI does not join the level then.
    /// </summary>
    [Theory]
    [InlineData(1, "Level1_ LevelUI")]
    [InlineData(0, "Level1_")]
    public void A_level_arrives_after_two_real_seconds_and_a_second_request_is_ignored(float timeScale, string expected)
    {
        app.Load(SceneNames.WorldMap);
        app.Run.Time.Scale = timeScale;

        Loader.LoadLevel(Level);
        Loader.LoadLevel(0);
        app.Wait(1.9f);
        Assert.Equal(("WorldMap", true), (Loaded, Loader.loadingScreen!.IsShown));

        app.Wait(0.2f);
        Assert.Equal(expected, Loaded);
    }

    [Fact]
    public void A_load_that_is_ready_late_takes_over_at_once()
    {
        app.Load(SceneNames.WorldMap);
        app.Run.Time.Scale = 100;
        app.Frames();
        Loader.minLoading = 0.5f;

        Loader.LoadLevel(Level);
        app.Frames(3);

        Assert.Equal("Level1_ LevelUI", Loaded);
    }

    [Fact]
    public void A_held_load_waits_for_its_release()
    {
        Loader.LoadLevel(SceneNames.WorldMapNumber);
        Loader.HoldActivation();
        // Far longer than the usual two seconds, so only the hold can keep the start screen.
        app.Wait(5);
        Assert.Equal("StartScreen", Loaded);

        Loader.ReleaseActivation();
        app.Frames();
        Assert.Equal("WorldMap", Loaded);
    }

    [Fact]
    public void Doors_open_everywhere_but_on_the_start_screen_and_in_a_reloaded_level()
    {
        Assert.False(DoorsShow);

        DataManager.instance.isLevelReseted = true;
        app.Load(SceneNames.OfLevel(1));
        Assert.False(DoorsShow);

        // The test does not clear isLevelReseted, yet the doors open again on the map and in the
        // level after it.
        foreach (int next in new[] { SceneNames.WorldMapNumber, Level })
        {
            Loader.LoadLevel(next);
            app.Wait(2.1f);
            Assert.Equal((next, true), (app.Run.Scenes.Active.Number, DoorsShow));
        }
    }
}
