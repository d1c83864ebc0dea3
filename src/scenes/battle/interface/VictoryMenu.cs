/*
 * Builds the victory window from a rating, the bounty, the offer to double it and a row for
 * collection items. What depends on the battle is left hidden or blank and handed to the UiManager
 * to choose and fill. The stars need no such help, as each one carries a clip that holds its own
 * delay, landing and chime.
 */
namespace Thornwick.Scenes;

/// <summary>It stands for one second, so it is large, and its stars are in place within half of that.</summary>
static class VictoryMenu
{
    public static SceneObject Build(UiManager ui) => Kit.Group(
        "VictoryMenu",
        Kit.Shade().FadesIn(),
        Kit.Image("Rays", "ui/rays", 1300, 1300).Coloured(Palette.Gold).Spins(16).At(0, 60),
        Kit.Panel("Window", 760, 520).PopsUp().With(
            Kit.Ribbon("victory_title", 400).Scaled(1.7f).At(0, 258),
            Rating(ui).At(0, 84),
            Bounty(ui).At(-140, -62),
            AdOffers.DoubleReward(ui).At(140, -64),
            Drops(ui).At(0, -176))).Hidden().As(out ui.victoryMenu);

    /// <summary>The collection items that the victory turned up. The same tiles wait, unseen, for the advertisement's bonus.</summary>
    static SceneObject Drops(UiManager ui)
    {
        // The tile is only a pattern and is not placed in the scene here; its picture is empty.
        ui.collectionRewards = new CollectionVictoryRewards
        {
            collectionItemTemplate = Kit.Image("Drop", "ui/slot", 78, 78).With(Kit.Image("Item", null, 64, 64), Kit.Badge("Badge", "x1").At(30, 30)).PopsUp(),
        };
        ui.collectionInfo = new CollectionInfo { collectionItems = CollectionPictures.Drawn() };
        return Kit.Group(
            "Drops",
            ui.collectionRewards,
            ui.collectionInfo,
            Kit.Row("CollectionPopulate", 8).As(out ui.collectionPopulate),
            Kit.Row("CollectionPopulateAd", 8).As(out ui.collectionPopulateAd).Hidden());
    }

    static SceneObject Rating(UiManager ui)
    {
        // All four start hidden and share one spot, so no two should be shown together. Only the
        // first has three stars; the others are single pictures that land at once, at place 0.
        ui.victoryRating = new VictoryRating
        {
            easy = Kit.Group("Stars", Socket(0, 150).Turned(12).At(-170, -14), Socket(1, 190).At(0, 8), Socket(2, 150).Turned(-12).At(170, -14)).Hidden(),
            medium = Star("SilverStar", "star-silver", 190, 0).Hidden(),
            hard = Star("GoldStar", "star", 190, 0).Hidden(),
            replay = Star("Spoils", "bag", 180, 0).Hidden(),
        };
        var rating = ui.victoryRating;
        return Kit.Group("Rating", rating, rating.easy, rating.medium, rating.hard, rating.replay);
    }

    /// <summary>
    /// The star lies over its empty socket and is transparent until its turn, so the socket shows
    /// first.
    /// </summary>
    static SceneObject Socket(int place, float size) => Kit.Image("Socket", "icons/star-empty", size, size).With(Star("Star", "star", size, place));

    static SceneObject Star(string name, string icon, float size, int place)
    {
        const float Length = 0.5f;
        // Fractions of the clip, not seconds. Place 0 starts at 0.1 and lands at 0.38; place 2
        // starts at 0.58, lands at 0.86, or 0.43 seconds, and settles at 0.98. A fourth place
        // would land at 1.1, after the clip's end.
        float from = 0.1f + (0.24f * place), lands = from + 0.28f;
        var chime = Assets.Sound("ui/star");
        return Kit.Icon(icon, size).Named(name).Animated(
            new Clip("Stamp", Length, new Track("", Channel.Scale, (from, 2), (lands, 0.92f), (lands + 0.12f, 1)), new Track("", Channel.Opacity, (from, 0), (lands - 0.1f, 1)))
            {
                // Uses the same moment as the scale's landing key, so sound and picture stay
                // together when the timing is changed.
                Events = [(lands, _ => Run.Current.Sound.PlayOnce(chime))],
            });
    }

    /// <summary>
    /// The label shows an amount of gold, although its field is called starsRewardAd.
    /// </summary>
    static SceneObject Bounty(UiManager ui) => Kit.Image("Bounty", "ui/well", 220, 60).With(
        Kit.Label("Amount", "0", 40, 150).Coloured(Palette.Gold).At(18, 0).Its(out ui.starsRewardAd),
        Kit.Icon("coin", 78).At(-104, 0));
}
