namespace Thornwick.Game;

/// <summary>
/// Sits on the fill that a <see cref="DamageTaker"/> shows and shortens, and brings the rest of the bar along:
/// its frame, and a pale trail that shows what the last hits took.
/// </summary>
public sealed class HealthBar : Component
{
    const float TrailPerSecond = 0.9f;

    public required SceneObject frame;
    public required SceneObject trail;

    protected override void OnLateFrame()
    {
        frame.SetActive(Owner.ScaleX > 0);
        trail.ScaleX = Math.Max(Owner.ScaleX, trail.ScaleX - (TrailPerSecond * Time.Delta));

        // It empties to the left whichever way its unit faces.
        var bar = Owner.Ancestor(1);
        if (bar.WorldMatrix.M11 < 0)
            bar.ScaleX = -bar.ScaleX;
    }
}
