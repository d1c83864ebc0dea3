namespace Thornwick.Game;

/// <summary>The picture under a projectile. The projectile flies to its target's feet; this leans away from it to strike the body.</summary>
public sealed class ShotLook : Component
{
    /// <summary>It points the way it flies.</summary>
    public bool isPointed = true;

    Bullet bullet = null!;
    Vector2 toHeart;
    Vector2 lastPosition;

    protected override void OnCreate() => (bullet, lastPosition) = (Owner.GetInParents<Bullet>(), Owner.Position);

    protected override void OnLateFrame()
    {
        toHeart = bullet.GetTarget()?.Find<MonsterLook>()?.ToHeart ?? toHeart;
        var position = bullet.Owner.Position + (toHeart * bullet.Progress);
        Owner.Position = position;
        if (Vector2.DistanceSquared(position, lastPosition) < 0.001f)
            return;

        if (isPointed)
            Owner.Rotation = Bearings.AngleInDeg(lastPosition, position);
        lastPosition = position;
    }
}
