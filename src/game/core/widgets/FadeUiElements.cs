/*
 * Runs one routine, begun at the start if triggerOnStart is set, that waits and then resets the
 * alpha of both widgets each frame.
 */
namespace Thornwick.Game;

/// <summary>Fades a picture and a text in or away, after a delay.</summary>
public sealed class FadeUiElements : Component
{
    public float timeOutSec;
    public float durationSec = 3;
    public Image? img;
    public Label? txt;
    public bool triggerOnStart = true;
    public bool fadeAway;

    protected override void OnStart()
    {
        if (triggerOnStart)
            StartRoutine(FadeRoutine());
    }

    IEnumerator<Wait> FadeRoutine()
    {
        yield return Wait.Seconds(timeOutSec);
        for (float elapsed = 0; elapsed < durationSec; elapsed += Time.Delta)
        {
            ShowAt(elapsed / durationSec);
            yield return Wait.Frame;
        }

        // The loop stops short of 1, so this sets the exact end; with a duration of 0 it is the
        // only step.
        ShowAt(1);
    }

    void ShowAt(float share)
    {
        // White replaces any tint; a quarter of the way through, fading away gives an alpha of
        // 0.75.
        var colour = Color.White.WithAlpha(fadeAway ? 1 - share : share);
        img?.Color = colour;
        txt?.Color = colour;
    }
}
