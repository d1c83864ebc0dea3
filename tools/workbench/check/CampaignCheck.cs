using Thornwick.Scenes.Fields;

namespace Thornwick.Workbench;

/// <summary>Holds the campaign's table to what the wave rules, the bestiary and the tower notices count on.</summary>
sealed class CampaignCheck : ICheck
{
    const float LongestFirstTimeout = 1;

    /// <summary>From here on the budget grows far faster than ten monsters do.</summary>
    const int LastStageToTry = 60;

    public void Run(Findings findings)
    {
        var met = new HashSet<string>();
        foreach (var (level, difficulty) in Campaign.Levels.SelectMany(_ => Difficulties.All, ValueTuple.Create))
        {
            string where = $"campaign, level {level} ({difficulty})";
            findings.Guard(where, () =>
            {
                var plan = Campaign.PlanOf(level, difficulty);
                findings.Add(where, [.. WaveFaults(plan), .. MonsterFaults(plan, level), .. PlotFaults(plan)]);
                met.UnionWith(plan.Monsters.Concat(plan.Bosses));
            });
        }

        findings.Add("campaign", Monster.All.Where(monster => !met.Contains(monster.Name)).Select(monster => $"{monster.Name} is never met"));
        findings.Guard("campaign", () => findings.Add("campaign", NoticeFaults()));
    }

    static IEnumerable<string> WaveFaults(BattlePlan plan)
    {
        if (plan.Waves[0].Timeout is not (> 0 and <= LongestFirstTimeout))
            yield return "the first timeout must be small, but above 0";
        if (plan.Waves.Any(wave => wave.Lanes.Count != WavesManager.Lanes))
            yield return $"a wave does not name {WavesManager.Lanes} roads";
        else if (plan.Waves[^1].Lanes.All(column => column.Monsters.Count == 0))
            yield return "the last wave is empty, so the level cannot be won";
    }

    /// <summary>The field rules are kept by the build spots that are left on hard, so no difficulty may leave out more.</summary>
    static IEnumerable<string> PlotFaults(BattlePlan plan)
    {
        if (plan.PlotsLeftOut > FieldRules.PlotsLeftOutOnHard)
            yield return $"it leaves out more than the {FieldRules.PlotsLeftOutOnHard} build spots that the field rules allow for";
    }

    static IEnumerable<string> MonsterFaults(BattlePlan plan, int level)
    {
        foreach (var monster in plan.Monsters.Select(Monster.Named).Where(monster => monster.Level > level || monster.IsBoss))
            yield return $"{monster.Name} is a boss, or comes before the bestiary says";
        if (plan.Bosses.Count == 0 || !plan.Bosses.All(name => Monster.Named(name).IsBoss))
            yield return "the bosses are missing, or not all bosses";

        // A level is reached by winning those before it, so its stage is never below its number.
        double usual = plan.Pool.Average(name => Monster.Named(name).Hitpoints);
        foreach (int stage in Enumerable.Range(level, LastStageToTry - level).Where(IsTooTight).Take(1))
            yield return $"the pool is too strong for {WavesManager.FewestEnemies} enemies at stage {stage}";

        bool IsTooTight(int stage) =>
            (WavesManager.FewestEnemies - 1) * (usual + (Balance.Numbers.EnemyHPPerStage * stage)) > Balance.Numbers.WaveHP[stage];
    }

    static IEnumerable<string> NoticeFaults() =>
        from notice in UiManager.TowerNotices
        where Campaign.PlanOf(SceneNames.LevelNumberOf(notice.Level), Difficulties.Easy).TowerLevel != notice.TowerLevel
        select $"{notice.Level} does not open the tower level that its notice announces";
}
