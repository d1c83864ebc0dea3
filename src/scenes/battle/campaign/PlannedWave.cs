namespace Thornwick.Scenes;

/// <param name="Timeout">The seconds that the timer counts before it.</param>
/// <param name="Lanes">Who comes down the top, middle and bottom road.</param>
public sealed record PlannedWave(float Timeout, IReadOnlyList<Column> Lanes);
