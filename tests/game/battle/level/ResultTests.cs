/*
 * Plays battles to their end, by victory, defeat, continue or leaving, and checks what the save,
 * the purse and the screen hold afterwards. The short cuts of BattleMoves bring the end about: Win
 * and HoldUntil slay whatever appears, while Lose leaves one life and has it taken. The purse is
 * the gold of the running battle and Saved is what was written, so the tests compare the two
 * before and after UntilReloaded. Stars and the list of results are also checked directly through
 * LevelResults.
 */
using Thornwick.Scenes;

namespace Thornwick.Tests.Battle;

public class ResultTests
{
    [Fact]
    public void A_victory_saves_the_purse_the_stage_and_the_stars_and_the_level_comes_back()
    {
        using var game = Playtest.InLevel("Level5_", gold: 30, stage: 7);
        game.Press("BattleBtn");
        // 89 is one life short of the 90 in a hundred that three stars take, so two are expected
        // below.
        game.Ui.SetDefeatAttempts(89);
        game.Ui.AddGold(-25);
        game.Win();

        var (saved, purse) = (game.Saved, game.Purse);
        Assert.Equal((8, purse, "Level5_easy"), (saved.currentWave, saved.currentStars, saved.lastCompletedLevel));
        Assert.Equal(("Level5_", 2), (saved.completedLevels[4].name, saved.completedLevels[4].easy));
        Assert.Equal(2, game.FindAll("Socket/Star").Count());
        // 30 gold less the 25 spent left 5 before the fight, so all but 5 of the purse is bounty.
        Assert.Equal(($"{purse - 5}", true), (game.Text("Bounty"), game.CanPress("DoubleRewardBtn")));

        game.UntilReloaded();
        Assert.Equal(("Level5_", "8", purse, 100), (game.Scene, game.Text("WaveSign/Stage"), game.Purse, game.Lives));
        Assert.True(game.CanPress("BattleBtn"));
    }

    [Fact]
    public void A_victory_without_a_kill_offers_nothing_to_double()
    {
        using var game = Playtest.InLevel("Level5_");
        game.Press("BattleBtn");
        // Jumps to the menu without a fight, so the bounty is 0 and there is nothing to double.
        game.Ui.GoToVictoryMenu();
        game.UntilResult();
        Assert.Equal(("0", false), (game.Text("Bounty"), game.CanPress("DoubleRewardBtn")));
    }

    [Fact]
    public void A_replay_pays_but_neither_advances_nor_rates()
    {
        using var game = Playtest.InLevel("Level5_", stage: 7);
        game.Press("ReplayBtn");
        // A replay fights the stage before the current one: 7 in the save, 6 on the sign.
        Assert.Equal("6", game.Text("WaveSign/Stage"));
        game.Win();
        var saved = game.Saved;
        Assert.Equal((7, 4, "Level5_easy"), (saved.currentWave, saved.completedLevels.Count, saved.lastCompletedLevel));
        // The second half is needed because a purse and a save that are both 0 would be equal too.
        Assert.Equal((game.Purse, true), (saved.currentStars, saved.currentStars > 0));
        Assert.Equal((true, false), (game.IsShown("Spoils"), game.CanPress("Pause")));
    }

    /// <summary>
    /// The easy cases sit on the borders: 90 is the least for three stars, 50 the least for two,
    /// and 49 falls to one. On hard, even full lives give one.
    /// </summary>
    [Theory]
    [InlineData("easy", 90, 3)]
    [InlineData("easy", 50, 2)]
    [InlineData("easy", 49, 1)]
    [InlineData("hard", 100, 1)]
    public void Stars_follow_the_lives_that_are_left(string difficulty, int lives, int stars) =>
        Assert.Equal(stars, LevelResults.Stars(difficulty, lives, 100));

    [Fact]
    public void Results_keep_the_order_of_the_banners_and_never_get_worse()
    {
        // Level10_ is there for the order: sorted as text it would come before Level2_ and
        // Level9_, but the banners go by number.
        List<LevelInfo> results = [new("Level2_", easy: 3), new("Level10_", easy: 1)];
        // One star after three must leave the three. The medium result then joins the same entry
        // without touching the easy one.
        LevelResults.Record(results, "Level2_", "easy", 1);
        LevelResults.Record(results, "Level2_", "medium", 1);
        LevelResults.Record(results, "Level9_", "easy", 2);
        Assert.Equal([("Level2_", 3, 1), ("Level9_", 2, 0), ("Level10_", 1, 0)], results.Select(result => (result.name, result.easy, result.medium)));
    }

