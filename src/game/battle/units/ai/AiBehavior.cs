/*
 * Holds the states found on its own object and switches between them. OnStart collects them and
 * enters the default; after that, sensors report through OnTrigger to the current state, which
 * asks for its successor through ChangeState. Each switch ends in Enter.
 */
namespace Thornwick.Game;

/// <summary>A unit's mind: of the states on its object exactly one is enabled, and that one hears the sensors.</summary>
public sealed class AiBehavior : Component
{
    /// <summary>The state that it starts in and falls back to.</summary>
    public AiState defaultState = null!;

    AiState[] aiStates = [];

    public AiState? previousState { get; private set; }
    public AiState? currentState { get; private set; }

    public void ChangeState(AiState? state)
    {
        // A transition without a state leaves the current one running.
        if (state == null)
            return;

        if (Array.IndexOf(aiStates, state) >= 0)
        {
            Enter(state);
            return;
        }

        Log.Info($"No such state {state}");
        GoToDefaultState();
        Log.Info($"Go to default state {aiStates.FirstOrDefault()}");
    }

    public void GoToDefaultState() => Enter(defaultState);

    public void OnTrigger(AiState.Trigger trigger, Collider my, Collider other)
    {
        if (currentState == null)
            Log.Info("Current sate is null");
        else
            currentState.OnTrigger(trigger, my, other);
    }

    protected override void OnStart()
    {
        // Taken once: a state added later is unknown to ChangeState, which then falls back to the
        // default.
        aiStates = [.. Owner.Components.ToArray().OfType<AiState>()];
        if (aiStates.Length == 0)
            Log.Error("No AI states found");
        else if (defaultState == null)
            Log.Error("AI have no default state");
        else
            ChangeState(currentState = defaultState);
    }

    void Enter(AiState state)
    {
        // On the first entry, or when a state is entered again, previous is the state itself, so
        // it hears OnStateExit just before its own OnStateEnter.
        var previous = previousState = currentState ?? state;
        currentState = state;
        previous.OnStateExit(previous, state);
        foreach (var other in aiStates)
            other.Enabled = false;
        state.Enabled = true;
        state.OnStateEnter(previous, state);
    }
}
