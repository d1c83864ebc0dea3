namespace Thornwick.Game;

/// <summary>An armed spell. The next press fires it there: each entry of its list falls from the sky in turn.</summary>
public sealed class AirStrike : Component, IPressTaker
{
    /// <summary>It is removed this long after firing, so a strike that is due later never falls.</summary>
    const float Lifetime = 2;

    public int damage = 5;
    public int magicDmg;
    public float radius = 1;

    /// <summary>Both the chance of a critical strike and the share that it adds.</summary>
    public float critical;

    public required SceneObject effectTemplate;

    /// <summary>For each strike, its offset from the aim in X and Y, and its delay in Z.</summary>
    public List<Vector3> strikeLocations = [];

    /// <summary>Follows the pointer until the spell fires.</summary>
    public SceneObject? aimMark;

    public enum MyState { WaitForClick, WaitForFX }

    UiManager uiManager = null!;

    public MyState myState { get; private set; }

    /// <summary>Asked at the aiming press; a no cancels the spell.</summary>
    public Func<bool>? MayFire { get; set; }

    public void StartAirStrike()
    {
        if (myState != MyState.WaitForClick)
            return;

        uiManager.ForgetPress(this);
        if (MayFire?.Invoke() == false)
        {
            Owner.Remove();
            return;
        }

        myState = MyState.WaitForFX;
        aimMark?.Hide();
        Owner.Remove(Lifetime);

        // A mouse moves on after its click, where a finger would have been lifted: the aim is where the press was.
        var aim = Camera.Main!.ScreenToWorld(Input.PressPosition);
        foreach (var strike in strikeLocations)
            StartRoutine(SpawnAirStrike(aim, new Vector2(strike.X, strike.Y), strike.Z));
        EventManager.TriggerEvent(GameEvents.ActionStart, Owner);
    }

    // The first battle's lesson ends when its meteor is aimed where it asks. While the strikes are taught, a strike falls
    // only where the finger shows, and never on a press of the interface.
    public bool TakePress(SceneObject? pressed, bool isOnInterface)
    {
        if (myState != MyState.WaitForClick || (isOnInterface && WorldMapTutorial.StrikeLesson != null))
            return false;

        if (isOnInterface)
        {
            StartAirStrike();
            return true;
        }

        // A press that misses the lesson's mark is still an aim: it is answered by nothing else.
        var aim = Camera.Main!.ScreenToWorld(Input.PressPosition);
        Scenes.Find<Tutorial>()?.AimedAt(pressed, aim);
        if (WorldMapTutorial.StrikeLesson?.AcceptsAim(aim) != false)
            StartAirStrike();
        return true;
    }

    /// <summary>Unfired, it is taken back, and time runs again.</summary>
    public void PutAway()
    {
        uiManager.ForgetPress(this);
        Owner.Remove();
        Time.Scale = UiManager.RunningSpeed;
    }

    protected override void OnEnable()
    {
        uiManager = Scenes.Get<UiManager>();
        if (myState == MyState.WaitForClick)
            uiManager.ExpectPress(this);
        EventManager.StartListening(GameEvents.GamePaused, HoldStill);
        EventManager.StartListening(GameEvents.ActionStart, HoldStill);
        EventManager.StartListening(GameEvents.ActionCancel, HoldStill);
    }

    protected override void OnDisable()
    {
        uiManager.ForgetPress(this);
        EventManager.StopListening(GameEvents.GamePaused, HoldStill);
        EventManager.StopListening(GameEvents.ActionStart, HoldStill);
        EventManager.StopListening(GameEvents.ActionCancel, HoldStill);
    }

    protected override void OnLateFrame() => aimMark?.Position = Camera.Main!.ScreenToWorld(Input.Position);

    protected override void OnRemove()
    {
        if (myState == MyState.WaitForClick)
            EventManager.TriggerEvent(GameEvents.ActionCancel, Owner);
    }

    IEnumerator<Wait> SpawnAirStrike(Vector2 aim, Vector2 offset, float delay)
    {
        yield return Wait.Seconds(delay);

        var topRight = Camera.Main!.View.Max;
        var start = offset == Vector2.Zero ? topRight : new Vector2(aim.X, topRight.Y) + offset;
        var effect = effectTemplate.Instantiate(start).Get<SpellPath>();
        effect.targetLocation = aim + offset;
        effect.damage = strikeDamage();
        effect.magicDmg = strikeMagicDmg();
        effect.radius = radius;
    }

    // Time may be let run while this spell is still aimed: by a menu that paused the game closing, or by another spell
    // going off or being taken back. The battlefield stays still until this one goes off too.
    void HoldStill(SceneObject? sender, string? text)
    {
        if (myState == MyState.WaitForClick && sender != Owner)
            Time.Scale = 0;
    }

    // Each strike rolls for a critical hit on its own, once for each kind of damage.
    int strikeDamage() => Roll(BalanceTable.instance.GetSkillSpellDmg(damage));

    int strikeMagicDmg() => Roll(magicDmg);

    int Roll(int usual) => Random.Value < critical ? ((usual * critical) + usual).RoundHalfToEven() : usual;
}
