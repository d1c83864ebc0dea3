namespace Thornwick.Game;

/// <summary>One action of a tower's ring. It hears presses only while the ring is shown.</summary>
public abstract class TowerAction : Component
{
    protected abstract void OnPressed(Tower tower);

    protected override void OnEnable() => EventManager.StartListening(GameEvents.UserUiClick, UserUiClick);

    protected override void OnDisable() => EventManager.StopListening(GameEvents.UserUiClick, UserUiClick);

    void UserUiClick(SceneObject? pressed, string? text)
    {
        if (pressed == Owner && Owner.FindInParents<Tower>() is { } tower)
            OnPressed(tower);
    }
}
