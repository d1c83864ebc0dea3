/*
 * Checks how quests count, pay out and are saved, from the battle that feeds them to the claim on
 * the map. Tests set a quest's level and count in the save before the game starts, then open the
 * quest list and compare its labels with the saved record. The count is kept after a claim, and
 * only the goal and the reward move on. Odd saved values, such as a count at the top or a level
 * below zero, are covered too.
 */
using Thornwick.Tests.Map;

namespace Thornwick.Tests.Progression;

public class QuestTests
{
    [Fact]
    public void A_tower_built_in_battle_brings_its_quest_to_the_map_to_be_claimed()
    {
        // The first goal is 8 towers, so a count of 7 leaves just the one built here.
        using var game = Playtest.InLevel("Level4_", gold: 500, prepare: progress => Quest(progress, QuestNames.BuildTowers).collected = 7);
        game.Build("Plot1", "L1Archer");
        game.WinAndGoBack();
        game.CloseGreetings();

        game.Open("QuestsBtn");
        Assert.True(game.CanPress("BuildTowers/ClaimBtn") && game.IsShown("QuestsBtn/Reminder"));
        // The gold is read after the battle and right before the claim, so the winnings do not
        // blur the reward of 60.
        int gold = game.Saved.currentStars;
        game.Press("BuildTowers/ClaimBtn");
        // The eight towers stay counted after the claim and show as 8/80 towards the next goal,
        // which is why the button can no longer be pressed.
        Assert.Equal((gold + 60, "8/80", "x70"), (game.Saved.currentStars, game.Text("BuildTowers/Progress"), game.Text("BuildTowers/Reward")));
        Assert.Equal((1, 8), (Quest(game.Saved, QuestNames.BuildTowers).currentLevel, Quest(game.Saved, QuestNames.BuildTowers).collected));
        Assert.False(game.CanPress("BuildTowers/ClaimBtn"));
    }

    [Fact]
    public void A_quest_count_saved_at_the_most_stays_there_as_a_battle_adds_to_it()
    {
        // One more on top of int.MaxValue would wrap round to a negative count and lose the
        // quest's progress.
        using var game = Playtest.InLevel("Level4_", gold: 500, prepare: progress => Quest(progress, QuestNames.BuildTowers).collected = int.MaxValue);
        game.Build("Plot1", "L1Archer");
        game.WinAndGoBack();
        Assert.Equal(int.MaxValue, Quest(game.Saved, QuestNames.BuildTowers).collected);
    }

    [Fact]
    public void The_gold_on_the_map_is_a_quest_whose_reward_counts_towards_its_next_level()
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 2500);
        game.Open("QuestsBtn");
        // The label stops at the goal: 2500 gold shows as 2000/2000.
        Assert.Equal(("2000/2000", "0/5"), (game.Text("CollectCurrency/Progress"), game.Text("CompleteUpgrades/Progress")));

        game.Press("CollectCurrency/ClaimBtn");
        // The reward of 65 makes 2500 into 2565, and the quest shows that same number towards its
        // next goal of 5000.
        Assert.Equal((2565, "2565", "2565/5000", "x70"), (game.Saved.currentStars, game.Text("StarCounter"), game.Text("CollectCurrency/Progress"), game.Text("CollectCurrency/Reward")));
        Assert.Equal(1, Quest(game.Saved, QuestNames.CollectCurrency).currentLevel);
        Assert.False(game.CanPress("CollectCurrency/ClaimBtn"));
    }

    [Fact]
    public void The_sixth_claim_finishes_a_quest_for_good()
    {
        using var game = Playtest.OnMap(progress =>
        {
            // Levels count claims from zero, so level 5 is the last one open. The count of 140 is
            // above the goal of 100 and the label must cut it off there.
            var quest = Quest(progress, QuestNames.DestroyBosses);
            (quest.currentLevel, quest.collected) = (5, 140);
        });
        game.Open("QuestsBtn");
        Assert.Equal(("100/100", "x100"), (game.Text("DestroyBosses/Progress"), game.Text("DestroyBosses/Reward")));

        game.Press("DestroyBosses/ClaimBtn");
        var saved = Quest(game.Saved, QuestNames.DestroyBosses);
        Assert.Equal((6, true), (saved.currentLevel, saved.isCompleted));
        Assert.Equal((false, true), (game.IsShown("DestroyBosses/ClaimBtn"), game.IsShown("DestroyBosses/Done")));
    }

    [Fact]
    public void A_saved_quest_level_below_the_first_counts_as_the_first_and_is_named_once()
    {
        using var game = Playtest.OnMap(progress => (Quest(progress, QuestNames.BuildTowers).currentLevel, Quest(progress, QuestNames.BuildTowers).collected) = (-3, 7));
        game.Open("QuestsBtn");
        // Level -3 is saved back as 0 while the count of 7 is kept, so the first goal of 8
        // applies.
        Assert.Equal(("7/8", 0), (game.Text("BuildTowers/Progress"), Quest(game.Saved, QuestNames.BuildTowers).currentLevel));

        game.Back();
        // The map is entered a second time to show that the log does not name the bad level again.
        game.EnterMap();
        Assert.Single(game.Log, line => line.StartsWith("The saved level -3 of the quest BuildTowers", StringComparison.Ordinal));
    }

    /// <summary>
    /// Fails if the save holds no record of that name or more than one, so each use also checks
    /// that the record is unique.
    /// </summary>
    static QuestInfo Quest(GameProgressData progress, string kind) => progress.quests.Single(quest => quest.name == kind);
}
