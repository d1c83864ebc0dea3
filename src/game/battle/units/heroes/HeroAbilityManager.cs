namespace Thornwick.Game;

/// <summary>What a hero on the castle does when its slot is pressed in a battle: it summons, strikes or repairs, and then recharges.</summary>
public sealed class HeroAbilityManager : Component
{
    public const string SkillTrigger = "skill";

    /// <summary>Where summoned allies appear, in the world.</summary>
    public static readonly Vector2 SummonPoint = new(-2, -6);

    /// <summary>A hero who neither fights nor has an ability to use.</summary>
    public bool isHeroBoost;

    /// <summary>The ability repairs the castle.</summary>
    public bool isHeroHPRecover;

    /// <summary>The recharge bar, whose width is the share done.</summary>
    public SceneObject? expireProgress;

    /// <summary>Seconds of recharge.</summary>
    public int expireTimeout = 25;

    public int summonCost = 30;
    public SceneObject? summonTemplate;

    /// <summary>The icon through which a strike is armed, aimed and paid for.</summary>
    public SceneObject? summonStrike;

    UiManager uiManager = null!;
    LevelManager levelManager = null!;
    float expireCounter;

    /// <summary>It is recharging.</summary>
    public bool isActivated { get; private set; }

    public bool IsAffordable => uiManager.GetMagicAttempts() >= ManaCost;

    /// <summary>
    /// A press on its slot would be heard. The recharge counts physics steps and a strike icon's cooldown counts frames,
    /// so the slot waits for its icon too: a press in the frame between would start a recharge with no strike.
    /// </summary>
    public bool IsCharged => HasStarted && HasAbility && !isActivated && uiManager.isBattleStarted && StrikeIcon is not { myState: UserActionIcon.MyState.Cooldown };

    bool HasAbility => !isHeroBoost && (summonTemplate != null || isHeroHPRecover || StrikeIcon is { Enabled: true });

    UserActionIcon? StrikeIcon => summonStrike?.Get<UserActionIcon>();

    int ManaCost => summonTemplate != null ? summonCost : StrikeIcon?.spellCost ?? 0;

    public void ActivateAbility()
    {
        if (!IsCharged)
            return;

        if (!IsAffordable)
        {
            uiManager.StartRoutine(uiManager.LvlMsgRoutine());
            return;
        }

        if (summonTemplate != null)
        {
            summonTemplate.Instantiate(SummonPoint);
            uiManager.SetMagicAttempts(uiManager.GetMagicAttempts() - summonCost);
        }

        if (isHeroHPRecover)
            RepairTower();
        Owner.Get<Animator>().SetTrigger(SkillTrigger);
        expireProgress?.ScaleX = 0;
        isActivated = true;
    }

    protected override void OnStart()
    {
        if (isHeroBoost)
            return;

        (uiManager, levelManager) = (Scenes.Get<UiManager>(), Scenes.Get<LevelManager>());
        StrikeIcon?.cooldown = expireTimeout;
        StrikeIcon?.TakenBack = Recharged;

        // The first battle's lesson switches it on. Once that is over, nobody else would.
        if (DataManager.instance.progress is { currentWave: 1, tutorialStep: 1 })
            StrikeIcon?.Enabled = false;
        SetHeroSkillDmg();
    }

    protected override void OnStep()
    {
        if (!isActivated || expireProgress == null)
            return;

        expireCounter += Clock.StepLength;
        expireProgress.ScaleX = Math.Min(expireCounter / expireTimeout, 1);
        if (expireCounter >= expireTimeout)
            Recharged();
    }

    // A strike that the slot armed and that was taken back unfired costs no recharge: its icon can be armed again at once.
    void Recharged() => (isActivated, expireCounter) = (false, 0);

    void SetHeroSkillDmg()
    {
        var balance = BalanceTable.instance;
        Owner.CastleAttack?.Raise(balance.GetSkillHeroDmg, balance.GetSkillHeroMagicDmg);
    }

    void RepairTower()
    {
        int lives = uiManager.GetDefeatAttempts();
        if (lives <= 0)
            return;

        // A heart from the backpack may have taken the lives beyond their maximum, and a repair must not undo that.
        int most = levelManager.defeatAttempts;
        uiManager.SetDefeatAttempts(Math.Max(lives, Math.Min(lives + BalanceTable.instance.GetHeroRepairHP(most), most)));
        Owner.Get<SoundSource>().Play();
        EventManager.TriggerEvent(GameEvents.CastleRepaired);
    }
}
