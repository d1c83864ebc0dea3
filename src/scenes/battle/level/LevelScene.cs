/*
 * Defines one scene per campaign level, holding what the difficulties share and one hidden set for
 * each difficulty. Build works out how many build spots are common, then DifficultySet adds that
 * difficulty's roads, rules and remaining spots. LevelDifficulty receives the three sets by
 * position, so the order of Difficulties.All has to be easy, medium, hard.
 */
using Thornwick.Scenes.Fields;

namespace Thornwick.Scenes;

/// <summary>A level: its field, the castle, and the roads and rules of each difficulty. <see cref="LevelInterface"/> is loaded on top.</summary>
static class LevelScene
{
    public static IEnumerable<SceneDefinition> All => Campaign.Levels.Select(level => new SceneDefinition(SceneNames.OfLevel(level), () => Build(level)));

    static IEnumerable<SceneObject> Build(int level)
    {
        var field = Campaign.FieldOf(level);
        // Hard serves as the measure of what is common: with 10 plots and 3 left out on hard, the
        // first 7 stand outside the sets. No difficulty may leave out more than hard does, or it
        // would still show the common ones.
        int plotsOnHard = field.Plots.Count - Campaign.PlanOf(level, Difficulties.Hard).PlotsLeftOut;
        // The array matters: LevelDifficulty and the group must hold the same objects, and a lazy
        // sequence would build new sets each time it was read.
        var sets = Difficulties.All.Select(difficulty => DifficultySet(level, difficulty, plotsOnHard)).ToArray();
        return
        [
            Services.OfScene(),
            .. LevelView.Build(level),
            Roads.Cover(field),
            Animals.Build(field),
            Gate.Build(),
            Towers.Upgrades(),
            Kit.Group("HeroPlace").Tagged(Tags.Hero).At(Kit.FieldPoint(field.Hero)),
            Plots(field, ..plotsOnHard),
            Kit.Group("Difficulty", new LevelDifficulty { easy = sets[0], medium = sets[1], hard = sets[2] }).With(sets),
            .. level == FirstLesson.Level ? [FirstLesson.Build()] : Array.Empty<SceneObject>(),
        ];
    }

    /// <param name="commonPlots">The first build spots, which every difficulty has, stand outside the sets.</param>
    static SceneObject DifficultySet(int level, string difficulty, int commonPlots)
    {
        var field = Campaign.FieldOf(level);
        var plan = Campaign.PlanOf(level, difficulty);
        // Built before the rules, which collect their spawn points from these roads.
        var roads = Roads.Build(field, plan);
        // With 10 plots and 7 common, a plan that leaves out 1 adds plots 8 and 9, while hard,
        // leaving out 3, gets the empty range 7..^3.
        return Kit.Group(difficulty, Rules(plan, roads), roads, Plots(field, commonPlots..^plan.PlotsLeftOut)).Hidden();
    }

    static SceneObject Rules(BattlePlan plan, SceneObject roads) => Kit.Group(
        "LevelManager",
        new WavesInfo { wavesTimeouts = [.. plan.Waves.Select(wave => wave.Timeout)] },
        new LevelManager
        {
            allowedEnemies = [.. plan.Pool.Select(Monsters.Template)],
            allowedTowers = Towers.UpTo(plan.TowerLevel, except: plan.BarredFamily),
            allowedSpells = Spells.Icons,
        },
        new WavesManager
        {
            enemies = [.. plan.Pool.Select(Monsters.Template)],
            bosses = [.. plan.Bosses.Select(Monsters.Template)],
            spawnPoints = [.. roads.GetAllInChildren<SpawnPoint>()],
        },
        new BossSpawner { bosses = [.. plan.Bosses.Select(Monsters.Template)] });

    /// <summary>
    /// Numbered before the range is taken, so a plot keeps its number from the field's list: the
    /// first one after 7 common plots is Plot8, not Plot1.
    /// </summary>
    static SceneObject Plots(Field field, Range range) =>
        Kit.Group("Plots", field.Plots.Index().Take(range).Select(plot => Plot(plot.Index + 1).At(Kit.FieldPoint(plot.Item))));

    static SceneObject Plot(int number) => Kit.Group($"Plot{number}", Towers.EmptyPlace.Copy());
}
