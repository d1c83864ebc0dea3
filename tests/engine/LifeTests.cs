/*
 * Checks the life of scene objects and components: the order of their hooks, loading and removal,
 * searches, copies of templates, and routines. Probes and small routines write to the sandbox's
 * diary, and a test compares the whole diary with one string, so the order of the entries is
 * itself what is tested. The Sandbox constructor has already loaded the first scene and run a
 * frame of no length, so hooks for creation and start have been heard before a test first calls
 * Frames.
 */
namespace Thornwick.Tests.Engine;

public class LifeTests
{
    const string Birth = "create enable start";

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_a_fault_ends_only_its_hook()
    {
        // The probe notes a hook before it runs the action, so "A step" is in the diary even
        // though the action throws. The fault is logged once and the later phases still run.
        var probe = new Probe("step frame late remove") { On = { ["step"] = () => throw new InvalidOperationException() } };
        var box = new Sandbox(new SceneObject("A").With(probe));
        probe.StartRoutine(Steps());
        box.Run.Post(() => Sandbox.Note("answer"));
        // Asks for removal in the middle of the frame. The late hook and the routine waiting for
        // the end of the frame still run, and the remove hook comes after both.
        probe.On["frame"] = probe.Owner.Remove;

        box.Frames();

        Assert.Equal("answer, A step, A frame, routine, A late, last, A remove", box.Read());
        Assert.Equal(1, box.Run.Log.ErrorCount);

        static IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            Sandbox.Note("routine");
            yield return Wait.EndOfFrame;
            Sandbox.Note("last");
        }
    }

    [Fact]
    public void A_scene_and_what_it_loads_on_top_are_created_before_anything_starts_in_the_declared_order()
    {
        // Lower orders go first, so B at -1 is created before A at 0. C has the lowest order but
        // exists only once A's create hook has loaded Top, so it is created last. Starting waits
        // for all three and then goes by order: C, B, A.
        var box = new Sandbox(
            new SceneDefinition("Level", () => [
                new SceneObject("A").With(new Probe("create start") { On = { ["create"] = () => Run.Current.Scenes.LoadOnTop("Top") } }),
                new SceneObject("B").With(new Probe("create start", order: -1))]),
            new SceneDefinition("Top", () => [new SceneObject("C").With(new Probe("create start", order: -2))]));

        Assert.Equal("B create, A create, C create, C start, B start, A start", box.Read());
    }

    [Fact]
    public void A_disabled_component_is_created_and_a_hidden_one_is_not_and_each_starts_once()
    {
        // A disabled component in a shown object hears create but not enable or start. In a hidden
        // object not even create is heard until it is shown.
        var disabled = new Probe(Birth) { Enabled = false };
        var box = new Sandbox(new SceneObject("Off").With(disabled), new SceneObject("Hid").Hidden().With(new Probe(Birth)).As(out var hidden));
        Assert.Equal("Off create", box.Read());
        Assert.Null(box.Run.Scenes.FindNamed("Hid"));

        // The first round brings the start hooks, the second only the enable hooks, which proves
        // that start is not repeated.
        for (int i = 0; i < 2; i++)
        {
            disabled.Enabled = true;
            hidden.Show();
            box.Frames();
            disabled.Enabled = false;
            hidden.Hide();
        }

        Assert.Equal("Off enable, Hid create, Hid enable, Off start, Hid start, Off enable, Hid enable", box.Read());
    }

    [Fact]
    public void Removal_waits_for_the_end_of_the_frame_but_takes_no_further_step()
    {
        var parent = new SceneObject("P").With(new SceneObject("A").With(new Probe("step frame disable remove").As(out var probe)), new SceneObject("B"), new SceneObject("C"));
        var box = new Sandbox(parent);
        // The delegate is bound to A here, so it goes on meaning A when the list of children
        // changes below.
        probe.On["step"] = parent[0].Remove;

        // RemoveAtOnce closes the gap immediately, so index 1 is already C without a frame in
        // between.
        parent[1].RemoveAtOnce();
        Assert.Equal("C", parent[1].Name);
        // A frame of 0.1 seconds has room for several steps. Only one is noted, because A is
        // marked for removal in the first, while its frame hook is still heard.
        box.Frames(seconds: 0.1f);

        Assert.Equal("A step, A frame, A disable, A remove", box.Read());
        Assert.False(probe.Exists());
        // A removed component fails Exists, but its owner still knows the path it had.
        Assert.Equal("P/A", probe.Owner.Path);
        Assert.Equal(1, parent.ChildCount);
    }

    [Fact]
    public void Searches_by_type_tag_and_name_pass_over_what_is_hidden_at_any_depth()
    {
        // Deep is not hidden itself but lies under a hidden parent, and Under is hidden beneath a
        // shown one. Both must be passed over, which leaves only Shown.
        var box = new Sandbox(
            new SceneObject("Hidden").Hidden().Tagged("T").With(new Probe(), new SceneObject("Deep").Tagged("T").With(new Probe())),
            new SceneObject("Shown").Tagged("T").With(new Probe(), new SceneObject("Under").Hidden().Tagged("T").With(new Probe())));
        var scenes = box.Run.Scenes;

        Assert.Equal("Shown", scenes.Find<Probe>()?.Owner.Name);
        Assert.Equal(["Shown"], scenes.FindAll<Probe>().Select(probe => probe.Owner.Name));
        Assert.Equal(["Shown"], scenes.FindAllTagged("T").Select(found => found.Name));
        Assert.Equal((null, null), (scenes.FindNamed("Deep"), scenes.FindNamed("Under")));
    }

    [Fact]
    public void A_held_load_takes_what_was_asked_for_on_top_with_it_and_spares_the_permanent()
    {
        var box = new Sandbox(
            new SceneDefinition("Map", () => [new SceneObject("Kept"), new SceneObject("Old").With(new Probe("remove"))]),
            new SceneDefinition("Level", () => [new SceneObject("New").With(new Probe("create start"))]),
            new SceneDefinition("Top", () => []));
        var scenes = box.Run.Scenes;
        // Must be done before the load takes effect, since the other objects of Map go with their
        // scene, as the probe on Old shows.
        scenes.FindNamed("Kept")!.MakePermanent();
        scenes.ActiveSceneChanged += (from, to) => Sandbox.Note($"{from?.Name} to {to.Name}");

        var load = scenes.LoadHeld(1);
        // A load on top that is asked for while another is held waits with it: five frames later
        // there is still one scene loaded.
        scenes.LoadOnTop("Top");
        box.Frames(5);
        Assert.Equal((SceneLoad.Ready, 1), (load.Progress, scenes.Loaded.Count));

        load.AllowActivation = true;
        // The inner call is queued while the outer one runs. It belongs to the time before the
        // change of scene, yet it is still answered after the new scene has started.
        box.Run.Post(() => box.Run.Post(() => Sandbox.Note("answer")));
        box.Frames(2);

        Assert.Equal("Old remove, New create, Map to Level, New start, answer", box.Read());
        Assert.Equal(["Level", "Top"], scenes.Loaded.Select(scene => scene.Name));
        Assert.NotNull(scenes.FindNamed("Kept"));
    }

    [Fact]
    public void A_picture_names_the_scene_that_it_shows_and_not_the_cover_over_it()
    {
        var box = new Sandbox(new SceneDefinition("Map", () => []), new SceneDefinition("Level", () => []));
        var picture = new DrawList();
        box.Run.Draw(picture);
        var map = picture.Scene;
        Assert.Equal("Map", map?.Name);

        box.Run.Scenes.Load("Level");
        box.Frames();
        // The cover is a run of its own with its own scenes, so it too needs a load and a frame
        // before it has something to show.
        var cover = new Run(box.Run, [new SceneDefinition("Sheet", () => [])]);
        cover.Scenes.Load("Sheet");
        cover.Frame(0);
        box.Run.CoverWith(cover);
        // Clearing the list also forgets its scene, so the name found below can only come from the
        // drawing that follows.
        picture.Clear();
        Assert.Null(picture.Scene);
        box.Run.Draw(picture);
        Assert.Equal("Level", picture.Scene?.Name);
        Assert.NotSame(map, picture.Scene);
    }

    [Fact]
    public void A_copy_of_a_template_points_at_itself_and_is_in_place_when_it_is_created()
    {
        // Outside is in the scene but not part of the template. The copy must therefore keep
        // pointing at it, while a reference to Mark has to be turned to the copy's own Mark.
        var outside = new SceneObject("Outside");
        var box = new Sandbox(outside.At(10, 0));
        var holder = new Holder();
        var template = new SceneObject("T").With(holder, new Button().As(out var button), new SceneObject("Mark").As(out var mark));
        holder.Things.AddRange([mark, outside]);
        // The action captures the template's mark. When the copy's button is pressed below, the
        // copy's mark is hidden and the template's stays active, so captured objects are
        // redirected too.
        button.Bind(() => mark.Hide());
        template.Tag = "Changed";

        // The position holds although the parent stands at 10, 0, and the diary shows it as read
        // inside OnCreate, so placing and parenting come before the hook.
        var copy = template.Instantiate(new Vector2(3, 4), parent: outside);
        copy.Get<Button>().Press();
        // Goes into the copy's list only, as the template's count of 2 shows, and makes the three
        // that its start hook reports after the next frame.
        copy.Get<Holder>().Things.Add(copy);

        Assert.Equal("Outside/T(Clone) at <3, 4>, enabled", box.Read());
        Assert.Equal([copy[0], outside, copy], copy.Get<Holder>().Things);
        Assert.Equal((2, true, false, "Changed"), (holder.Things.Count, mark.IsActive, copy[0].IsActive, copy.Tag));

        // The maker had until the next frame to fill it in.
        box.Frames();
        Assert.Equal("started with 3", box.Read());
    }

    /// <summary>
    /// Disabling stops none of the three. Hiding ends both routines but not the timed call, a time
    /// scale of 0 holds back all but the wait in real seconds, and removal ends everything.
    /// </summary>
    [Theory]
    [InlineData("nothing", "routine, call, real")]
    [InlineData("disable", "routine, call, real")]
    [InlineData("hide", "call")]
    [InlineData("pause", "real")]
    [InlineData("remove", "")]
    public void Routines_and_timed_calls_survive_what_they_should(string interruption, string survivors)
    {
        var box = new Sandbox(new SceneObject("A").With(new Probe().As(out var probe)));
        probe.StartRoutine(NoteAfter(Wait.Seconds(1), "routine"));
        probe.After(1, () => Sandbox.Note("call"));
        probe.StartRoutine(NoteAfter(Wait.RealSeconds(1), "real"));
        // A routine runs up to its first yield as soon as it is started, so both have noted their
        // beginning before any frame.
        Assert.Equal("begun, begun", box.Read());

        probe.Enabled = interruption != "disable";
        probe.Owner.SetActive(interruption != "hide");
        // Shows the object again at once, so a routine missing from the diary was ended by the
        // hiding and not merely held up while it lasted.
        probe.Owner.Show();
        box.Run.Time.Scale = interruption == "pause" ? 0 : 1;
        if (interruption == "remove")
            probe.Owner.Remove();
        // Fifty frames of one step make the second that is waited for: after 49 nothing may be
        // due, and the next one brings the survivors.
        box.Frames(49);
        Assert.Equal("", box.Read());
        box.Frames();

        Assert.Equal(survivors, box.Read());

        static IEnumerator<Wait> NoteAfter(Wait wait, string entry)
        {
            Sandbox.Note("begun");
            yield return wait;
            Sandbox.Note(entry);
        }
    }

    [Fact]
    public void A_spare_routine_is_taken_again_only_once_let_go_of_and_then_resumes_where_a_new_one_would()
    {
        var box = new Sandbox(new SceneObject("A").With(new Probe().As(out var probe)));
        var spare = probe.StartRoutine(NoteNextFrame("first"));
        Routine? early = null;
        // By the late phase the spare has noted "first" but is not yet let go of, so a new routine
        // is made in its stead. The ??= keeps it to one start.
        probe.On["late"] = () => early ??= probe.StartRoutine(NoteNextFrame("early"), spare);
        box.Frames();
        Assert.NotSame(spare, early);

        probe.On.Clear();
        box.Frames();
        var other = probe.StartRoutine(NoteNextFrame("other"));
        // The spare is free by now and is used again. It resumes after "other", which was started
        // before it, and so does not fall back to its old place.
        var renewed = probe.StartRoutine(NoteNextFrame("renewed"), spare);
        box.Frames();

        Assert.Same(spare, renewed);
        Assert.Equal("first, early, other, renewed", box.Read());
        Assert.True(renewed.IsDone);

        static IEnumerator<Wait> NoteNextFrame(string entry)
        {
            yield return Wait.Frame;
            Sandbox.Note(entry);
        }
    }

    [Fact]
    public void A_long_stall_is_one_capped_frame()
    {
        var box = new Sandbox(new SceneObject("A"));
        box.Frames(seconds: 3600);
        // The frame of no length in the Sandbox constructor adds no step, so all five come from
        // the hour-long frame.
        Assert.Equal(5, box.Run.Time.StepCount);
    }

    /// <summary>
    /// Holds references for the test of copies and notes what it finds in each hook. The count is
    /// noted at the start, so things added after creation show up in it.
    /// </summary>
    sealed class Holder : Component
    {
        public List<SceneObject> Things { get; } = [];

        protected override void OnCreate() => Sandbox.Note($"{Owner.Path} at <{Owner.Position.X}, {Owner.Position.Y}>");

        protected override void OnEnable() => Sandbox.Note("enabled");

        protected override void OnStart() => Sandbox.Note($"started with {Things.Count}");
    }
}
