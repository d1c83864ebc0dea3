namespace Thornwick.Game;

/// <summary>Rates a victory, and enters it among the saved results that open the map's next banner.</summary>
public static class LevelResults
{
    public const int MostStars = 3;

    const int ThreeStarPercent = 90;
    const int TwoStarPercent = 50;

    public static int Stars(string difficulty, int lives, int mostLives) =>
        difficulty != Difficulties.Easy ? 1
        : lives * 100 >= mostLives * ThreeStarPercent ? MostStars
        : lives * 100 >= mostLives * TwoStarPercent ? 2
        : 1;

    /// <summary>Keeps one entry for each level, in the order of the banners. A result never gets worse.</summary>
    public static void Record(List<LevelInfo> results, string level, string difficulty, int stars)
    {
        if (results.Find(result => result.name == level) is not { } entry)
        {
            entry = new LevelInfo(level);
            results.Insert(results.Count(result => SceneNames.LevelNumberOf(result.name) < SceneNames.LevelNumberOf(level)), entry);
        }

        ref int best = ref difficulty == Difficulties.Hard ? ref entry.hard : ref difficulty == Difficulties.Medium ? ref entry.medium : ref entry.easy;
        best = Math.Max(best, stars);
    }
}
