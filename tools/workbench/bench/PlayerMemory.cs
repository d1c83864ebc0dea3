using System.Diagnostics;
using System.Globalization;
using Thornwick.Bare;
using Thornwick.Desktop;

namespace Thornwick.Workbench;

/// <summary>
/// The most memory that the real program holds, with its window and its sound, as a player takes it from the start
/// screen through the map into a battle: the presses of <see cref="PlayerRoute"/>, made in the window with xdotool.
/// </summary>
static class PlayerMemory
{
    /// <summary>How long the battle goes on after "Battle" is pressed, with the first waves on the field.</summary>
    public const double BattleSeconds = 30;

    /// <summary>Long enough for a press to be seen and the save written, even on a busy machine.</summary>
    const double SavingSeconds = 3;

    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    /// <summary>None where xdotool cannot press the window.</summary>
    /// <exception cref="BenchFailure">The presses did not take the game into the battle.</exception>
    public static long? Kilobytes(string display)
    {
        var route = PlayerRoute.Find();
        var data = Directory.CreateTempSubdirectory("thornwick-played-");
        try
        {
            var saves = new DiskFileStore(Path.Combine(data.FullName, "Thornwick"));
            saves.Replace(DataManager.gameProgressFile, new SaveWriter().Write(PlayerRoute.Save()));

            // The sound is mixed as it is for a player, into a file rather than a sound card, which a bare machine lacks.
            string sound = Path.Combine(data.FullName, "sound.conf");
            File.WriteAllText(sound, $"[general]\ndrivers=wave\n[wave]\nfile={Path.Combine(data.FullName, "heard.wav")}\n");

            var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet", Path.Combine(AppContext.BaseDirectory, "Thornwick.dll"))
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display, ["XDG_DATA_HOME"] = data.FullName, ["ALSOFT_CONF"] = sound },
            };
            start.Environment.Remove("WAYLAND_DISPLAY");
            using var game = Process.Start(start) ?? throw new IOException("the game did not start");
            var shown = new TaskCompletionSource();
            game.ErrorDataReceived += (_, e) =>
            {
                if (e.Data?.Contains(MainWindow.FirstFrameLine, StringComparison.Ordinal) == true)
                    shown.TrySetResult();
            };
            game.OutputDataReceived += (_, _) => { };
            game.BeginErrorReadLine();
            game.BeginOutputReadLine();
            try
            {
                if (!shown.Task.Wait(LongestStart))
                    throw new IOException($"the game showed no frame in {LongestStart.TotalSeconds} s");
                string? window = XDo(display, "search --sync --onlyvisible --name ^Thornwick$")?.Split('\n')[0];
                if (window is not { Length: > 0 })
                    return null;

                Thread.Sleep(TimeSpan.FromSeconds(2));
                foreach (var (point, seconds) in route.Presses)
                {
                    Press(display, window, point);
                    Thread.Sleep(TimeSpan.FromSeconds(seconds));
                    if (game.HasExited)
                        throw new IOException($"the game ended by itself, with exit code {game.ExitCode}");
                }

                Thread.Sleep(TimeSpan.FromSeconds(BattleSeconds));
                long peak = PeakMemory.Kilobytes(game.Id);
                Press(display, window, route.Saving);
                Thread.Sleep(TimeSpan.FromSeconds(SavingSeconds));
                using (var saved = saves.OpenRead(DataManager.gameProgressFile) ?? throw new BenchFailure("the played game lost its save"))
                {
                    if (PlayerRoute.NotInBattle(SaveReader.Read<GameProgressData>(saved)) is { } why)
                        throw new BenchFailure($"the played game did not reach the battle: its save shows {why}");
                }

                return peak > 0 ? peak : null;
            }
            finally
            {
                if (!game.HasExited)
                    game.Kill(entireProcessTree: true);
                game.WaitForExit();
            }
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.Error.WriteLine("bench: there is no xdotool, so the played game's memory is not measured");
            return null;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static void Press(string display, string window, Vector2 point)
    {
        var (x, y) = InWindow(display, window, point);
        XDo(display, $"mousemove --window {window} {x} {y} mousedown 1 mouseup 1");
    }

    /// <summary>The window's pixel that shows this point of the game's screen, letterboxed as the game draws it.</summary>
    static (int X, int Y) InWindow(string display, string window, Vector2 point)
    {
        var shape = (XDo(display, $"getwindowgeometry --shell {window}") ?? "").Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        int width = shape["WIDTH"], height = shape["HEIGHT"];
        float scale = Math.Min(width / Screen.Width, height / Screen.Height);
        return ((int)((width / 2f) + ((point.X - (Screen.Width / 2)) * scale)), (int)((height / 2f) + ((point.Y - (Screen.Height / 2)) * scale)));
    }

    static string? XDo(string display, string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true, Environment = { ["DISPLAY"] = display } };
        using var xdotool = Process.Start(start) ?? throw new IOException("xdotool did not start");
        var output = xdotool.StandardOutput.ReadToEndAsync();
        if (!xdotool.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            xdotool.Kill();
            throw new IOException($"xdotool {arguments} did not finish");
        }

        return xdotool.ExitCode == 0 ? output.Result.Trim() : null;
    }
}
