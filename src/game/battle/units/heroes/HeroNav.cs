namespace Thornwick.Game;

/// <summary>
/// The field hero, the one unit that the player moves: one press selects it, and the next sends it off. That press is
/// the hero's alone, also when it is refused on a tower: the tower does not open its ring under it as well.
/// </summary>
public sealed class HeroNav : CommandedUnit, IPressTaker
{
    public const string SideLeftIdle = "Side Left Idle";
    public const string SideRightIdle = "Side Right Idle";
    public const string UpLeftIdle = "Up Left Idle";
    public const string UpRightIdle = "Up Right Idle";

    const int AttackChild = 0;
    const float Speed = 2;

    /// <summary>A goal that is higher than the hero by more than this counts as up.</summary>
    const float UpThreshold = 0.4f;

    /// <summary>From its feet, which end up on the pressed point, to its own position.</summary>
    public static readonly Vector2 AboveFeet = new(0, 0.5f);

    public required AiStateAttack aiStateAttack;

    /// <summary>Moves its limbs, while its own object's animator turns it.</summary>
    public required Animator gait;

    /// <summary>Shown at its feet while it is selected.</summary>
    public required SceneObject ring;

    UiManager uiManager = null!;
    string enemyAngle = SideRightIdle;

    public string getEnemyAngle() => enemyAngle;

    /// <summary>Adds its training, in pips, to its attack.</summary>
    public void ModifyHeroStats(int damageMin, int damageMax, int magicDmgMin, int magicDmgMax, float cooldown, float critical, float rangeRadius)
    {
        var attack = Owner[AttackChild].Get<AttackRanged>();
        attack.damageMin += damageMin;
        attack.damageMax += damageMax;
        attack.magicDmgMin += magicDmgMin;
        attack.magicDmgMax += magicDmgMax;
        attack.cooldown += cooldown * TrainingHeroes.CooldownPerPip;
        attack.critical += critical * TrainingHeroes.CriticalPerPip;
        attack.setRangeRadius(attack.rangeRadius + (rangeRadius * TrainingHeroes.RangePerPip));

        var info = Owner.Get<UnitInfo>();
        info.primaryText = attack.cooldown.ToTextWithPoint();
        info.secondaryText = Owner.Name.StartsWith(TrainingHeroes.Shaman, StringComparison.Ordinal)
            ? $"{attack.magicDmgMin.ToText()}-{attack.magicDmgMax.ToText()}"
            : $"{attack.damageMin.ToText()}-{attack.damageMax.ToText()}";
    }

    /// <summary>Also called by the hero button: with the hero to select it, and with none to let it go.</summary>
    public void UserClick(SceneObject? pressed, string? text = null)
    {
        if (pressed == Owner)
        {
            Owner.Get<SoundSource>().Play();
            Select(!isHeroSelected);
        }
        else if (isHeroSelected && !Input.WentDown)
        {
            SetSelected(false);
        }
        else if (isHeroSelected)
        {
            Command(PointedAt, isAccepted: pressed?.Tag != Tags.Tower);
            Select(false);
        }
    }

    public bool TakePress(SceneObject? pressed, bool isOnInterface)
    {
        if (isOnInterface)
            return false;
        UserClick(pressed);
        return true;
    }

    public void PutAway() => Select(false);

    protected override void OnStart()
    {
        uiManager = Scenes.Get<UiManager>();
        EventManager.StartListening(GameEvents.UserClick, UserClick);
        EventManager.StartListening(GameEvents.UserUiClick, UserUiClick);
    }

    protected override void OnStep()
    {
        if (!isHeroMoving)
            return;

        Owner.StepTowards(goToPosition, Speed * Clock.StepLength);
        if (Owner.Position != goToPosition)
            return;

        SetWalking(false);
        RemoveMarker();
    }

    protected override void OnRemove()
    {
        if (uiManager != null)
            uiManager.ForgetPress(this);
        EventManager.StopListening(GameEvents.UserClick, UserClick);
        EventManager.StopListening(GameEvents.UserUiClick, UserUiClick);
    }

    void UserUiClick(SceneObject? widget, string? text)
    {
        if (!isHeroSelected)
            return;

        // The hero button reads its mark when it is let go, to know that this press was meant to deselect.
        if (widget?.Name == BattleButtons.HeroSelect)
            SetSelected(false);
        else
            Select(false);
    }

    void Select(bool isSelected)
    {
        SetSelected(isSelected);
        uiManager.HeroMark.SetActive(isSelected);
    }

    void SetSelected(bool isSelected)
    {
        ring.SetActive(isHeroSelected = isSelected);
        if (isSelected)
            uiManager.ExpectPress(this);
        else
            uiManager.ForgetPress(this);
    }

    void Command(Vector2 point, bool isAccepted)
    {
        ShowMarker(point, isAccepted);
        SetWalking(isAccepted);
        if (!isAccepted)
        {
            Owner.Get<SoundSource>().Play();
            return;
        }

        setEnemyAngle(point);
        goToPosition = point + AboveFeet;
        Owner.Get<Animator>().Play(enemyAngle);
    }

    void SetWalking(bool isWalking)
    {
        aiStateAttack.disableTower = isHeroMoving = isWalking;
        gait.SetActivity(isWalking ? UnitTriggers.Move : UnitTriggers.Idle);
    }

    void setEnemyAngle(Vector2 point) => enemyAngle = (IsUp: point.Y - Owner.Position.Y > UpThreshold, IsRight: point.X > Owner.Position.X) switch
    {
        (false, false) => SideLeftIdle,
        (false, true) => SideRightIdle,
        (true, false) => UpLeftIdle,
        (true, true) => UpRightIdle,
    };
}
