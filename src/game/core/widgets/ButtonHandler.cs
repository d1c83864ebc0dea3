namespace Thornwick.Game;

/// <summary>Announces a button's click to the whole scene, under the name that the scene binds it with.</summary>
public sealed class ButtonHandler : Component
{
    public void ButtonPressed(string buttonName) => EventManager.TriggerEvent(GameEvents.ButtonPressed, Owner, buttonName);
}
