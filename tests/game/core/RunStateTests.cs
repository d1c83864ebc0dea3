/*
 * Exercises PersistentManager, which keeps the running talismans and the counts of deeds while
 * scenes change, and passes deeds on to the quests in the saved progress.
 */
namespace Thornwick.Tests.Core;

public class RunStateTests
{
    readonly CoreApp app = new();

    [Fact]
    public void Running_talismans_add_up_once_each_and_outlive_the_scene()
    {
        // The repeated "Finder" counts once and "Unknown" adds nothing. Finder and Lucky add their
        // shares to 1, giving 2.2, and Formula alone makes the 1.25.
        foreach (string name in new[] { "Finder", "Finder", "Lucky", "Formula", "Unknown" })
            PersistentManager.instance.addTalisman(name);
        app.Load(SceneNames.WorldMap);
        var state = PersistentManager.instance;
        Assert.Equal((1f + 0.3f + 0.9f, 1.25f), (state.getTotalExploringTalismanModifier(), state.getTotalCoinTalismanModifier()));

        state.removeTalisman("Finder");
        state.removeTalisman("Lucky");
        Assert.Equal(1, state.getTotalExploringTalismanModifier());
    }

    [Fact]
    public void Deeds_advance_their_quests_for_good()
    {
        var state = PersistentManager.instance;
        state.CountTowerBuilt();
        state.CountKill(new SceneObject("Fox(Clone)"));
        state.CountKill(new SceneObject("Foxglove(Clone)"));
        // This empties the tracker but not the quests: destroyEnemies then counts the goblin
        // alone, while DestroyEnemies stands at 2.
        state.resetQuestTracker();
        state.CountKill(new SceneObject("Goblin"));
        state.addQuestProgress(QuestNames.CollectStars, 9, isAdditive: false);
        // Without adding, the new value replaces the old even when lower: 7, not 16 or 9.
        state.addQuestProgress(QuestNames.CollectStars, 7, isAdditive: false);

        Assert.Equal(1, state.destroyEnemies);
        Assert.Equal(
            ["BuildTowers 1", "DestroyEnemies 2", "DestroyBosses 1", "CollectStars 7"],
            app.Progress.quests.Where(quest => quest.collected > 0).Select(quest => $"{quest.name} {quest.collected}"));
    }
}
