using Thornwick.Engine;
using Thornwick.Game;
using Thornwick.Scenes;

namespace Thornwick.Desktop;

/// <summary>Advertising with nothing to advertise but the game itself: every load succeeds, and a show is a card of a few seconds.</summary>
public sealed class DesktopAds : IAdService
{
    /// <summary>How long a card lasts unless it is skipped.</summary>
    public const float CardSeconds = 5;

    const int BannerOrder = 900;
    const float BannerHeight = 64;

    (Run Run, SceneObject Strip)? banner;

    public void Initialize(string gameId, bool testMode, IAdListener listener) => Run.Current.Post(listener.OnInitializationComplete);

    public void Load(string placement, IAdListener listener) => Run.Current.Post(() => listener.OnAdLoaded(placement));

    public void Show(string placement, IAdListener listener) =>
        Sheet.Open("Advertisement", sheet => [AdCard(sheet, how => listener.OnAdShowComplete(placement, how))]);

    public void LoadBanner(string placement, Action loaded, Action<string> failed) => Run.Current.Post(loaded);

    public void ShowBanner(string placement) => Banner().Show();

    public void HideBanner()
    {
        if (banner is { } shown && shown.Run == Run.Current)
            shown.Strip.OrNone()?.Hide();
    }

    /// <summary>The card, which ends as completed when its time is up and as skipped when the player skips it.</summary>
    static SceneObject AdCard(Sheet sheet, Action<AdCompletion> end)
    {
        var texts = SheetLook.Texts;
        void Skip() => sheet.Close(() => end(AdCompletion.Skipped));
        return Kit.Canvas(
            "AdCard", 0,
            Kit.Image("Scene", "title/scene", Screen.Width, Screen.Height).Solid(),
            Kit.Image("Logo", "title/logo").At(0, 150).Pulses(1.03f, 2.4f),
            Kit.Image("Tag", "ui/tooltip", 250, 50).At(-660, 405).With(Kit.Label("Text", texts["ad_card_tag"], 22, 220)),
            Kit.Image("Pitch", "ui/tooltip", 760, 96).At(0, -330).With(Kit.Label("Text", texts["ad_card_pitch"], 30, 860)),
            Kit.Disc("Countdown", Hue.Wood, 92).At(730, 385).With(Kit.Label("Seconds", "", 40, 80).Its(out Label seconds)),
            Kit.Button("SkipBtn", null, Hue.Blue, 220, 72).At(660, -380).OnClick(Skip).Do(button => button[0].Get<Label>().Text = texts["ad_card_skip"]),
            Kit.Group("Clock", new CardCountdown { seconds = seconds, Left = CardSeconds, done = () => sheet.Close(() => end(AdCompletion.Completed)) }),
            Kit.Group("Keys", new BackKey { press = Skip }));
    }

    SceneObject Banner()
    {
        if (banner is { } made && made.Run == Run.Current && made.Strip.Exists())
            return made.Strip;

        var strip = Kit.Canvas(
            "AdBanner", BannerOrder,
            Kit.Image("Strip", "ui/tooltip", 728, BannerHeight).At(0, (BannerHeight / 2) - 448).Solid().With(
                Kit.Image("Logo", "title/logo", 150, 56).At(-290, 0),
                Kit.Label("Text", SheetLook.Texts["ad_banner_text"], 24, 520).At(80, 0)))
            .Instantiate();
        strip.MakePermanent();
        banner = (Run.Current, strip);
        return strip;
    }
}
