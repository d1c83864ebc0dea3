namespace Thornwick.Scenes;

/// <summary>The story, in comics of three panels that fade in one after another.</summary>
static class Comics
{
    const int Panels = 3;
    const float SecondsApart = 1.3f;
    const float FadeSeconds = 0.6f;

    public static SceneObject Canvas() => Kit.Canvas("ComicCanvas", 500, Kit.Group(
        "Comics",
        [
            new ComicManager { comicThemeClip = Assets.Sound("ui/comic"), tapToContinueClip = Assets.Sound("ui/page") },
            new Image(Assets.Picture("fonts/white")) { Stretches = true, Color = Color.Hex(0x2a1812), TakesHits = true },
            new Button { DimsWhenLocked = false },
            new SoundSource(),
            .. Enumerable.Range(1, ComicManager.Count).Select(Comic),
        ]).Sized(Screen.Width + 8, Screen.Height + 8));

    static SceneObject Comic(int comic) => Kit.Group(
        $"Comic{comic}",
        [
            Kit.Image("Glow", "ui/glow", 1900, 1100).Set<Image>(glow => glow.Stretches = true).Coloured(Color.Hex(0x8f5530)),
            Kit.Group("Prompt", Kit.Label("Text", "", 28, 600).Says("comic_continue").Pulses()).At(0, -385).Animated(Appearing(Panels, "")),
            .. Enumerable.Range(0, Panels).Select(panel => Panel(comic, panel)),
        ]).Hidden();

    /// <summary>Its picture fades into its frame, and then its caption appears.</summary>
    static SceneObject Panel(int comic, int panel) => Kit.Group(
        $"Panel{panel + 1}",
        Kit.Image("Paper", "ui/rounded", 490, 570).Coloured(Color.Hex(0xf5e2b0)),
        Kit.Image("Picture", $"comics/comic{comic}-{panel + 1}").Coloured(Color.Clear).Its(out Image picture),
        Kit.Image("Frame", "ui/frame", 504, 584),
        Kit.Image("Caption", "ui/card", 450, 104).At(0, -322).With(Kit.Ink("Text", "", 27, 400, 76).Says($"comic_{comic}_{panel + 1}").At(0, 2)),
        new FadeUiElements { img = picture, timeOutSec = panel * SecondsApart, durationSec = FadeSeconds })
        .At((panel - 1) * 518, 84).Animated(Appearing(panel + 0.3f, "Caption"));

    static Clip Appearing(float turn, string target)
    {
        float delay = turn * SecondsApart, length = delay + FadeSeconds;
        return new Clip("Appear", length, new Track(target, Channel.Opacity, (delay / length, 0), (1, 1)));
    }
}
