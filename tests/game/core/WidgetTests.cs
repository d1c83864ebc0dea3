/*
 * Checks interface pieces by furnishing a small scene with them, sending presses or calling their
 * methods, and letting the game run. CoreApp takes the objects for a scene from the test's
 * function, Frames and Wait move the game on, and the test then reads scale, visibility, opacity
 * or volume. Two of the fades are also run with Time.Scale at 0, when they must stand still.
 */
namespace Thornwick.Tests.Core;

public class WidgetTests
{
    [Fact]
    public void Sound_that_was_switched_off_is_off_after_a_restart()
    {
        // One Device serves both starts, which is how the choice made in the first game reaches
        // the second.
        var device = new Device();
        Start(device).Run.Scenes.Get<SoundManager>().SoundOff();

        var run = Start(device).Run;

        Assert.Equal(0, run.Sound.Volume);
        Assert.Equal([false, true], run.Scenes.Get<SoundManager>().Owner.Children.Select(icon => icon.IsShown));

        static CoreApp Start(Device device) => new(device, _ => [CoreApp.Holder(new SoundManager(), new SceneObject("On"), new SceneObject("Off"))]);
    }

    [Theory]
    [InlineData(false, 1.95f, 1)]
    [InlineData(true, 1.95f, 2)]
    public void A_pressed_button_shrinks_and_springs_back(bool preservesScale, float pressed, float released)
    {
        var button = ButtonInTheMiddle(new ButtonsInteraction { preserveStartingScale = preservesScale, removeOnClick = true }).Scaled(2);
        var app = new CoreApp(furnish: _ => [CoreApp.Holder(new Canvas(), button)]);

        // In the second round even the press expects the released scale: removeOnClick ends the
        // effect with the first click, so nothing shrinks any more.
        foreach (float whileDown in new[] { pressed, released })
        {
            // Press and release are queued together but show one after the other, each after its
            // own Frames call.
            app.Run.Input.QueueDown(Screen.Centre);
            app.Run.Input.QueueUp(Screen.Centre);
            app.Frames();
            Assert.Equal(whileDown, button.ScaleX);
            app.Frames();
            Assert.Equal(released, button.ScaleX);
        }
    }

    [Fact]
    public void The_menu_answers_its_buttons()
    {
        var credits = new SceneObject("Credits").Hidden();
        var handler = new ButtonHandler();
        var app = new CoreApp(furnish: scene => scene == SceneNames.StartScreen
            ? [credits, CoreApp.Holder(handler, new MainMenu { creditsMenu = credits, startSceneName = SceneNames.WorldMap })]
            : []);

        handler.ButtonPressed("OpenCredits");
        Assert.True(credits.IsShown);
        handler.ButtonPressed("CloseCredits");
        Assert.False(credits.IsShown || app.Run.HasQuit);
        handler.ButtonPressed("Quit");
        Assert.True(app.Run.HasQuit);
        // Quitting does not stop the run here, so Start still works; the new scene is looked at
        // after a frame has passed.
        handler.ButtonPressed("Start");
        app.Frames();
        Assert.Equal("WorldMap", app.Run.Scenes.Active.Name);
    }

    [Fact]
    public void A_delayed_fade_runs_on_game_time_to_its_very_end()
    {
        var text = new Label();
        var app = new CoreApp(furnish: _ => [CoreApp.Holder(text, new FadeUiElements { txt = text, timeOutSec = 2, fadeAway = true })]);

        // After the delay of 2 seconds, 1.5 seconds bring the opacity to a half, and 9 seconds at
        // scale 0 leave it there. The last wait makes 3.1 seconds of fading, where exactly 0 is
        // expected, without a tolerance.
        foreach (var (scale, seconds, opacity) in new[] { (1, 2, 1), (1, 1.5f, 0.5f), (0, 9, 0.5f) })
        {
            app.Run.Time.Scale = scale;
            app.Wait(seconds);
            Assert.Equal(opacity, text.Color.A, 0.01f);
        }

        app.Run.Time.Scale = 1;
        app.Wait(1.6f);
        Assert.Equal(0, text.Color.A);
    }

    [Fact]
    public void A_panel_closes_at_once_and_fades_in_when_it_is_shown_again()
    {
        var panel = CoreApp.Holder(new UiFade { fadeTime = 0.2f });
        var app = new CoreApp(furnish: _ => [panel]);

        panel.Get<UiFade>().setFadeOut();
        app.Frames();
        Assert.False(panel.IsShown);

        panel.Show();
        // Half of fadeTime gives half the opacity. The second after that goes well past the end,
        // so the value must be exactly 1.
        app.Wait(0.1f);
        Assert.Equal(0.5f, panel.Opacity, 0.01f);
        app.Wait(1);
        Assert.Equal(1, panel.Opacity);
    }

    [Fact]
    public void A_world_text_is_sorted_when_made_and_fades_on_game_time_keeping_its_colour()
    {
        var gold = Color.Hex(0xf2b23a);
        var text = new Label { Color = gold };
        var sorter = new SortingLayerExposer { SortingLayerName = SortingLayer.Overlay, SortingOrder = 7 };
        var app = new CoreApp(furnish: _ => [CoreApp.Holder(sorter, CoreApp.Holder(new SceneObject("Coin"), CoreApp.Holder(text)))]);
        // The text sits two levels below the sorter and must have its layer and order before the
        // test runs a frame.
        Assert.Equal((SortingLayer.Overlay, 7), (text.SortingLayer, text.SortingOrder));

        sorter.startToZeroAlpha();
        // Half the opacity is gone after 0.75 seconds, the pause at scale 0 changes nothing, and
        // 0.8 seconds more finish the fade.
        foreach (var (scale, seconds, opacity) in new[] { (1, 0.75f, 0.5f), (0, 9, 0.5f), (1, 0.8f, 0) })
        {
            app.Run.Time.Scale = scale;
            app.Wait(seconds);
            Assert.Equal(opacity, text.Color.A, 0.02f);
        }

        sorter.startToFullAlpha();
        app.Wait(1.6f);
        // The whole colour is compared, so red, green and blue must have outlasted the time at
        // zero opacity.
        Assert.Equal(gold, text.Color);
    }

    /// <summary>
    /// The button is centred on the point that the test presses, and its image has to take hits for
    /// the press to land.
    /// </summary>
    static SceneObject ButtonInTheMiddle(Component feedback) =>
        CoreApp.Holder(new Image { TakesHits = true }, new Button(), feedback).At(Screen.Centre).Sized(100, 100);
}
