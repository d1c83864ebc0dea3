/*
 * Drives the camera controls with queued pointer and wheel input, or by direct calls, and compares
 * the view in world units. Bordered builds a scene whose camera has a BorderControl, while the
 * last two tests furnish a CameraControl and a TouchCamera of their own. Input takes effect only
 * once frames have run, so each check follows Drag or Frames.
 */
using Thornwick.Tests.Engine;

namespace Thornwick.Tests.Core;

public class CameraTests
{
    /// <summary>
    /// Looked up at each use, because every scene that is loaded brings a camera of its own.
    /// </summary>
    static Camera Camera => Camera.Main!;

    [Fact]
    public void The_map_stays_under_a_dragging_pointer_until_it_meets_its_border()
    {
        var app = Bordered(SceneNames.WorldMap, new Vector2(20, 20));
        var (from, to) = (new Vector2(800, 400), new Vector2(650, 610));
        var grabbed = Camera.ScreenToWorld(from);

        app.Drag(from, to);
        AssertNear(grabbed, Camera.ScreenToWorld(to));

        // A drag across the whole screen asks for more than the border leaves, so the view stops
        // with its lower left corner on it.
        app.Drag(default, Screen.Size);
        AssertNear(new Vector2(-20, -20), Camera.View.Min);
    }

    [Theory]
    [InlineData("WorldMap", 8, 8)]
    [InlineData("Level1_", 7.4f, 1)]
    public void The_wheel_zooms_within_its_range_but_not_on_the_map(string scene, float afterOneNotch, float closest)
    {
        var app = Bordered(scene, new Vector2(20, 20));

        // The notches add up within one scene. At the first notch's 0.6 each, 13 more would lead
        // from 7.4 to -0.4, so the size stops at 1; 13 back would give 8.8, so it stops at 8.
        foreach (var (notches, size) in new[] { (1, afterOneNotch), (13, closest), (-13, 8) })
        {
            app.Run.Input.QueueWheel(notches);
            app.Frames();
            Assert.Equal(size, Camera.Size, 1e-4f);
        }
    }

    [Fact]
    public void In_an_area_smaller_than_the_view_the_top_and_right_edges_always_win()
    {
        Bordered(SceneNames.WorldMap, new Vector2(3, 2));

        // The area is only 6 by 4, so it cannot fill the view, and all three targets must end in
        // the same place.
        foreach (float far in new[] { -50, 0, 50 })
        {
            Camera.Owner.Get<BorderControl>().MoveCameraToPosition(new Vector2(far));
            AssertNear(new Vector2(3, 2), Camera.View.Max);
        }
    }

    [Fact]
    public void Drags_move_nothing_while_paused_or_forbidden_but_code_still_can()
    {
        var app = Bordered(SceneNames.WorldMap, new Vector2(20, 20));
        var mover = Camera.Owner.Get<BorderControl>();

        foreach (var (scale, isForbidden) in new[] { (0, false), (1, true) })
        {
            (app.Run.Time.Scale, mover.disableMovement) = (scale, isForbidden);
            app.Drag(default, Screen.Centre);
            AssertNear(default, Camera.Owner.Position);
        }

        // Movement is still forbidden here from the loop's last round, which shows that
        // disableMovement binds the pointer and not this call.
        mover.MoveCameraToPosition(Vector2.One);
        AssertNear(Vector2.One, Camera.Owner.Position);
    }

    [Fact]
    public void A_fitted_camera_moves_along_its_picture_and_drops_a_drag_past_the_edge()
    {
        var app = new CoreApp(furnish: _ =>
        [
            CoreApp.Holder(new Sprite(Sandbox.Square).As(out var picture)).Scaled(9),
            CoreApp.Holder(new Camera(), new CameraControl { focusObjectRenderer = picture }),
        ]);
        var control = Camera.Owner.Get<CameraControl>();
        Assert.Equal(16, Camera.View.Width, 1e-4f);

        // A drag of 1 moves the camera by 2. The second would lead to 4 and leaves y at 2; then -2
        // takes 4 off and gives -2. MoveX changes nothing throughout.
        foreach (var (drag, y) in new[] { (1, 2), (1, 2), (-2, -2) })
        {
            control.MoveX(drag);
            control.MoveY(drag);
            app.Frames(2);
            AssertNear(new Vector2(0, y), Camera.Owner.Position);
        }
    }

    [Fact]
    public void A_free_camera_zooms_about_the_pointer()
    {
        var app = new CoreApp(furnish: _ => [CoreApp.Holder(new Camera(), new TouchCamera())]);
        var pointer = new Vector2(300, 700);
        var under = Camera.ScreenToWorld(pointer);

        app.Run.Input.QueueMove(pointer);
        app.Run.Input.QueueWheel(2);
        app.Frames();

        // Without this check the next one would also pass if the wheel did nothing.
        Assert.True(Camera.Size < 8);
        AssertNear(under, Camera.ScreenToWorld(pointer));
    }

    /// <summary>
    /// The reach is half the area's width and height about the origin, so (20, 20) makes it 40 by
    /// 40.
    /// </summary>
    static CoreApp Bordered(string scene, Vector2 reach)
    {
        var app = new CoreApp(furnish: _ =>
        [
            CoreApp.Holder(new Camera(), new BorderControl { aspectFactor = BorderControl.TrueSize, followsPointer = true }),
            new SceneObject("TopLeft").At(-reach.X, reach.Y),
            new SceneObject("BottomRight").At(reach.X, -reach.Y),
        ]);
        app.Load(scene);
        return app;
    }

    static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
