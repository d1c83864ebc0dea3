/*
 * Builds a scrolling row of game banners with a dot for each, and ties both to one CrossPromotion
 * component, which sits on the inset around them.
 */
namespace Thornwick.Scenes;

/// <summary>The strip of the maker's other games in the settings panel, which creeps along by itself, and its page dots.</summary>
static class PromotionStrip
{
    /// <summary>
    /// Sets the number of banners and dots alike, and a picture "promo/game1" to "promo/game7" must
    /// exist for each.
    /// </summary>
    public const int Games = 7;

    const float BannerWidth = 300, BannerHeight = 150;

    public static SceneObject Build()
    {
        // Made first because the banners' click actions capture it. Its scroll view and dots are
        // set below, before any click can come.
        var strip = new CrossPromotion();
        var banners = Kit.Row("Banners", 18, Enumerable.Range(1, Games).Select(game =>
            Kit.Image($"{CrossPromotion.BannerPrefix}{game}", $"promo/game{game}", BannerWidth, BannerHeight).Pressable()
                .With(Kit.Image("Frame", "ui/frame", BannerWidth + 14, BannerHeight + 14))
                .OnClick(() => strip.openGamePromotion(game))));
        // Only the first dot starts lit, to match a strip at its beginning.
        var dots = Kit.Row("Pagination", 10, Enumerable.Range(1, Games).Select(page =>
            Kit.Image($"Dot{page}", "ui/dot-off", 20, 20).With(Kit.Image("Lit", "ui/dot-on", 20, 20).Do(lit => lit.SetActive(page == 1)))));
        var view = Kit.Scroll("Strip", 940, BannerHeight + 24, banners, isVertical: false);
        strip.scrollRect = view.Get<ScrollView>();
        strip.pagination = dots;
        return Kit.Image("Promotion", "ui/inset", 980, 250).With(
            Kit.Ink("Heading", "", 24, 400).Coloured(Palette.Rust).Says("settings_more_games").At(0, 104),
            view.At(0, 6),
            dots.At(0, -98),
            strip);
    }
}
