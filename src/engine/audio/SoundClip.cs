namespace Thornwick.Engine;

/// <summary>A baked sound or piece of music.</summary>
/// <param name="File">Its WAV file under the folder of baked assets.</param>
public sealed record SoundClip(string Name, string File, float Seconds);
