namespace Thornwick.Game;

public static class SceneNames
{
    public const string StartScreen = "StartScreen";
    public const string WorldMap = "WorldMap";

    /// <summary>The level chooser. A name that began with "Level" would count as a level's.</summary>
    public const string Chooser = "ChooseLevel";

    /// <summary>The battle's interface, which is loaded on top of a level.</summary>
    public const string LevelUI = "LevelUI";

    public const int WorldMapNumber = 1;

    const string LevelPrefix = "Level";

    /// <summary>The scene of level 7 is "Level7_".</summary>
    public static string OfLevel(int number) => $"{LevelPrefix}{number}_";

    /// <summary>7 for "Level7_"; 0 for a name that is no level's.</summary>
    public static int LevelNumberOf(string sceneName) => IsLevel(sceneName) ? sceneName[LevelPrefix.Length..].TrimEnd('_').ToNumberOrZero() : 0;

    public static bool IsLevel(string sceneName) => sceneName.StartsWith(LevelPrefix, StringComparison.Ordinal);

    public static bool IsStartScreen(string sceneName) => sceneName.StartsWith(StartScreen, StringComparison.Ordinal);
}
