namespace Thornwick.Game;

/// <summary>How units pick each other out.</summary>
public static class UnitFilters
{
    /// <summary>A living monster, on foot or flying. A dying one has lost its tag.</summary>
    public static bool IsEnemy(this SceneObject unit) => unit.Tag is Tags.Enemy or Tags.FlyingEnemy;

    /// <summary>An empty list lets every tag pass.</summary>
    public static bool Accepts(this List<string> tags, SceneObject unit) => tags.Count == 0 || tags.Contains(unit.Tag);

    /// <summary>Whether a collider of another object, whose tag passes, lies in the circle about the unit. It looks no further than the first.</summary>
    public static bool HasAnotherAround(this SceneObject unit, float radius, List<string> tags) =>
        Run.Current.Physics.AnyInCircle(unit.Position, radius, new AnotherTagged(unit, tags), LayersFor(tags));

    /// <summary>Replaces the content of <paramref name="found"/> with the colliders in the circle whose tag passes.</summary>
    public static List<Collider> OverlapTagged(this PhysicsWorld physics, Vector2 centre, float radius, List<string> tags, List<Collider> found)
    {
        physics.OverlapCircle(centre, radius, found, LayersFor(tags));
        int kept = 0;
        for (int i = 0; i < found.Count; i++)
        {
            if (tags.Accepts(found[i].Owner))
                found[kept++] = found[i];
        }

        found.RemoveRange(kept, found.Count - kept);
        return found;
    }

    /// <summary>The same without allocating: the answer holds only until the next call. Hurting a unit may make that call.</summary>
    public static List<Collider> Around(this SceneObject unit, float radius, List<string> tags) =>
        Run.Current.Physics.OverlapTagged(unit.Position, radius, tags, Run.Current.State<Scratch>().Found);

    /// <summary>A sensor has no tag of its own that a list could name, so it is searched only when every tag passes.</summary>
    static int LayersFor(List<string> tags) => tags.Count > 0 ? Layers.AllButSensors : PhysicsWorld.AllLayers;

    sealed class Scratch
    {
        public readonly List<Collider> Found = new(capacity: 512);
    }
}
