namespace Thornwick.Game;

/// <summary>A sensor under a unit: passes the contacts of its collider on to the unit's current state.</summary>
public sealed class AiColliderTrigger : Component
{
    public List<string> tags = [];

    Collider col = null!;
    AiBehavior aiBehavior = null!;

    protected override void OnCreate()
    {
        col = Owner.Get<Collider>();
        aiBehavior = Owner.GetInParents<AiBehavior>();

        // No contact may reach a unit that has not started.
        col.Enabled = false;
    }

    protected override void OnStart() => col.Enabled = true;

    protected override void OnContactBegin(Collider other) => Report(AiState.Trigger.TriggerEnter, other);

    protected override void OnContactStay(Collider other) => Report(AiState.Trigger.TriggerStay, other);

    protected override void OnContactEnd(Collider other) => Report(AiState.Trigger.TriggerExit, other);

    void Report(AiState.Trigger trigger, Collider other)
    {
        if (tags.Accepts(other.Owner))
            aiBehavior.OnTrigger(trigger, col, other);
    }
}
