namespace Thornwick.Game;

/// <summary>Walks a <see cref="Pathway"/>, and at its end, facing left, batters the castle.</summary>
public sealed class AiStatePatrol : AiState
{
    /// <summary>Headings nearer to level than this, in degrees, are walked sideways.</summary>
    const float SteepHeading = 40;

    const int SceneryPathChild = 1;

    public Pathway? path;
    public bool loop;

    /// <summary>It is scenery, and finds its path beside itself.</summary>
    public bool isBgAnimation;

    /// <summary>Seconds between two hits on the castle.</summary>
    public float cooldown = 1.5f;

    /// <summary>The lane of its spawn point.</summary>
    public int spawnPointIndex;

    NavAgent navAgent = null!;
    DamageTaker? health;
    LevelManager? levelManager;
    Vector2 tempScale;
    float lastDirectionalDegree;
    Recharge cooldownCounter;

    /// <summary>None at the end of the path.</summary>
    public Waypoint? destination { get; private set; }

    /// <summary>It stands at the end of its road facing the castle, and strikes it at every cooldown.</summary>
    public bool IsBatteringCastle => Enabled && destination == null && Owner.ScaleX == -1 && health is { IsDying: false };

    /// <summary>When it will next strike the castle, if it stays there.</summary>
    public float SecondsToNextHit => cooldownCounter.Left(cooldown);

    public float GetRemainingPath() =>
        destination == null || path == null ? 0 : Vector2.Distance(Owner.Position, destination.Owner.Position) + path.GetPathDistance(destination);

    public override void OnStateEnter(AiState previousState, AiState newState)
    {
        path ??= isBgAnimation ? Owner.Ancestor(1)[SceneryPathChild].Get<Pathway>() : Scenes.Get<Pathway>();
        destination ??= path.GetNearestWaypoint(Owner.Position);
        navAgent.WalkTo((destination?.Owner ?? Owner).Position);
        anim?.SetTrigger(UnitTriggers.Move);
    }

    public override void OnStateExit(AiState previousState, AiState newState) => navAgent.StopWalking();

    protected override void OnCreate()
    {
        base.OnCreate();
        navAgent = Owner.Get<NavAgent>();
        health = Owner.Find<DamageTaker>();
        tempScale = Owner.LocalScale;
    }

    protected override void OnStart() => DrawLanes.Pack(Owner, DrawLanes.FirstOrderOf(spawnPointIndex) ?? 0);

    protected override void OnStep()
    {
        if (destination != null && navAgent.StandsOn(destination.Owner.Position))
        {
            destination = path?.GetNextWaypoint(destination, loop);
            if (destination != null)
                navAgent.destination = destination.Owner.Position;
        }

        cooldownCounter.Step(cooldown);
    }

    protected override void OnFrame()
    {
        // Back from a fight at the gate it stands on its waypoint, which is no reason to turn its back on the castle.
        if (destination != null && !navAgent.StandsOn(destination.Owner.Position))
            Head(Bearings.AngleInDeg(Owner.Position, destination.Owner.Position));
        else if (IsBatteringCastle)
            BatterCastle();
    }

    void Head(float degrees)
    {
        if (MathF.Round(degrees) == MathF.Round(lastDirectionalDegree))
            return;

        lastDirectionalDegree = degrees;
        float fromRight = Math.Abs(degrees);
        if (fromRight is SteepHeading or 180 - SteepHeading)
            return;

        bool isLeft = fromRight > 180 - SteepHeading;
        Owner.LocalScale = isLeft ? tempScale with { X = -tempScale.X } : tempScale;
        anim?.ResetWalkTriggers();
        anim?.SetTrigger(isLeft || fromRight < SteepHeading ? UnitTriggers.Move : degrees > 0 ? UnitTriggers.Up : UnitTriggers.Down);
    }

    void BatterCastle()
    {
        if (cooldownCounter.TryUse(cooldown))
            (levelManager ??= Scenes.Find<LevelManager>())?.Captured(Owner);
        anim?.ResetWalkTriggers();
        anim?.SetTrigger(UnitTriggers.Attack);
    }
}
