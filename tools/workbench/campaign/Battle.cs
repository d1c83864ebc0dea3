namespace Thornwick.Workbench;

/// <summary>What one battle of a campaign came to: the line that the campaign prints for it.</summary>
/// <param name="Difficulty">The difficulty that the level was played at, as the level itself switched it on.</param>
/// <param name="Stage">The saved wave number that the battle was fought at.</param>
/// <param name="Seconds">Game seconds from "Battle" to the result.</param>
/// <param name="Gold">The saved gold after it.</param>
/// <param name="Unlocks">
/// The difficulty that the run is for, when the battle was fought at an easier one to open that difficulty on the level;
/// none otherwise.
/// </param>
sealed record Battle(int Level, string Difficulty, int Stage, bool Won, int Stars, double Seconds, int Gold, string? Unlocks = null);
