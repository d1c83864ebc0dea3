namespace Thornwick.Workbench;

/// <summary>What one battle of a campaign came to: the line that the campaign prints for it.</summary>
/// <param name="Stage">The saved wave number that the battle was fought at.</param>
/// <param name="Seconds">Game seconds from "Battle" to the result.</param>
/// <param name="Gold">The saved gold after it.</param>
sealed record Battle(int Level, string Difficulty, int Stage, bool Won, int Stars, double Seconds, int Gold);
