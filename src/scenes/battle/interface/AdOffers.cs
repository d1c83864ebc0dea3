namespace Thornwick.Scenes;

/// <summary>A level's two offers of gold for watching an advertisement.</summary>
static class AdOffers
{
    static readonly Clip Rise = new(
        UiManager.DoubleRewardState, 0.9f,
        new Track("Note", Channel.Y, 0, 70) { Ease = Ease.Out }, new Track("Note", Channel.Opacity, (0.6f, 1), (1, 0)));

    /// <summary>On the victory menu: the battle's bounties once more.</summary>
    public static SceneObject DoubleReward(UiManager ui) => Kit.Group(
        "DoubleReward",
        Kit.Button("DoubleRewardBtn", null, Hue.Gold, 280, 76).WithIcon("video").OnClick(ui.ShowVictoryAd)
            .Do(button => button[0].Its(out ui.adButtonText).Says("victory_double")),
        Kit.Group("DoubleStars", Kit.Group("Note", Kit.Label("Amount", "", 44, 220).Coloured(Palette.Gold)))
            .Animated(Rise).At(-280, 30).Hidden().As(out ui.doubleStarsAnim));

    /// <summary>Before the battle that follows a victory: what that fight's first wave was worth.</summary>
    public static SceneObject PromisedGold(UiManager ui) => Kit.Group(
        "RewardAd",
        Kit.Button("RewardAdBtn", null, Hue.Gold, 230, 72).WithIcon("video").OnClick(ui.ShowVictoryEndAd)
            .Do(button => button[0].Its(out ui.rewardAmountTxt).Sized(110, 40).At(4, 4))
            .With(Kit.Icon("coin", 44).At(80, 4)))
        .Pulses().At(-200, 336).Hidden().As(out ui.rewardAd).Do(ui.battleUI.Add);
}
