namespace Thornwick.Game;

/// <summary>A unit that the player selects and then sends somewhere with a press, where a marker says yes or no.</summary>
public abstract class CommandedUnit : Component
{
    public required SceneObject moveYesTemplate, moveNoTemplate;

    SceneObject? moveYesNoTemplate;

    /// <summary>It waits for the press that says where to go.</summary>
    public bool isHeroSelected { get; protected set; }

    public bool isHeroMoving { get; protected set; }

    public Vector2 goToPosition { get; protected set; }

    protected static Vector2 PointedAt => Camera.Main!.ScreenToWorld(Input.Position);

    protected void ShowMarker(Vector2 point, bool isAccepted)
    {
        RemoveMarker();
        moveYesNoTemplate = (isAccepted ? moveYesTemplate : moveNoTemplate).Instantiate(point);
        if (!isAccepted)
            moveYesNoTemplate.Remove(moveYesNoTemplate.Get<Animator>().StateLength);
    }

    protected void RemoveMarker() => moveYesNoTemplate.OrNone()?.Remove();
}
