namespace Thornwick.Game;

/// <summary>Plays a reaction each time an event is raised: the trigger of that name on its object's animator, and a sound.</summary>
public sealed class EventCue : Component
{
    public required string eventName;
    public SoundClip? sound;

    protected override void OnEnable() => EventManager.StartListening(eventName, React);

    protected override void OnDisable() => EventManager.StopListening(eventName, React);

    void React(SceneObject? sender, string? text)
    {
        Owner.Get<Animator>().SetTrigger(eventName);
        Run.Current.Sound.PlayOnce(sound);
    }
}
