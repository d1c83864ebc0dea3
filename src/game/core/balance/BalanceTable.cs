namespace Thornwick.Game;

/// <summary>Answers every question of price, scaling and bonus from the progress as it stands. Whole results are truncated.</summary>
public sealed partial class BalanceTable : Component
{
    public static BalanceTable instance => Shared<BalanceTable>.Required;

    protected override int HookOrder => HookOrders.Services;

    static Balance Numbers => Balance.Numbers;
    static GameProgressData Progress => DataManager.instance.progress;
    static int Stage => Progress.currentWave;

    public int GetCastlePrice() => Numbers.CastlePrices[Progress.castleLevel + 1];

    public int GetArchersPrice() => Numbers.ArchersPrices[Progress.archerLevel + 1];

    public int GetCastleCurrentHP() => Numbers.CastleHP.At(Progress.castleLevel);

    public int GetCastleCurrentMP() => Numbers.CastleMP.At(Progress.castleLevel);

    public int GetCastleNextHP() => Numbers.CastleHP.At(Progress.castleLevel + 1);

    public int GetCastleNextMP() => Numbers.CastleMP.At(Progress.castleLevel + 1);

    /// <summary>The hit points that the enemies of this stage's fight add up to.</summary>
    public int GetWaveHP() => Numbers.WaveHP[Stage];

    public int GetWaveGold() => Numbers.WaveGold[Stage];

    public int GetEnemyHP(int baseHP) => (baseHP + ((long)Numbers.EnemyHPPerStage * Stage)).Capped();

    public int GetEnemyGold(int baseGold) => (int)((Stage * Numbers.EnemyGoldPerStage) + baseGold);

    public int GetEnemyDmg(int baseDmg) => (int)((Stage * Numbers.EnemyDamagePerStage) + baseDmg);

    public int GetChestRewardGold(int baseGold) => (int)((Stage / Numbers.StagesToDoubleChest * baseGold) + baseGold);

    /// <summary>
    /// The experience that it takes to pass the player's level. A level that a save holds near the most that it can count
    /// needs the most, not a product wrapped round below zero.
    /// </summary>
    public int GetLevelExp() => ((long)Progress.expInfo.level * Numbers.ExpPerLevel).Capped();

    /// <summary>Every scene has one, so a damaged roster or card is mended before any price or bonus is drawn from it.</summary>
    protected override void OnCreate()
    {
        if (!Shared<BalanceTable>.TryClaim(this))
            return;

        Roster.MendSaved();
        UpgradeManager.MendSaved();
    }
}
