namespace Thornwick.Game;

/// <summary>A panel that fades in and closes at once. It fades on game time, so it is not for menus that pause the game.</summary>
public sealed class UiFade : Component
{
    public float fadeTime = 0.15f;

    float fadeCounter;
    bool fadeOut;

    /// <summary>Closes the panel in the next frame.</summary>
    public void setFadeOut() => (fadeOut, fadeCounter) = (true, 0);

    protected override void OnFrame()
    {
        if (fadeOut)
        {
            (fadeOut, Owner.Opacity) = (false, 0);
            Owner.Hide();
        }
        else if (Owner.Opacity < 1)
        {
            fadeCounter += Time.Delta;
            Owner.Opacity = fadeCounter < fadeTime ? fadeCounter / fadeTime : 1;
        }
        else
        {
            fadeCounter = 0;
        }
    }
}
