using System.Reflection;
using Thornwick.Workbench;

namespace Thornwick.Tests.Workbench;

/// <summary>
/// Dead ends planted in the running game, each put back after every line of play, are found by an hour of random play
/// from a game under way; the same hours without them find nothing, and win, lose and enter every open level.
/// </summary>
public sealed class DeadEndTests
{
    const double AnHour = 3600;

    /// <summary>What a button does in the scene itself, which handlers added later cannot take away.</summary>
    static readonly FieldInfo Bound = typeof(Button).GetField("bound", BindingFlags.NonPublic | BindingFlags.Instance)!;

    /// <summary>Each plant, given the open level that the seed picked, with what the finding must say.</summary>
    static readonly Dictionary<string, (Func<string, Action<Playtest>> Plant, Func<string, string> Found)> Plants = new()
    {
        ["no way back from a level"] = (_ => game => Shown(game, "BackBtn", under: null).ForEach(back => back.Hide()), _ => "back to the map"),
        ["no way into a level"] = (_ => game => Shown(game, "Level", under: "Banners").ForEach(banner => banner.Get<Button>().RemoveAllHandlers()), _ => "from the map into a level"),
        ["a panel that cannot be closed"] = (_ => game => Shown(game, "CloseBtn", under: "Quests").ForEach(close => close.Hide()), _ => "to close Canvas/Panels/Quests"),
        ["a button whose press does nothing"] = (_ => game => Shown(game, "Play", under: "LevelSelector").ForEach(play => play.Get<Button>().RemoveAllHandlers()), _ => "from the map into a level"),

        // Screens that lead only to each other, never into a level.
        ["a start screen and a chooser that lead only into each other"] = (_ => game =>
        {
            Rewire(game, "StartBtn", "Start", instead: null);
            Rewire(game, "Play", "Chooser", instead: null);
        }, _ => "into a level"),
        ["every way into a level leads to another screen"] = (_ => game =>
        {
            Rewire(game, "Play", "LevelSelector", () => game.Run.Scenes.Load(SceneNames.StartScreen));
            Rewire(game, "Play", "Chooser", () => game.Run.Scenes.Load(SceneNames.WorldMap));
        }, _ => "into a level"),

        // One level, of those that the save has open, with no way back.
        ["one level whose way back does nothing"] = (level => game =>
        {
            if (game.Scene == level)
                Shown(game, "BackBtn", under: null).ForEach(back => back.Hide());
        }, level => $"from {level} back to the map"),
        ["one level whose way back reloads it"] = (level => game =>
        {
            if (game.Scene == level)
                Rewire(game, "BackBtn", under: null, () => game.Run.Scenes.Load(level));
        }, level => $"from {level} back to the map"),

        // Panels that come back as they are closed.
        ["two panels whose closes open each other"] = (_ => HandOver(("Quests", "Bestiary"), ("Bestiary", "Quests")), _ => "to close"),
        ["a panel that opens again as it is closed"] = (_ => HandOver(("Quests", "Quests")), _ => "to close"),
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
        var (monkey, game, level) = Play(seed, Plants[plant].Plant);
        string found = Plants[plant].Found(level);
        Assert.True(monkey.Found?.Kind == Finding.Stuck, monkey.Found?.What ?? $"nothing found in {game.Elapsed / 60:0} minutes");
        Assert.True(monkey.Found!.What.Contains(found, StringComparison.Ordinal), monkey.Found.What);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_same_hour_without_a_plant_finds_nothing_and_wins_loses_and_enters_every_open_level(int seed)
    {
        var (monkey, game, _) = Play(seed, plant: null);
        Assert.Null(monkey.Found);
        Assert.True(game.Elapsed >= AnHour);
        Assert.True(monkey.Victories > 0 && monkey.Defeats > 0, $"{monkey.Victories} victories, {monkey.Defeats} defeats");
        Assert.Equal(monkey.OpenLevels().Select(SceneNames.OfLevel).Order(), monkey.Entered.Order());
    }

    /// <summary>An hour from the middle of the game, with the plant put back after every line; and the open level that the seed picked.</summary>
    static (Monkey Monkey, Playtest Game, string Level) Play(int seed, Func<string, Action<Playtest>>? plant)
    {
        var files = new MemoryFileStore();
        StartingSaves.Write("midgame", files);
        var game = Monkey.Game(files, seed);
        var monkey = new Monkey(game, seed);
        var open = monkey.OpenLevels();
        string level = SceneNames.OfLevel(open[new Random(seed).Next(open.Count)]);
        if (plant?.Invoke(level) is { } planted)
            monkey.LinePlayed += () => planted(game);
        monkey.PlayUntil(AnHour);
        return (monkey, game, level);
    }

    /// <summary>The shown objects whose names begin so, under a parent of that name.</summary>
    static List<SceneObject> Shown(Playtest game, string name, string? under) =>
        [.. game.Run.Scenes.Objects.Where(found => found.Name.StartsWith(name, StringComparison.Ordinal) && (under == null || found.Parent?.Name == under))];

    /// <summary>Has each such button do that in place of all that it did; nothing, without.</summary>
    static void Rewire(Playtest game, string name, string? under, Action? instead)
    {
        foreach (var button in Shown(game, name, under).Select(found => found.Find<Button>()).OfType<Button>())
        {
            Bound.SetValue(button, null);
            button.RemoveAllHandlers();
            if (instead != null)
                button.AddHandler(instead);
        }
    }

    /// <summary>Whenever one of the map's panels has closed, by whatever way, the next one opens, which may be itself again.</summary>
    static Action<Playtest> HandOver(params (string Closed, string Opens)[] pairs)
    {
        var open = new HashSet<SceneObject>();
        return game =>
        {
            var panels = game.Run.Scenes.Roots.SelectMany(root => root.Tree(includeHidden: true)).Where(found => found.Find<MapPanel>() != null).ToList();
            foreach (var (closed, opens) in pairs)
            {
                if (panels.Find(panel => panel.Name == closed) is not { } window)
                    continue;
                if (open.Remove(window) && !window.IsShown)
                    panels.Find(panel => panel.Name == opens)?.Get<MapPanel>().Open();
            }

            open.UnionWith(panels.Where(panel => panel.IsShown));
        };
    }
}
