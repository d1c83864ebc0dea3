namespace Thornwick.Engine;

/// <summary>A widget that is on or off, and shows a mark while it is on.</summary>
public sealed class Toggle : Component, IPointerHandler
{
    public SceneObject? Mark { get; set; }
    public bool Interactable { get; set; } = true;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Mark?.SetActive(value);
        }
    }

    void IPointerHandler.OnClick() => IsOn ^= Interactable;

    protected override void OnCreate() => Mark?.SetActive(IsOn);
}
