/*
 * Takes a barracks soldier through its spawn grace and its rally orders. OnCreate switches off its
 * collider and melee child until the grace ends or DefendersSpawner restores them sooner.
 * eligibleForMove arms it with a post index; the next press in the world gives the order, while
 * one on the interface disarms it. OnStep then walks it to goToPosition and moves its sprites
 * between two sorting layers.
 */
namespace Thornwick.Game;

/// <summary>What a soldier does besides fighting: it leaves the barracks unharmed, and can be sent to a rally point.</summary>
public sealed class DefenderNav : CommandedUnit
{
    /// <summary>The text of a press that is within the barracks' rally range.</summary>
    public const string Rally = "rally";

    const int MeleeChild = 1;
    const float GraceSeconds = 1.5f;
    const float RallySpeed = 1;
    const float ArrivalDistance = 0.05f;
    const int FrontOrders = 17;
    const float RelayeringDelay = 0.1f;

    static readonly Vector2 MarkerOffset = new(0.5f, 0);

    Animator anim = null!;
    Vector2 tempScale;
    int currDefenderIndex;
    bool isInsideRallyRange;
    bool isFrontActive;
    bool isRelayering;

    public void eligibleForMove(int postIndex) => (isHeroSelected, currDefenderIndex) = (true, postIndex);

    public void RestoreSpawnDetection() => SetInTheWorld(true);

    /// <summary>
    /// Gives (0, 0) unless the latest order was in range, the same "none" that
    /// BuildingPlace.defenderLocations uses.
    /// </summary>
    public Vector2 getGoToPosition() => isInsideRallyRange ? goToPosition : Vector2.Zero;

    protected override void OnCreate()
    {
        (anim, tempScale) = (Owner.Get<Animator>(), Owner.LocalScale);
        SetInTheWorld(false);
        After(GraceSeconds, RestoreSpawnDetection);
    }

    protected override void OnStart()
    {
        EventManager.StartListening(GameEvents.UserClick, UserClick);
        EventManager.StartListening(GameEvents.UserUiClick, UserUiClick);
        StartRoutine(setLayersToFront(GraceSeconds, toFront: true));
    }

    protected override void OnStep()
    {
        if (isHeroMoving)
            WalkToRallyPoint();
        if (anim.State.Tag == StateTags.Attack)
            Relayer(toFront: false);
        else if (anim.State.Tag == StateTags.Death)
            isHeroMoving = false;
    }

    protected override void OnRemove()
    {
        EventManager.StopListening(GameEvents.UserClick, UserClick);
        EventManager.StopListening(GameEvents.UserUiClick, UserUiClick);
        // The post moves to the rally point only now, so the next soldier assigned to it gets that
        // point as its destination.
        if (isInsideRallyRange)
            Owner.GetInParents<DefendPoint>().SetDefendPlace(currDefenderIndex, goToPosition.X, goToPosition.Y);
        RemoveMarker();
    }

    void SetInTheWorld(bool isIn)
    {
        Owner.Get<CircleCollider>().Enabled = isIn;
        Owner[MeleeChild].SetActive(isIn);
    }

    void WalkToRallyPoint()
    {
        Owner.StepTowards(goToPosition, RallySpeed * Clock.StepLength);
        isHeroMoving = Vector2.Distance(Owner.Position, goToPosition) >= ArrivalDistance;
        anim.SetActivity(isHeroMoving ? UnitTriggers.Move : UnitTriggers.Idle);
        if (isHeroMoving)
            Relayer(toFront: true);
        else
            RemoveMarker();
    }

    void Relayer(bool toFront)
    {
        // The shift is relative, so a repeat would add up: order 3 goes to 20 and must come back
        // to 3 before it may rise again. A request dropped during a pending change is made again
        // in the next step if its cause lasts.
        if (toFront != isFrontActive && !isRelayering)
            StartRoutine(setLayersToFront(RelayeringDelay, toFront));
    }

    IEnumerator<Wait> setLayersToFront(float delay, bool toFront)
    {
        isRelayering = true;
        yield return Wait.Seconds(delay);
        (isRelayering, isFrontActive) = (false, toFront);
        // Hidden sprites shift too, or they would be out of order with the rest once shown.
        foreach (var sprite in Owner.GetAllInChildren<Sprite>(includeHidden: true))
            sprite.SortingOrder += toFront ? FrontOrders : -FrontOrders;
    }

    void UserUiClick(SceneObject? widget, string? text) => isHeroSelected = false;

    void UserClick(SceneObject? pressed, string? text)
    {
        // An event without a fresh press leaves the soldier armed.
        if (!isHeroSelected || !Input.WentDown)
            return;

        isHeroSelected = false;
        isHeroMoving = isInsideRallyRange = text == Rally;
        goToPosition = PointedAt + PlaceInRank();
        // Soldier 0 shows the one marker for the pair. It stands 0.4 to 0.5 left of the press, and
        // the offset undoes that: a press at x 2 with a roll of 0.45 sends it to 1.55 and puts the
        // marker at 2.05.
        if (currDefenderIndex == 0)
            ShowMarker(goToPosition + MarkerOffset, isInsideRallyRange);
        if (!isInsideRallyRange)
            return;

        // DefendersSpawner.OnStart reads this to place the posts of soldiers that a barracks
        // brings with it.
        Owner.GetInParents<BuildingPlace>().defenderLocations[currDefenderIndex] = goToPosition;
        Owner.TurnTowards(goToPosition, tempScale);
        Owner.Get<AiBehavior>().ChangeState(Owner.Get<AiStateMove>().passiveAiState);
        anim.SetActivity(UnitTriggers.Move);
    }

    /// <summary>The two soldiers stand on either side of the point.</summary>
    Vector2 PlaceInRank() => currDefenderIndex is 0 or 1
        ? new Vector2((currDefenderIndex == 0 ? -1 : 1) * Random.Range(0.4f, 0.5f), -Random.Range(-0.3f, 0.3f))
        : Vector2.Zero;
}
