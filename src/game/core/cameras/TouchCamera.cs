/*
 * Takes the world point midway between the touches before they moved, rescales the view, then
 * shifts the camera to bring that point under their new midpoint.
 */
namespace Thornwick.Game;

/// <summary>Pans and zooms the main camera without limits, keeping the ground under the fingers.</summary>
public sealed class TouchCamera : Component
{
    protected override void OnFrame()
    {
        if (Input.Touches.IsEmpty || Camera.Main is not { } myCamera)
            return;

        var first = Input.Touches[0];
        // A lone finger counts twice, so both distances are 0 and it only pans.
        var second = Input.Touches.Length > 1 ? Input.Touches[1] : first;
        var held = myCamera.ScreenToWorld((first.Position - first.Delta + second.Position - second.Delta) / 2);

        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        float now = Vector2.Distance(first.Position, second.Position);
        // Spreading from 100 to 200 halves Size; a zero distance would make it 0 or infinite.
        if (before > 0 && now > 0)
            myCamera.Size *= before / now;

        myCamera.Owner.Position += held - myCamera.ScreenToWorld((first.Position + second.Position) / 2);
    }
}
