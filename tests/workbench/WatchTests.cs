using Thornwick.Workbench;

namespace Thornwick.Tests.Workbench;

/// <summary>
/// Faults planted in the running game, in battles and in what a victory writes, are found by an hour of play from a game
/// under way, which wins and loses battles of its own. The same hours without them find nothing (<see cref="DeadEndTests"/>).
/// </summary>
public sealed class WatchTests
{
    const double AnHour = 3600;

    /// <summary>Each plant, put in place at every frame, with what the finding must say.</summary>
    static readonly Dictionary<string, (Action<Playtest> Plant, string Found)> Plants = new()
    {
        ["the wave timer frozen"] = (game => game.Run.Scenes.Find<WavesTimer>()?.isWavePaused = true, "stopped coming: wave"),
        ["a road that sends nothing"] = (game => game.Run.Scenes.Find<SpawnPoint>()?.Enabled = false, "stood still after its last wave"),
        ["the clock at a crawl"] = (game => Battle(game, ui => ui.isBattleStarted && !ui.paused, _ => game.Run.Time.Scale = 0.01f), "crawled"),
        ["the clock stopped without a pause"] = (game => Battle(game, ui => ui.isBattleStarted && !ui.paused, _ => game.Run.Time.Scale = 0), "crawled"),
        ["a road whose waves are dropped"] = (game => game.Run.Scenes.Find<SpawnPoint>()?.isWaveSpawnStopped = true, "silent"),
        ["a victory that lowers the player's level"] = (AtVictory(progress => progress.expInfo.level = 1), "expInfo went down from level"),
        ["a victory that leaves the stage"] = (AtVictory(progress => progress.currentWave--), "left currentWave at"),
        ["a victory that keeps less gold than its purse"] = (AtVictory(progress => progress.currentStars /= 2), "left currentStars at"),
        ["a victory that loses its stars"] = (AtVictory(progress => progress.completedLevels.ForEach(level => level.easy = level.medium = level.hard = 0)), "in completedLevels"),
        ["a victory that saves its stage before it is raised"] = (AtVictory(progress => progress.currentWave--, thenInMemory: progress => progress.currentWave++), "saved currentWave = "),
        ["a victory that logs an error"] = (AtVictory(_ => Run.Current.Log.Error("The victory went astray")), "as the victory card of"),
    };

    public static IEnumerable<object[]> PlantsOnTwoSeeds => Plants.Keys.SelectMany(plant => new[] { new object[] { plant, 1 }, [plant, 2] });

    [Theory]
    [MemberData(nameof(PlantsOnTwoSeeds))]
    public void A_planted_fault_is_found_within_an_hour_of_play(string plant, int seed)
    {
        var (monkey, game) = Play(seed, Plants[plant].Plant);
        Assert.True(monkey.Found?.Kind == Finding.Fault, monkey.Found?.What ?? $"nothing found in {game.Elapsed / 60:0} minutes");
        Assert.True(monkey.Found!.What.Contains(Plants[plant].Found, StringComparison.Ordinal), monkey.Found.What);
        Assert.Contains(monkey.Script[^1], monkey.Found.What);
    }

    [Fact]
    public void A_battle_first_seen_under_way_is_timed_from_then_not_from_the_last_battles_wave()
    {
        using var game = Playtest.InLevel("Level3_", levelsWon: 4);
        var standstill = new Standstill(game);
        game.Press("BattleBtn");
        game.Press("CallBtn");
        game.Until(() => game.Waves.currentWave == 1);
        Assert.Null(standstill.Look(game.Ui));

        // Long after, the next level's battle is begun, and has its first wave, before it is looked at.
        game.Wait(300);
        game.Enter("Level4_");
        game.Wait(1);
        game.Press("BattleBtn");
        game.Press("CallBtn");
        game.Until(() => game.Waves.currentWave == 1);
        Assert.Null(standstill.Look(game.Ui));
    }

    static (Monkey Monkey, Playtest Game) Play(int seed, Action<Playtest> plant)
    {
        var files = new MemoryFileStore();
        StartingSaves.Write("midgame", files);
        var game = Monkey.Game(files, seed);
        var monkey = new Monkey(game, seed);
        EveryFrame(game, monkey, () => plant(game));
        monkey.PlayUntil(AnHour);
        return (monkey, game);
    }

    /// <summary>Does it at the top of every frame of the app, also after a restart, whoever plays: random presses or the bot's hand.</summary>
    static void EveryFrame(Playtest game, Monkey monkey, Action act)
    {
        Run? followed = null;
        void Follow()
        {
            if (followed == game.Run)
                return;
            var run = followed = game.Run;
            void Again()
            {
                run.Post(Again);
                act();
            }

            run.Post(Again);
        }

        Follow();
        monkey.LinePlayed += Follow;
    }

    static void Battle(Playtest game, Func<UiManager, bool> when, Action<UiManager> act)
    {
        if (game.Run.Scenes.Find<UiManager>() is { } ui && when(ui))
            act(ui);
    }

    /// <summary>Harms the record as the victory card comes up, and saves the harm, as a fault in the victory would; then, if asked, changes the live record alone.</summary>
    static Action<Playtest> AtVictory(Action<GameProgressData> harm, Action<GameProgressData>? thenInMemory = null) => game => Battle(
        game,
        ui => ui.victoryMenu.Find<Harm>() == null,
        ui => ui.victoryMenu.Add(new Harm(() =>
        {
            harm(game.Progress);
            DataManager.instance.SaveGameProgress();
            thenInMemory?.Invoke(game.Progress);
        })));

    sealed class Harm(Action harm) : Component
    {
        protected override void OnEnable() => harm();
    }
}
