/*
 * Builds the advertisement button in the map's top bar, with a hidden receipt inside it.
 * AdsManager gets the reward, the offer group and the receipt with its two labels, and a press of
 * the button calls its ShowAd. The receipt carries its own clip, which hides it again at the end.
 */
using static Thornwick.Engine.Channel;

namespace Thornwick.Scenes;

/// <summary>The map's button that pays gold for a watched advertisement, and the note that tells what it paid.</summary>
static class AdButton
{
    /// <summary>
    /// Opacity is full from 0.1 to 0.75 and back to 0 at 1, where the event hides the receipt, so
    /// it is already invisible when it goes.
    /// </summary>
    static readonly Clip Rise = new(
        "Rise", 1.8f,
        new Track("", Y, 0, -40) { Ease = Ease.Out },
        new Track("", Opacity, (0, 0), (0.1f, 1), (0.75f, 1), (1, 0))) { Events = [(1, static receipt => receipt.Hide())] };

    public static void AddTo(MapHub hub)
    {
        // Read once for both the amount on the button and the manager, so the two cannot differ.
        int reward = ShopTable.Table.AdReward;
        var receipt = Kit.Image("Receipt", "ui/tooltip", 250, 84).At(0, -96).With(
            Kit.Icon("coin", 34).At(-86, 14),
            Kit.Label("Reward", "", 30, 150, Align.Start).Coloured(Palette.Gold).At(10, 14).Its(out Label rewardText),
            Kit.Label("Before", "", 19, 150, Align.Start).At(-20, -20).Its(out Label before)).Animated(Rise).Hidden();

        // The State label stands outside the Offer group, so it neither pulses nor belongs to what
        // the manager receives as adsIcon.
        var button = Kit.Image("AdsBtn", "ui/plank", 280, 84).Pressable().With(
            Kit.Label("State", "", 32, 60).At(96, 2),
            Kit.Group(
                "Offer",
                Kit.Disc("Disc", Hue.Orange, 70).At(-96, 0).With(Kit.Icon("video", 42)),
                Kit.Icon("coin", 34).At(-26, 0),
                Kit.Label("Amount", $"+{reward.ToText()}", 30, 110, Align.Start).Coloured(Palette.Gold).At(50, 2)).As(out var offer).Pulses(1.04f, 1.6f),
            receipt,
            new SoundSource { Clip = Assets.Sound("ui/coins") });
        // Added after the button is built, since it needs the offer group caught there.
        button.With(new AdsManager { reward = reward, adsIcon = offer, receipt = receipt, currentStarsText = before, rewardText = rewardText }.As(out var manager));
        button.OnClick(manager.ShowAd);
        hub.TopBar.With(button.At(MapSpots.Advertisement));
    }
}
