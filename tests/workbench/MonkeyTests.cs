using Thornwick.Workbench;

namespace Thornwick.Tests.Workbench;

public sealed class MonkeyTests
{
    public static TheoryData<string> OddSaves => ["negative", "unknown", "overfull", "huge"];

    [Fact]
    public void The_same_seed_gives_the_same_run_and_its_script_replays_it()
    {
        var (first, game) = Play(seed: 5, save: "midgame", seconds: 90);
        var (second, _) = Play(seed: 5, save: "midgame", seconds: 90);
        Assert.Null(first.Found);
        Assert.Equal(first.Script, second.Script);
        Assert.True(first.Presses > 20 && first.Scenes.Count > 1, $"{first.Presses} presses in {string.Join(", ", first.Scenes)}");

        var replay = new Playtest(Saved("midgame"), seed: 5);
        first.Script.ForEach(line => ScriptLine.Play(line, replay));
        Assert.Equal(StateReport.Of(game), StateReport.Of(replay));
    }

    [Theory]
    [MemberData(nameof(OddSaves))]
    public void A_save_with_odd_values_neither_hangs_nor_ends_the_game(string save)
    {
        var (monkey, _) = Play(seed: 3, save, seconds: 240);
        Assert.Null(monkey.Found);
        Assert.Contains(monkey.Scenes, SceneNames.IsLevel);
    }

    [Theory]
    [InlineData("fault", "Faulty fell over")]
    [InlineData("gold", "gold fell to -1")]
    [InlineData("file", "the progress file does not load")]
    public void What_goes_wrong_is_found_and_ends_the_run(string trouble, string found)
    {
        var files = new MemoryFileStore();
        var game = new Playtest(files);
        var monkey = new Monkey(game, seed: 1);
        monkey.PlayUntil(2);
        Action harm = trouble switch
        {
            "fault" => () => new SceneObject("Faulty").With(new Faulty()).Instantiate(),
            "gold" => () => game.Progress.currentStars = -1,
            _ => () => files.Replace(DataManager.gameProgressFile, [1, 2, 3]),
        };
        harm();
        monkey.PlayUntil(60);

        Assert.Equal(Finding.Fault, monkey.Found?.Kind);
        Assert.Contains(found, monkey.Found!.What);
        Assert.True(game.Elapsed < 10);
    }

    [Fact]
    public void A_screen_where_time_stands_still_and_nothing_can_be_pressed_is_found()
    {
        var game = new Playtest();
        var monkey = new Monkey(game, seed: 2);
        monkey.PlayUntil(1);
        foreach (var root in game.Run.Scenes.Active.Roots.ToList())
            root.Hide();
        game.Run.Time.Scale = 0;
        monkey.PlayUntil(120);
        Assert.True(monkey.Found?.Kind == Finding.Stuck, monkey.Found?.What);
    }

    static (Monkey Monkey, Playtest Game) Play(int seed, string save, double seconds)
    {
        var game = new Playtest(Saved(save), seed);
        var monkey = new Monkey(game, seed);
        monkey.PlayUntil(seconds);
        return (monkey, game);
    }

    static MemoryFileStore Saved(string save)
    {
        var files = new MemoryFileStore();
        StartingSaves.Write(save, files);
        return files;
    }

    sealed class Faulty : Component
    {
        protected override void OnStart() => throw new InvalidOperationException("Faulty fell over");
    }
}
