/*
 * Pairs each scene's name with the method that builds it, with the level scenes spliced in between
 * the map and the interface.
 */
namespace Thornwick.Scenes;

public static class SceneList
{
    /// <summary>Every scene, in the order of their numbers.</summary>
    public static readonly IReadOnlyList<SceneDefinition> All =
    [
        new(SceneNames.StartScreen, StartScreen.Build),
        new(SceneNames.WorldMap, WorldMap.Build),
        .. LevelScene.All,
        new(SceneNames.LevelUI, LevelInterface.Build),
        new(SceneNames.Chooser, LevelChooser.Build),
    ];
}
