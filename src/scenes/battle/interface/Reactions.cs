namespace Thornwick.Scenes;

/// <summary>Movements that answer something that has happened in a battle.</summary>
static class Reactions
{
    static readonly Clip Rest = new("Rest", 1);
    static readonly Clip Bump = new("Bump", 0.25f, new Track("Icon", Channel.Scale, (0, 1), (0.3f, 1.25f), (1, 1)));

    extension(SceneObject widget)
    {
        /// <summary>Plays the clip each time the event is raised.</summary>
        public SceneObject ReactsTo(string gameEvent, Clip clip, string? sound = null) =>
            widget.PlaysOn(gameEvent, clip).With(new EventCue { eventName = gameEvent, sound = sound == null ? null : Assets.Sound(sound) });

        /// <summary>Makes a counter's icon jump when its number goes up.</summary>
        public SceneObject BumpsOnGain() => widget.PlaysOn(GainCue.Trigger, Bump).With(new GainCue { counter = widget.GetInChildren<Label>() });

        SceneObject PlaysOn(string trigger, Clip clip) =>
            widget.Animated(new AnimationGraph(new AnimationState(Rest), new AnimationState(clip, trigger) { Next = Rest.Name, Restarts = true }));
    }
}
