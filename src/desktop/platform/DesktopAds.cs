using Thornwick.Engine;
using Thornwick.Game;
using Thornwick.Scenes;

namespace Thornwick.Desktop;

/// <summary>
/// Advertising with nothing to advertise but the game itself: a show is a card of a few seconds. Like a real network it has
/// no video to give for a while after one has been shown: until then every load fails, and then the last one comes in.
/// </summary>
public sealed class DesktopAds : IAdService
{
    /// <summary>How long a card lasts unless it is skipped.</summary>
    public const float CardSeconds = 5;

    /// <summary>
    /// How long after a rewarded video the next one loads, in real time of the running game. Gold for a video stays a welcome
    /// extra, about 100 gold in a few minutes of play, and never a tap that pays more than winning battles does.
    /// </summary>
    public static readonly TimeSpan NextVideoAfter = TimeSpan.FromMinutes(4);

    const string NoFill = "No fill";
    const int BannerOrder = 900;
    const float BannerHeight = 64;

    (Run Run, SceneObject Strip)? banner;
    (Run Run, NextAdvertisement Wait)? pace;

    public void Initialize(string gameId, bool testMode, IAdListener listener) => Run.Current.Post(listener.OnInitializationComplete);

    /// <summary>The answer is decided when it arrives, so a load asked for just before a video is shown fails like any during the wait.</summary>
    public void Load(string placement, IAdListener listener)
    {
        var run = Run.Current;
        run.Post(() =>
        {
            if (WaitOf(run) is not { IsWaiting: true } wait)
            {
                listener.OnAdLoaded(placement);
                return;
            }

            listener.OnAdLoadFailed(placement, NoFill);
            wait.Owe(() => listener.OnAdLoaded(placement));
        });
    }

    public void Show(string placement, IAdListener listener)
    {
        if (WaitOf(Run.Current) is { IsWaiting: true })
        {
            Run.Current.Post(() => listener.OnAdShowFailure(placement, NoFill));
            return;
        }

        if (placement == AdsUtils.rewardedID)
            StartWait();
        Sheet.Open("Advertisement", sheet => [AdCard(sheet, how => listener.OnAdShowComplete(placement, how))]);
    }

    public void LoadBanner(string placement, Action loaded, Action<string> failed)
    {
        var run = Run.Current;
        run.Post(() =>
        {
            if (WaitOf(run) is { IsWaiting: true })
                failed(NoFill);
            else
                loaded();
        });
    }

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
            Kit.Image("Forfeit", "ui/tooltip", 300, 44).At(620, -314).With(Kit.Label("Text", texts["ad_card_skip_forfeits"], 20, 280)),
            Kit.Button("SkipBtn", null, Hue.Blue, 220, 72).At(660, -380).OnClick(Skip).Do(button => button[0].Get<Label>().Text = texts["ad_card_skip"]),
            Kit.Group("Clock", new CardCountdown { seconds = seconds, Left = CardSeconds, done = () => sheet.Close(() => end(AdCompletion.Completed)) }),
            Kit.Group("Keys", new BackKey { press = Skip }));
    }

    NextAdvertisement? WaitOf(Run run) => pace is { } kept && kept.Run == run && kept.Wait.Owner.Exists() ? kept.Wait : null;

    void StartWait()
    {
        var run = Run.Current;
        if (WaitOf(run) is not { } wait)
        {
            var keeper = Kit.Group("NextAdvertisement", new NextAdvertisement()).Instantiate();
            keeper.MakePermanent();
            pace = (run, wait = keeper.Get<NextAdvertisement>());
        }

        wait.due = run.Time.RealNow + NextVideoAfter.TotalSeconds;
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