    [Fact]
    public void Enemies_batter_the_gate_down_and_the_defeat_saves_only_their_bounties()
    {
        using var game = Playtest.InLevel("Level5_", gold: 500, stage: 40);
        game.Ui.AddGold(-450);
        game.Press("BattleBtn");
        // Nobody is slain here, so the enemies reach the gate by themselves. UntilResult gives
        // false for a defeat.
        Assert.False(game.UntilResult());

        Assert.Equal((0, true), (game.Lives, game.Heard.Contains("battle/castle-hit")));
        int earned = game.Purse - 50;
        game.UntilReloaded();
        // The 450 spent come back and the bounties stay: a purse of 80 at the defeat means 30
        // earned and 530 after the reload. The stage does not move.
        Assert.Equal((40, 500 + earned), (game.Progress.currentWave, game.Purse));
    }

    [Fact]
    public void The_last_enemy_taking_the_last_life_is_a_defeat_and_nothing_else()
    {
        using var game = Playtest.InLevel("Level1_");
        game.Press("BattleBtn");
        game.HoldUntil(() => game.Waves.currentWave == game.Waves.wavesTimeouts.Count);
        // The slaying has stopped, so the enemies of the last wave can come out and live.
        game.Wait(8);

        game.Ui.SetDefeatAttempts(1);
        // All that are left reach the castle together, so the wave is used up just as the last
        // life goes. Victory and defeat would both apply, and defeat must win.
        game.Enemies.ForEach(enemy => enemy.Position = game.Get("CapturePoint").Position);
        Assert.False(game.UntilResult());
        game.UntilReloaded();
        Assert.Equal(1, game.Progress.currentWave);
    }

    [Fact]
    public void A_continue_costs_its_price_for_good_and_fights_the_lost_wave_again()
    {
        using var game = Playtest.InLevel("Level1_", gold: 300);
        game.Press("BattleBtn");
        game.HoldUntil(() => game.Waves.currentWave == 3);
        game.Lose();
        int left = game.Purse - Campaign.ContinuePrice;
        game.Press("ContinueBtn");
        game.Wait(1);
        // The price is in the save at once, not only in the purse. The sign shows 2, one before
        // the lost wave, so that the next start brings wave 3 again.
        Assert.Equal((left, left, "2"), (game.Purse, game.Saved.currentStars, game.Text("WaveSign/Wave")));

        game.Press("BattleBtn");
        // Starting the lost wave again must pay nothing.
        Assert.Equal((3, left), (game.Waves.currentWave, game.Purse));
        game.Win();
        Assert.Equal(left + game.Ui.rewardStars, game.Saved.currentStars);
    }

    [Fact]
    public void A_continue_that_cannot_be_paid_cannot_be_pressed()
    {
        using var game = Playtest.InLevel("Level1_", gold: 300);
        game.Press("BattleBtn");
        // One gold short of the price. Lose kills nobody, so no bounty can make up the difference.
        game.Ui.SetGold(Campaign.ContinuePrice - 1);
        game.Lose();
        Assert.Equal((true, false), (game.IsShown("ContinueBtn"), game.CanPress("ContinueBtn")));
    }

    [Fact]
    public void Leaving_before_the_battle_undoes_the_building_and_keeps_the_saved_gold()
    {
        using var game = Playtest.InLevel("Level4_", gold: 300);
        game.Ui.disableAds = true;
        game.Build("Plot1", "L1Archer");
        // Building takes 70 from the purse only. The save keeps 300, which is what leaving falls
        // back on.
        Assert.Equal((230, 300), (game.Purse, game.Saved.currentStars));

        game.Press("BackBtn");
        game.UntilScene("WorldMap");
        Assert.Equal((300, "300"), (game.Saved.currentStars, game.Run.Scenes.FindTagged(Tags.StarCounter)!.Get<Label>().Text));
        game.Enter("Level4_");
        game.Wait(1);
        Assert.Equal((300, true), (game.Purse, game.TowerOn("Plot1").IsEmpty));
    }

    [Theory]
    [InlineData("RestartBtn")]
    [InlineData("BackBtn")]
    public void Giving_up_forgets_the_continue_and_what_was_spent(string button)
    {
        using var game = Playtest.InLevel("Level1_", gold: 300);
        game.Press("BattleBtn");
        game.HoldUntil(() => game.Waves.currentWave == 2);
        game.Ui.AddGold(-50);
        game.Lose();
        game.Press("ContinueBtn");
        game.Wait(1);

        game.Ui.disableAds = true;
        game.Ui.GoToPauseMenu();
        // The whole path picks the button inside the pause menu.
        game.Press($"PauseMenu/Window/Choices/{button}");
        if (button == "BackBtn")
        {
            game.UntilScene("WorldMap");
            // Another level than the one continued, so a continue that was not forgotten would
            // show up here.
            game.Enter("Level2_");
        }

        game.Wait(1);
        // Wave 0 means a fresh battle, where a continue would start further on. The purse must
        // match the save, without the 50 spent.
        Assert.Equal((game.Saved.currentStars, "0"), (game.Purse, game.Text("WaveSign/Wave")));
        game.Press("BattleBtn");
        game.HoldUntil(() => game.Waves.currentWave == 2);
    }
}
