/*
 * Photographs the upgrade, quest, training and bestiary panels from a save with twelve levels won.
 * Panel enters the map and opens each path in turn, so the order of the names is the order of the
 * presses, and a repeated name is pressed again.
 */
namespace Thornwick.Workbench;

/// <summary>The upgrade tree, the quests, the training screen and the bestiary, halfway through a campaign.</summary>
sealed class ProgressionChapter : IChapter
{
    public void Shoot(Gallery gallery)
    {
        const string Buy = "BuyCardBtn", Next = "NextPageBtn";

        // A purchase applies to the upgrade selected at that moment, so each named upgrade comes
        // before its own Buy.
        Panel("upgrades", "UpgradesBtn", Buy, Buy, Buy, Buy, Buy, "bomb_1", Buy, Buy, "bomb_2", Buy, "meteor_1", Buy, "magic_1", Buy, "magic_2", Buy, Buy);
        Panel("upgrades-closed", "UpgradesBtn", "strike_5");
        Panel("quests", "QuestsBtn");
        Panel("training", "HeroesBtn", "Stats/physical", "TrainBtn", "TrainBtn");
        Panel("training-for-sale", "HeroesBtn", "ShamanBtn");
        Panel("bestiary", "BestiaryBtn");
        Panel("bestiary-bosses", "BestiaryBtn", Next, "Red Dragon", "ExplainBtn");
        Panel("bestiary-locked", "BestiaryBtn", Next, Next, Next);
        Panel("bestiary-towers", "BestiaryBtn", Next, Next, Next, Next, Next, Next, "SlowL5Blue");

        void Panel(string name, params string[] presses) => gallery.Shot(
            $"progression-{name}",
            game =>
            {
                game.EnterMap();
                Array.ForEach(presses, game.Open);
                game.Wait(0.6);
            },
            Playtest.WonLevels(12) + Veteran);
    }

    static void Veteran(GameProgressData progress)
    {
        (progress.currentStars, progress.tutorialStep) = (12480, 4);
        // The save must already hold three quests: the first and third are replaced, one finished
        // and one under way, while the second only has its count changed.
        progress.quests[0] = new QuestInfo(QuestNames.BuildTowers, currentLevel: 6, collected: 2000, isCompleted: true);
        progress.quests[1].collected = 12;
        progress.quests[2] = new QuestInfo(QuestNames.DestroyEnemies, currentLevel: 5, collected: 41250);
    }
}
