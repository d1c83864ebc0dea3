/*
 * Plays short effects and cross-fades music. PlayOnce asks the limiter for a share and keeps each
 * loaded effect by clip name. SetMusic only records the wanted clip and adds a silent theme for
 * it; Advance must then run each frame to raise that theme, lower the others and free voices in
 * the limiter.
 */
using Microsoft.Xna.Framework.Audio;
using Thornwick.Engine;

namespace Thornwick.Desktop;

/// <summary>The sound device. Without one, the game runs silent.</summary>
sealed class Speakers : ISpeakers, IDisposable
{
    const float CrossFadeSeconds = 0.9f;

    readonly AssetCatalog assets;
    readonly bool hasDevice;
    readonly VoiceLimiter limiter = new();
    readonly Dictionary<string, SoundEffect> effects = [];
    readonly List<Theme> themes = [];
    SoundClip? music;

    public Speakers(AssetCatalog assets, DebugLog log)
    {
        this.assets = assets;
        hasDevice = NativeChatter.Muted(TryOpenDevice);
        if (!hasDevice)
            log.Info("There is no sound device, so the game runs silent.");
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (hasDevice)
                SoundEffect.MasterVolume = field;
        }
    } = 1;

    public void PlayOnce(SoundClip clip, float volume)
    {
        if (!hasDevice || limiter.Admit(clip) is not (> 0 and var share))
            return;

        if (!effects.TryGetValue(clip.Name, out var effect))
            effects[clip.Name] = effect = Load(clip);
        effect.Play(Math.Clamp(volume * share, 0, 1), pitch: 0, pan: 0);
    }

    public void SetMusic(SoundClip? clip)
    {
        if (!hasDevice || clip == music)
            return;

        music = clip;
        // A theme still fading out is taken up again from its present level, not started twice.
        if (clip != null && !IsStillAudible(clip))
            themes.Add(new Theme(clip, Load(clip)));
    }

    /// <summary>Moves the fades on by some real time.</summary>
    public void Advance(float seconds)
    {
        limiter.Advance(seconds);
        // A stall counts as one longest frame at most, so it does not skip through the fade.
        float fade = Math.Min(seconds, Clock.LongestFrame) / CrossFadeSeconds;
        for (int i = themes.Count - 1; i >= 0; i--)
        {
            bool isWanted = themes[i].Clip == music;
            themes[i].Level += isWanted ? fade : -fade;
            // Level clamps itself, so the exact test holds: 0.05 less 0.1 gives 0.
            if (!isWanted && themes[i].Level == 0)
            {
                themes[i].Dispose();
                themes.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        themes.ForEach(theme => theme.Dispose());
        foreach (var effect in effects.Values)
            effect.Dispose();
    }

    static bool TryOpenDevice()
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException)
        {
            return false;
        }
    }

    bool IsStillAudible(SoundClip clip) => themes.Exists(theme => theme.Clip == clip);

    /// <summary>
    /// The caller owns the result: a theme disposes its own recording, so music must not come from
    /// the effects kept here.
    /// </summary>
    SoundEffect Load(SoundClip clip) => SoundEffect.FromFile(Path.Combine(assets.Folder, clip.File));
}
