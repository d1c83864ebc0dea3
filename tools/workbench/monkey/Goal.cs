namespace Thornwick.Workbench;

/// <summary>A way on that a player must be able to find from where they stand, and how to tell that they have found it.</summary>
/// <param name="Key">Where it is owed: presses made there count against it until it is reached, across visits and restarts.</param>
/// <param name="Kind">What presses that reached goals of this kind before are remembered under.</param>
/// <param name="Describe">The goal in words, for a finding, as it stands when asked.</param>
/// <param name="IsReached">Whether it has been reached, asked after each move.</param>
sealed record Goal(string Key, string Kind, Func<string> Describe, Func<bool> IsReached)
{
    /// <summary>The kind of every goal of closing a panel.</summary>
    public const string Close = "close";

    /// <summary>The goal in words, where the player stands now.</summary>
    public string What => Describe();

    /// <summary>Where closing this panel is owed.</summary>
    public static string KeyOfClosing(string panel) => $"close {panel}";

    /// <summary>Where the way from the level back to the map is owed.</summary>
    public static string KeyOfTheMap(string level) => $"map from {level}";

    /// <summary>From a level, the map: a reload of the same level does not count.</summary>
    public static Goal ToTheMap(Playtest game, string level) =>
        new(KeyOfTheMap(level), "map", () => $"from {level} back to the map", () => game.Scene == SceneNames.WorldMap);

    /// <summary>
    /// From anywhere that is no level, a level: the title, the chooser, the map and whatever is open over them owe one and
    /// the same debt, which a way from one of them to another does not pay.
    /// </summary>
    public static Goal IntoALevel(Playtest game) =>
        new("a level", "level", () => $"from {PlaceOf(game.Scene)} into a level", () => SceneNames.IsLevel(game.Scene));

    /// <summary>From an open panel, what lies under it, or the panels it hands over to: <paramref name="isGone"/> tells.</summary>
    public static Goal Closing(Playtest game, string panel, Func<bool> isGone)
    {
        string scene = game.Scene;
        return new(KeyOfClosing(panel), Close, () => $"to close {panel} in {scene}", isGone);
    }

    /// <summary>The goal of the place where the player stands.</summary>
    public static Goal OfScene(Playtest game) =>
        SceneNames.IsLevel(game.Scene) ? ToTheMap(game, game.Scene) : IntoALevel(game);

    static string PlaceOf(string scene) => scene switch
    {
        SceneNames.WorldMap => "the map",
        SceneNames.StartScreen => "the start screen",
        SceneNames.Chooser => "the level chooser",
        _ => scene,
    };
}
