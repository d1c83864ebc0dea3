/*
 * Each late frame decides whether the arrow is shown and, if so, PlacePointer sizes it, sets it
 * near the view's border and turns it to the icon, measuring zoom against the camera size that
 * OnCreate stored in maxCamSize.
 */
namespace Thornwick.Game;

// While the view is zoomed away from the widget, an arrow at the border of the screen points at it.
public sealed partial class SpawnLoader
{
    const int ArrowChild = 1;
    const float PointerScale = 0.8f;
    const float SmallestMove = 0.03f;

    float maxCamSize;

    SceneObject skullPointer => Owner[PointerChild];

    protected override void OnLateFrame()
    {
        if (!spriteRendererSpawn.Enabled || !wavesInfo.releaseTimer || Camera.Main is not { } camera)
            return;

        skullPointer.SetActive(!spriteRendererSpawn.IsOnScreen);
        if (skullPointer.IsActive)
            PlacePointer(camera, spriteRendererSpawn.Owner.Position);
    }

    void PlacePointer(Camera camera, Vector2 icon)
    {
        float zoom = camera.Size / maxCamSize;
        skullPointer.LocalScale = new Vector2(PointerScale * zoom);

        var outwards = icon - camera.Owner.Position;
        // The larger ratio tells which border the line to the icon crosses first. With a half
        // extent of (8, 5) and an icon (16, 5) away, the ratios are (2, 1), so dividing by 2 gives
        // (8, 2.5), on the right border.
        var overshoot = Vector2.Abs(outwards) / camera.HalfExtent;
        var border = camera.Owner.Position + (outwards / Math.Max(overshoot.X, overshoot.Y));
        var place = border + (Inwards(Bearings.AngleInDeg(camera.Owner.Position, icon)) * zoom);

        var move = Vector2.Abs(place - skullPointer.Position);
        if (move.X > SmallestMove || move.Y > SmallestMove)
            skullPointer.Position = place;

        var arrow = skullPointer[ArrowChild];
        arrow.Rotation = Bearings.AngleInDeg(arrow.Position, icon);
    }

    /// <summary>
    /// The arms are tried in order, so each range starts where the one before ends: 20 takes the
    /// third and gives (-1, -1).
    /// </summary>
    static Vector2 Inwards(float degrees) => degrees switch
    {
        < -90 => new(1, 1),
        < 0 => new(-1, 1),
        < 40 => new(-1, -1),
        < 150 => new(0, -1),
        _ => new(1, 0),
    };
}
