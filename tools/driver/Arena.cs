namespace Thornwick.Driver;

/// <summary>A bare field in place of the current scene, for trying units against each other without a level's rules.</summary>
public sealed class Arena
{
    public Arena(Playtest game)
    {
        foreach (var root in game.Run.Scenes.Active.Roots.Where(root => root.Find<EventManager>() == null))
            root.Hide();
        Kit.Group("Main Camera", new Camera()).Tagged(Tags.MainCamera).Instantiate();
        Kit.Image("Ground", "fonts/white", Screen.Width, Screen.Width).Coloured(Color.Hex(0x8bb356)).Sorted(SortingLayer.Backdrop).InWorld().Instantiate();
    }

    public Pathway Road(params Vector2[] points) =>
        Kit.Group("Road", [new Pathway(), .. points.Select(point => Kit.Group("Waypoint", new Waypoint()).At(point))]).Instantiate().Get<Pathway>();

    /// <summary>Puts a monster at the head of a road.</summary>
    public SceneObject Send(string monster, Pathway road) =>
        Monsters.Template(monster).Instantiate(road.Owner[0].Position).Set<AiStatePatrol>(patrol => patrol.path = road);

    /// <summary>Puts a monster on a straight road of its own, which runs to the left.</summary>
    public SceneObject Send(string monster, float x, float y = 0, float roadLength = 40) => Send(monster, Road(new(x, y), new(x - roadLength, y)));

    /// <summary>An unseen shooter whose every shot does the same damage.</summary>
    public AttackRanged Shooter(SceneObject projectile, Vector2 at, float range, int damage, float cooldown = 1)
    {
        var unit = Kit.Group("Shooter", Combatants.StandsGuard());
        var attack = new AttackRanged { arrowTemplate = projectile, firePoint = unit, cooldown = cooldown, damageMin = damage, damageMax = damage, magicDmgMin = 0, magicDmgMax = 0 };
        return unit.With(Combatants.RangedSensor(attack, range, "shot/arrow")).Instantiate(at).GetInChildren<AttackRanged>();
    }
}
