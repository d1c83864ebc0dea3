namespace Thornwick.Engine;

/// <summary>The run's side of sound. Without speakers it only keeps track.</summary>
public sealed class Mixer
{
    public event Action<SoundClip>? Played;

    public ISpeakers? Speakers { get; set; }

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    public SoundClip? Music => MusicSource?.Clip;

    internal SoundSource? MusicSource { get; set; }

    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip == null || Volume <= 0)
            return;

        Played?.Invoke(clip);
        Speakers?.Volume = Volume;
        Speakers?.PlayOnce(clip, volume);
    }

    /// <summary>Music changes only here, so a theme plays on through the reload of its scene.</summary>
    internal void EndFrame()
    {
        Speakers?.Volume = Volume;
        Speakers?.SetMusic(Music);
    }
}
