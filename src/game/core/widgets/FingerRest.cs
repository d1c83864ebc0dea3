namespace Thornwick.Game;

/// <summary>
/// Where the lessons' hand rests on the object that carries this, and the side that the hand lies on: away from the object's price,
/// caption or tooltip, so that the hand points at them without hiding them. Without it the hand's tip is on the object's middle and
/// the hand lies towards the middle of the screen.
/// </summary>
public sealed class FingerRest : Component
{
    /// <summary>The place of the tip, from the object's middle, in its own units; it stays where a press reaches the object.</summary>
    public Vector2 tip;

    /// <summary>The direction, from the tip, in which the hand lies.</summary>
    public Vector2 towards = -Vector2.UnitY;

    /// <summary>The hand is seen from its back, with its thumb on the other side.</summary>
    public bool isMirrored;
}
