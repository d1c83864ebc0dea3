namespace Thornwick.Scenes;

/// <summary>An ally's ranged attack, as tables/allies.yaml gives it.</summary>
public sealed record Weapon
{
    static readonly AnimationGraph Tumble = new(Clip.Loop("Tumble", 0.3f, new Track("", Channel.Turn, 0, -360) { Ease = Ease.Linear }));

    public enum Kind { Arrow, Orb, Spinning, Frost, Bolt, Shell }

    public Kind Shot { get; init; }
    public string Sound { get; init; } = "arrow";
    public required int[] Damage { get; init; }
    public required int[] Magic { get; init; }
    public float Cooldown { get; init; }
    public float Range { get; init; }
    public float Critical { get; init; }
    public float Splash { get; init; }

    /// <summary>It is loosed from a string or a barrel, and not thrown or cast.</summary>
    bool Recoils => Sound is "arrow" or "bolt" or "gun" or "cannon";

    /// <summary>How a figure moves when it uses this.</summary>
    public Clip MotionOf(string figure) => Recoils ? Gaits.Recoil : Gaits.Of(figure).Attack;

    /// <summary>The sensor that carries the attack, which shoots the picture from the figure's muzzle.</summary>
    public SceneObject Sensor(SceneObject figure, string picture) => Combatants.RangedSensor(
        new AttackRanged
        {
            damageMin = Damage[0],
            damageMax = Damage[1],
            magicDmgMin = Magic[0],
            magicDmgMax = Magic[1],
            cooldown = Cooldown,
            critical = Critical,
            arrowSpawnDelay = Recoils ? 0 : 0.22f,
            arrowTemplate = Projectile(picture),
            firePoint = figure.Child("muzzle"),
        },
        Range, $"shot/{Sound}", reachesFlyers: Shot != Kind.Shell);

    SceneObject Projectile(string picture) => Shot switch
    {
        Kind.Orb => Projectiles.Orb(picture, Magic[0] > Damage[0] ? Effects.ArcaneBurst : Effects.HitSpark),
        Kind.Spinning => Projectiles.Arrow(picture).Do(shot => shot[0].With(new Animator(Tumble)).Get<ShotLook>().isPointed = false),
        Kind.Frost => Projectiles.Frost(picture, pace: 0.65f),
        Kind.Bolt => Projectiles.Bolt(picture),
        Kind.Shell => Projectiles.Shell(Splash, picture),
        _ => Projectiles.Arrow(picture),
    };
}
