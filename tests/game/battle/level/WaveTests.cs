/*
 * Checks when waves come, what they are made of and how they grow with the stage. The timing tests
 * start a battle and use HoldUntil, which slays the enemies so that the castle outlives the wait.
 * The tests of the make-up read the waves of the spawn points, without waiting for anyone to walk
 * out. The wave counter stands at 0 before the battle and at 1 once the first wave is released,
 * while the lists of waves and timeouts count from 0.
 */
using Thornwick.Scenes;

namespace Thornwick.Tests.Battle;

public class WaveTests
{
    [Fact]
    public void Nothing_comes_before_the_battle_and_then_waves_come_one_and_a_half_timeouts_apart()
    {
        using var game = Playtest.InLevel("Level1_");
        game.Wait(30);
        Assert.Empty(game.Enemies);

        game.Press("BattleBtn");
        // Stops before the count, since no wave follows the last one.
        for (int wave = 1; wave < game.Waves.wavesTimeouts.Count; wave++)
        {
            double before = game.Run.Time.Now;
            game.HoldUntil(() => game.Waves.currentWave > wave);
            // wavesTimeouts[wave] belongs to the coming wave, as the list counts from 0. A timeout
            // of 10 makes a gap of 15 seconds, give or take a tenth.
            Assert.Equal(1.5 * game.Waves.wavesTimeouts[wave], game.Run.Time.Now - before, tolerance: 0.1);
            Assert.Equal($"{wave + 1}", game.Text("WaveSign/Wave"));
        }
    }

    [Fact]
    public void The_wave_sign_flashes_for_a_moment_as_each_wave_begins()
    {
        using var game = Playtest.InLevel("Level1_");
        game.Press("BattleBtn");
        for (int wave = 1; wave <= 3; wave++)
        {
            game.HoldUntil(() => game.Waves.currentWave > wave);
            Assert.True(game.IsShown("WaveSign/Flash"), $"flash at wave {wave + 1}");
            // The flash must last past a tenth of a second and be gone by a quarter.
            game.Wait(0.1f);
            Assert.True(game.IsShown("WaveSign/Flash"));
            game.Wait(0.15f);
            Assert.False(game.IsShown("WaveSign/Flash"));
        }
    }

    [Fact]
    public void A_battle_started_before_the_call_window_opens_waits_for_a_call_on_a_skull()
    {
        using var game = Playtest.WithSave(progress => progress.completedLevels.Add(new LevelInfo("Level1_", easy: 1)));
        game.Enter("Level1_");
        // Waits only until the interface exists, no longer, because the timer must not have been
        // released yet. The next line makes sure of that.
        game.Until(() => game.Find("UiManager") != null);
        Assert.False(game.Waves.releaseTimer);

        game.Ui.Battle();
        game.Wait(20);
        // After 20 seconds the battle counts as started and the timer is released, yet no wave has
        // come: it takes a call.
        Assert.Equal((0, true, true), (game.Waves.currentWave, game.Ui.isBattleStarted, game.Waves.releaseTimer));
        Assert.Empty(game.Enemies);

        int purse = game.Purse;
        game.Press("CallBtn");
        // The call brings the first wave but pays nothing, unlike an early call for a later wave.
        Assert.Equal((1, purse), (game.Waves.currentWave, game.Purse));
        game.Wait(2);
        Assert.NotEmpty(game.Enemies);
    }

    [Fact]
    public void The_skull_starts_the_battle_and_an_early_call_pays_once_for_the_time_left()
    {
        using var game = Playtest.InLevel("Level1_", stage: 3);
        game.Press("CallBtn");
        Assert.Equal((1, 0, false), (game.Waves.currentWave, game.Purse, game.IsShown("BattleBtn")));
        Assert.True(PersistentManager.instance.nextLevelGold > 0, "the fight was generated");

        game.Wait(1);
        Assert.False(game.IsShown("CallBtn"));
        // The reward depends on the time left, so the second call waits for a known point of the
        // timer.
        game.Until(() => game.Waves.fillAmount < 0.61f);

        // While a spell is aimed, time stands still and the timer cannot take the first call up.
        game.Run.Time.Scale = 0;
        int before = game.Purse;
        game.Press("CallBtn");
        game.Press("CallBtn");
        // Two presses must count as one: wave 2 and not 3, and 13 gold paid a single time.
        Assert.Equal((2, 13, "+ 13"), (game.Waves.currentWave, game.Purse - before, game.Text("CallReward")));
        AnimalTests.AssertDrawnWithItsCoin(game.Get("CallReward/Note"));
    }

