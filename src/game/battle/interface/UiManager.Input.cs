namespace Thornwick.Game;

// Presses, buttons and the back key.
public sealed partial class UiManager
{
    const int FirstStepWithBackKey = 2;

    public SoundClip? backBtnClip;

    /// <summary>Of the screens that open before the battle. The back key presses the one that is shown.</summary>
    public List<Button> closeButtons = [];

    CameraControl cameraControl = null!;
    bool cameraIsDragged;
    Vector2 dragOrigin;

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
        if (Run.Current.Interface.RayCast(point) is [.., var hindmost] widgets)
        {
            EventManager.TriggerEvent(GameEvents.UserUiClick, widgets.Find(widget => widget.Tag == Tags.ActionIcon) ?? hindmost);
            return;
        }

        var unit = Physics.OverlapPoint(Camera.Main!.ScreenToWorld(point)).Find(IsPressable)?.Owner;
        EventManager.TriggerEvent(GameEvents.UserClick, unit);
        (cameraIsDragged, dragOrigin) = (unit == null, point);

        static bool IsPressable(Collider hit) => hit.Owner.Tag is Tags.Tower or Tags.Enemy or Tags.FlyingEnemy or Tags.Defender or Tags.Hero;
    }

    void TakeBackKey()
    {
        if (towersAvailable.IsActive)
            ResumeGame();
        else if (!IsShopShown && closeButtons.Find(button => button.IsLive) is { } close)
            close.Press();
        else if (!pauseMenu.IsActive && isPauseEligible())
            GoToPauseMenu();
        else if (pauseMenu.IsActive || IsShopShown)
            ResumeGame();
        PlayOnce(backBtnClip);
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
