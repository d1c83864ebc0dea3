using Thornwick.Engine;

namespace Thornwick.Desktop;

/// <summary>Decides which effects are heard, so that a hundred units fighting stay a battle and do not become a roar.</summary>
public sealed class VoiceLimiter
{
    /// <summary>Copies that start closer together than this add up to one louder sound.</summary>
    const double ShortestGap = 0.06;
    const int MostOfOneEffect = 3;

    /// <summary>From this many voices on, only an effect that is not yet sounding may join: a click or a fanfare is not crowded out.</summary>
    const int Crowd = 12;
    const int MostVoices = 24;

    readonly List<(string Effect, double Start, double End)> voices = [];
    double now;

    public void Advance(float seconds)
    {
        now += seconds;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].End <= now)
                voices.RemoveAt(i);
        }
    }

    /// <returns>The share of its volume to play it at; 0 to leave it out.</returns>
    public float Admit(SoundClip clip)
    {
        int copies = 0;
        foreach (var voice in voices)
        {
            if (voice.Effect != clip.Name)
                continue;
            if (now - voice.Start < ShortestGap)
                return 0;
            copies++;
        }

        if (copies >= MostOfOneEffect || voices.Count >= (copies == 0 ? MostVoices : Crowd))
            return 0;

        voices.Add((clip.Name, now, now + Math.Max(clip.Seconds, ShortestGap)));
        return MathF.Sqrt(Math.Min(1, (float)Crowd / 2 / voices.Count));
    }
}
