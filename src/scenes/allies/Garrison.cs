/*
 * Turns the rows of the allies table into templates for archers, heroes and towers. Archers and
 * heroes go through Person, which makes their animation graph, and then through Stand, which
 * towers with a weapon use directly. Stand fixes the order of children, so whatever a hero has
 * besides is added after it returns. A tower without a weapon is handed to Barracks.
 */
namespace Thornwick.Scenes;

/// <summary>The templates of those who stand on the castle. Each has its figure as child 0 and, if it shoots, its sensor as child 1.</summary>
public static class Garrison
{
    /// <summary>
    /// Counted from 1: kinds 1 to 3 shoot the plain arrow, 4 and above the gold one.
    /// </summary>
    const int FirstKindWithGoldArrows = 4;

    /// <summary>
    /// Drops the figure from 0.5 to its place in 0.3 s; it is fully opaque after 0.4 of that, at
    /// 0.12 s.
    /// </summary>
    static readonly Clip Arrive = new(
        "Arrive", 0.3f, new Track(Figures.Whole, Channel.Y, 0.5f, 0) { Ease = Ease.In }, new Track(Figures.Whole, Channel.Opacity, (0, 0), (0.4f, 1)));

    public static List<SceneObject> Archers => [.. AlliesTable.Numbers.Archers.Select((weapon, index) => Kit.Template($"Archer{index + 1}", () => Archer(index + 1, weapon)))];

    public static List<SceneObject> Heroes => [.. AlliesTable.Numbers.Heroes.Select(hero => Kit.Template($"heroes/{hero.Name}", () => Hero(hero)))];

    public static List<SceneObject> Towers => [.. AlliesTable.Numbers.Towers.Select(tower => Kit.Template(TowerArt(tower.Name), () => Tower(tower)))];

    public static string TowerArt(string tower) => $"towers/Castle{tower}";

    static SceneObject Archer(int kind, Weapon weapon) =>
        Person($"Archer{kind}", $"allies/Archer{kind}", weapon, kind < FirstKindWithGoldArrows ? "fx/arrow" : "fx/arrow-gold", picksAtRandom: true);

    static SceneObject Hero(AlliesTable.Recruit hero)
    {
        // Boost is for a hero with no weapon and no summon, strike or repair. A hero with only a
        // strike has an ability, so the flag stays false.
        var ability = new HeroAbilityManager
        {
            isHeroBoost = hero is { Weapon: null, HasAbility: false },
            isHeroHPRecover = hero.Repairs,
            summonTemplate = hero.Summon == null ? null : Summons.Template(hero.Summon),
        };
        var unit = Person(hero.Name, $"heroes/{hero.Name}", hero.Weapon, $"shots/{hero.Name}").With(ability);
        // A hero without a weapon has no AttackRanged, and the assignment is then skipped.
        unit.FindInChildren<AttackRanged>()?.isMPRecover = hero.Name == "PurpleArcher";
        if (hero.Repairs)
            unit.With(new SoundSource { Clip = Assets.Sound("battle/repair") });
        if (hero.Strike is { } strike)
        {
            // The strike is written into the ability after that has joined the unit, which works
            // because both names refer to the same object.
            unit.With(Spells.HeroStrike(
                hero.Name, strike.Damage, strike.Magic, strike.Radius, strike.Mana,
                strike.Missiles.Select(missile => new Vector3(missile)), strike.Sound, out ability.summonStrike));
        }

        // The signs come last, so that they cannot push the sensor out of its place as child 1.
        return hero.HasAbility ? unit.With(AbilitySigns(hero.Name, ability)) : unit;
    }

    /// <summary>
    /// Bar, glow and badge start hidden, but their group does not, and the cue that holds them sits
    /// on the group.
    /// </summary>
    static SceneObject AbilitySigns(string hero, HeroAbilityManager ability)
    {
        var bar = Combatants.HealthBar(1.25f, Palette.Frost, out var fill).At(0, -0.22f).Hidden();
        ability.expireProgress = fill;
        var glow = Kit.Group(
            "Ready",
            Kit.Sprite("Ring", "fx/selected-ring", SortingLayer.Ground, 6).Pulses(1.15f, 0.9f),
            Kit.Sprite("Rays", "ui/rays", SortingLayer.Overlay).Coloured(Palette.Gold).Scaled(0.3f).Spins(6).At(BadgePlace)).Hidden();
        var badge = Kit.Sprite("Badge", $"portraits/ability-{hero}", SortingLayer.Overlay, 1).Scaled(0.46f).Pulses(1.1f, 0.9f).At(BadgePlace).Hidden();
        return Kit.Group("Ability", bar, glow, badge, new AbilityCue { ability = ability, bar = bar, badge = badge, glow = glow, readyClip = Assets.Sound("spell/ready") });
    }

    /// <summary>Within the slot, so that a press on the badge is a press on the hero.</summary>
    static Vector2 BadgePlace => new(-0.5f, 0.14f);

    static SceneObject Person(string name, string art, Weapon? weapon, string shot, bool picksAtRandom = false)
    {
        var gaits = Gaits.Of(art);
        // Arrive is the first state and leads to idle without a trigger. A hero without a weapon
        // still gets an attack state, with the figure's own attack as its motion.
        var graph = new AnimationGraph(
            new(Arrive) { Next = gaits.Idle.Name },
            new(gaits.Idle),
            new(gaits.Cast, HeroAbilityManager.SkillTrigger) { PlaysOut = true, Next = gaits.Idle.Name },
            new(weapon?.MotionOf(art) ?? gaits.Attack, UnitTriggers.AttackRanged) { Restarts = true, Next = gaits.Idle.Name })
        {
            BlendTime = 0.06f,
        };
        return Stand(name, art, graph, weapon, shot, picksAtRandom);
    }

    /// <summary>
    /// The weapon alone decides. No weapon gives the barracks, a shell gives a turret whose attack
    /// may rotate and is tied to its own aiming state, and any other shot gives a tower with the
    /// Focus clips.
    /// </summary>
    static SceneObject Tower(AlliesTable.Recruit tower) => tower.Weapon switch
    {
        null => Barracks.Build(),
        { Shot: Weapon.Kind.Shell } => Stand(tower.Name, TowerArt(tower.Name), TowerClips.Turret, tower.Weapon, "fx/cannonball").Do(cannon =>
            (cannon.CastleAttack!.canRotate, cannon.CastleAttack!.AiStateAttackDir) = (true, cannon.Get<AiStateAttack>())),
        _ => Stand(tower.Name, TowerArt(tower.Name), TowerClips.Focus, tower.Weapon, "fx/arcane-orb"),
    };

    /// <summary>
    /// The figure goes in before the sensor, which gives them the child numbers 0 and 1. Without a
    /// weapon there are no guard states either, only the animator and the figure.
    /// </summary>
    static SceneObject Stand(string name, string art, AnimationGraph graph, Weapon? weapon, string shot, bool picksAtRandom = false)
    {
        var figure = Figures.Build(art).With(new DepthGroup());
        var unit = Kit.Group(name, new Animator(graph), figure);
        return weapon == null ? unit : unit.With(Combatants.StandsGuard(picksAtRandom)).With(weapon.Sensor(figure, shot));
    }
}
