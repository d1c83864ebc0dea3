/*
 * Checks the tools around the game: script lines and state reports, the recorded player's route,
 * how a Playtest reports faults and errors, and the check of templates for gaps. The tests share
 * no state, as each builds the games, routes or findings it needs. Faulty and Wired are components
 * made to fail or to be left incomplete, so that there is something to find.
 */
using Thornwick.Scenes;
using Thornwick.Workbench;

namespace Thornwick.Tests.Workbench;

public sealed class WorkbenchTests
{
    [Fact]
    public void The_same_seed_and_script_give_the_same_state()
    {
        // Holds a remark after a # and an empty line among the moves, which ScriptLine.Play must
        // accept.
        string[] script = ["wait 1.5  # the doors open", "press SoundOnBtn", "", "clock 05-03-2026/08:00:00", "press StartBtn", "until scene WorldMap", "wait 3"];
        string first = Play();

        // Shows that the script took effect, since two reports of an untouched game would be equal
        // as well.
        Assert.Contains("\"scene\":\"WorldMap\"", first);
        Assert.Contains("\"isSoundOn\":false", first);
        Assert.Equal(first, Play());

        string Play()
        {
            var game = new Playtest(seed: 7);
            Array.ForEach(script, line => ScriptLine.Play(line, game));
            return StateReport.Of(game);
        }
    }

    [Fact]
    public void The_route_that_the_memory_is_measured_over_reaches_a_battle_whatever_the_dice()
    {
        var presses = PlayerRoute.Find(seed: 1).Presses;

        // Start, the banner, Play, three presses for each of four towers, and Battle.
        Assert.Equal(16, presses.Count);
        Assert.All(presses, press => Assert.True(Screen.Box.Contains(press.Point)));
        foreach (int seed in (int[])[2, 3])
            Assert.Equal(presses, PlayerRoute.Find(seed).Presses);
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "4 towers built and 0 monsters killed")]
    public void The_save_that_the_battle_press_makes_tells_whether_the_route_reached_the_battle(bool pressesBattle, string? notInBattle)
    {
        var route = PlayerRoute.Find(seed: 1);
        var files = MemoryFileStore.Holding(PlayerRoute.Save());
        // Another seed than the route was found with, so its points must hold under other dice.
        using var game = new Playtest(files, seed: 5);
        // Without the battle only the last press is dropped, so the four towers stand but no
        // monster comes to be killed. NotInBattle then gives those counts, and null when the
        // battle was reached.
        foreach (var (point, seconds) in pressesBattle ? route.Presses : route.Presses[..^1])
        {
            game.Point(point);
            game.Wait(seconds);
        }

        game.Wait(PlayerMemory.BattleSeconds);
        game.Point(route.Saving);
        game.Wait(1);
        using var saved = files.OpenRead(DataManager.gameProgressFile)!;
        Assert.Equal(notInBattle, PlayerRoute.NotInBattle(SaveReader.Read<GameProgressData>(saved)));
    }

    /// <summary>
    /// UsageException is for a line that cannot be understood: an unknown word, a negative wait,
    /// NaN, or the 31st of February. PlaytestException is for a well-formed line that the game
    /// cannot carry out: SoundOffBtn is not shown while the sound is on, and "tartBtn" is only the
    /// tail of StartBtn, which must not count as a match.
    /// </summary>
    [Theory]
    [InlineData("jump", typeof(UsageException))]
    [InlineData("wait -1", typeof(UsageException))]
    [InlineData("point 3 NaN", typeof(UsageException))]
    [InlineData("clock 31-02-2026/10:00:00", typeof(UsageException))]
    [InlineData("press SoundOffBtn", typeof(PlaytestException))]
    [InlineData("press tartBtn", typeof(PlaytestException))]
    public void A_bad_line_is_told_from_a_failing_one(string line, Type outcome) =>
        Assert.Throws(outcome, () => ScriptLine.Play(line, new Playtest()));

    [Fact]
    public void A_fault_fails_a_play_at_once_and_an_error_that_nobody_took_fails_it_at_the_end()
    {
        var game = new Playtest();
        new SceneObject("Faulty").With(new Faulty()).Instantiate();
        Assert.Contains("Faulty", Assert.Throws<PlaytestException>(game.Frame).Message);

        game.Run.Log.Error("taken");
        Assert.Equal(["taken"], game.TakeErrors());
        // Must not throw, because TakeErrors has handed over the only error. The one logged next
        // is taken by nobody, so the second Dispose throws.
        game.Dispose();

        game.Run.Log.Error("left");
        Assert.Contains("left", Assert.Throws<PlaytestException>(game.Dispose).Message);
    }

    [Fact]
    public void The_check_finds_each_kind_of_gap_in_a_hidden_part_of_a_template()
    {
        var findings = new Findings();
        findings.InTemplates("test", () =>
        [
            Kit.Group(
                "Broken",
                Kit.Group("Outer", new Wired { spare = Kit.Group("Inner", new Wired { needed = Kit.Group("Set") }) }),
                Kit.Image("Picture", "icons/nothing", 10, 10),
                Kit.Label("Fits", "Short", 20, 100),
                Kit.Label("Spills", "Far too long for a label of this width", 20, 100),
                Kit.Group("Word", new Translator { TextId = "no_such_key" })).Hidden(),
        ]);

        string found = string.Join('\n', findings.Lines);
        // Inner hangs on Outer's spare field, so finding its empty Row slot shows that the check
        // follows fields into further objects.
        Assert.All(["Outer: Wired.needed is not set", "Inner: Wired.Row[0] is not set", "icons/nothing", "Broken/Spills", "no_such_key"], gap => Assert.Contains(gap, found));
        Assert.All(["Fits", "Inner: Wired.needed", "spare"], sound => Assert.DoesNotContain(sound, found));
    }

    sealed class Faulty : Component
    {
        protected override void OnStart() => throw new InvalidOperationException("Faulty fell over");
    }

    sealed class Wired : Component
    {
        /// <summary>
        /// Declared as never null but left null until set, which is the gap to report; spare may be
        /// null, so leaving it out is no finding.
        /// </summary>
        public SceneObject needed = null!;
        public SceneObject? spare;

        /// <summary>
        /// The array itself is set but its one slot is null, so the check has to look inside it.
        /// </summary>
        public Label[] Row { get; init; } = new Label[1];
    }
}
