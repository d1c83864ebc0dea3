namespace Thornwick.Engine;

/// <summary>A loaded scene.</summary>
/// <param name="number">Its place in the game's list of scenes.</param>
[SharedAsset]
public sealed class Scene(string name, int number)
{
    public string Name { get; } = name;
    public int Number { get; } = number;
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}
