namespace Thornwick.Game;

// Presses, buttons and the back key.
public sealed partial class UiManager
{
    const int FirstStepWithBackKey = 2;

    public SoundClip? backBtnClip;

    /// <summary>Of the screens that open before the battle. The back key presses the one that is shown.</summary>
    public List<Button> closeButtons = [];

    /// <summary>Armed spells, the backpack while it waits and the selected hero, the latest last. Each is asked about a press before anyone hears of it.</summary>
    readonly List<IPressTaker> pressTakers = [];

    CameraControl cameraControl = null!;
    bool cameraIsDragged;
    Vector2 dragOrigin;

    public void ExpectPress(IPressTaker taker)
    {
        if (!pressTakers.Contains(taker))
            pressTakers.Add(taker);
    }

    public void ForgetPress(IPressTaker taker) => pressTakers.Remove(taker);

    protected override void OnFrame()
    {
        if (!paused)
            FollowPointer();
        if (Input.BackWentDown && Progress.tutorialStep >= FirstStepWithBackKey && !isLeaving)
            TakeBackKey();
    }

    void FollowPointer()
    {
        if (Input.WentDown)
            DispatchPress(Input.Position);

        // The release may have come during a pause.
        cameraIsDragged &= Input.IsDown;
        if (!cameraIsDragged)
            return;

        var move = (dragOrigin - Input.Position) / Screen.Size;
        cameraControl.MoveX(move.X);
        cameraControl.MoveY(move.Y);
    }

    void DispatchPress(Vector2 point)
    {
        var widgets = Run.Current.Interface.RayCast(point);
        bool isOnInterface = widgets.Count > 0;
        var pressed = isOnInterface
            ? widgets.Find(widget => widget.Tag == Tags.ActionIcon) ?? widgets[^1]
            : Physics.OverlapPoint(Camera.Main!.ScreenToWorld(point)).Find(IsPressable)?.Owner;

        // A spell that this press sets off, or an item that it uses, is all that it does: it opens no ring under it,
        // sends no hero, presses no button and drags no camera.
        if (IsTaken(pressed, isOnInterface))
        {
            Run.Current.Interface.SpendPress();
            Input.SpendTouch();
            return;
        }

        EventManager.TriggerEvent(isOnInterface ? GameEvents.UserUiClick : GameEvents.UserClick, pressed);
        if (!isOnInterface)
            (cameraIsDragged, dragOrigin) = (pressed == null, point);

        static bool IsPressable(Collider hit) => hit.Owner.Tag is Tags.Tower or Tags.Enemy or Tags.FlyingEnemy or Tags.Defender or Tags.Hero;
    }

    bool IsTaken(SceneObject? pressed, bool isOnInterface)
    {
        for (int i = pressTakers.Count - 1; i >= 0; i--)
        {
            if (pressTakers[i].TakePress(pressed, isOnInterface))
                return true;
        }

        return false;
    }

    // Frontmost first: a screen or a notice over the level, then the pause menu, then what waits on the field. Only
    // when nothing is open does the key pause.
    void TakeBackKey()
    {
        if (towersAvailable.IsActive)
            ResumeGame();
        else if (!IsShopShown && closeButtons.Find(button => button.IsLive) is { } close)
            close.Press();
        else if (pauseMenu.IsActive || IsShopShown)
            ResumeGame();
        else if (!PutAwayOnField() && isPauseEligible())
            GoToPauseMenu();
        PlayOnce(backBtnClip);
    }

    /// <summary>Closes the one thing on the field that is open, the latest first, and answers whether there was one.</summary>
    bool PutAwayOnField()
    {
        if (pressTakers.Count > 0)
        {
            pressTakers[^1].PutAway();
            return true;
        }

        if (showInfo.Owner.IsActive)
        {
            showInfo.HideUnitInfo();
            return true;
        }

        if (HeroMark.IsActive)
        {
            ToggleHero();
            return true;
        }

        var ring = Scenes.FindAll<Tower>().Find(tower => tower.IsRingShown);
        ring?.Deselect();
        return ring != null;
    }

    void ButtonPressed(SceneObject? button, string? name)
    {
        switch (name)
        {
            case BattleButtons.Battle: Battle(); break;
            case BattleButtons.Replay: Replay(); break;
            case BattleButtons.Restart: RestartLevel(); break;
            case BattleButtons.Continue: ContinueLevel(); break;
            case BattleButtons.Back: ExitFromLevel(); break;
            case BattleButtons.HeroSelect: ToggleHero(); break;
            case BattleButtons.Pause: GoToPauseMenu(); break;
            case BattleButtons.Resume: GoToLevel(); break;
            case BattleButtons.Shop: GoToShop(); break;
            case BattleButtons.SoundOn: SoundOff(button!); break;
            case BattleButtons.SoundOff: SoundOn(button!); break;
            case BattleButtons.Speedx1: SetSpeed(button!, HighSpeed); break;
            case BattleButtons.Speedx2: SetSpeed(button!, 1); break;
        }
    }
}
