using Microsoft.Xna.Framework.Audio;
using Thornwick.Engine;

namespace Thornwick.Desktop;

/// <summary>A piece of music that is playing. The device loops it whole, so there is no gap, even while the game stalls.</summary>
sealed class Theme : IDisposable
{
    readonly SoundEffect recording;
    readonly SoundEffectInstance loop;

    public Theme(SoundClip clip, SoundEffect recording)
    {
        Clip = clip;
        this.recording = recording;
        loop = recording.CreateInstance();
        loop.IsLooped = true;
        loop.Volume = 0;
        loop.Play();
    }

    public SoundClip Clip { get; }

    /// <summary>Its share of the power, from 0 to 1, so that a cross-fade stays equally loud.</summary>
    public float Level
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            loop.Volume = MathF.Sqrt(field);
        }
    }

    public void Dispose()
    {
        loop.Dispose();
        recording.Dispose();
    }
}
