using System.Text.Json;
using System.Text.Json.Serialization;

namespace Thornwick.Workbench;

/// <summary>
/// A bot plays the campaign from the save it finds, and prints one line of JSON a battle. A difficulty that a level
/// keeps locked is first opened by winning the level at the difficulties below it.
/// </summary>
static class CampaignCommand
{
    const int AllLevels = 50;

    /// <summary>Lost battles in a row after which the plain style farms a while.</summary>
    const int Stuck = 2;

    /// <summary>Lost battles of one level in a row after which the bot gives up.</summary>
    const int GivesUp = 8;

    static readonly string[] Ladder = [Difficulties.Easy, Difficulties.Medium, Difficulties.Hard];

    static readonly JsonSerializerOptions Lines = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static int Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed", 1);
        int levels = arguments.Number("--levels", AllLevels);
        if (levels is < 1 or > AllLevels)
            throw arguments.Bad($"--levels is from 1 to {AllLevels}");
        string[] difficulties = arguments.Text("--difficulty") switch
        {
            null => Ladder,
            var one when one is Difficulties.Easy or Difficulties.Medium or Difficulties.Hard => [one],
            var other => throw arguments.Bad($"there is no difficulty '{other}'"),
        };

        using var data = new SaveFolder(arguments.Text("--data"));
        using var game = new Playtest(data.Files, seed);
        Bot bot = arguments.Text("--style") switch
        {
            null or "plain" => new PlainBot(game),
            "idle" => new IdleBot(game),
            var other => throw arguments.Bad($"there is no style '{other}'"),
        };

        return Play(game, bot, difficulties, levels, Console.Out, Console.Error);
    }

    /// <summary>Plays each difficulty in turn up to the given level, a line of JSON a battle on the output.</summary>
    public static int Play(Playtest game, Bot bot, string[] difficulties, int levels, TextWriter output, TextWriter errors)
    {
        if (bot.FollowTutorial() is { } lesson)
        {
            output.WriteLine(JsonSerializer.Serialize(lesson with { Unlocks = difficulties[0] == lesson.Difficulty ? null : difficulties[0] }, Lines));
            if (HasLogged(game, lesson, errors))
                return 1;
        }

        foreach (string difficulty in difficulties)
        {
            int lostInARow = 0;
            var battles = Ladder.ToDictionary(rung => rung, _ => 0);
            while (NextLevel(bot, difficulty, levels) is { } level)
            {
                string wish = Opening(bot, level, difficulty);
                if (++battles[wish] > BattleBudget(levels))
                {
                    errors.WriteLine($"campaign: {difficulty} is not won after {battles[wish] - 1} battles on {wish}");
                    return 1;
                }

                if (bot is PlainBot plain)
                    plain.IsStuck = lostInARow >= Stuck;
                var battle = bot.Play(level, wish) with { Unlocks = wish == difficulty ? null : difficulty };
                lostInARow = battle.Won ? 0 : lostInARow + 1;
                output.WriteLine(JsonSerializer.Serialize(battle, Lines));
                if (HasLogged(game, battle, errors))
                    return 1;
                if (battle.Difficulty != wish)
                {
                    errors.WriteLine($"campaign: {SceneNames.OfLevel(level)} was open on {wish}, and the map played it on {battle.Difficulty}");
                    return 1;
                }

                if (lostInARow == GivesUp)
                {
                    errors.WriteLine($"campaign: stopped by {SceneNames.OfLevel(level)} on {wish}, lost {GivesUp} times in a row");
                    return 1;
                }
            }
        }

        return 0;
    }

    /// <summary>
    /// An error that the game logged on the way to a result and back ends the run, as it ends the monkey's: a player
    /// would have met it. The line names the first error and the battle.
    /// </summary>
    static bool HasLogged(Playtest game, Battle battle, TextWriter errors)
    {
        if (game.TakeErrors() is not [var first, ..] taken)
            return false;
        string others = taken.Count == 1 ? "" : $" (and {taken.Count - 1} more)";
        errors.WriteLine($"campaign: {SceneNames.OfLevel(battle.Level)} on {battle.Difficulty} at stage {battle.Stage} logged an error: {first}{others}");
        return true;
    }

    /// <summary>Enough for a player who loses each level a few times; a campaign that needs more has a fault.</summary>
    static int BattleBudget(int levels) => levels * 6;

    /// <summary>The difficulty to play the level at next on the way to the one wanted: the wanted one, once it is open.</summary>
    static string Opening(Bot bot, int level, string wanted)
    {
        int rung = Array.IndexOf(Ladder, wanted);
        while (!bot.IsOpen(level, Ladder[rung]))
            rung--;
        return Ladder[rung];
    }

    /// <summary>The first level not won on the difficulty.</summary>
    static int? NextLevel(Bot bot, string difficulty, int levels) =>
        Enumerable.Range(1, levels).Select(level => (int?)level).FirstOrDefault(level => bot.StarsOf(level!.Value, difficulty) == 0);
}
