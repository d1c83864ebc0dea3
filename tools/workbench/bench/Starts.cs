using System.Diagnostics;
using Thornwick.Bare;
using Thornwick.Desktop;

namespace Thornwick.Workbench;

/// <param name="Game">Seconds from starting the game's process to its first frame on the screen.</param>
/// <param name="Bare">The same for the bare window.</param>
/// <param name="BarePeakKilobytes">The most memory that the bare window held.</param>
/// <param name="PlayedPeakKilobytes">The most that the game held as a player took it into a battle, if it could be pressed.</param>
sealed record Starts(double Game, double Bare, long BarePeakKilobytes, long? PlayedPeakKilobytes)
{
    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    /// <summary>The middle of several tries at each; none where there is no display to start them on.</summary>
    public static Starts? Measure(int tries)
    {
        using var display = VirtualDisplay.Open();
        if (display == null)
        {
            Console.Error.WriteLine("bench: there is no display and no Xvfb, so starts are not measured");
            return null;
        }

        var data = Directory.CreateTempSubdirectory("thornwick-bench-");
        try
        {
            var game = Enumerable.Range(0, tries).Select(_ => Time("Thornwick.dll", MainWindow.FirstFrameLine, display.Name, data.FullName).Seconds);
            var bare = Enumerable.Range(0, tries).Select(_ => Time("Thornwick.Bare.dll", BareWindow.FirstFrameLine, display.Name, data.FullName)).ToList();
            var (gameStart, bareStart) = (Middle(game), Middle(bare.Select(run => run.Seconds)));
            return new Starts(gameStart, bareStart, bare.Max(run => run.PeakKilobytes), PlayerMemory.Kilobytes(display.Name));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static double Middle(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);

    /// <summary>Starts a program beside this one, and waits for it to say that its first frame is shown.</summary>
    static (double Seconds, long PeakKilobytes) Time(string program, string shownLine, string display, string dataFolder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet", Path.Combine(AppContext.BaseDirectory, program))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            Environment = { ["DISPLAY"] = display, ["XDG_DATA_HOME"] = dataFolder },
        };
        start.Environment.Remove("WAYLAND_DISPLAY");

        var (shown, finished) = (new TaskCompletionSource<double>(), new TaskCompletionSource<long>());
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new IOException($"{program} did not start");
        void Hear(string? line)
        {
            if (line == null)
                return;
            if (line.Contains(shownLine, StringComparison.Ordinal))
                shown.TrySetResult(clock.Elapsed.TotalSeconds);
            else if (line.StartsWith(BareWindow.PeakLine, StringComparison.Ordinal))
                finished.TrySetResult(long.Parse(line[BareWindow.PeakLine.Length..]));
        }

        process.OutputDataReceived += (_, e) => Hear(e.Data);
        process.ErrorDataReceived += (_, e) => Hear(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            if (!shown.Task.Wait(LongestStart))
                throw new IOException($"{program} showed no frame in {LongestStart.TotalSeconds} s");
            long peak = finished.Task.Wait(program == "Thornwick.dll" ? TimeSpan.Zero : LongestStart) ? finished.Task.Result : 0;
            return (shown.Task.Result, peak);
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }
}
