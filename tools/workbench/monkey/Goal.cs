namespace Thornwick.Workbench;

/// <summary>A way on that a player must be able to find from where they stand, and how to tell that they have found it.</summary>
/// <param name="Key">Where it is owed: presses made there count against it until it is reached, across visits and restarts.</param>
/// <param name="Kind">What presses that reached goals of this kind before are remembered under.</param>
/// <param name="What">The goal in words, for a finding.</param>
/// <param name="IsReached">Whether it has been reached, asked after each move.</param>
sealed record Goal(string Key, string Kind, string What, Func<bool> IsReached)
{
    /// <summary>The kind of every goal of closing a panel.</summary>
    public const string Close = "close";

    /// <summary>Where closing this panel is owed.</summary>
    public static string KeyOfClosing(string panel) => $"close {panel}";

    /// <summary>From a level, the map: a reload of the same level does not count.</summary>
    public static Goal ToTheMap(Playtest game, string level) =>
        new($"map from {level}", "map", $"from {level} back to the map", () => game.Scene == SceneNames.WorldMap);

    /// <summary>From the map, any level.</summary>
    public static Goal IntoALevel(Playtest game) =>
        new("level from the map", "level", "from the map into a level", () => SceneNames.IsLevel(game.Scene));

    /// <summary>From any other screen, any other scene.</summary>
    public static Goal OnFrom(Playtest game, string scene) =>
        new($"on from {scene}", $"on from {scene}", $"on from {scene}", () => game.Scene != scene);

    /// <summary>From an open panel, what lies under it: its shade goes, also when its scene does.</summary>
    public static Goal Closing(Playtest game, SceneObject cover, string panel) =>
        new(KeyOfClosing(panel), Close, $"to close {panel} in {game.Scene}", () => !cover.IsShown);

    /// <summary>The goals of the place where the player stands.</summary>
    public static Goal OfScene(Playtest game) => game.Scene switch
    {
        var level when SceneNames.IsLevel(level) => ToTheMap(game, level),
        SceneNames.WorldMap => IntoALevel(game),
        var other => OnFrom(game, other),
    };
}
