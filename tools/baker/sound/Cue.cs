namespace Thornwick.Baker.Sound;

/// <summary>A tone that a voice plays, placed and measured in steps from the start of the score.</summary>
public readonly record struct Cue(string Voice, double Start, double Steps, double Hertz, float Force);
