namespace Thornwick.Game;

// What comes and goes: the darkening after a hit, a raised defence, the look of being slowed.
public sealed partial class DamageTaker
{
    const float DefenseUpSeconds = 15;

    public float damageDisplayTime = 0.2f;

    /// <summary>What darkens on a hit; the object of the first sprite unless it is set.</summary>
    public SceneObject? figure;

    public SceneObject? defenseActiveTemplate;
    public SceneObject? slowDownActiveTemplate;

    float defenseUpTimer = DefenseUpSeconds;
    float physicalDefenseStart;
    bool routineInProgress;
    SceneObject? defenseActiveInstance;
    SceneObject? isSlowDownActiveInstance;

    public bool isDefenseUp { get; private set; }

    /// <summary>Adds to the physical defence for a while.</summary>
    public void RaiseDefense(float amount)
    {
        isDefenseUp = true;
        physicalDefense += amount;
    }

    void StartDarkening()
    {
        if (!routineInProgress && figure != null && Owner.IsShown)
            StartRoutine(Darken(figure));
    }

    IEnumerator<Wait> Darken(SceneObject body)
    {
        routineInProgress = true;
        var tint = body.Tint;
        float half = damageDisplayTime / 2;
        for (float elapsed = 0; elapsed < damageDisplayTime; elapsed += Clock.StepLength)
        {
            body.Tint = Color.Lerp(tint, Color.Black, Math.Clamp(half - Math.Abs(elapsed - half), 0, 1));
            yield return Wait.Step;
        }

        body.Tint = tint;
        routineInProgress = false;
    }

    void CountDownDefense()
    {
        if (!isDefenseUp)
            return;

        defenseUpTimer -= Time.Delta;
        if (defenseUpTimer < 0)
            (isDefenseUp, defenseUpTimer, physicalDefense) = (false, DefenseUpSeconds, physicalDefenseStart);
        KeepVisual(ref defenseActiveInstance, defenseActiveTemplate, isDefenseUp);
    }

    void ShowSlowDown() => KeepVisual(ref isSlowDownActiveInstance, slowDownActiveTemplate, navAgent is { isSlowDownActive: true, slowDown: > 0 });

    /// <summary>The visual is made the first time that it is wanted, and after that only shown and hidden: a slow-down comes and goes many times in a battle.</summary>
    void KeepVisual(ref SceneObject? visual, SceneObject? template, bool isWanted)
    {
        if (isWanted && !visual.Exists())
            visual = template?.Instantiate(Owner);
        if (visual.Exists())
            visual.SetActive(isWanted);
    }
}
