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

    /// <summary>Quiet frames that the allocation figure needs, and the frames that may be played to find them.</summary>
    const int QuietWanted = 100, QuietPatience = 3000;
    const int StartTries = 3;

    /// <summary>A floor that draws another picture is no floor: beyond this share of unlike pixels the bench fails.</summary>
    const double MostUnlikePixels = 0.01;

    public static int Run(Arguments arguments)
    {
        try
        {
            return Measure();
        }
        catch (BenchFailure failure)
        {
            Console.Error.WriteLine($"bench: {failure.Message}");
            return 1;
        }
    }

    static int Measure()
    {
        var figures = new Dictionary<string, double?>();
        using var screen = new Offscreen(Playtest.Assets, 1280, 720);
        var picture = new DrawList();

        Progress("the start screen, the map and a battle");
        var game = Tour(screen, picture);

        Progress($"a battle with {Crowd} monsters");
        CompareWithBare(game, screen, picture);
        var (frame, bare, quietBytes, quietFrames, battleBytes, battleGen2) = Frames(game, screen, picture);
        (quietBytes, quietFrames) = MoreQuietFrames(game, screen, picture, quietBytes, quietFrames);
        double realtime = RealtimeFactor(game);

        Progress($"a battle with {BigCrowd} monsters");
        var (perMonster, bigFrame, bigBare) = BigCrowdFrames(screen, picture);

        Progress("the reload after a defeat");
        double reload = ReloadSeconds(game, screen, picture);
        game.Dispose();

        Progress("starting the game and a bare window, and playing the game into a battle");
        var starts = Starts.Measure(StartTries);

        figures["frame_vs_bare"] = frame / bare;
        figures["frame_vs_bare_3000"] = bigFrame / bigBare;
        figures["realtime_factor"] = realtime;
        figures["cost_3000_vs_300"] = perMonster;
        figures["quiet_frame_bytes"] = quietBytes;
        figures["quiet_frames"] = quietFrames;
        figures["battle_frame_bytes"] = battleBytes;
        figures["battle_gen2"] = battleGen2;
        figures["start_vs_bare"] = starts?.Game / starts?.Bare;
        figures["reload_frames"] = reload * 60;
        figures["memory_vs_bare"] = starts is { BarePeakKilobytes: > 0 } ? starts.PlayedPeakKilobytes / (double)starts.BarePeakKilobytes : null;
        figures["frame_ms"] = frame * 1000;
        figures["bare_frame_ms"] = bare * 1000;
        figures["frame_3000_ms"] = bigFrame * 1000;
        figures["bare_frame_3000_ms"] = bigBare * 1000;
        figures["start_ms"] = starts?.Game * 1000;
        figures["bare_start_ms"] = starts?.Bare * 1000;
        figures["peak_mb"] = starts?.PlayedPeakKilobytes / 1024.0;
        figures["bare_peak_mb"] = starts?.BarePeakKilobytes / 1024.0;
        Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(pair => pair.Key, pair => pair.Value is { } value ? Math.Round(value, 3) : (double?)null)));
        return 0;
    }

    static void Progress(string what) => Console.Error.WriteLine($"bench: {what}");

    /// <summary>What a player sees first, drawn as the window would: the start screen, the map, then the busy battle, which warms both ways of drawing it.</summary>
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
        DrawFor(game, screen, picture, WarmUpFrames, alsoBare: true);
        return game;
    }

    /// <param name="alsoBare">Bare draws each frame too, so that it comes to the measured frames as warm as the renderer, with every page it needs loaded.</param>
    static void DrawFor(Playtest game, Offscreen screen, DrawList picture, int frames, bool alsoBare = false)
    {
        for (int i = 0; i < frames; i++)
        {
            game.Frame();
            Draw(game, picture);
            screen.Draw(picture);
            if (alsoBare)
                screen.DrawBare(picture);
        }
    }

    /// <summary>Says how far bare's picture is from the game's, since a floor that draws something else is no floor.</summary>
    static void CompareWithBare(Playtest game, Offscreen screen, DrawList picture)
    {
        const int Tolerance = 24;

        game.Frame();
        Draw(game, picture);
        screen.Draw(picture);
        uint[] ours = screen.Pixels();
        screen.DrawBare(picture);
        uint[] bare = screen.Pixels();
        int unlike = 0;
        for (int i = 0; i < ours.Length; i++)
        {
            for (int shift = 0; shift < 32; shift += 8)
            {
                if (Math.Abs((int)((ours[i] >> shift) & 0xFF) - (int)((bare[i] >> shift) & 0xFF)) > Tolerance)
                {
                    unlike++;
                    break;
                }
            }
        }

        double share = (double)unlike / ours.Length;
        string told = $"bare's picture differs from the game's in {share:0.00%} of its pixels";
        if (share > MostUnlikePixels)
            throw new BenchFailure($"{told}, more than {MostUnlikePixels:0%}");
        Console.Error.WriteLine($"bench: {told}");
    }

    static void Draw(Playtest game, DrawList picture)
    {
        picture.Clear();
        game.Run.Draw(picture);
    }

    /// <summary>
    /// Seconds of a whole frame and of bare drawing of the same quads; the most that a frame allocated among those in
    /// which nothing was made, hit or removed; and over all the frames, what one allocated on average and how many full
    /// collections there were.
    /// </summary>
    static (double Frame, double Bare, double QuietBytes, int QuietFrames, double Bytes, int Gen2) Frames(Playtest game, Offscreen screen, DrawList picture)
    {
        var (whole, bare) = (new Stopwatch(), new Stopwatch());
        long quietest = -1, allocated = 0;
        int quietFrames = 0, fullCollections = 0;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            // The census is not part of the frame, so it is taken outside the clock and the counts.
            var before = Census.Take(game, screen);
            var (bytes, collections) = PlayAndDraw(game, screen, picture, whole);
            (allocated, fullCollections) = (allocated + bytes, fullCollections + collections);
            if (Census.Take(game, screen) == before)
                (quietest, quietFrames) = (Math.Max(quietest, bytes), quietFrames + 1);

            bare.Start();
            screen.DrawBare(picture);
            bare.Stop();
        }

        Console.Error.WriteLine($"bench: {quietFrames} of {MeasuredFrames} frames were quiet");
        return (whole.Elapsed.TotalSeconds / MeasuredFrames, bare.Elapsed.TotalSeconds / MeasuredFrames, quietest < 0 ? double.NaN : quietest, quietFrames,
            (double)allocated / MeasuredFrames, fullCollections);
    }

    /// <summary>A whole frame, timed on <paramref name="clock"/>: the rules, the draw list and the game's renderer.</summary>
    /// <returns>The bytes that they allocated on this thread, and the full collections made meanwhile.</returns>
    static (long Bytes, int FullCollections) PlayAndDraw(Playtest game, Offscreen screen, DrawList picture, Stopwatch clock)
    {
        clock.Start();
        int collections = GC.CollectionCount(2);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Frame();
        Draw(game, picture);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated + screen.Draw(picture);
        collections = GC.CollectionCount(2) - collections;
        clock.Stop();
        return (allocated, collections);
    }

    /// <summary>
    /// A battle in full swing is seldom quiet for long: the battle plays on, drawn but untimed, until enough frames in
    /// which nothing was made, hit or removed have been seen, or until patience runs out or half the crowd has fallen.
    /// </summary>
    static (double QuietBytes, int QuietFrames) MoreQuietFrames(Playtest game, Offscreen screen, DrawList picture, double quietest, int quietFrames)
    {
        var untimed = new Stopwatch();
        for (int played = 0; quietFrames < QuietWanted && played < QuietPatience && game.Enemies.Count > Crowd / 2; played++)
        {
            var before = Census.Take(game, screen);
            long bytes = PlayAndDraw(game, screen, picture, untimed).Bytes;

            // A paused frame would be quiet for nothing.
            if (Census.Take(game, screen) == before && game.Run.Time.Scale > 0)
                (quietest, quietFrames) = (double.IsNaN(quietest) ? bytes : Math.Max(quietest, bytes), quietFrames + 1);
        }

        Console.Error.WriteLine($"bench: {quietFrames} quiet frames in all, {game.Enemies.Count} monsters left");
        return (quietest, quietFrames);
    }

    /// <summary>
    /// What the bytes of a frame of a battle go to, as it plays on, untimed. It is a battle of its own, since the one
    /// that is timed must stay in full swing for what follows; and no census is taken, since that allocates too.
    /// </summary>
    static string AllocationSources(Playtest game, Offscreen screen, DrawList picture)
    {
        const int Types = 8;

        using var tally = new AllocationTally();
        var untimed = new Stopwatch();
        tally.Start();
        for (int i = 0; i < MeasuredFrames; i++)
            PlayAndDraw(game, screen, picture, untimed);
        return tally.Stop(Types);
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

    /// <summary>
    /// What one more monster adds to a frame in a crowd of 3,000, against what it adds in a crowd of 300; then the
    /// seconds of a whole frame among 3,000 and of bare drawing of the same quads.
    /// </summary>
    static (double PerMonster, double Frame, double Bare) BigCrowdFrames(Offscreen screen, DrawList picture)
    {
        using var empty = BusyField.Built();
        using var few = BusyField.Built();
        using var many = BusyField.Built();
        BusyField.Crowd(few, Crowd);
        BusyField.Crowd(many, BigCrowd);
        var seconds = FrameSecondsInTurn([empty, few, many], picture);
        double perMonster = (seconds[2] - seconds[0]) / BigCrowd / ((seconds[1] - seconds[0]) / Crowd);
        Console.Error.WriteLine($"bench: a frame among the level's own monsters and {Crowd} and {BigCrowd} more: {string.Join(", ", seconds.Select(second => $"{second * 1000:0.000} ms"))}");
        Console.Error.WriteLine($"bench: a battle with {Crowd} monsters allocates mostly {AllocationSources(few, screen, picture)}");

        DrawFor(many, screen, picture, WarmUpFrames, alsoBare: true);
        var (frame, bare, _, _, _, _) = Frames(many, screen, picture);
        return (perMonster, frame, bare);
    }

    /// <summary>
    /// Seconds of a frame of each battle, with nothing drawn. They are played a short stretch each in turn, so that
    /// what else the machine does weighs on each alike; the first frames of each stretch, which find the caches holding
    /// another battle, are played but not counted, so that each is measured as warm as it would be on its own.
    /// </summary>
    static double[] FrameSecondsInTurn(Playtest[] games, DrawList picture)
    {
        const int Stretch = 30, Rewarming = 10;

        foreach (var game in games)
        {
            for (int i = 0; i < WarmUpFrames; i++)
                game.Frame();
        }

        var clocks = games.Select(_ => new Stopwatch()).ToArray();
        for (int measured = 0; measured < MeasuredFrames; measured += Stretch)
        {
            for (int g = 0; g < games.Length; g++)
            {
                for (int i = 0; i < Rewarming + Stretch; i++)
                {
                    if (i == Rewarming)
                        clocks[g].Start();
                    games[g].Frame();
                    Draw(games[g], picture);
                }

                clocks[g].Stop();
            }
        }

        return [.. clocks.Select(clock => clock.Elapsed.TotalSeconds / MeasuredFrames)];
    }

    /// <summary>The seconds of work from the frame that leaves the lost level to the first picture of it anew.</summary>
    static double ReloadSeconds(Playtest game, Offscreen screen, DrawList picture)
    {
        // Called from outside a frame, the rules must be told which run they belong to.
        game.Run.MakeCurrent();
        // The castle falls as it does to the last monster's blow, whether or not a monster is still on the field.
        game.Ui.SetDefeatAttempts(0);
        game.Ui.GoToDefeatMenu();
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
