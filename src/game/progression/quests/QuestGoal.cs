namespace Thornwick.Game;

/// <summary>One level of a quest.</summary>
/// <param name="Levels">How many its kind has.</param>
/// <param name="IsFinal">All of them have been claimed.</param>
public readonly record struct QuestGoal(int Target, int Reward, int Levels, bool IsFinal);
