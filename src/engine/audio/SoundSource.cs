namespace Thornwick.Engine;

/// <summary>Plays sounds for its object, unless it is disabled.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Its clip is the music: it loops, in place of any other, while this source is live.</summary>
    public bool IsMusic { get; set; }

    public bool PlaysOnEnable { get; set; }

    public void Play()
    {
        if (!IsMusic)
            PlayOnce(Clip);
        else if (IsLive)
            Run.Current.Sound.MusicSource = this;
    }

    public void PlayOnce(SoundClip? clip)
    {
        if (Enabled)
            Run.Current.Sound.PlayOnce(clip, Volume);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (Run.Current.Sound.MusicSource == this)
            Run.Current.Sound.MusicSource = null;
    }
}
