/*
 * Lets a monkey press its way through the game and tells what it found. Run writes the chosen
 * save, copies the data folder's files into memory, and only then starts the game. Progress and
 * findings go to standard error, which leaves standard output one line of JSON for a caller to
 * parse. After a finding, Report puts the copied files and the script into a temporary folder, and
 * Run returns 1 instead of 0.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Thornwick.Workbench;

/// <summary>Random play for some minutes of real time; the last line of its output sums it up, and a finding leaves a script that replays it.</summary>
static class MonkeyCommand
{
    /// <summary>Wall-clock seconds between two lines of progress.</summary>
    const double ProgressEvery = 5;

    public static int Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed", 1);
        double minutes = arguments.Number("--minutes", 10.0);
        // NaN fails every comparison, so the test against zero would let it through without
        // IsFinite.
        if (!double.IsFinite(minutes) || minutes <= 0)
            throw arguments.Bad("--minutes must be more than 0");
        string save = arguments.Text("--save") ?? "fresh";
        // Checked before the data folder is opened; Write looks the name up by index and would
        // throw on an unknown one.
        if (!StartingSaves.All.ContainsKey(save))
            throw arguments.Bad($"there is no save '{save}'");

        using var data = new SaveFolder(arguments.Text("--data"));
        StartingSaves.Write(save, data.Files);
        // Taken after the save is written and before the game exists, so it holds the starting
        // save and nothing that the game writes later.
        var start = Snapshot(data.Path);
        var game = Monkey.Game(data.Files, seed);
        var monkey = new Monkey(game, seed);

        var watch = Stopwatch.StartNew();
        double told = 0;
        monkey.PlayUntil(minutes * 60, () =>
        {
            // The lambda captures told, so it lasts from one call to the next and spaces the lines
            // out.
            if (watch.Elapsed.TotalSeconds - told < ProgressEvery)
                return;
            told = watch.Elapsed.TotalSeconds;
            Console.Error.WriteLine($"monkey: {game.Elapsed / 60:0.0} of {minutes} min, {monkey.Presses} presses, in {game.Scene}");
        });

        // Max throws on an empty list of numbers, hence the 0 when there was no search.
        Console.Error.WriteLine($"monkey: {game.Elapsed / 60:0.0} min played in {watch.Elapsed.TotalSeconds:0} s; scenes {string.Join(", ", monkey.Scenes.Order())}; {monkey.Searches.Count} searches for a way on, the longest {(monkey.Searches.Count > 0 ? monkey.Searches.Max() : 0)} presses; the bot's hand fought {monkey.Battles.Count} battles and won {monkey.Battles.Count(battle => battle.Won)}: {string.Join(", ", monkey.Battles.Select(battle => $"{battle.Level} {battle.Difficulty} {(battle.Won ? "won" : "lost")}"))}");
        if (monkey.Found is { } found)
            Report(found, monkey, start, seed);
        // The property names become the JSON keys, so renaming one changes the output.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            presses = monkey.Presses,
            scenes = monkey.Scenes.Count,
            levels = monkey.Entered.Count(),
            open = monkey.OpenLevels().Count,
            victories = monkey.Victories,
            defeats = monkey.Defeats,
            searches = monkey.Searches.Count,
            faults = monkey.Found?.Kind == Finding.Fault ? 1 : 0,
            stuck = monkey.Found?.Kind == Finding.Stuck ? 1 : 0,
        }));
        return monkey.Found == null ? 0 : 1;
    }

    /// <summary>The files of the data folder as the run found them, so that its replay can start where it did.</summary>
    static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory.CreateDirectory(folder).GetFiles().ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));

    static void Report(Finding found, Monkey monkey, Dictionary<string, byte[]> start, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("thornwick-monkey-");
        string startFolder = Path.Combine(folder.FullName, "start"), script = Path.Combine(folder.FullName, "replay.txt");
        Directory.CreateDirectory(startFolder);
        foreach (var (name, content) in start)
            File.WriteAllBytes(Path.Combine(startFolder, name), content);
        File.WriteAllLines(script, [$"# {found.Kind}: {found.What}", .. monkey.Script]);

        Console.Error.WriteLine($"monkey: {found.Kind}: {found.What}");
        // The replay plays on a copy, so the start folder keeps the files as they were. It needs
        // the same seed, which Run gave to both game and monkey.
        Console.Error.WriteLine($"monkey: {monkey.Script.Count} lines replay it: cp -r {startFolder} {folder.FullName}/data && ./dev play {script} --seed {seed} --data {folder.FullName}/data");
    }
}
