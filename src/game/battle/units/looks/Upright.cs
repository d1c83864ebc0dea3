namespace Thornwick.Game;

/// <summary>Stands its object up, however the projectile that left it was turned.</summary>
public sealed class Upright : Component
{
    protected override void OnCreate() => Owner.Rotation = 0;
}
