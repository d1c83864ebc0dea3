namespace Thornwick.Engine;

/// <summary>The states of an animator; the first is where it begins. It never changes, so any number of animators share one.</summary>
[SharedAsset]
public sealed class AnimationGraph
{
    readonly Dictionary<string, ulong> triggerBits = [];

    public AnimationGraph(params IEnumerable<AnimationState> states)
    {
        States = [.. states];
        Channels = [.. States.SelectMany(state => state.Clip.Tracks).Select(track => (track.Target, track.Channel)).Distinct()];
        TracksByState = [.. States.Select(state => Channels.Select(channel => state.Clip.Tracks.FirstOrDefault(track => (track.Target, track.Channel) == channel)).ToArray())];
        foreach (string trigger in States.SelectMany(state => state.Triggers))
            triggerBits.TryAdd(trigger, 1UL << triggerBits.Count);
        TriggersByState = [.. States.Select(state => state.Triggers.Aggregate(0UL, (bits, trigger) => bits | BitOf(trigger)))];

        if (States.FirstOrDefault(state => state.Next != null && IndexOf(state.Next) < 0) is { } lost)
            throw new ArgumentException($"'{lost.Name}' leads to '{lost.Next}', which is no state.");
    }

    /// <summary>A graph that just plays one clip.</summary>
    public AnimationGraph(Clip clip)
        : this(new AnimationState(clip))
    {
    }

    /// <summary>How long a change of state takes to blend, in seconds.</summary>
    public float BlendTime { get; init; }

    public IReadOnlyList<AnimationState> States { get; }
    public IReadOnlyCollection<string> Triggers => triggerBits.Keys;

    internal (string Target, Channel Channel)[] Channels { get; }

    /// <summary>For each state, its track for each of <see cref="Channels"/>, if it has one.</summary>
    internal Track?[][] TracksByState { get; }

    internal ulong[] TriggersByState { get; }

    public int IndexOf(string stateName)
    {
        for (int i = 0; i < States.Count; i++)
        {
            if (States[i].Name == stateName)
                return i;
        }

        return -1;
    }

    internal ulong BitOf(string trigger) => triggerBits.GetValueOrDefault(trigger);
}
