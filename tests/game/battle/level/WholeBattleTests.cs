/*
 * Plays two battles by pressing, building and casting, and checks the purse, the save and the
 * plots afterwards. The first battle is won while its coins are followed from the purse into the
 * save; the second is lost, continued and then restarted. Wait, Until and UntilResult let the
 * battle run between the presses, so the order of the calls is the order of play.
 */
namespace Thornwick.Tests.Battle;

/// <summary>Battles played from beginning to end by presses alone.</summary>
public class WholeBattleTests
{
    [Fact]
    public void Building_selling_calling_and_casting_win_the_battle_and_every_coin_is_accounted_for()
    {
        using var game = Playtest.InLevel("Level2_", gold: 800, stage: 2, levelsWon: 1);
        game.Press("ResumeBtn");
        game.Build("Plot1", "L1Archer");
        game.Build("Plot1", "L2Archer");
        game.Build("Plot2", "L1Cannon");
        game.Build("Plot3", "L1Purple");
        game.Build("Plot4", "L1Blue");
        game.OpenRingFor("Plot4", "L2Blue");
        game.Press("SellAction");
        // Five purchases come off and the sale gives back 40, half of the last 80, which leaves
        // 350.
        const int Left = 800 - 70 - 110 - 120 - 110 - 80 + 40;
        // Spending lowers the purse alone; the progress still holds the 800 the level was entered
        // with.
        Assert.Equal((Left, 800), (game.Purse, game.Progress.currentStars));

        game.Press("BattleBtn");
        game.Wait(6);
        game.Cast("MeteorStorm", game.Enemies[0].Position);
        game.Until(() => game.Waves.fillAmount is > 0 and < 0.51f);
        game.Press("CallBtn");
        Assert.Equal((2, "+ 11"), (game.Waves.currentWave, game.Text("CallReward")));

        // Bounties go to both, the early call's reward to the purse alone.
        Assert.Equal(Left + 11 - 800, game.Purse - game.Saved.currentStars);

        Assert.True(game.UntilResult());
        Assert.InRange(game.Run.Time.Now, 60, 240);
        var saved = game.Saved;
        Assert.Equal((Left + 11 + game.Ui.rewardStars, 3, "Level2_"), (saved.currentStars, saved.currentWave, saved.completedLevels[^1].name));
        // Selling does not take back a counted build, so four first-level towers count, beside one
        // improvement and one cast.
        Assert.Equal([4, 1, 1], new[] { "BuildTowers", "ImproveTowers", "UseAbilities" }.Select(name => saved.quests.Find(quest => quest.name == name)!.collected));
    }

    [Fact]
    public void A_continue_brings_the_towers_back_and_a_restart_does_not()
    {
        using var game = Playtest.InLevel("Level5_", gold: 600, stage: 60);
        game.Ui.disableAds = true;
        game.Build("Plot1", "L1Archer");
        game.Build("Plot1", "L2Archer");
        game.Build("Plot12", "L1Blue");
        game.Press("BattleBtn");
        Assert.False(game.UntilResult());

        game.Press("ContinueBtn");
        game.Wait(3);
        // L0 is what stands on a plot without a tower.
        Assert.Equal(["L2Archer(Clone)", "L0", "L1Blue(Clone)"], Standing("Plot1", "Plot2", "Plot12"));
        Assert.Equal(100, game.Lives);

        game.Ui.disableAds = true;
        game.Press("BattleBtn");
        game.Press("Pause");
        game.Press("RestartBtn");
        game.Wait(1);
        Assert.Equal(["L0"], Standing("Plot1"));
        Assert.Equal(game.Saved.currentStars, game.Purse);

        // Assert.Single also fails a plot where an old tower was left beside the new one.
        IEnumerable<string> Standing(params string[] plots) => plots.Select(plot => Assert.Single(game.Get(plot).Children).Name);
    }
}
