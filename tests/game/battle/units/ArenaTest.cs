using Thornwick.Scenes;

namespace Thornwick.Tests.Units;

/// <summary>The game's own monsters and projectiles on a bare field.</summary>
public abstract class ArenaTest : IDisposable
{
    protected ArenaTest() => Arena = new Arena(Game);

    protected Playtest Game { get; } = Playtest.WithSave();
    protected Arena Arena { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A monster that stays where it is put, with 100 hit points less its wounds.</summary>
    protected DamageTaker Standing(string monster, float x, float y = 0, int wounds = 0, float roadLength = 40)
    {
        var health = Arena.Send(monster, x, y, roadLength).Set<NavAgent>(mover => mover.speed = 0).Get<DamageTaker>();
        (health.hitpoints, health.currentHitpoints) = (100, 100 - wounds);
        return health;
    }

    /// <summary>A soldier on a post under <paramref name="posts"/>, whose blows do 3 damage.</summary>
    protected static DamageTaker Soldier(float x, SceneObject? posts = null, int hitpoints = 50)
    {
        var gaits = Gaits.Of("monsters/GreenSword");
        var post = Kit.Group("Post", Kit.Group("Soldier", Combatants.StandsGuard()).Tagged(Tags.Defender).OnLayer(Layers.Defender).With(
            Combatants.HealthBar(1, Palette.Confirm, out var fill),
            Combatants.MeleeSensor(new AttackMelee { damage = 3 }, reach: 0.6f),
            new NavAgent { move = false },
            new DamageTaker { hitpoints = hitpoints, healthBar = fill },
            new Animator(new AnimationGraph(new(gaits.Idle), new(gaits.Die, UnitTriggers.Die) { Tag = StateTags.Death, IsFinal = true })),
            new CircleCollider(),
            new SoundSource(),
            new UnitInfo()));
        return post.Instantiate(new Vector2(x, 0), parent: posts).GetInChildren<DamageTaker>();
    }

    /// <summary>Collects the names of the events as they are raised.</summary>
    protected static List<string> Listen(params string[] events)
    {
        List<string> heard = [];
        foreach (string name in events)
            EventManager.StartListening(name, (_, _) => heard.Add(name));
        return heard;
    }
}
