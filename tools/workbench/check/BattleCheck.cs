/*
 * Checks level scenes and enemy templates by running them in a playtest and reporting each broken
 * assumption as a finding. Run enters one level to test the templates and the menus, then enters
 * each campaign level in turn for its build spots and roads. The fault methods are lazy sequences
 * that read whatever scene the game is in, so each belongs after the Enter it is meant to judge.
 */
namespace Thornwick.Workbench;

/// <summary>What the rules of a battle take for granted in a level's scenes, and in the templates of its enemies.</summary>
sealed class BattleCheck : ICheck
{
    const double DoorSeconds = 0.7;

    /// <summary>A monster faces the castle only when its last stretch runs this close to straight left, in degrees.</summary>
    const float WidestLastTurn = 40;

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
            // CoveredPlots asks what is topmost at this very moment, so the level runs for a while
            // before it is asked.
            game.Wait(DoorSeconds);
            findings.Add(level, CoveredPlots(game));
            findings.Add(level, RoadsOutOfSight(game));
            findings.Add(level, RoadFaults(game));
        }
    });

    static IEnumerable<string> EnemyFaults(SceneObject enemy)
    {
        if (enemy.Layer != Layers.Enemy)
            yield return "it is not on the enemies' layer, so it would pay no bounty";
    }

    static IEnumerable<string> CoveredPlots(Playtest game) =>
        from tower in game.Run.Scenes.FindAll<Tower>()
        let cover = game.Run.Interface.TopHitAt(Screen.Flip(Playtest.PointOf(tower.Owner)!.Value))
        where cover != null
        select $"{tower.Owner.Parent?.Name} lies under {Playtest.PathOf(cover)}";

    /// <summary>A summoned ally stands where it appears until a monster on foot comes into its sight.</summary>
    static IEnumerable<string> RoadsOutOfSight(Playtest game)
    {
        // Heroes without a summon drop out, and the shortest sight among the rest decides, so the
        // roads must suit every ally.
        float sight = Garrison.Heroes.Select(hero => hero.Find<HeroAbilityManager>()?.summonTemplate).OfType<SceneObject>().Min(summon => summon.Get<CircleCollider>().Radius);
        // Distance is taken to the waypoints themselves, not to the stretches between them.
        float nearest = game.Run.Scenes.FindAll<Waypoint>().Min(waypoint => Vector2.Distance(waypoint.Owner.Position, HeroAbilityManager.SummonPoint));
        if (nearest >= sight)
            yield return $"its roads pass {nearest:0.0} from where summons appear, beyond their sight of {sight}";
    }

    /// <summary>Every difficulty's set is in the scene, the unchosen ones hidden.</summary>
    static IEnumerable<string> RoadFaults(Playtest game)
    {
        var sets = game.Get<LevelDifficulty>();
        foreach (var set in new[] { sets.easy, sets.medium, sets.hard })
        {
            int timeouts = set.GetInChildren<WavesInfo>(includeHidden: true).wavesTimeouts.Count;
            var waves = set.GetAllInChildren<SpawnPoint>(includeHidden: true).ConvertAll(point => point.getMaxWave());
            // With 10 timeouts, roads of 10 and 8 waves pass; 10 and 0, 11 and 10, or 9 and 8 are
            // each reported, the last because no road reaches the tenth wave.
            if (waves.Count == 0 || waves.Exists(count => count is 0 || count > timeouts) || !waves.Contains(timeouts))
                yield return $"{set.Name}: the roads have {string.Join(", ", waves)} waves for {timeouts} timeouts; a wave past them never comes, and then the level cannot be won";

            foreach (var road in set.GetAllInChildren<Pathway>(includeHidden: true))
            {
                // Only the first unbroken run of waypoints counts; one that follows another kind
                // of child is ignored, as the walk ends there.
                var points = road.Owner.Children.SkipWhile(IsNoWaypoint).TakeWhile(child => !IsNoWaypoint(child)).Select(child => child.Position).ToList();
                // Straight left is 180 degrees either way, so a last stretch at 150 or -150
                // passes, while exactly 140 is already a fault.
                if (points.Count < 2 || Math.Abs(Bearings.AngleInDeg(points[^2], points[^1])) <= 180 - WidestLastTurn)
                    yield return $"{set.Name}/{road.Owner.Name} does not end running left, so its monsters would not strike the castle";
            }
        }
    }

    /// <summary>A walk ends at the first child of a road that is no waypoint.</summary>
    static bool IsNoWaypoint(SceneObject child) => child.Find<Waypoint>() == null;

    static IEnumerable<string> SceneFaults(Playtest game)
    {
        var ui = game.Ui;
        if (game.Run.Physics.TouchesAnything(game.Get<Camera>().Owner.Layer))
            yield return "the camera's collider is on a layer that touches another";

        foreach (var menu in new[] { ui.pauseMenu, ui.victoryMenu, ui.defeatMenu, ui.shopMenu }.OfType<SceneObject>().Concat(ui.towersAvailable.Children))
        {
            // Hidden parts are included, so a menu is judged whole even while it is closed.
            var parts = menu.Tree(includeHidden: true).ToList();
            // One single graphic must cover the screen in both directions; several smaller ones
            // that cover it together do not count.
            if (!parts.Exists(part => part.Find<Graphic>() is { TakesHits: true } && part.Size.X >= Screen.Width && part.Size.Y >= Screen.Height))
                yield return $"{menu.Path} lets presses through to the field";
            if (parts.Exists(part => part.Find<UiFade>() != null || part.Find<Animator>() is { UsesRealTime: false }))
                yield return $"{menu.Path} moves on game time, which stands still while it is shown";
        }
    }
}
