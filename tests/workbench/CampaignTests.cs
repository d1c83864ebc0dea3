/*
 * Runs CampaignCommand.Play over a Playtest with a bot, and checks the code it returns, the JSON
 * lines it writes, one for each battle, and what it leaves in the save. One test plays through
 * with PlainBot and then opens the same file store again; the other uses Erring, whose logged
 * errors must end the campaign with code 1. Both read the output through Lines.
 */
using System.Text.Json;
using Thornwick.Workbench;

namespace Thornwick.Tests.Workbench;

public sealed class CampaignTests
{
    [Fact]
    public void A_campaign_for_hard_from_a_fresh_save_opens_it_level_by_level_and_tells_what_it_played()
    {
        var files = new MemoryFileStore();
        var output = new StringWriter();
        using (var game = new Playtest(files, seed: 3))
            Assert.Equal(0, CampaignCommand.Play(game, new PlainBot(game), [Difficulties.Hard], levels: 2, output, TextWriter.Null));

        // Lost battles are left out, so a second try on the way does not fail the test. A line
        // without unlocks reads as null.
        var played = Lines(output).Where(battle => battle.GetProperty("won").GetBoolean())
            .Select(battle => (battle.GetProperty("level").GetInt32(), battle.GetProperty("difficulty").GetString(), battle.TryGetProperty("unlocks", out var unlocks) ? unlocks.GetString() : null));
        Assert.Equal(
            [(1, "easy", "hard"), (1, "medium", "hard"), (1, "hard", null), (2, "easy", "hard"), (2, "medium", "hard"), (2, "hard", null)],
            played);

        using var again = new Playtest(files);
        Assert.Equal(["Level1_", "Level2_"], again.Progress.completedLevels.Where(result => result.hard > 0).Select(result => result.name));
    }

    [Fact]
    public void An_error_that_the_game_logs_in_a_battle_ends_the_campaign_and_names_the_battle()
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        using (var game = new Playtest(new MemoryFileStore(), seed: 3))
            Assert.Equal(1, CampaignCommand.Play(game, new Erring(game), [Difficulties.Easy], levels: 3, output, errors));

        // Three levels were allowed, but the errors come in the second: its battle still gets a
        // line, and the third is not played.
        Assert.Equal([1, 2], Lines(output).Select(battle => battle.GetProperty("level").GetInt32()));
        Assert.Equal("campaign: Level2_ on easy at stage 2 logged an error: a planted error (and 1 more)", errors.ToString().Trim());
    }

    static IEnumerable<JsonElement> Lines(StringWriter output) =>
        output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonDocument.Parse(line).RootElement);

    /// <summary>Follows the lesson, then only starts battles, and early in the first of them writes two errors to the game's log.</summary>
    sealed class Erring(Playtest game) : Bot(game)
    {
        int planted;

        protected override void OnMap() => ClearTheWay();

        protected override void Prepare() => ClearTheWay();

        protected override void Tend()
        {
            // Holds for planted at 0 and 1 and fails from 2 on, so two errors are logged: the
            // message names the first and counts the other as "1 more".
            if (planted++ < 2)
                Game.Run.Log.Error("a planted error");
        }
    }
}
