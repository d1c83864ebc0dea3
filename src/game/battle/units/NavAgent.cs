namespace Thornwick.Game;

/// <summary>A unit's mover: walks straight at one point, turns the unit, and wears off a slow-down.</summary>
public sealed class NavAgent : Component
{
    const float ArrivalDistanceSquared = 1e-10f;

    /// <summary>In world units a second.</summary>
    public float speed = 1;

    /// <summary>Shown while the player has this monster selected.</summary>
    public SceneObject? selectedIndicator;

    /// <summary>The wait between attack-turns. Nothing counts towards it, so only a unit with none ever makes one.</summary>
    public float cooldown = 1;

    public Vector2 destination;
    public bool move = true;
    public bool turn = true;
    public bool isIceActive;
    public bool isEnemySelected;
    public bool isSlowDownActive;
    public float originalSlowDown;
    public float slowDown;

    /// <summary>The summoned unit that holds this monster.</summary>
    public SceneObject? summonEngaged;

    Animator? anim;
    bool isMeleeEnemy;
    bool isHalted;

    public float originalSpeed { get; private set; }
    public float originalAnimatorSpeed { get; private set; } = 1;

    /// <summary>Comes on top of <see cref="speed"/>, where the slow-down clock would take it away at once.</summary>
    public float Boost { get; set; }

    public float getOriginalSpeed() => originalSpeed;

    public float getOriginalAnimatorSpeed() => originalAnimatorSpeed;

    public bool StandsOn(Vector2 point) => Vector2.DistanceSquared(Owner.Position, point) < ArrivalDistanceSquared;

    public void WalkTo(Vector2 point) => (destination, move, turn) = (point, true, true);

    public void StopWalking() => move = turn = false;

    /// <summary>Stops it for good, whoever tells it to move afterwards.</summary>
    public void Halt() => (move, isHalted) = (false, true);

    /// <summary>Starts the clock only; <see cref="Slow"/> changes the pace as well.</summary>
    public void setSlowDown(float seconds) => (originalSlowDown, slowDown, isSlowDownActive) = (seconds, seconds, true);

    public void Slow(float movementShare, float animationShare, float seconds)
    {
        SetPace(movementShare, animationShare);
        setSlowDown(seconds);
    }

    public void RestorePace() => SetPace(1, 1);

    public void LookAt(Vector2 direction) => SetSpriteDirection(direction);

    public void LookAt(SceneObject target) => SetSpriteDirection(target.Position - Owner.Position);

    /// <summary>Turns soldiers only: monsters are turned by their road.</summary>
    public void SetSpriteDirection(Vector2 direction)
    {
        if (Owner.Tag == Tags.Defender)
            Face(direction.X);
    }

    public void SetSpriteDirectionAttack(Vector2 point)
    {
        isMeleeEnemy = true;
        if (cooldown <= 0)
            Face(point.X - Owner.Position.X);
    }

    protected override void OnStart()
    {
        anim = Owner.Find<Animator>();
        originalSpeed = speed;
        originalAnimatorSpeed = anim?.Speed ?? 1;
    }

    protected override void OnStep()
    {
        WearOffSlowDown();
        if (move && !isIceActive && !isHalted)
            Owner.StepTowards(destination, (speed + Boost) * Clock.StepLength);

        if (turn && isMeleeEnemy)
            SetSpriteDirectionAttack(destination);
        else if (turn)
            SetSpriteDirection(destination - Owner.Position);

        if (selectedIndicator != null && Owner.IsEnemy())
            selectedIndicator.SetActive(isEnemySelected);
    }

    void SetPace(float movementShare, float animationShare)
    {
        speed = originalSpeed * movementShare;
        anim?.Speed = originalAnimatorSpeed * animationShare;
    }

    void WearOffSlowDown()
    {
        if (speed == originalSpeed)
        {
            isSlowDownActive = false;
            return;
        }

        slowDown -= Clock.StepLength;
        if (slowDown < 0)
        {
            speed = originalSpeed;
            anim?.Speed = 1;
        }
    }

    void Face(float side)
    {
        if (side * Owner.ScaleX < 0)
            Owner.ScaleX = -Owner.ScaleX;
    }
}
