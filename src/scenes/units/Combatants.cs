namespace Thornwick.Scenes;

/// <summary>The parts that fighting units share: sensors, states and the health bar.</summary>
/// <example>
/// <code>
/// Kit.Group("Archer", new Animator(graph), Figures.Build("allies/Archer").As(out var figure))
///     .With(Combatants.StandsGuard())
///     .With(Combatants.RangedSensor(new AttackRanged { arrowTemplate = Projectiles.Arrow(), firePoint = figure.Child("muzzle") }, 3, "shot/arrow"));
/// </code>
/// </example>
public static class Combatants
{
    /// <summary>The mind of a shooter that stays where it is: idle until a monster is in reach, then after the one nearest to the castle.</summary>
    public static Component[] StandsGuard(bool picksAtRandom = false)
    {
        var idle = new AiStateIdle();
        var attack = Fights(idle);
        (attack.useTargetPriority, attack.attackRandomTarget) = (!picksAtRandom, picksAtRandom);
        return [new AiBehavior { defaultState = idle }, idle, attack];
    }

    /// <summary>An attack state that the passive state leads into at any lasting contact, and that leads back to it.</summary>
    public static AiStateAttack Fights(AiState passive)
    {
        var attack = new AiStateAttack { passiveAiState = passive };
        passive.specificTransactions = [new(AiState.Trigger.TriggerStay, attack)];
        return attack;
    }

    public static SceneObject Sensor(string name, float radius, int layer, params string[] tags) =>
        Kit.Group(name, new CircleCollider { Radius = radius }, new AiColliderTrigger { tags = [.. tags] }).OnLayer(layer);

    /// <summary>A shooter's reach: a circle of radius 1 that is scaled to the range, with the attack and the sound of its shot.</summary>
    public static SceneObject RangedSensor(AttackRanged attack, float range, string sound, bool reachesFlyers = true) =>
        Sensor(AiStateAttack.RangedSensor, 1, Layers.EnemySensor, reachesFlyers ? [Tags.Enemy, Tags.FlyingEnemy] : [Tags.Enemy])
            .With(attack, new SoundSource { Clip = Assets.Sound(sound) })
            .Do(_ => attack.setRangeRadius(range));

    /// <summary>A soldier's reach, which flyers are above.</summary>
    public static SceneObject MeleeSensor(AttackMelee attack, float reach, string sound = "hit/sword") =>
        Sensor(AiStateAttack.MeleeSensor, reach, Layers.EnemySensor, Tags.Enemy).With(attack, new SoundSource { Clip = Assets.Sound(sound) });

    /// <summary>A bar centred on its origin.</summary>
    /// <param name="length">1 suits a goblin.</param>
    /// <param name="fill">What to hand to <see cref="DamageTaker.healthBar"/>.</param>
    public static SceneObject HealthBar(float length, Color colour, out SceneObject fill)
    {
        float left = -Assets.Picture("fx/health-back").Frame.Width / 2 / Screen.PixelsPerUnit;
        var trail = Kit.Sprite("Trail", "fx/health-fill", SortingLayer.Overlay, 1).Coloured(Palette.Gold);
        var frame = Kit.Sprite("Frame", "fx/health-back", SortingLayer.Overlay).With(trail).At(left, 0).Hidden();
        fill = Kit.Sprite("Fill", "fx/health-fill", SortingLayer.Overlay, 2).Coloured(colour).At(left, 0).With(new HealthBar { frame = frame, trail = trail });
        return Kit.Group("HealthBar", frame, fill).Scaled(length, MathF.Sqrt(length));
    }
}
