namespace Thornwick.Workbench;

static class Places
{
    /// <summary>The scenes that a player can be in. The battle's interface is not one: it comes with each level.</summary>
    public static IEnumerable<string> Scenes => SceneList.All.Select(scene => scene.Name).Where(name => name != SceneNames.LevelUI);
}
