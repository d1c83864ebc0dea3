namespace Thornwick.Game;

/// <summary>A debugging aid: logs the quarter in which its target lies, and draws a line to it.</summary>
public sealed class EnemyAngle : Component
{
    public required SceneObject target;

    /// <summary>A bar one unit long, pointing right from its origin, to stretch to the target.</summary>
    public Sprite? line;

    protected override void OnFrame()
    {
        if (!target.Exists())
            return;

        Log.Info(Bearings.Quarter(Owner.Position, target.Position) switch
        {
            UnitTriggers.SideLeft => "180-270",
            UnitTriggers.SideRight => "90-180",
            UnitTriggers.UpLeft => "270-360",
            _ => "0-90",
        });

        line?.Color = new Color(1, 0, 0);
        line?.Owner.Rotation = Bearings.AngleInDeg(Owner.Position, target.Position);
        line?.Owner.ScaleX = Vector2.Distance(Owner.Position, target.Position);
    }
}
