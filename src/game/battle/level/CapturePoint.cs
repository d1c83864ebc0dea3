namespace Thornwick.Game;

/// <summary>Takes an enemy that gets into the castle off the field, and reports it.</summary>
public sealed class CapturePoint : Component
{
    protected override void OnContactBegin(Collider other)
    {
        if (other.Owner.Find<DamageTaker>() is { IsDying: true })
            return;

        // Removal waits for the frame's end, so listeners can still read the enemy's damage.
        other.Owner.Remove();
        EventManager.TriggerEvent(GameEvents.Captured, other.Owner);
    }
}
