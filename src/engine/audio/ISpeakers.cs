namespace Thornwick.Engine;

/// <summary>Where sound goes.</summary>
public interface ISpeakers
{
    /// <summary>The volume of everything, from 0 to 1.</summary>
    float Volume { get; set; }

    void PlayOnce(SoundClip clip, float volume);

    /// <summary>Loops this music in place of any other; none is silence. Asking for what already plays changes nothing.</summary>
    void SetMusic(SoundClip? clip);
}
