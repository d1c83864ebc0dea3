namespace Thornwick.Game;

/// <summary>
/// Dresses up what the rules make of a monster, which is one point on a line that is not always mirrored:
/// its figure keeps a place of its own on the road, faces the way it goes, and flinches. Nothing here acts on the rules.
/// </summary>
public sealed class MonsterLook : Component
{
    /// <summary>Over this last stretch of the road it makes for its own place before the gate.</summary>
    const float FanOutDistance = 2.5f;

    /// <summary>The state after a swing, in which a monster at the gate waits for the beat.</summary>
    public const string RestState = "Rest";

    /// <summary>Most keep to the near side of the road: a figure whose feet are on the far side seems to walk beside it.</summary>
    const float NearSideShare = 0.7f;

    const float FlinchSeconds = 0.2f;

    /// <summary>Hits that come closer together than this are shown as one number.</summary>
    const float NumberSeconds = 0.35f;

    /// <summary>How far above the bar a number starts.</summary>
    const float NumberHeight = 0.3f;
    const float FlinchSquash = 0.13f;
    const float TurnsPerSecond = 7;

    static readonly Color Wounded = new(1, 0.55f, 0.5f);
    static readonly Color Chilled = new(0.62f, 0.84f, 1);
    static readonly Vector2 RoadRoom = new(0.5f, 0.66f);
    static readonly Vector2 GateRoom = new(1.5f, 1.7f);

    /// <summary>Holds the figure and its shadow.</summary>
    public required SceneObject stance;

    public required SceneObject healthBar;

    /// <summary>How high above its feet shots strike it and its bar hangs.</summary>
    public float heartHeight, barHeight;

    /// <summary>What the visuals that others put on it, which are drawn for a goblin, are scaled by.</summary>
    public float bulk = 1;

    /// <summary>Shown while it runs faster than its usual pace.</summary>
    public SceneObject? speedLines;

    public SceneObject? deathTemplate;

    /// <summary>Shows what it has lost. Its label is written with the number.</summary>
    public SceneObject? damageNumberTemplate;

    /// <summary>Seconds from the start of its swing, in the state tagged as an attack, to the blow.</summary>
    public float windUp;

    NavAgent navAgent = null!;
    DamageTaker health = null!;
    AiStatePatrol patrol = null!;
    AiStateAttack? attack;
    DepthGroup depth = null!;
    Animator animator = null!;
    int ownChildren;
    Vector2 place;
    float wantedFacing = -1, facing = -1;
    int lastHitpoints;
    Numbers numbers = null!;
    int unshownLoss;
    float sinceNumber = NumberSeconds;
    float flinch;
    bool hasFallen;

    /// <summary>From the point that the rules know to the middle of its figure.</summary>
    public Vector2 ToHeart => stance.Position - Owner.Position + new Vector2(0, heartHeight);

    protected override void OnCreate()
    {
        (navAgent, health, depth) = (Owner.Get<NavAgent>(), Owner.Get<DamageTaker>(), Owner.Get<DepthGroup>());
        (patrol, attack, animator) = (Owner.Get<AiStatePatrol>(), Owner.Find<AiStateAttack>(), Owner.Get<Animator>());
        ownChildren = Owner.ChildCount;
        place = Run.Current.State<Places>().Next();
        numbers = Run.Current.State<Numbers>();
    }

    protected override void OnStart()
    {
        lastHitpoints = health.currentHitpoints;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        Turn();
        SwingInTime();
        Flinch();
        Stand();
        ShowLoss();
        speedLines?.SetActive(navAgent is { Boost: > 0, move: true, isIceActive: false });

        if (health.IsDying && !hasFallen)
        {
            hasFallen = true;
            deathTemplate?.Instantiate(stance.Position).Scaled(bulk);
        }
    }

    void Turn()
    {
        if (health.IsDying || navAgent.isIceActive)
            return;

        // A stretch that runs all but straight up or down leaves it facing as it was.
        var way = (attack?.target?.Position ?? navAgent.destination) - Owner.Position;
        if (Math.Abs(way.X) > 0.2f * Math.Abs(way.Y))
            wantedFacing = Math.Sign(way.X);

        float turn = 2 * TurnsPerSecond * Time.Delta;
        facing += Math.Clamp(wantedFacing - facing, -turn, turn);
    }

    /// <summary>
    /// The castle is struck at a steady beat. A swing that began whenever the last one had ended would drift off it,
    /// so at the gate the rest after a swing lasts until the next swing can land its blow on the beat.
    /// </summary>
    void SwingInTime()
    {
        if (!patrol.IsBatteringCastle || animator.State.Name != RestState)
            return;

        if (animator.Speed > 0 && patrol.SecondsToNextHit <= windUp / animator.Speed)
            animator.Play(StateTags.Attack);
        else if (animator.NormalisedTime > 0.5f)
            animator.Play(RestState, animator.NormalisedTime - 1); // its clip loops, so one more round of it runs on unbroken
    }

    void Flinch()
    {
        unshownLoss += Math.Max(lastHitpoints - health.currentHitpoints, 0);
        flinch = health.currentHitpoints < lastHitpoints ? 1 : Math.Max(flinch - (Time.Delta / FlinchSeconds), 0);
        lastHitpoints = health.currentHitpoints;
        stance.Tint = Color.Lerp(navAgent.isSlowDownActive || navAgent.isIceActive ? Chilled : Color.White, Wounded, flinch);
    }

    void Stand()
    {
        var offset = Vector2.Lerp(
            (place - new Vector2(0, NearSideShare)) * GateRoom,
            (place - new Vector2(0.5f, NearSideShare)) * RoadRoom,
            Math.Min(patrol.GetRemainingPath() / FanOutDistance, 1));
        depth.Forward = -offset.Y;

        float mirror = Math.Sign(Owner.ScaleX);
        float squash = flinch * FlinchSquash / bulk;
        offset.X *= mirror;
        stance.LocalPosition = offset;
        stance.LocalScale = new Vector2(mirror * facing * (1 + squash), 1 - squash);
        healthBar.LocalPosition = offset + new Vector2(0, barHeight);

        for (int i = ownChildren; i < Owner.ChildCount; i++)
            (Owner[i].LocalPosition, Owner[i].LocalScale) = (offset, new Vector2(mirror * bulk, bulk));
    }

    void ShowLoss()
    {
        sinceNumber += Time.Delta;
        if (unshownLoss == 0 || sinceNumber < NumberSeconds || damageNumberTemplate == null || !numbers.MayShow(Time.Now))
            return;

        var number = damageNumberTemplate.Instantiate(healthBar.Position + new Vector2(0, NumberHeight));
        number.GetInChildren<Label>().Text = $"-{unshownLoss.ToText()}";
        (unshownLoss, sinceNumber) = (0, 0);
    }

    /// <summary>A crowd under fire would bury the field in numbers: only so many rise in each moment.</summary>
    sealed class Numbers
    {
        const int MostAtOnce = 24;
        const double Moment = 0.9;

        double momentStart = double.NegativeInfinity;
        int shown;

        public bool MayShow(double now)
        {
            if (now - momentStart >= Moment)
                (momentStart, shown) = (now, 0);
            return shown++ < MostAtOnce;
        }
    }

    /// <summary>Deals out points of the unit square, each far from the last few: chance would let two coincide.</summary>
    sealed class Places
    {
        static readonly Vector2 Stride = new(0.7548777f, 0.5698403f);

        Vector2 last;

        public Vector2 Next() => last = new Vector2((last.X + Stride.X) % 1, (last.Y + Stride.Y) % 1);
    }
}
