/*
 * Plays a script from a file, or from standard input when the name is "-", against one Playtest
 * kept for the whole run, so each line acts on the state that earlier ones left. The first line to
 * throw a listed exception ends the run, with 2 for a usage error and 1 for the others.
 */
using Thornwick.Desktop;

namespace Thornwick.Workbench;

/// <summary>Starts the app as a player would and runs a script, line by line.</summary>
static class PlayCommand
{
    public static int Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed", 1);
        using var script = Open(arguments[0]);
        using var data = new SaveFolder(arguments.Text("--data"));
        var game = new Playtest(data.Files, seed);

        for (int number = 1; script.ReadLine() is { } line; number++)
        {
            try
            {
                ScriptLine.Play(line, game);
            }
            catch (Exception e) when (e is UsageException or PlaytestException or NoGraphicsException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"line {number}, '{line.Trim()}': {e.Message}");
                return e is UsageException ? 2 : 1;
            }

            // A logged error is reported but neither stops the script nor changes the exit code.
            game.TakeErrors().ForEach(error => Console.Error.WriteLine($"line {number} logged an error: {error}"));
        }

        return 0;
    }

    static TextReader Open(string script) =>
        script == "-" ? Console.In
        : Path.Exists(script) && !Directory.Exists(script) ? File.OpenText(script)
        : throw new UsageException($"there is no script '{script}'");
}
