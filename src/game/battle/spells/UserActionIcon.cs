/*
 * Takes one spell from press to cooldown, through events that icons and spells share. UserUiClick
 * leads to Arm, which readies the AirStrike, hands it MayFire and stops time. When the spell
 * fires, its ActionStart event brings the payment, the cooldown and running time; when it is
 * removed unfired, its ActionCancel returns the icon to Active at no cost. Both handlers compare
 * the sender with activeUserAction, since they hear other spells too. Enter makes each change of
 * state, and OnFrame runs the cooldown down.
 */
namespace Thornwick.Game;

/// <summary>The icon of a spell or of a hero's strike. A press arms the spell and stops time; when it fires, the icon pays and cools down.</summary>
public sealed class UserActionIcon : Component
{
    static readonly Color Short = new(Tower.TooDearBrightness, Tower.TooDearBrightness, Tower.TooDearBrightness);

    /// <summary>
    /// Given to Ancestor to reach the object whose enabled sprite tells IsBeforeBattle that the
    /// battle has not begun.
    /// </summary>
    const int SlotGeneration = 4;
    const float FlashSeconds = 0.2f;

    /// <summary>After a hero's strike in the lesson, the spell is shown this much later.</summary>
    const float SpellLessonSeconds = 3;

    public float cooldown = 10;
    public int spellCost = 20;
    public required SceneObject userActionTemplate;
    public required SceneObject highlightIcon;
    public required SceneObject cooldownIcon;
    public required Image cooldownProgress;
    public required SceneObject flashCoolDown;
    public bool isHeroAbility;

    /// <summary>Dulled while the mana does not suffice, as a ring dulls the towers that the purse cannot pay.</summary>
    public SceneObject? face;

    UiManager uiManager = null!;
    SceneObject? activeUserAction;
    /// <summary>
    /// Seconds left of the cooldown; Enter sets it to 0 for the other states.
    /// </summary>
    float cooldownCounter;

    public enum MyState { Active, Highligted, Cooldown }

    public MyState myState { get; private set; }

    bool CanPay => uiManager.GetMagicAttempts() >= spellCost;

    /// <summary>Told when the armed spell is taken back unfired and unpaid.</summary>
    public Action? TakenBack { get; set; }

    /// <summary>Until the battle starts, a press on a hero is for the roster.</summary>
    bool IsBeforeBattle => isHeroAbility && Owner.Ancestor(SlotGeneration).Get<Sprite>().Enabled;

    /// <summary>
    /// A cooldown that is already running keeps its count, but its bar is then measured against the
    /// new length.
    /// </summary>
    public void setCooldown(int seconds) => cooldown = seconds;

    protected override void OnEnable()
    {
        EventManager.StartListening(GameEvents.UserUiClick, UserUiClick);
        EventManager.StartListening(GameEvents.ActionStart, ActionStart);
        EventManager.StartListening(GameEvents.ActionCancel, ActionCancel);
    }

    protected override void OnDisable()
    {
        EventManager.StopListening(GameEvents.UserUiClick, UserUiClick);
        EventManager.StopListening(GameEvents.ActionStart, ActionStart);
        EventManager.StopListening(GameEvents.ActionCancel, ActionCancel);
    }

    protected override void OnStart()
    {
        uiManager = Scenes.Get<UiManager>();
        StopCooldown();
    }

    protected override void OnFrame()
    {
        face?.Tint = CanPay ? Color.White : Short;
        if (myState != MyState.Cooldown)
            return;

        cooldownCounter -= Time.Delta;
        cooldownProgress.FillAmount = cooldownCounter / cooldown;
        flashCoolDown.SetActive(cooldownCounter is > 0 and < FlashSeconds);
        if (cooldownCounter <= 0)
            StopCooldown();
    }

    static void PauseGame(bool pause) => Time.Scale = pause ? 0 : UiManager.RunningSpeed;

    void UserUiClick(SceneObject? pressed, string? text)
    {
        // A click on anything else takes the highlight away, but the armed spell stays in
        // activeUserAction, where Arm finds it again.
        if (pressed != Owner && myState == MyState.Highligted)
            Enter(MyState.Active);
        if (pressed != Owner || IsBeforeBattle)
            return;

        // With enough mana, a press while highlighted or cooling does nothing. Without it, a
        // spell's icon shows the message and a hero's stays silent.
        if (CanPay && myState == MyState.Active)
            Arm();
        else if (!CanPay && !isHeroAbility)
            uiManager.StartRoutine(uiManager.LvlMsgRoutine());
    }

    void Arm()
    {
        activeUserAction = activeUserAction.OrNone() ?? userActionTemplate.Instantiate();
        // The spell asks this just before it fires, and removes itself on a no.
        activeUserAction.Get<AirStrike>().MayFire = MayFire;
        Enter(MyState.Highligted);
        PauseGame(true);
        if (WorldMapTutorial.StrikeLesson is { } lesson)
        {
            if (isHeroAbility)
                lesson.SpawnHeroStrike();
            else
                lesson.SpawnUIStrike();
        }
    }

    /// <summary>Another spell may have taken the mana since this one was armed.</summary>
    bool MayFire()
    {
        if (CanPay)
            return true;

        // Time is let run here because the removal that follows raises ActionCancel, and this
        // class's handler for it leaves time as it is.
        PauseGame(false);
        uiManager.StartRoutine(uiManager.LvlMsgRoutine());
        return false;
    }

    void ActionStart(SceneObject? spell, string? text)
    {
        if (spell != activeUserAction)
            return;

        // Letting go of the fired spell makes the next press create a new one.
        activeUserAction = null;
        StartCooldown();
        PauseGame(false);
        uiManager.SetMagicAttempts(uiManager.GetMagicAttempts() - spellCost);
        if (WorldMapTutorial.StrikeLesson is { } lesson)
            Taught(lesson);
        EventManager.TriggerEvent(GameEvents.ChargingAbilityUsed, spell);
    }

    void Taught(WorldMapTutorial lesson)
    {
        if (isHeroAbility)
        {
            lesson.DisableStrikeFingerForSeconds(SpellLessonSeconds);
        }
        else if (lesson.IsTaught(this))
        {
            var progress = DataManager.instance.progress;
            // The step is changed before the save below, so that the finished lesson is what gets
            // stored.
            progress.tutorialStep = WorldMapTutorial.DailyRewardStep;
            lesson.EnableUIBtnsAndHeroStrikes();
            lesson.Owner.Hide();
            DataManager.instance.SaveGameProgress();
        }
    }

    void ActionCancel(SceneObject? spell, string? text)
    {
        if (spell != activeUserAction)
            return;

        activeUserAction = null;
        Enter(MyState.Active);
        // Told last, so that the listener finds the icon Active and the spell let go.
        TakenBack?.Invoke();
    }

    void StartCooldown() => Enter(MyState.Cooldown);

    void StopCooldown() => Enter(MyState.Active);

    /// <summary>
    /// What the icon shows follows from the state, and entering Cooldown starts from the full
    /// length. The flash is put out on entry; OnFrame lights it for the last 0.2 seconds.
    /// </summary>
    void Enter(MyState state)
    {
        myState = state;
        cooldownCounter = state == MyState.Cooldown ? cooldown : 0;
        highlightIcon.SetActive(state == MyState.Highligted);
        cooldownIcon.SetActive(state == MyState.Cooldown);
        cooldownProgress.Owner.SetActive(state == MyState.Cooldown);
        flashCoolDown.Hide();
    }
}
