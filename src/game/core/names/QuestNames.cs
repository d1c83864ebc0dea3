/*
 * Names the quests as text constants and gathers them in All, from which FirstStart makes a new
 * player's quest entries.
 */
namespace Thornwick.Game;

public static class QuestNames
{
    public const string BuildTowers = "BuildTowers";
    public const string ImproveTowers = "ImproveTowers";
    public const string DestroyEnemies = "DestroyEnemies";
    public const string DestroyBosses = "DestroyBosses";
    public const string CompleteUpgrades = "CompleteUpgrades";
    public const string UseAbilities = "UseAbilities";
    public const string CollectStars = "CollectStars";
    public const string FinishMedium = "FinishMedium";
    public const string FinishHard = "FinishHard";
    public const string CollectCurrency = "CollectCurrency";

    /// <summary>
    /// FirstStart makes one QuestInfo per name, in this order. A constant left out of here gives a
    /// new player no entry, and a name listed twice gives two.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        BuildTowers, ImproveTowers, DestroyEnemies, DestroyBosses, CompleteUpgrades,
        UseAbilities, CollectStars, FinishMedium, FinishHard, CollectCurrency,
    ];
}
