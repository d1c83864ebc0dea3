using System.Text.Json;

namespace Thornwick.Workbench;

/// <summary>A bot plays the campaign from the save it finds, and prints one line of JSON a battle.</summary>
static class CampaignCommand
{
    const int AllLevels = 50;

    /// <summary>Lost battles in a row after which the plain style farms a while.</summary>
    const int Stuck = 2;

    /// <summary>Lost battles of one level in a row after which the bot gives up.</summary>
    const int GivesUp = 8;

    static readonly JsonSerializerOptions Lines = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static int Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed", 1);
        int levels = arguments.Number("--levels", AllLevels);
        if (levels is < 1 or > AllLevels)
            throw arguments.Bad($"--levels is from 1 to {AllLevels}");
        string[] difficulties = arguments.Text("--difficulty") switch
        {
            null => [Difficulties.Easy, Difficulties.Medium, Difficulties.Hard],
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

        if (bot.FollowTutorial() is { } lesson)
            Console.WriteLine(JsonSerializer.Serialize(lesson, Lines));

        foreach (string difficulty in difficulties)
        {
            int lostInARow = 0, battles = 0;
            while (NextLevel(bot, difficulty, levels) is { } level)
            {
                if (++battles > BattleBudget(levels))
                {
                    Console.Error.WriteLine($"campaign: {difficulty} is not won after {battles - 1} battles");
                    return 1;
                }

                if (bot is PlainBot plain)
                    plain.IsStuck = lostInARow >= Stuck;
                var battle = bot.Play(level, difficulty);
                lostInARow = battle.Won ? 0 : lostInARow + 1;
                Console.WriteLine(JsonSerializer.Serialize(battle, Lines));
                if (lostInARow == GivesUp)
                {
                    Console.Error.WriteLine($"campaign: stopped by {SceneNames.OfLevel(level)} on {difficulty}, lost {GivesUp} times in a row");
                    return 1;
                }
                game.TakeErrors().ForEach(error => Console.Error.WriteLine($"campaign: {SceneNames.OfLevel(level)} logged an error: {error}"));
            }
        }

        return 0;
    }

    /// <summary>Enough for a player who loses each level a few times; a campaign that needs more has a fault.</summary>
    static int BattleBudget(int levels) => levels * 6;

    /// <summary>The first level not won on the difficulty, if the difficulty can be played there.</summary>
    static int? NextLevel(Bot bot, string difficulty, int levels) =>
        Enumerable.Range(1, levels).Select(level => (int?)level).FirstOrDefault(level => bot.StarsOf(level!.Value, difficulty) == 0);
}
