namespace Thornwick.Game;

/// <summary>
/// Waits for the next press of a battle, as an armed spell, a picked item or the selected hero does. A press that it takes
/// is its alone: no build spot, unit, castle slot, animal, button or camera drag hears of it.
/// </summary>
public interface IPressTaker
{
    /// <summary>Answers whether the press was taken. The pressed object is the interface element or the unit, or none.</summary>
    bool TakePress(SceneObject? pressed, bool isOnInterface);

    /// <summary>Gives up the wait, as the back key asks.</summary>
    void PutAway();
}
