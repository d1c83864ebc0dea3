namespace Thornwick.Game;

/// <summary>The flight that all projectiles share: a quickening arc that follows its target.</summary>
public abstract class Bullet : Component, IBullet
{
    public int damage;
    public int magicDmg;

    /// <summary>Seconds after which it is removed if it has not arrived.</summary>
    public float lifeTime = 3;

    public float speed = 3;
    public float speedUpOverTime = 0.5f;
    public float hitDistance = 0.2f;

    /// <summary>The height of its arc, as a share of the distance.</summary>
    public float ballisticOffset = 0.5f;

    public bool freezeRotation;

    SceneObject? target;
    Sprite? sprite;
    Vector2 aimPoint;
    Vector2 myVirtualPosition;
    float counter;

    /// <summary>How much of its way it has flown, from 0 to 1.</summary>
    public float Progress { get; private set; }

    protected Vector2 originPoint { get; private set; }

    public void SetDamage(int damage, int magicDmg) => (this.damage, this.magicDmg) = (damage, magicDmg);

    public int GetDamage() => damage;

    public int GetMagicDmg() => magicDmg;

    public SceneObject? GetTarget() => target.OrNone();

    public void Fire(SceneObject? target)
    {
        // It does not know which way to point until it has moved.
        sprite = Owner.FindInChildren<Sprite>();
        sprite?.Enabled = false;
        originPoint = myVirtualPosition = Owner.Position;
        this.target = target;
        Aim();
        Owner.Remove(lifeTime);
    }

    protected virtual Vector2 AimAt(Vector2 targetPosition) => targetPosition;

    protected virtual void Arrive() { }

    protected override void OnStep()
    {
        counter += Clock.StepLength;
        speed += Clock.StepLength * speedUpOverTime;
        Aim();

        float distance = Vector2.Distance(originPoint, aimPoint);
        float remaining = Vector2.Distance(myVirtualPosition, aimPoint);
        if (distance > 0)
        {
            Progress = Math.Clamp(counter * speed / distance, 0, 1);
            myVirtualPosition = Vector2.Lerp(originPoint, aimPoint, Progress);
            float lift = MathF.Sin(MathF.PI * (distance - remaining) / distance) * distance * Math.Max(ballisticOffset, 0);
            MoveTo(myVirtualPosition + new Vector2(0, lift));
        }

        sprite?.Enabled = true;
        if (remaining <= hitDistance || distance == 0)
        {
            Arrive();
            Owner.Remove();
        }
    }

    void Aim()
    {
        if (target.Exists())
            aimPoint = AimAt(target.Position);
    }

    void MoveTo(Vector2 position)
    {
        if (!freezeRotation)
            Owner.Rotation = Bearings.AngleInDeg(Owner.Position, position);
        Owner.Position = position;
    }
}
