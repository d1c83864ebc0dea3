namespace Thornwick.Scenes;

/// <summary>Projectile templates. Each call makes a new one, so its owner may rename it and the rules may write into it.</summary>
public static class Projectiles
{
    /// <summary>Flies in a low arc and hits one monster.</summary>
    public static SceneObject Arrow(string picture = "fx/arrow", SceneObject? impact = null) =>
        Kit.Group("Arrow", new BulletArrow { speed = 9, speedUpOverTime = 4, ballisticOffset = 0.16f }, Look(picture, impact ?? Effects.HitSpark));

    /// <summary>Flies straight and hits one monster.</summary>
    public static SceneObject Orb(string picture = "fx/arcane-orb", SceneObject? impact = null) =>
        Kit.Group("Orb", new BulletArrow { speed = 6, speedUpOverTime = 8, ballisticOffset = 0 }, Look(picture, impact ?? Effects.ArcaneBurst));

    /// <summary>Hits and slows one monster. Keep the end of its name, which stops it being fired at one that is slow already.</summary>
    public static SceneObject Frost(string picture = "fx/frost-shard", float shortest = 1.5f, float longest = 3, float pace = 0.5f) =>
        Orb(picture, Effects.FrostBurst).Named($"Frost{AttackRanged.SlowSuffix}").With(new SlowDown
        {
            minSlowDown = shortest,
            maxSlowDown = longest,
            movementModifier = pace,
            animationModifer = pace,
            tags = [Tags.Enemy, Tags.FlyingEnemy],
        });

    /// <summary>Is lobbed at the ground under a monster, and hurts all within the splash.</summary>
    /// <param name="blast">By default a fiery one as wide as the splash.</param>
    public static SceneObject Shell(float splash, string picture = "fx/cannonball", SceneObject? blast = null, bool reachesFlyers = false) =>
        Kit.Sprite("Shell", picture, SortingLayer.Effects).With(
            new BulletArrow { speed = 4, speedUpOverTime = 2, ballisticOffset = 0.42f, aoeDamageOnly = true },
            new AOE
            {
                radius = splash,
                explosion = blast ?? Effects.Blast(splash),
                explosionDuration = Effects.Longest,
                tags = reachesFlyers ? [Tags.Enemy, Tags.FlyingEnemy] : [Tags.Enemy],
            });

    /// <summary>Flies on past its target, through every monster on its way.</summary>
    public static SceneObject Bolt(string picture = "fx/bolt") => Kit.Group(
        "Bolt",
        new BulletBold { speed = 11, ballisticOffset = 0.03f },
        new CircleCollider { Radius = 0.25f },
        Look(picture, impact: null)).OnLayer(Layers.EnemySensor);

    static SceneObject Look(string picture, SceneObject? impact) =>
        Kit.Sprite("Look", picture, SortingLayer.Effects).With(new ShotLook(), impact == null ? null : new ExplosionEffect { explosion = impact });
}
