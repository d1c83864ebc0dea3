/*
 * Checks the interface side of the engine: presses and clicks, hit tests, scrolling, text layout
 * and the order of drawing. A test builds a scene with Screenful, Widget and Key, which stack 100
 * by 100 pictures on the middle of the screen, later ones in front. Click then queues input and
 * runs frames, and a Key that is clicked notes its name, so Read tells which button was reached.
 * Input that is queued does nothing until a frame runs, so frames must come between a press and an
 * assertion.
 */
namespace Thornwick.Tests.Engine;

public class InterfaceTests
{
    static readonly Vector2 Middle = Screen.Centre;

    /// <summary>
    /// The short frame is too brief to hold a step of its own and the long one spans several, yet
    /// the press must be counted once by frames and once by steps in both cases.
    /// </summary>
    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.1f)]
    public void An_instant_click_is_seen_by_one_frame_and_one_step_and_clicks_on_release(float frameLength)
    {
        var probe = new Probe();
        var box = new Sandbox(Screenful(Key("A").With(probe)));
        int frames = 0, steps = 0;
        probe.On["frame"] = () => frames += box.Run.Input.WentDown ? 1 : 0;
        probe.On["step"] = () => steps += box.Run.Input.WentDown ? 1 : 0;

        box.Run.Input.QueueDown(Middle);
        box.Run.Input.QueueUp(Middle);
        box.Frames(1, frameLength);
        // Both halves are queued, but after one frame there is no click yet: the release is held
        // back for a later frame, so that the press is seen as down at least once.
        Assert.Equal("", box.Read());
        box.Frames(12, frameLength);

        Assert.Equal(("A", 1, 1), (box.Read(), frames, steps));
    }

    [Fact]
    public void Decorations_let_a_press_through_and_shades_and_locks_do_not()
    {
        // All three lie on the same point, with the shade in front. The first click stops at the
        // shade, the second finds the button not interactable and the third finds it disabled, so
        // the diary stays empty until both flags are true.
        var box = new Sandbox(Screenful(Key("A").Its(out Button button), Widget("Decoration"), Widget("Shade", takesHits: true).As(out var shade)));
        Click(box);
        shade.Hide();
        button.Interactable = false;
        Click(box);
        (button.Interactable, button.Enabled) = (true, false);
        Click(box);
        Assert.Equal("", box.Read());

        button.Enabled = true;
        Click(box);
        Assert.Equal("A", box.Read());
    }

    [Fact]
    public void The_frontmost_hit_is_the_first_of_all_hits_and_is_found_without_allocating()
    {
        var box = new Sandbox(Screenful(Key("A"), Widget("Decoration"), Widget("Shade", takesHits: true).As(out var shade)));
        var ui = box.Run.Interface;
        Assert.Equal(("Shade", "Shade A"), (ui.TopHitAt(Middle)?.Name, string.Join(' ', ui.RayCast(Middle).Select(hit => hit.Name))));
        // Repeats the call before counting, so that what is allocated only on early calls stays
        // out of the measurement.
        ui.TopHitAt(Middle);

        long before = GC.GetAllocatedBytesForCurrentThread();
        var top = ui.TopHitAt(Middle);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(shade, top);

        shade.Hide();
        Assert.Equal("A", ui.TopHitAt(Middle)?.Name);
        Assert.Null(ui.TopHitAt(new Vector2(-5, -5)));
    }

    [Fact]
    public void Bound_actions_run_first_and_stay_and_handlers_run_from_a_snapshot()
    {
        var button = new Button { Interactable = false };
        var box = new Sandbox(new SceneObject("A").With(button));
        // The first handler empties the list while it is being run. The second still runs in that
        // press because the list was copied beforehand, and is gone by the next press.
        button.AddHandler(button.RemoveAllHandlers);
        button.AddHandler(() => Sandbox.Note("handler"));
        button.Bind(() => Sandbox.Note("bound"));

        // Press called from code runs the actions although Interactable is false; that flag holds
        // back clicks, as the test of shades and locks shows.
        button.Press();
        button.Press();

        Assert.Equal("bound, handler, bound", box.Read());
    }

    [Fact]
    public void A_scroll_view_clips_what_it_shows_and_a_drag_in_it_is_no_click()
    {
        // Three keys of 100 make a column of 300 in a view of 150, so A is shown whole and B is
        // cut to 50, half its picture. The scroll range is 300 - 150 = 150.
        var column = new SceneObject("Column").With(new LayoutGroup { Columns = 1, FitsContent = true }, Key("A"), Key("B"), Key("C"));
        var box = new Sandbox(Screenful(new SceneObject("View").Sized(100, 150).With(new ScrollView { Content = column, IsVertical = true }, column)));

        var halfOfB = box.Draw()[^1];
        Assert.Equal((525, 0.5f), (halfOfB.C.Y, halfOfB.SourceC.Y));
        // This point is 100 from the middle, while the view reaches only 75, so the key that is
        // clipped there must not be clicked.
        Click(box, Middle - new Vector2(0, 100));
        box.Run.Input.QueueDown(Middle);
        // The drag of 400 is more than the range of 150, so the column stops at its end. That
        // brings C under the middle, where A was before.
        box.Run.Input.QueueUp(Middle + new Vector2(0, 400));
        box.Frames(100);
        Assert.Equal("", box.Read());

        Click(box);
        Assert.Equal("C", box.Read());
    }

    [Fact]
    public void Text_wraps_then_shrinks_and_its_colour_tags_take_no_room()
    {
        // A letter is 10 wide at size 20. "aaaa bbbb" would need 90 of the 75 there are, so the
        // line breaks after four letters; "bbbb cc" needs 70 and fits. Spaces draw no quad, which
        // leaves 4 and 6.
        var label = new Label("aaaa <color=#ff0000>bbbb</color> cc") { FontSize = 20, Wraps = true };
        var box = new Sandbox(Screenful(new SceneObject("Text").Sized(75, 40).With(label)));

        var letters = box.Draw();
        Assert.Equal([4, 6], letters.GroupBy(letter => letter.A.Y).Select(line => line.Count()));
        Assert.Equal(4, letters.Count(letter => letter.Tint == Color.Hex(0xff0000).Pack()));

        // One word cannot wrap, so it has to shrink. Ten letters need 100 and fit 75 at size 15;
        // fifteen need 150 and would have to go down to size 10, which is smaller than the label
        // will go.
        label.Text = "aaaaaaaaaa";
        Assert.False(label.Overflows);
        label.Text = "aaaaaaaaaaaaaaa";
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Overlapping_figures_are_drawn_whole_with_the_lower_in_front()
    {
        var box = new Sandbox(new SceneObject("Camera").With(new Camera()), Figure(y: 0, red: 1), Figure(y: 0, red: 2), Figure(y: 0.5f, red: 3));

        // The figure at 0.5 is higher, so it is drawn first and lies behind. The two at equal
        // height keep the order of the scene, and no figure's parts mix with another's.
        Assert.Equal([30u, 31, 10, 11, 20, 21], box.Draw().Select(quad => quad.Tint & 255));

        static SceneObject Figure(float y, int red) => new SceneObject("").At(0, y).With(new DepthGroup(), Part(red, 1), Part(red, 0));

        // Marks a part by its red value, figure times ten plus order: figure 2 with order 1 gives
        // 21, which the test reads back from the low byte of the tint.
        static SceneObject Part(int red, int order) =>
            new SceneObject("").With(new Sprite(Sandbox.Square) { SortingOrder = order, Color = Color.Hex(((red * 10) + order) << 16) });
    }

    static SceneObject Screenful(params SceneObject[] widgets) => new SceneObject("Canvas").At(Middle).With(new Canvas()).With(widgets);

    static SceneObject Widget(string name, bool takesHits = false) =>
        new SceneObject(name).Sized(100, 100).With(new Image(Sandbox.Square) { TakesHits = takesHits });

    static SceneObject Key(string name) => Widget(name, takesHits: true).With(new Button()).Set<Button>(button => button.Bind(() => Sandbox.Note(name)));

    /// <summary>
    /// Two frames are needed, one for the press and one for the release that is held back behind
    /// it.
    /// </summary>
    static void Click(Sandbox box, Vector2? point = null)
    {
        box.Run.Input.QueueDown(point ?? Middle);
        box.Run.Input.QueueUp(point ?? Middle);
        box.Frames(2);
    }
}
