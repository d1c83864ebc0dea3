namespace Thornwick.Game;

/// <summary>Shrinks its button a little while it is pressed.</summary>
public sealed class ButtonsInteraction : Component, IPointerHandler
{
    const float Shrinkage = 0.05f;

    public bool removeOnClick;

    /// <summary>It springs back to the scale that it was made with, and not to 1.</summary>
    public bool preserveStartingScale;

    Vector2 startingLocalScale;

    bool IsInteractable => Owner.Get<Button>().Interactable;

    void IPointerHandler.OnPointerDown()
    {
        if (IsInteractable)
            Owner.LocalScale -= new Vector2(Shrinkage);
    }

    void IPointerHandler.OnPointerUp()
    {
        if (IsInteractable)
            Owner.LocalScale = preserveStartingScale ? startingLocalScale : Vector2.One;
        if (removeOnClick)
            Remove();
    }

    protected override void OnCreate() => startingLocalScale = Owner.LocalScale;
}
