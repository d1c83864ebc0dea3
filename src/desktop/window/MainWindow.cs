using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Thornwick.Engine;

namespace Thornwick.Desktop;

/// <summary>The window: it feeds a run with time and input, and shows and plays what comes out.</summary>
public sealed class MainWindow : Microsoft.Xna.Framework.Game
{
    static readonly Point FirstSize = new(1280, 720);
    static readonly Point SmallestSize = new(640, 360);

    /// <summary>Logged once the first picture is on the screen, which is how long a start takes.</summary>
    public const string FirstFrameLine = "The first frame is shown";

    readonly Engine.Run run;
    readonly DrawList picture = new();
    readonly FramePacer pacer = new();
    readonly Renderer renderer;
    readonly Controls controls;
    readonly Speakers speakers;
    readonly Action? beforeFrame;
    bool isShown;

    /// <param name="starting">The run, which is built on the start screen while the window and its graphics device are made, as the driver takes a while over them.</param>
    /// <param name="beforeFrame">Whatever the platform does of its own accord, such as showing a reminder that has fallen due.</param>
    /// <exception cref="NoGraphicsException">There is no usable OpenGL.</exception>
    public MainWindow(Task<Engine.Run> starting, Action? beforeFrame = null)
    {
        this.beforeFrame = beforeFrame;
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        Window.Title = "Thornwick";
        Window.AllowUserResizing = true;

        GraphicsDevice device;
        try
        {
            device = Display.CreateDevice(this, FittedFirstSize());
        }
        finally
        {
            // Whatever happens to the window, the run's start is never left half done.
            Task.WaitAny(starting);
        }

        run = starting.GetAwaiter().GetResult();
        run.MakeCurrent();
        renderer = new Renderer(device, run.Assets);
        controls = new Controls(Window.Handle, run.Input);
        run.Sound.Speakers = speakers = new Speakers(run.Assets, run.Log);
        Sdl.SetWindowMinimumSize(Window.Handle, SmallestSize.X, SmallestSize.Y);
        WindowIcon.Set(Window.Handle, run.Assets);
    }

    /// <summary>The first size, made smaller where the screen would not hold all of it, so that no edge of the game starts out of sight.</summary>
    static Point FittedFirstSize()
    {
        if (Sdl.GetDisplayUsableBounds(0, out var bounds) != 0 || bounds.Width <= 0 || bounds.Height <= 0)
            return FirstSize;
        // Leave room for the title bar and the frame that the desktop draws around the window.
        float scale = MathF.Min(1f, MathF.Min(bounds.Width * 0.95f / FirstSize.X, (bounds.Height - 48) * 0.95f / FirstSize.Y));
        return new Point(
            Math.Max(SmallestSize.X, (int)(FirstSize.X * scale)),
            Math.Max(SmallestSize.Y, (int)(FirstSize.Y * scale)));
    }

    protected override void Update(GameTime gameTime)
    {
        float seconds = pacer.BeginFrame();
        run.MakeCurrent();
        beforeFrame?.Invoke();
        run.Frame(seconds);
        speakers.Advance(seconds);
        if (run.HasQuit)
            Exit();
    }

    protected override void Draw(GameTime gameTime)
    {
        picture.Clear();
        run.Draw(picture);
        renderer.Draw(picture);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!isShown)
        {
            isShown = true;
            run.Log.Info(FirstFrameLine);
        }

        pacer.WaitForNextFrame();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            controls.Dispose();
            speakers.Dispose();
            renderer.Dispose();
        }

        base.Dispose(disposing);
    }
}
