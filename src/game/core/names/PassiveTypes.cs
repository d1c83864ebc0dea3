/*
 * Holds the passive powers' names as constants, whose spelling, capitals included, has to match
 * the balance table, so a rename must be made in both.
 */
namespace Thornwick.Game;

/// <summary>The heroes' passive powers, as assets/tables/balance.yaml names them.</summary>
public static class PassiveTypes
{
    public const string HpBoost = "hpBoost";
    public const string HpRecover = "hpRecover";
    public const string TimeModifier = "timeModifier";
    public const string XpBoost = "xpBoost";
    public const string CoinBoost = "coinBoost";
    public const string StealMP = "stealMP";
    public const string ArcherBoost = "archerBoost";
}
