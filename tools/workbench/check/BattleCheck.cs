namespace Thornwick.Workbench;

/// <summary>What the rules of a battle take for granted in a level's scenes, and in the templates of its enemies.</summary>
sealed class BattleCheck : ICheck
{
    const double DoorSeconds = 0.7;

    public void Run(Findings findings) => findings.InGame("battle", game =>
    {
        game.Enter(SceneNames.OfLevel(2));
        game.Frame();
        foreach (var monster in Monster.All)
            findings.Add(monster.Name, EnemyFaults(Monsters.Template(monster)));
        findings.Add("battle", SceneFaults(game));

        foreach (string level in Campaign.Levels.Select(SceneNames.OfLevel))
        {
            game.Enter(level);
            game.Wait(DoorSeconds);
            findings.Add(level, CoveredPlots(game));
            findings.Add(level, RoadsOutOfSight(game));
        }
    });

    static IEnumerable<string> EnemyFaults(SceneObject enemy)
    {
        if (enemy.Layer != Layers.Enemy)
            yield return "it is not on the enemies' layer, so it would pay no bounty";
        if (enemy.GetAllInChildren<AiState>().SelectMany(state => state.specificTransactions)
            .Any(way => way.newState is AiStateAttack && way.trigger != AiState.Trigger.TriggerStay))
            yield return "it would overlook a foe that is in reach already: attack on TriggerStay";
    }

    static IEnumerable<string> CoveredPlots(Playtest game) =>
        from tower in game.Run.Scenes.FindAll<Tower>()
        let cover = game.Run.Interface.RayCast(Screen.Flip(Playtest.PointOf(tower.Owner)!.Value)).FirstOrDefault()
        where cover != null
        select $"{tower.Owner.Parent?.Name} lies under {Playtest.PathOf(cover)}";

    /// <summary>A summoned ally stands where it appears until a monster on foot comes into its sight.</summary>
    static IEnumerable<string> RoadsOutOfSight(Playtest game)
    {
        float sight = Garrison.Heroes.Select(hero => hero.Find<HeroAbilityManager>()?.summonTemplate).OfType<SceneObject>().Min(summon => summon.Get<CircleCollider>().Radius);
        float nearest = game.Run.Scenes.FindAll<Waypoint>().Min(waypoint => Vector2.Distance(waypoint.Owner.Position, HeroAbilityManager.SummonPoint));
        if (nearest >= sight)
            yield return $"its roads pass {nearest:0.0} from where summons appear, beyond their sight of {sight}";
    }

    static IEnumerable<string> SceneFaults(Playtest game)
    {
        var ui = game.Ui;
        if (game.Run.Physics.TouchesAnything(game.Get<Camera>().Owner.Layer))
            yield return "the camera's collider is on a layer that touches another";

        foreach (var menu in new[] { ui.pauseMenu, ui.victoryMenu, ui.defeatMenu, ui.shopMenu }.OfType<SceneObject>().Concat(ui.towersAvailable.Children))
        {
            var parts = menu.Tree(includeHidden: true).ToList();
            if (!parts.Exists(part => part.Find<Graphic>() is { TakesHits: true } && part.Size.X >= Screen.Width && part.Size.Y >= Screen.Height))
                yield return $"{menu.Path} lets presses through to the field";
            if (parts.Exists(part => part.Find<UiFade>() != null || part.Find<Animator>() is { UsesRealTime: false }))
                yield return $"{menu.Path} moves on game time, which stands still while it is shown";
        }
    }
}
