using static Thornwick.Engine.Channel;

namespace Thornwick.Scenes;

/// <summary>The map's button that pays gold for a watched advertisement, and the note that tells what it paid.</summary>
static class AdButton
{
    static readonly Clip Rise = new(
        "Rise", 1.8f,
        new Track("", Y, 0, -40) { Ease = Ease.Out },
        new Track("", Opacity, (0, 0), (0.1f, 1), (0.75f, 1), (1, 0)))
    { Events = [(1, static receipt => receipt.Hide())] };

    public static void AddTo(MapHub hub)
    {
        int reward = ShopTable.Table.AdReward;
        var receipt = Kit.Image("Receipt", "ui/tooltip", 250, 84).At(0, -96).With(
            Kit.Icon("coin", 34).At(-86, 14),
            Kit.Label("Reward", "", 30, 150, Align.Start).Coloured(Palette.Gold).At(10, 14).Its(out Label rewardText),
            Kit.Label("Before", "", 19, 150, Align.Start).At(-20, -20).Its(out Label before)).Animated(Rise).Hidden();

        // Its first child says "X" while there is no advertisement, and the video icon stands in its place when there is one.
        var button = Kit.Disc("AdsBtn", Hue.Orange, 84).Pressable().With(
            Kit.Label("State", "", 44, 70).Coloured(Palette.Cream).At(0, 2),
            Kit.Icon("video", 50).Named("Video").As(out var offer).Pulses(1.08f, 1.6f),
            Kit.PriceTag("Reward", $"+{reward.ToText()}", width: 96).At(0, -46),
            receipt,
            new SoundSource { Clip = Assets.Sound("ui/coins") });
        button.With(new AdsManager { reward = reward, adsIcon = offer, receipt = receipt, currentStarsText = before, rewardText = rewardText }.As(out var manager));
        button.OnClick(manager.ShowAd);
        hub.TopBar.With(button.At(MapSpots.Advertisement));
    }
}
