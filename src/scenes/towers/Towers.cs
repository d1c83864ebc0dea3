/*
 * Builds the object trees for the empty plot, for a tower of each family and level, and for the
 * effects of raising and selling one. Site gives plot and tower alike their collider, sounds,
 * Tower component and ring; Build adds what fights: figure, sensor, shot, animation and guard
 * states. The ring of a tower refers to the next level's template, so asking for one tower builds
 * the chain above it. A sell action holds the empty place only as a lambda, which keeps plot and
 * towers from building each other without end.
 */
namespace Thornwick.Scenes;

/// <summary>The templates of the build-spot towers: four families of five levels, and the empty place that they start from.</summary>
public static class Towers
{
    /// <summary>
    /// Levels count from 1. At this one the ring offers only the sale and the archer shoots golden
    /// arrows; a higher value needs a table row, a figure and a tooltip text for each family.
    /// </summary>
    public const int Levels = 5;

    /// <summary>In the order of an empty place's ring.</summary>
    public static readonly IReadOnlyList<string> Families = ["Archer", "Cannon", "Blue", "Purple"];

    const float BuildSeconds = 0.9f;

    /// <summary>
    /// Key times are shares of the length: the scaffold is up after 0.15 × 0.9 = 0.135 s and starts
    /// to fade at 0.648 s.
    /// </summary>
    static readonly AnimationGraph Building = new(new Clip(
        "Building", BuildSeconds,
        new("hammer", Channel.Turn, 0, 40, -20, 40, -20, 40, -20, 0), new(Figures.Whole, Channel.ScaleY, (0, 0.3f), (0.15f, 1)),
        new(Figures.Whole, Channel.Opacity, (0.72f, 1), (1, 0))));

    /// <summary>
    /// The hidden, empty NoRange fills the slot where a tower has its sensor, as Site takes one in
    /// either case.
    /// </summary>
    public static SceneObject EmptyPlace => Kit.Template(Tower.EmptyPrefix, () => Site(
        Tower.EmptyPrefix,
        new BoxCollider { Size = new Vector2(1.9f, 1.2f) },
        Kit.Sprite("Look", "towers/plot", SortingLayer.Ground, -10),
        Kit.Group("NoRange").Hidden(),
        TowerRings.ForEmptyPlace()));

    /// <summary>The scaffold that stands while a tower goes up.</summary>
    public static SceneObject Construction => Kit.Template(nameof(Construction), () => Kit.Group(
        nameof(Construction), new DepthGroup { Forward = 0.1f }, new Animator(Building), Figures.Build("towers/scaffold"), Effects.Dust.Copy().At(0, -0.2f)));

    static SceneObject Selling => Kit.Template(nameof(Selling), () => new Flourish(nameof(Selling), 0.8f)
        .Rise("fx/dust", 6, 1, 1.1f, 1.3f)
        .Toss("fx/debris", 5, 1.1f, 1.2f, until: 0.8f)
        .Toss("icons/coin", 3, 0.6f, 1.8f, 0.4f, spin: 0)
        .Build());

    /// <summary>Every tower up to a level, but for those of one family.</summary>
    public static List<SceneObject> UpTo(int level, string? except = null) =>
        [.. Families.Where(family => family != except).SelectMany(family => Enumerable.Range(1, level).Select(each => Of(family, each)))];

    /// <summary>
    /// The name is also the key of the table row and the figure, as in "L3Archer".
    /// </summary>
    public static SceneObject Of(string family, int level) => Kit.Template($"L{level}{family}", () => Build(family, level));

    /// <summary>What writes the table and the bought cards into the tower and spell templates. Every level has one.</summary>
    public static SceneObject Upgrades() => Kit.Group(
        "Upgrades", new UpgradeManager(), new ApplyUpgrades { towers = UpTo(Levels), spells = Spells.Actions, spellsTimer = Spells.Icons });

    static SceneObject Build(string family, int level)
    {
        string name = $"L{level}{family}";
        var row = Armoury.Table.Towers[name];
        var figure = Figures.Build($"towers/{name}");
        var (shot, sound) = Weapon(family, level, row);
        // Settles both the attack's rotation and the graph, which have to agree: Turret shoots on
        // side and up triggers, Focus only on AttackRanged.
        bool turns = family is "Archer" or "Cannon";
        var attack = new AttackRanged
        {
            arrowTemplate = shot,
            firePoint = figure.Child("muzzle"),
            cooldown = row.SecondsPerShot,
            canRotate = turns,
        };

        // Hangs under the sensor, which is scaled to the range, so 0.5 is relative to a radius of
        // 1 and the range must not be multiplied in again.
        var range = Kit.Sprite("Range", "fx/range-circle", SortingLayer.Ground).Scaled(0.5f).Hidden();
        return Site(
                name,
                new BoxCollider { Size = new Vector2(1.6f, 1.9f), Offset = new Vector2(0, 0.5f) },
                figure,
                Combatants.RangedSensor(attack, row.Range, sound, reachesFlyers: family != "Cannon").With(range),
                TowerRings.ForTower(family, level))
            .With(new Price(), new DepthGroup(), new Animator(turns ? TowerClips.Turret : TowerClips.Focus))
            .With(new UnitInfo { unitIcon = Assets.Picture($"towers/{name}"), unitName = name })

            // A frost tower holds its fire at a slowed monster, so it must not stay fixed on the foremost one.
            .With(Combatants.StandsGuard(picksAtRandom: family == "Blue"))
            .Set<AiStateAttack>(state => attack.AiStateAttackDir = state)
            .Set<Tower>(tower => tower.rangeImage = range);
    }

    /// <summary>
    /// Arms are tried in order, so Burst counts only for a family not named above it, here Purple.
    /// Frost rows need two Slow values, shortest first.
    /// </summary>
    static (SceneObject Shot, string Sound) Weapon(string family, int level, Armoury.TowerRow row) => family switch
    {
        "Archer" => (Projectiles.Arrow(level < Levels ? "fx/arrow" : "fx/arrow-gold"), "shot/arrow"),
        "Cannon" => (Projectiles.Shell(row.Splash), "shot/cannon"),
        "Blue" => (Projectiles.Frost(shortest: row.Slow[0], longest: row.Slow[1]), "shot/frost"),
        _ when row.Burst > 0 => (BurstingOrb(row.Burst), "shot/arcane"),
        _ => (Projectiles.Orb(), "shot/arcane"),
    };

    /// <summary>
    /// The shared burst is copied before it is scaled; a radius of 1.5 gives a scale of 2.4.
    /// </summary>
    static SceneObject BurstingOrb(float radius) => Projectiles.Orb(impact: Effects.ArcaneBurst.Copy().Scaled(1.6f * radius))
        .Set<BulletArrow>(orb => orb.aoeDamageOnly = true)
        .With(new AOE { radius = radius, tags = [Tags.Enemy, Tags.FlyingEnemy] });

    /// <summary>
    /// The ring goes in twice, as a child and as the Tower's actions, and both must be the same
    /// object.
    /// </summary>
    static SceneObject Site(string name, Collider body, SceneObject look, SceneObject range, SceneObject ring) => Kit.Group(
        name,
        body,
        new SoundSource(),
        new Tower
        {
            actions = ring,
            construction = Construction,
            selling = Selling,
            buildingClip = Assets.Sound("battle/build"),
            sellingClip = Assets.Sound("battle/sell"),
            openActionsClip = Assets.Sound("battle/ring"),
        },
        look,
        range,
        ring).Tagged(Tags.Tower);
}