    /// <summary>
    /// The boss depends on both stage and button: stage 10 has one in battle but not in replay, and
    /// stages 2 and 44 have none.
    /// </summary>
    [Theory]
    [InlineData(2, "BattleBtn", false)]
    [InlineData(10, "BattleBtn", true)]
    [InlineData(10, "ReplayBtn", false)]
    [InlineData(44, "BattleBtn", false)]
    public void The_first_wave_is_drawn_to_the_budget_and_shared_among_the_roads(int stage, string button, bool hasBoss)
    {
        using var game = Playtest.InLevel("Level10_", stage: stage);
        game.Press(button);

        // Only the first wave of each road is read, translated from enemy names to their Monster
        // entries.
        var lanes = game.SpawnPoints.ConvertAll(point => point.waves[0].enemies.ConvertAll(enemy => Monster.Named(enemy!.Name)));
        Assert.Equal(hasBoss, lanes[1][^1].IsBoss);
        // The boss comes on top of the budget and of the even sharing, so it is taken out before
        // either is measured.
        lanes[1].RemoveAll(monster => monster.IsBoss);
        // The enemies are dealt out in turn, with any left over going to the earlier roads: ten
        // make 4, 3 and 3.
        Assert.InRange(lanes[0].Count - lanes[2].Count, 0, 1);
        Assert.InRange(lanes[1].Count, lanes[2].Count, lanes[0].Count);

        // Each enemy gains two hitpoints a stage, so at stage 10 one with 50 counts as 70 against
        // the budget.
        var hitpoints = lanes.SelectMany(lane => lane).Select(monster => monster.Hitpoints + (2 * stage)).ToList();
        int budget = Balance.Numbers.WaveHP[stage];
        // A battle's sum must pass the budget, but by no more than the last enemy listed: a budget
        // of 100 and a last enemy of 30 allow 101 to 130. A replay has to stay below the budget.
        if (button == "ReplayBtn")
            Assert.InRange(hitpoints.Sum(), 0.65 * budget, 0.97 * budget);
        else
            Assert.InRange(hitpoints.Sum(), budget + 1, budget + hitpoints[^1]);
    }

    [Fact]
    public void A_pool_too_strong_for_the_budget_still_sends_ten()
    {
        using var game = Playtest.InLevel("Level1_", stage: 2);
        // Replaced before the press, because the first wave is drawn from this pool when the
        // battle starts.
        game.Get<WavesManager>().enemies = [Monsters.Template("LavaDevil")];
        game.Press("BattleBtn");
        Assert.Equal([4, 3, 3], game.SpawnPoints.Select(point => point.waves[0].enemies.Count));
    }

    [Fact]
    public void Enemies_grow_with_the_stage_and_their_templates_do_not()
    {
        using var game = Playtest.InLevel("Level1_", stage: 12);
        game.Press("BattleBtn");
        game.Until(() => game.Enemies.Count > 0);

        var enemy = game.Enemies[0];
        var monster = Monster.Named(enemy.Name.WithoutClone());
        var (health, price) = (enemy.Get<DamageTaker>(), enemy.Get<Price>());
        // Twice stage 12 is 24. The experience is a fifth of this grown number, rounded down: 124
        // would give 24.
        int hitpoints = monster.Hitpoints + 24;
        Assert.Equal(
            (hitpoints, hitpoints, hitpoints / 5, monster.Bounty + 4, monster.CastleDamage + 4),
            (health.hitpoints, health.currentHitpoints, price.exp, price.price, health.damage));
        // Growth must stay with the copy. If the template grew too, later enemies would start from
        // the raised value.
        Assert.Equal(monster.Hitpoints, Monsters.Template(monster).Get<DamageTaker>().hitpoints);
    }

    [Fact]
    public void A_stage_that_a_save_holds_at_the_most_starts_its_battle_with_the_toughest_enemies_not_wrapped_round()
    {
        // Doubling this stage overflows an int. A wrapped result could be negative, so the values
        // have to stop at int.MaxValue.
        using var game = Playtest.InLevel("Level1_", stage: int.MaxValue);
        game.Press("BattleBtn");
        game.Until(() => game.Enemies.Count > 0);

        var health = game.Enemies[0].Get<DamageTaker>();
        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (health.hitpoints, health.currentHitpoints, PersistentManager.instance.nextLevelGold));
    }

    [Theory]
    [InlineData("Level5_", 0, 0)]
    [InlineData("Level6_", 3, 13)]
    public void From_level_six_on_a_boss_leads_a_late_wave_about_every_other_time(string level, int fewest, int most)
    {
        using var game = Playtest.InLevel(level);
        int bosses = 0;
        // Entering again draws the waves anew, and sixteen draws make the chance visible. About
        // half would be 8, and 3 to 13 leaves room for luck.
        for (int visit = 0; visit < 16; visit++)
        {
            game.Enter(level);
            // Only the fifth wave and later are counted. The pattern passes over empty waves and
            // empty first places, and looks for the boss in front, not at the end as in the
            // stage's boss wave.
            bosses += game.SpawnPoints.SelectMany(point => point.waves.Skip(4))
                .Count(wave => wave.enemies is [{ } first, ..] && Monster.Named(first.Name).IsBoss);
        }

        Assert.InRange(bosses, fewest, most);
    }

    [Theory]
    [InlineData("easy", 6, 0)]
    [InlineData("medium", 7, 2)]
    [InlineData("hard", 8, 4)]
    public void Harder_difficulties_have_more_waves_and_fewer_build_spots(string difficulty, int waves, int missing)
    {
        using var game = Playtest.InLevel("Level5_", prepare: progress => progress.selectedDifficulty = difficulty);
        // The spots are taken from the end: if the field had 8, medium would keep Plot6 and lack
        // Plot7. On easy, the number after the last is no spot at all.
        int last = Campaign.FieldOf(5).Plots.Count - missing;
        Assert.Equal(($"{waves}", true, false), (game.Text("WaveSign/Waves"), game.IsShown($"Plot{last}"), game.IsShown($"Plot{last + 1}")));
    }
}
