using Thornwick.Workbench;

namespace Thornwick.Tests.Workbench;

/// <summary>
/// Dead ends planted in the running game, each put back after every line of play, are found by an hour of random play
/// from a game under way; the same hours without them find nothing.
/// </summary>
public sealed class DeadEndTests
{
    const double AnHour = 3600;

    /// <summary>Each plant, with what the finding must say.</summary>
    static readonly Dictionary<string, (Action<Playtest> Plant, string Found)> Plants = new()
    {
        ["no way back from a level"] = (game => Shown(game, "BackBtn", under: null).ForEach(back => back.Hide()), "back to the map"),
        ["no way into a level"] = (game => Shown(game, "Level", under: "Banners").ForEach(banner => banner.Get<Button>().RemoveAllHandlers()), "from the map into a level"),
        ["a panel that cannot be closed"] = (game => Shown(game, "CloseBtn", under: "Quests").ForEach(close => close.Hide()), "to close Canvas/Panels/Quests"),
        ["a button whose press does nothing"] = (game => Shown(game, "Play", under: "LevelSelector").ForEach(play => play.Get<Button>().RemoveAllHandlers()), "from the map into a level"),
    };

    public static TheoryData<string, int> PlantsOnTwoSeeds
    {
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (string plant in Plants.Keys)
            {
                cases.Add(plant, 1);
                cases.Add(plant, 2);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(PlantsOnTwoSeeds))]
    public void A_dead_end_is_found_within_an_hour_of_play(string plant, int seed)
    {
        var (monkey, game) = Play(seed, Plants[plant].Plant);
        Assert.True(monkey.Found?.Kind == Finding.Stuck, monkey.Found?.What ?? $"nothing found in {game.Elapsed / 60:0} minutes");
        Assert.True(monkey.Found!.What.Contains(Plants[plant].Found, StringComparison.Ordinal), monkey.Found.What);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_same_hour_without_a_plant_finds_nothing(int seed)
    {
        var (monkey, game) = Play(seed, plant: null);
        Assert.Null(monkey.Found);
        Assert.True(game.Elapsed >= AnHour);
    }

    static (Monkey Monkey, Playtest Game) Play(int seed, Action<Playtest>? plant)
    {
        var files = new MemoryFileStore();
        StartingSaves.Write("midgame", files);
        var game = Monkey.Game(files, seed);
        var monkey = new Monkey(game, seed);
        if (plant != null)
            monkey.LinePlayed += () => plant(game);
        monkey.PlayUntil(AnHour);
        return (monkey, game);
    }

    /// <summary>The shown objects whose names begin so, under a parent of that name.</summary>
    static List<SceneObject> Shown(Playtest game, string name, string? under) =>
        [.. game.Run.Scenes.Objects.Where(found => found.Name.StartsWith(name, StringComparison.Ordinal) && (under == null || found.Parent?.Name == under))];
}
