namespace Thornwick.Game;

/// <summary>Lays a ring's actions out on a circle, clockwise.</summary>
public sealed class TowerActionsInspector : Component
{
    public float radialDistance = 1.4f;

    /// <summary>Where the first action stands, in degrees clockwise from the top.</summary>
    public float angleOffset = 180;

    public List<TowerAction> actions { get; } = [];

    public void PlaceAround()
    {
        actions.Clear();
        Owner.GetAllInChildren(actions);
        for (int i = 0; i < actions.Count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians((360f / actions.Count * i) + angleOffset));
            actions[i].Owner.LocalPosition = new Vector2(sin, cos) * radialDistance;
        }
    }

    protected override void OnEnable() => PlaceAround();

    protected override void OnFrame() => PlaceAround();
}
