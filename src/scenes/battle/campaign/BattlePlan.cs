namespace Thornwick.Scenes;

/// <summary>One level on one difficulty. Monsters are given by the names of their templates.</summary>
/// <param name="Pool">What the first wave is drawn from after the first stage, and what fills the open places of the others.</param>
/// <param name="TowerLevel">The highest level that towers can be raised to.</param>
/// <param name="BarredFamily">The family of towers that cannot be built, if any.</param>
/// <param name="PlotsLeftOut">How many of the field's last build spots are missing.</param>
public sealed record BattlePlan(
    IReadOnlyList<PlannedWave> Waves,
    IReadOnlyList<string> Pool,
    IReadOnlyList<string> Bosses,
    int TowerLevel,
    string? BarredFamily,
    int PlotsLeftOut)
{
    /// <summary>Every monster that can be met, bosses aside.</summary>
    public IEnumerable<string> Monsters =>
        Waves.SelectMany(wave => wave.Lanes).SelectMany(lane => lane.Monsters).OfType<string>().Concat(Pool).Distinct();

    /// <summary>The waves of one road, up to its last that is not empty. The first is always there, for the draw to fill.</summary>
    public IEnumerable<Column> ColumnsOf(int lane)
    {
        var columns = Waves.Select(wave => wave.Lanes[lane]).ToList();
        return columns.Take(Math.Max(columns.FindLastIndex(column => column.Monsters.Count > 0) + 1, 1));
    }
}
