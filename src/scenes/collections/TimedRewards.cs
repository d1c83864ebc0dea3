namespace Thornwick.Scenes;

/// <summary>The table of the chest, the calendar, the charger and the talismans.</summary>
public sealed class TimedRewards
{
    public static TimedRewards Table => Tables.Load<TimedRewards>("timed-rewards");

    public TimeSpan ChestPeriod { get; init; }
    public required int[] ChestGold { get; init; }

    /// <summary>Gold by week and day.</summary>
    public required int[][] Calendar { get; init; }

    public TimeSpan ChargerPeriod { get; init; }
    public required string[] ChargerRewards { get; init; }
    public int ChargerGold { get; init; }

    public required string[] Consumables { get; init; }

    /// <summary>Lifetimes by name.</summary>
    public required Dictionary<string, TimeSpan> Talismans { get; init; }
}
