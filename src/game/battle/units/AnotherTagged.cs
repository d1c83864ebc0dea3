namespace Thornwick.Game;

/// <summary>A collider of some object other than the unit, whose tag the list lets pass.</summary>
readonly struct AnotherTagged(SceneObject unit, List<string> tags) : IColliderTest
{
    public bool Passes(Collider collider) => collider.Owner != unit && tags.Accepts(collider.Owner);
}
