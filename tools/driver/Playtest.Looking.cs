namespace Thornwick.Driver;

// A path is object names joined by "/", matched by whole names against the end of a shown object's path, with "(Clone)" left out.
// Points are pixels of the 1600x900 screen from its top left.
public sealed partial class Playtest
{
    /// <summary>The game, or what the platform shows over it, which alone is seen and pressed then.</summary>
    public Run OnTop => Run.Cover ?? Run;

    public static string PathOf(SceneObject sceneObject) => sceneObject.Path.Replace(SceneObject.CopySuffix, "");

    /// <summary>Its centre on the screen, or none when it is off the screen or scrolled out of its view.</summary>
    public static Vector2? PointOf(SceneObject sceneObject)
    {
        var view = sceneObject.FindInParents<Canvas>()?.View ?? Camera.Main?.WorldToScreenMatrix;
        if (view == null || !sceneObject.IsShown)
            return null;

        for (var outer = sceneObject.Parent; outer != null; outer = outer.Parent)
        {
            if (outer.Find<ScrollView>() != null && !outer.Box.Contains(outer.ToLocal(sceneObject.Position)))
                return null;
        }

        var point = Vector2.Transform(sceneObject.Position, view.Value);
        return Screen.Box.Contains(point) ? Screen.Flip(point) : null;
    }

    public IEnumerable<SceneObject> FindAll(string path)
    {
        string[] names = path.Split('/');
        return OnTop.Scenes.Objects.Where(sceneObject => EndsIn(sceneObject, names));
    }

    public SceneObject? Find(string path) => FindAll(path).FirstOrDefault();

    public SceneObject Get(string path) => Find(path) ?? throw new PlaytestException($"{path} is not shown in {Scene}");

    /// <summary>The first shown component of a type.</summary>
    public T Get<T>() where T : class => Run.Scenes.Get<T>();

    public bool IsShown(string path) => Find(path) != null;

    /// <summary>The text of the first label on or under the object.</summary>
    public string Text(string path) => Get(path).GetInChildren<Label>().Text;

    /// <summary>It is a button that a press on its centre would click: shown, unlocked and not covered.</summary>
    public bool CanPress(SceneObject sceneObject) =>
        sceneObject.Find<Button>() is { IsLive: true, Interactable: true }
        && PointOf(sceneObject) is { } point
        && OnTop.Interface.PressTargetAt(Screen.Flip(point)) == sceneObject;

    public bool CanPress(string path) => Find(path) is { } found && CanPress(found);

    static bool EndsIn(SceneObject? sceneObject, ReadOnlySpan<string> names) => names.IsEmpty
        || (sceneObject != null && sceneObject.Name.Replace(SceneObject.CopySuffix, "") == names[^1] && EndsIn(sceneObject.Parent, names[..^1]));
}
