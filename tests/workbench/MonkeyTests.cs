/*
 * Checks the Monkey, which plays a game at random from a seed, keeps its lines of play in Script
 * and ends with a Finding when something is wrong. The tests for faults plant a harm in the
 * running game, either between two calls of PlayUntil or from LinePlayed, then let play go on and
 * read the kind and the words of Found. Others check that a seed and its script can be repeated,
 * and that odd saves lead to no finding. Play and Saved set up the common start: a named save in a
 * store of its own, a game and its monkey.
 */
using Thornwick.Workbench;

namespace Thornwick.Tests.Workbench;

public sealed class MonkeyTests
{
    public static TheoryData<string> OddSaves => ["negative", "unknown", "overfull", "huge"];

    [Fact]
    public void The_same_seed_gives_the_same_run_and_its_script_replays_it()
    {
        // Long enough for a battle that the bot's hand fights, whose moves the script holds too.
        var (first, game) = Play(seed: 5, save: "midgame", seconds: 400);
        var (second, _) = Play(seed: 5, save: "midgame", seconds: 400);
        Assert.Null(first.Found);
        Assert.Equal(first.Script, second.Script);
        // Two runs in which little happened would be equal too, so the run must have pressed,
        // changed scenes and fought.
        Assert.True(first.Presses > 20 && first.Scenes.Count > 1, $"{first.Presses} presses in {string.Join(", ", first.Scenes)}");
        Assert.NotEmpty(first.Battles);

        // No monkey plays here: the save, the seed and the lines of the script alone must lead to
        // the same state.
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
        // Having been in a level shows that the run got somewhere with the odd save, and did not
        // merely stay quiet on the map.
        Assert.Contains(monkey.Scenes, SceneNames.IsLevel);
    }

    [Theory]
    [InlineData("fault", "Faulty fell over")]
    [InlineData("gold", "gold fell to -1")]
    [InlineData("file", "the progress file does not load")]
    public void What_goes_wrong_is_found_and_ends_the_run(string trouble, string found)
    {
        var files = new MemoryFileStore();
        var game = Monkey.Game(files, seed: 1);
        var monkey = new Monkey(game, seed: 1);
        // A short stretch of play first, so that the harm falls on a game under way; the same
        // monkey then goes on.
        monkey.PlayUntil(2);
        // The last arm serves "file": three bytes that are no progress file take the place of the
        // save, while the game in memory stays as it was.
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
        // Play might have gone on to 60 seconds, so this bounds how soon the harm must be noticed.
        Assert.True(game.Elapsed < 10);
    }

