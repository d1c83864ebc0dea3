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

        var played = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonDocument.Parse(line).RootElement)
            .Where(battle => battle.GetProperty("won").GetBoolean())
            .Select(battle => (battle.GetProperty("level").GetInt32(), battle.GetProperty("difficulty").GetString(), battle.TryGetProperty("unlocks", out var unlocks) ? unlocks.GetString() : null));
        Assert.Equal(
            [(1, "easy", "hard"), (1, "medium", "hard"), (1, "hard", null), (2, "easy", "hard"), (2, "medium", "hard"), (2, "hard", null)],
            played);

        using var again = new Playtest(files);
        Assert.Equal(["Level1_", "Level2_"], again.Progress.completedLevels.Where(result => result.hard > 0).Select(result => result.name));
    }
}
