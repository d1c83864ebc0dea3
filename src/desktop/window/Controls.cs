using Thornwick.Engine;

namespace Thornwick.Desktop;

/// <summary>Passes the mouse and Escape on to the game. It listens to events, because polling misses a click that is shorter than a frame.</summary>
sealed unsafe class Controls : IDisposable
{
    readonly nint window;
    readonly PointerInput input;
    readonly Sdl.EventWatch watch;

    public Controls(nint window, PointerInput input)
    {
        this.window = window;
        this.input = input;
        watch = Take;

        // The click that brings the window to the front counts too.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(watch, 0);
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    int Take(nint unused, Sdl.Event* happened)
    {
        switch (happened->Type)
        {
            case Sdl.EventType.MouseMotion:
                input.QueueMove(PointOf(happened));
                break;

            case Sdl.EventType.MouseButtonDown when happened->Button == Sdl.LeftButton:
                // The black bars are no part of the game.
                if (PointOf(happened) is var point && Screen.Box.Contains(point))
                    input.QueueDown(point);
                break;

            case Sdl.EventType.MouseButtonUp when happened->Button == Sdl.LeftButton:
                input.QueueUp(PointOf(happened));
                break;

            case Sdl.EventType.MouseWheel:
                input.QueueWheel(happened->WheelNotches);
                break;

            case Sdl.EventType.KeyDown when happened->Key == Sdl.EscapeKey && happened->IsKeyRepeat == 0:
                input.QueueBack();
                break;
        }

        return 0;
    }

    Vector2 PointOf(Sdl.Event* mouse)
    {
        Sdl.GetWindowSize(window, out int width, out int height);
        return Letterbox.Within(width, height).ToScreen(mouse->X, mouse->Y);
    }
}