    [Theory]
    [InlineData("gold", "gold went down by 1234, from 1800 to 566")]
    [InlineData("diamonds", "diamonds went down by 33, from 45 to 12")]
    [InlineData("item", "item Heart went down by 2")]
    [InlineData("hero", "heroes OrcMage isPurchased went down from 1 to 0")]
    [InlineData("castle", "castleLevel went down from 3 to 2")]
    [InlineData("result", "completedLevels Level4_ #1 easy went down from 3 to 1")]
    [InlineData("quest", "quests DestroyEnemies currentLevel went down from 0 to -1")]
    [InlineData("gone", "heroes DarkArcher isPurchased went down from 1 to nothing, for it is gone")]
    [InlineData("stage", "currentWave went down from 13 to 12")]
    [InlineData("player level", "expInfo went down from level 5 with 20 experience to level 4 with 20 experience")]
    [InlineData("experience", "expInfo went down from level 5 with 20 experience to level 5 with 0 experience")]
    public void What_is_lost_or_taken_unpaid_is_named_with_the_move(string what, string found)
    {
        var (monkey, game) = Play(seed: 4, "midgame", seconds: 2);
        // Each harm changes the live record directly, with no purchase or battle to account for
        // it. The expected words rest on the values in the midgame save: gold 1800 - 1234 = 566,
        // diamonds 45 - 33 = 12. Indexes count from zero, so completedLevels[3] is Level4_. The
        // last arm serves "gone", where the hero is removed rather than lowered. A change to that
        // save must be followed in the expected words.
        Action<GameProgressData> harm = what switch
        {
            "gold" => progress => progress.currentStars -= 1234,
            "diamonds" => progress => progress.levelPoints -= 33,
            "item" => progress => progress.shopItems.Find(item => item.name == "Heart")!.collected -= 2,
            "hero" => progress => progress.heroes.Find(hero => hero.name == "OrcMage")!.isPurchased = false,
            "castle" => progress => progress.castleLevel--,
            "result" => progress => progress.completedLevels[3].easy = 1,
            "quest" => progress => progress.quests.Find(quest => quest.name == "DestroyEnemies")!.currentLevel = -1,
            "stage" => progress => progress.currentWave--,
            "player level" => progress => progress.expInfo.level--,
            "experience" => progress => progress.expInfo.currentExp = 0,
            _ => progress => progress.heroes.RemoveAll(hero => hero.name == "DarkArcher"),
        };
        bool isHarmed = false;
        monkey.LinePlayed += () =>
        {
            // Once, on the map, and after a line that presses nothing, so that nothing could have paid.
            if (!isHarmed && game.Scene == SceneNames.WorldMap && monkey.Script[^1].StartsWith("wait", StringComparison.Ordinal))
            {
                harm(game.Progress);
                isHarmed = true;
            }
        };
        monkey.PlayUntil(600);

        Assert.Equal(Finding.Fault, monkey.Found?.Kind);
        Assert.True(monkey.Found!.What.StartsWith(found, StringComparison.Ordinal), monkey.Found.What);
        // The finding must quote the last line of the script, so the run has to end on the move
        // that it names.
        Assert.Contains(monkey.Script[^1], monkey.Found.What);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Gold_paid_at_its_price_for_nothing_is_found(int seed)
    {
        var game = Monkey.Game(Saved("midgame"), seed);
        var monkey = new Monkey(game, seed);
        // The buy buttons already rewired. Add is false for a button seen before, so each is
        // rewired once, and the button of a shop that is loaded later is caught when it first
        // turns up.
        var planted = new HashSet<Button>();
        monkey.LinePlayed += () =>
        {
            // The shop's buy takes the price shown and hands nothing over.
            if (game.Run.Scenes.Find<ShopInfo>() is { } shop && planted.Add(shop.buyButton))
            {
                shop.buyButton.RemoveAllHandlers();
                // The price is read at the press, not when the handler is added, so it is that of
                // the item selected by then.
                shop.buyButton.AddHandler(() => IAPManager.instance.TrySpendGold(shop.selectedItemPrice));
            }
        };
        monkey.PlayUntil(3600);

        Assert.Equal(Finding.Fault, monkey.Found?.Kind);
        // Only the start and the end are compared, as the amount between them depends on which
        // item the random play buys.
        Assert.True(monkey.Found!.What.StartsWith("gold went down by", StringComparison.Ordinal) && monkey.Found.What.EndsWith("nothing was given for it", StringComparison.Ordinal), monkey.Found.What);
    }

    [Fact]
    public void A_victory_of_the_bots_hand_is_watched_as_any_move()
    {
        var game = Monkey.Game(Saved("midgame"), seed: 3);
        var monkey = new Monkey(game, seed: 3);
        monkey.LinePlayed += () =>
        {
            // A victory that logs an error, as the card comes up.
            if (game.Run.Scenes.Find<UiManager>() is { } ui && ui.victoryMenu.IsShown)
                game.Run.Log.Error("the victory fell over");
        };
        monkey.PlayUntil(3600);

        Assert.Equal(Finding.Fault, monkey.Found?.Kind);
        Assert.Contains("the victory fell over", monkey.Found!.What);

        // The hand was playing the battle when its card came up: its move is the last one of the script that says what it pressed.
        Assert.EndsWith("# the bot's hand", monkey.Script.Last(line => line.Contains('#', StringComparison.Ordinal)));
    }

    [Fact]
    public void A_restart_that_loads_other_than_the_last_save_is_found()
    {
        var files = new Forgetful();
        StartingSaves.Write("midgame", files);
        var game = Monkey.Game(files, seed: 6);
        var monkey = new Monkey(game, seed: 6);
        // Saves still reach the store in this first part. From the next line on they are dropped,
        // so the file falls behind the game.
        monkey.PlayUntil(60);
        files.IsForgetting = true;
        monkey.PlayUntil(3600);

        Assert.Equal(Finding.Fault, monkey.Found?.Kind);
        Assert.True(monkey.Found!.What.Contains("the game loaded", StringComparison.Ordinal), monkey.Found.What);
        // The lost writes show when the file is read again, so the run must end on a restart.
        Assert.StartsWith("restart", monkey.Script[^1]);
    }

    [Fact]
    public void A_screen_where_time_stands_still_and_nothing_can_be_pressed_is_found()
    {
        var game = Monkey.Game(new MemoryFileStore(), seed: 2);
        var monkey = new Monkey(game, seed: 2);
        monkey.PlayUntil(1);
        // ToList copies the roots first, so the loop does not depend on a collection that hiding
        // might change.
        foreach (var root in game.Run.Scenes.Active.Roots.ToList())
            root.Hide();
        // Hiding the roots takes away what could be pressed, and a scale of zero keeps waiting
        // from helping. The outcome is Stuck and not Fault, since nothing has failed.
        game.Run.Time.Scale = 0;
        monkey.PlayUntil(1800);
        Assert.True(monkey.Found?.Kind == Finding.Stuck, monkey.Found?.What);
    }

    static (Monkey Monkey, Playtest Game) Play(int seed, string save, double seconds)
    {
        var game = Monkey.Game(Saved(save), seed);
        var monkey = new Monkey(game, seed);
        monkey.PlayUntil(seconds);
        return (monkey, game);
    }

    /// <summary>
    /// Makes a new store at each call, so that two runs from the same save cannot write into each
    /// other's files.
    /// </summary>
    static MemoryFileStore Saved(string save)
    {
        var files = new MemoryFileStore();
        StartingSaves.Write(save, files);
        return files;
    }

    /// <summary>A data folder that, once told to, keeps the file that it had in place of each new one.</summary>
    sealed class Forgetful : IFileStore
    {
        readonly MemoryFileStore inner = new();

        public bool IsForgetting { get; set; }

        public Stream? OpenRead(string name) => inner.OpenRead(name);

        /// <summary>
        /// Returns as usual while forgetting, so the game gets no sign that the write was dropped.
        /// Reading and setting aside still go to the inner store.
        /// </summary>
        public void Replace(string name, ReadOnlySpan<byte> content)
        {
            if (!IsForgetting)
                inner.Replace(name, content);
        }

        public string? SetAside(string name) => inner.SetAside(name);
    }

    sealed class Faulty : Component
    {
        /// <summary>
        /// The message is what the "fault" case looks for in the finding, so the two must change
        /// together.
        /// </summary>
        protected override void OnStart() => throw new InvalidOperationException("Faulty fell over");
    }
}
