namespace Thornwick.Scenes;

/// <summary>Makes the monsters' templates from their table.</summary>
public static class Monsters
{
    /// <summary>The height, in world units, for which shared visuals and clips are drawn.</summary>
    const float UsualHeight = 1.5f;

    /// <summary>A walk clip at its own tempo suits a figure of the usual height at this speed.</summary>
    const float UsualSpeed = 1.15f;

    /// <summary>A swing and the rest after it fit between two blows at a soldier. At the gate the rest waits for the beat.</summary>
    const float SwingSeconds = 1.46f;

    const float MeleeCooldown = 1.6f;

    public static SceneObject Template(string name) => Template(Monster.Named(name));

    public static SceneObject Template(Monster monster) => Kit.Template(monster.Art, () => Build(monster));

    static SceneObject Build(Monster monster)
    {
        float height = Figures.Height(monster.Art);
        float bulk = Math.Max(height / UsualHeight, 0.9f);
        float girth = Math.Clamp(0.45f * bulk, 0.45f, 0.8f);
        var stance = Kit.Group(
            "Stance",
            Figures.Shadow(monster.Art),
            Kit.Sprite("SelectedIndicator", "fx/selected-ring", SortingLayer.Ground, 1).Scaled(bulk).Hidden().As(out var ring),
            Kit.Group("Skin", Figures.Build(monster.Art)).As(out var skin));
        var bar = Combatants.HealthBar(monster.IsBoss ? 2.4f : MathF.Sqrt(bulk), Color.Hex(0xff5040), out var fill);

        var unit = Kit.Group(monster.Name, stance, bar).Tagged(monster.Flies ? Tags.FlyingEnemy : Tags.Enemy).OnLayer(Layers.Enemy).With(
            new AiBehavior().As(out var mind),
            new NavAgent { speed = monster.Speed, selectedIndicator = ring },
            new AiStatePatrol().As(out var patrol),
            new DamageTaker
            {
                hitpoints = monster.Hitpoints,
                damage = monster.CastleDamage,
                physicalDefense = monster.PhysicalDefense,
                magicDefense = monster.MagicDefense,
                healthBar = fill,
                figure = skin,
                deathClip = Assets.Sound($"death/{monster.Death}"),
                defenseActiveTemplate = StateEffects.Shielded,
                slowDownActiveTemplate = monster.Flies ? StateEffects.ChilledInFlight : StateEffects.Chilled,
            },
            new Price { price = monster.Bounty },
            new UnitInfo
            {
                unitName = monster.Title,
                unitIcon = Assets.Picture(monster.Art),
                primaryIcon = Assets.Picture("icons/heart"),
                secondaryIcon = Assets.Picture("icons/coin"),
            },
            new CircleCollider { Radius = girth, Offset = new Vector2(0, girth / 2) },
            new Animator(Graph(monster, bulk)),
            new SoundSource(),
            new DepthGroup(),
            new MonsterLook
            {
                stance = stance,
                healthBar = bar,
                heartHeight = height * (monster is { Flies: true, IsBoss: false } ? 0.66f : 0.48f),
                barHeight = height + 0.16f,
                bulk = bulk,
                deathTemplate = Effects.Death,
                damageNumberTemplate = DamageNumbers.Template,
                windUp = Gaits.BlowAt * Gaits.Of(monster.Art).Attack.Length,
            });

        mind.defaultState = patrol;
        if (!monster.Flies)
            unit.With(Combatants.Fights(patrol), MeleeSensor(monster, girth));
        return unit.WithAbilityOf(monster);
    }

    static SceneObject MeleeSensor(Monster monster, float reach) =>
        Combatants.Sensor(AiStateAttack.MeleeSensor, reach, Layers.DefenderSensor, Tags.Defender).With(
            new AttackMelee { damage = monster.MeleeDamage, cooldown = MeleeCooldown },
            new SoundSource { Clip = Assets.Sound("hit/blunt") });

    static AnimationGraph Graph(Monster monster, float bulk)
    {
        var gaits = Gaits.Of(monster.Art);
        var die = gaits.Die with { Tracks = [.. gaits.Die.Tracks, Fade("Shadow"), Fade("SelectedIndicator")] };
        float tempo = (monster.Flies ? 1 : monster.Speed / UsualSpeed) / MathF.Sqrt(bulk);
        return new AnimationGraph(
            new(gaits.Idle, UnitTriggers.Idle),
            new(gaits.Cast, UnitTriggers.Heal) { Name = StateTags.Heal, Tag = StateTags.Heal, PlaysOut = true, Next = gaits.Walk.Name },
            new(gaits.Cast, UnitTriggers.Defense) { Name = StateTags.Defense, Tag = StateTags.Defense, PlaysOut = true, Next = gaits.Walk.Name },
            new(gaits.Attack, UnitTriggers.Attack) { Name = StateTags.Attack, Tag = StateTags.Attack, Next = MonsterLook.RestState },
            new(gaits.Walk, UnitTriggers.Move, UnitTriggers.Up, UnitTriggers.Down) { Speed = tempo },
            new(gaits.Idle) { Name = MonsterLook.RestState, Speed = gaits.Idle.Length / (SwingSeconds - gaits.Attack.Length), Ignores = [UnitTriggers.Attack], Next = gaits.Idle.Name },

            // Shooters wait for their target to be gone, so only a boss may take its time.
            new(die, UnitTriggers.Die) { Tag = StateTags.Death, IsFinal = true, Speed = monster.IsBoss ? 0.65f : 1.25f })
        {
            BlendTime = 0.08f,
        };

        static Track Fade(string part) => new(part, Channel.Opacity, (0.5f, 1), (0.9f, 0));
    }

    static SceneObject WithAbilityOf(this SceneObject unit, Monster monster)
    {
        var remedy = new Remedy(monster.Heals, StateEffects.Healed);
        List<string> kin = [Tags.Enemy, Tags.FlyingEnemy];
        return monster.Ability switch
        {
            MonsterAbility.AloneSpeedUp => unit
                .With(new AloneSpeedUp { aloneRadius = 1.5f, tags = kin })
                .Set<MonsterLook>(look => look.stance.With(look.speedLines = StateEffects.SpeedLines(look.bulk))),
            MonsterAbility.AoeDefense => unit.With(new AoeDefense { defenseRadius = 2.5f, defenseVisualTemplate = StateEffects.ShieldRaised, tags = kin }),
            MonsterAbility.AoeHealer => unit.With(new AoeHealer { healRadius = 2.5f, remedy = remedy, tags = kin }),
            MonsterAbility.SelfHealer => unit.With(new SelfHealer { remedy = remedy }),
            MonsterAbility.Healer => unit.With(
                Kit.Group("HealingTouch", new CircleCollider { Radius = 1.5f }, new Healer { cooldown = 2, remedy = remedy, tags = kin }).OnLayer(Layers.EnemySensor)),
            MonsterAbility.CloudOnDamage => unit
                .With(new CloudOnDamage { duration = StateEffects.CloudSeconds, cloudTemplate = StateEffects.Cloud, exhaustFX = StateEffects.Exhaust, tags = kin })
                .Set<DamageTaker>(health => health.isTrigger = true),
            _ => unit,
        };
    }
}
