namespace Thornwick.Game;

/// <summary>One thing that a unit can be doing. Only the current state of its <see cref="AiBehavior"/> is enabled.</summary>
public abstract class AiState : Component
{
    public enum Trigger
    {
        TriggerEnter,
        TriggerStay,
        TriggerExit,
        Damage,
        Cooldown,
    }

    /// <summary>The ways out of this state; the first that matches is taken.</summary>
    public AiTransaction[] specificTransactions = [];

    protected Animator? anim { get; private set; }
    protected AiBehavior aiBehavior { get; private set; } = null!;

    public virtual void OnStateEnter(AiState previousState, AiState newState) { }

    public virtual void OnStateExit(AiState previousState, AiState newState) { }

    /// <returns>Whether the contact led to another state.</returns>
    public virtual bool OnTrigger(Trigger trigger, Collider my, Collider other)
    {
        foreach (var transaction in specificTransactions)
        {
            if (transaction.trigger == trigger)
            {
                aiBehavior.ChangeState(transaction.newState);
                return true;
            }
        }

        return false;
    }

    protected override void OnCreate()
    {
        anim = Owner.FindInParents<Animator>();
        aiBehavior = Owner.Get<AiBehavior>();
    }

    // A class, because the copies of a template would share a record, and with it the template's own state.
    public sealed class AiTransaction(Trigger trigger, AiState newState)
    {
        public readonly Trigger trigger = trigger;
        public readonly AiState newState = newState;
    }
}
