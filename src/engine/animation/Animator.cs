namespace Thornwick.Engine;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on its object and that object's descendants. It starts afresh each time
/// the object is shown, and stands still, keeping its triggers, while it is disabled.
/// </summary>
public sealed class Animator(AnimationGraph graph) : Component
{
    Binding[]? bindings;
    AnimationState? state;
    int stateIndex;
    ulong triggers;
    float blendLeft;

    public AnimationGraph Graph { get; } = graph;
    public float Speed { get; set; } = 1;

    /// <summary>It plays on while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    public AnimationState State => state ??= Graph.States[0];
    public float StateLength => State.Clip.Length;

    /// <summary>How many times over the state's clip has played; it runs on past 1.</summary>
    public float NormalisedTime { get; private set; }

    /// <summary>Stays set until a state uses it. A trigger that the graph does not know is ignored.</summary>
    public void SetTrigger(string trigger) => triggers |= Graph.BitOf(trigger);

    public void ResetTrigger(string trigger) => triggers &= ~Graph.BitOf(trigger);

    public void ResetTriggersExcept(string trigger) => triggers &= Graph.BitOf(trigger);

    public void Play(string stateName, float normalisedTime = 0)
    {
        if (Graph.IndexOf(stateName) is not (>= 0 and var index))
        {
            Log.Error($"{this} has no animation state '{stateName}'");
            return;
        }

        Enter(index, blendTime: 0);
        NormalisedTime = normalisedTime;
        if (IsLive)
            Pose(0);
    }

    protected override void OnEnable() => Pose(0);

    protected override void OnDisable()
    {
        if (!Owner.IsShown && !Owner.IsLeaving)
            Enter(0, blendTime: 0);
    }

    private protected override void OnAnimate()
    {
        float seconds = (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed;
        float before = NormalisedTime;
        NormalisedTime += seconds * State.Speed / StateLength;
        RaiseEvents(before);

        if (TakeTrigger() is >= 0 and var triggered)
            Enter(triggered, Graph.BlendTime);
        else if (NormalisedTime >= 1 && State.Next != null)
            Enter(Graph.IndexOf(State.Next), Graph.BlendTime);
        else if (blendLeft <= 0 && (seconds == 0 || (before >= 1 && !State.Clip.Loops)))
            return;

        // A blend that is still under way when time stops would leave the pose between two states.
        Pose(Time.Delta > 0 ? seconds : Time.RealDelta);
    }

    /// <summary>The state that a set trigger leads to now, or -1.</summary>
    int TakeTrigger()
    {
        if (triggers == 0 || State.IsFinal)
            return -1;

        for (int i = 0; i < State.Ignores.Count; i++)
            ResetTrigger(State.Ignores[i]);

        bool isBusy = State.PlaysOut && NormalisedTime < 1;
        int chosen = -1;
        for (int i = 0; i < Graph.TriggersByState.Length; i++)
        {
            if ((triggers & Graph.TriggersByState[i]) == 0)
                continue;

            if (i == stateIndex && !State.Restarts)
                triggers &= ~Graph.TriggersByState[i];
            else if (Graph.States[i].IsFinal || (chosen < 0 && !isBusy))
                chosen = i;
        }

        if (chosen >= 0)
            triggers &= ~Graph.TriggersByState[chosen];
        return chosen;
    }

    void Enter(int index, float blendTime)
    {
        (stateIndex, state, NormalisedTime, blendLeft) = (index, Graph.States[index], 0, blendTime);
        foreach (ref var binding in bindings.AsSpan())
            binding.BlendFrom = binding.Value;
    }

    void RaiseEvents(float before)
    {
        var clip = State.Clip;
        for (int i = 0; i < clip.Events.Count; i++)
        {
            float at = clip.Events[i].At;
            if (clip.Loops)
                at += MathF.Ceiling(before - at);
            if (before <= at && at < NormalisedTime)
                clip.Events[i].Call(Owner);
        }
    }

    void Pose(float seconds)
    {
        bindings ??= Bind();
        blendLeft -= seconds;
        float share = State.Clip.Loops ? NormalisedTime - MathF.Floor(NormalisedTime) : NormalisedTime;
        var tracks = Graph.TracksByState[stateIndex];

        // The limbs are fetched all at once, rather than each in its turn as it is moved.
        foreach (ref var binding in bindings.AsSpan())
            Prefetch.Object(binding.Target);

        foreach (ref var binding in bindings.AsSpan())
        {
            float value = tracks[binding.Index]?.Sample(share) ?? binding.Neutral;
            binding.Apply(blendLeft > 0 ? float.Lerp(value, binding.BlendFrom, blendLeft / Graph.BlendTime) : value);
        }
    }

    Binding[] Bind()
    {
        var found = new List<Binding>(Graph.Channels.Length);
        for (int i = 0; i < Graph.Channels.Length; i++)
        {
            var (name, channel) = Graph.Channels[i];
            if ((name == "" ? Owner : Owner.FindChild(name)) is { } target)
                found.Add(new Binding(i, target, channel));
        }

        return [.. found];
    }
}
