using System.Diagnostics;
using System.Text.Json;
using Thornwick.Bare;
using Thornwick.Desktop;

namespace Thornwick.Workbench;

/// <summary>
/// Measures the game against a bare MonoGame loop and prints one JSON object of figures. Each ratio is measured within
/// one run, so that the machine's speed cancels out. It needs OpenGL; the start figures also need a display or Xvfb.
/// </summary>
static class BenchCommand
{
    const int Crowd = 300, BigCrowd = 3000;
    const int WarmUpFrames = 60, MeasuredFrames = 300;
    const int StartTries = 3;

    public static int Run(Arguments arguments)
    {
        var figures = new Dictionary<string, double?>();
        using var screen = new Offscreen(Playtest.Assets, 1280, 720);
        var picture = new DrawList();

        // First of all, while this process holds no more than a player's would.
        Progress("the start screen, the map and a battle");
        var game = Tour(screen, picture);
        long peak = PeakMemory.Kilobytes();

        Progress($"a battle with {Crowd} monsters");
        var (frame, bare, quietBytes) = Frames(game, screen, picture);
        double realtime = RealtimeFactor(game);

        Progress($"a battle with {BigCrowd} monsters");
        double perMonster = CostPerMonster(picture);

        Progress("the reload after a defeat");
        double reload = ReloadSeconds(game, screen, picture);
        game.Dispose();

        Progress("starting the game and a bare window");
        var starts = Starts.Measure(StartTries);

        figures["frame_vs_bare"] = frame / bare;
        figures["realtime_factor"] = realtime;
        figures["cost_3000_vs_300"] = perMonster;
        figures["quiet_frame_bytes"] = quietBytes;
        figures["start_vs_bare"] = starts?.Game / starts?.Bare;
        figures["reload_frames"] = reload * 60;
        figures["memory_vs_bare"] = starts is { BarePeakKilobytes: > 0 } ? (double)peak / starts.BarePeakKilobytes : null;
        figures["frame_ms"] = frame * 1000;
        figures["bare_frame_ms"] = bare * 1000;
        figures["start_ms"] = starts?.Game * 1000;
        figures["bare_start_ms"] = starts?.Bare * 1000;
        figures["peak_mb"] = peak / 1024.0;
        figures["bare_peak_mb"] = starts?.BarePeakKilobytes / 1024.0;
        Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(pair => pair.Key, pair => pair.Value is { } value ? Math.Round(value, 3) : (double?)null)));
        return 0;
    }

    static void Progress(string what) => Console.Error.WriteLine($"bench: {what}");

    /// <summary>What a player sees first, drawn as the window would: the start screen, the map, then the busy battle.</summary>
    static Playtest Tour(Offscreen screen, DrawList picture)
    {
        using (var start = new Playtest())
        {
            DrawFor(start, screen, picture, WarmUpFrames);
            start.Press("StartBtn");
            start.UntilScene(SceneNames.WorldMap);
            DrawFor(start, screen, picture, WarmUpFrames);
        }

        var game = BusyField.Built();
        BusyField.Crowd(game, Crowd);
        DrawFor(game, screen, picture, WarmUpFrames);
        return game;
    }

    static void DrawFor(Playtest game, Offscreen screen, DrawList picture, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            game.Frame();
            Draw(game, picture);
            screen.Draw(picture);
        }
    }

    static void Draw(Playtest game, DrawList picture)
    {
        picture.Clear();
        game.Run.Draw(picture);
    }

    /// <summary>
    /// Seconds of a whole frame and of bare drawing of the same quads, and the most that a frame allocated among those
    /// in which nothing was made, hit or removed.
    /// </summary>
    static (double Frame, double Bare, double QuietBytes) Frames(Playtest game, Offscreen screen, DrawList picture)
    {
        var (whole, bare) = (new Stopwatch(), new Stopwatch());
        long quietest = -1;
        int quietFrames = 0;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            // The census is not part of the frame, so the clock runs only inside it, and again for the drawing.
            long? allocated = Census.QuietBytes(game, () =>
            {
                whole.Start();
                game.Frame();
                Draw(game, picture);
                whole.Stop();
            });
            whole.Start();
            screen.Draw(picture);
            whole.Stop();
            if (allocated is { } bytes)
                (quietest, quietFrames) = (Math.Max(quietest, bytes), quietFrames + 1);

            bare.Start();
            screen.DrawBare(picture);
            bare.Stop();
        }

        Console.Error.WriteLine($"bench: {quietFrames} of {MeasuredFrames} frames were quiet");
        return (whole.Elapsed.TotalSeconds / MeasuredFrames, bare.Elapsed.TotalSeconds / MeasuredFrames, quietest < 0 ? double.NaN : quietest);
    }

    /// <summary>Game seconds played in a second of the clock, with nothing drawn.</summary>
    static double RealtimeFactor(Playtest game)
    {
        double gameSeconds = 0;
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            gameSeconds += Clock.FrameLength * game.Run.Time.Scale;
            game.Frame();
        }

        return gameSeconds / clock.Elapsed.TotalSeconds;
    }

    /// <summary>What one more monster adds to a frame in a crowd of 3,000, against what it adds in a crowd of 300.</summary>
    static double CostPerMonster(DrawList picture)
    {
        using var game = BusyField.Built();
        double empty = FrameSeconds(game, picture);
        BusyField.Crowd(game, Crowd);
        double few = FrameSeconds(game, picture);
        BusyField.Crowd(game, BigCrowd - Crowd);
        double many = FrameSeconds(game, picture);
        return (many - empty) / BigCrowd / ((few - empty) / Crowd);
    }

    static double FrameSeconds(Playtest game, DrawList picture)
    {
        for (int i = 0; i < WarmUpFrames; i++)
            game.Frame();
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            game.Frame();
            Draw(game, picture);
        }

        return clock.Elapsed.TotalSeconds / MeasuredFrames;
    }

    /// <summary>The seconds of work from the frame that leaves the lost level to the first picture of it anew.</summary>
    static double ReloadSeconds(Playtest game, Offscreen screen, DrawList picture)
    {
        // Called from outside a frame, the rules must be told which run they belong to.
        game.Run.MakeCurrent();
        game.Ui.SetDefeatAttempts(1);
        game.Get<LevelManager>().Captured(game.Enemies[0]);
        game.UntilResult();

        var lost = game.Ui;
        var clock = new Stopwatch();
        for (bool isBack = false; !isBack;)
        {
            clock.Start();
            game.Frame();
            isBack = !lost.Exists() && game.IsShown("BattleBtn");
            Draw(game, picture);
            screen.Draw(picture);
            if (lost.Exists())
                clock.Reset();
            else
                clock.Stop();
        }

        return clock.Elapsed.TotalSeconds;
    }
}
