namespace Thornwick.Game;

/// <summary>The shape of assets/tables/balance.yaml, which says what each number means.</summary>
public sealed record Balance
{
    public static Balance Numbers => field ??= Tables.Load<Balance>("balance");

    public required Ladder CastlePrices { get; init; }
    public required Ladder ArchersPrices { get; init; }
    public required Ladder WaveHP { get; init; }
    public required Ladder WaveGold { get; init; }
    public required Meter CastleHP { get; init; }
    public required Meter CastleMP { get; init; }
    public int EnemyHPPerStage { get; init; }
    public double EnemyGoldPerStage { get; init; }
    public double EnemyDamagePerStage { get; init; }
    public float StagesToDoubleChest { get; init; }
    public int ExpPerLevel { get; init; }
    public int BarracksHeadStart { get; init; }
    public required Dictionary<string, Passive> HeroTypes { get; init; }
    public required Dictionary<string, float> ExploringTalismans { get; init; }
    public required Dictionary<string, float> CoinTalismans { get; init; }

    /// <summary>Listed values, and a straight line for every step that is not listed, which stops at the largest number.</summary>
    public sealed record Ladder
    {
        public required Dictionary<int, int> Listed { get; init; }
        public int Slope { get; init; }
        public int Offset { get; init; }

        public int this[int step] => Listed.TryGetValue(step, out int value) ? value : (((long)step * Slope) + Offset).Capped();
    }

    /// <summary>A first value and a rise for each level after the first, which stops at the largest number.</summary>
    public sealed record Meter
    {
        public int First { get; init; }
        public int Increase { get; init; }

        public int At(int castleLevel) => castleLevel < 2 ? First : (First + ((long)Increase * (castleLevel - 1))).Capped();
    }

    public sealed record Passive
    {
        public required string Type { get; init; }
        public int HeadStart { get; init; }
    }
}
