/*
 * Finds its label and sets its sorting when created, then each fade request replaces the running
 * routine with a new one that steps the label's alpha frame by frame.
 */
namespace Thornwick.Game;

/// <summary>Sorts a text in the world, and fades it on request.</summary>
public sealed class SortingLayerExposer : Component
{
    const int HolderChild = 0;
    const int TextChild = 1;
    const float FadeSeconds = 1.5f;

    public SortingLayer SortingLayerName = SortingLayer.Default;
    public int SortingOrder = 200;

    Label meshObject = null!;

    public void startToZeroAlpha() => Fade(from: 1, to: 0);

    public void startToFullAlpha() => Fade(from: 0, to: 1);

    protected override void OnCreate()
    {
        meshObject = Owner[HolderChild][TextChild].Get<Label>();
        meshObject.SortingLayer = SortingLayerName;
        meshObject.SortingOrder = SortingOrder;
    }

    void Fade(float from, float to)
    {
        // Two fades at once would both write the alpha in each frame.
        StopAllRoutines();
        StartRoutine(FadeRoutine(from, to));
    }

    IEnumerator<Wait> FadeRoutine(float from, float to)
    {
        for (float elapsed = 0; elapsed < FadeSeconds; elapsed += Time.Delta)
        {
            // Keeps the label's own tint; 0.75 seconds into a fade from 1 to 0 the alpha is 0.5.
            meshObject.Color = meshObject.Color.WithAlpha(float.Lerp(from, to, elapsed / FadeSeconds));
            yield return Wait.Frame;
        }

        // The last frame rarely lands on FadeSeconds, so the end value is set outright.
        meshObject.Color = meshObject.Color.WithAlpha(to);
    }
}
