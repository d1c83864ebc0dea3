namespace Thornwick.Engine;

/// <summary>A widget that is clicked. A disabled button looks as ever and ignores the pointer; one that is not interactable looks locked too.</summary>
public sealed class Button : Component, IPointerHandler
{
    const float PressedBrightness = 0.86f;
    const float LockedBrightness = 0.6f;

    Action? bound;
    Action? handlers;
    bool isPressed;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateLook();
        }
    } = true;

    /// <summary>The pictures of its object's image, by state. Without them, it is only darkened.</summary>
    public ButtonFaces? Faces { get; init; }

    public bool DimsWhenLocked { get; set; } = true;
    public SoundClip? Sound { get; set; }

    /// <summary>Binds an action in the scene. Such actions run first, and nothing removes them.</summary>
    public void Bind(Action action) => bound += action;

    public void AddHandler(Action handler) => handlers += handler;

    public void RemoveHandler(Action handler) => handlers -= handler;

    public void RemoveAllHandlers() => handlers = null;

    /// <summary>Runs its actions and handlers as they stand now, whether or not it is interactable.</summary>
    public void Press() => (bound + handlers)?.Invoke();

    void IPointerHandler.OnPointerDown() => SetPressed(Interactable);

    void IPointerHandler.OnPointerUp() => SetPressed(false);

    void IPointerHandler.OnClick()
    {
        if (!Interactable)
            return;

        Run.Current.Sound.PlayOnce(Sound);
        Press();
    }

    protected override void OnCreate() => UpdateLook();

    protected override void OnDisable() => SetPressed(false);

    void SetPressed(bool value)
    {
        isPressed = value;
        UpdateLook();
    }

    void UpdateLook()
    {
        if (Owner == null)
            return;

        bool looksLocked = !Interactable && DimsWhenLocked;
        float brightness = looksLocked ? LockedBrightness : isPressed ? PressedBrightness : 1;
        if (Faces != null)
        {
            Owner.Get<Image>().Picture = looksLocked ? Faces.Locked : isPressed ? Faces.Pressed : Faces.Normal;
            brightness = looksLocked ? PressedBrightness : 1;
        }

        Owner.Tint = new Color(brightness, brightness, brightness, Owner.Opacity);
    }
}
