namespace Thornwick.Scenes;

/// <summary>The trail of level banners. Each is hidden, with a locked marker in its place, until the overview opens it.</summary>
static class Banners
{
    /// <summary>From a banner's foot to its middle, where it is pressed.</summary>
    static readonly Vector2 Lift = new(0, 46);

    static readonly Clip Beckon = Clip.Loop(
        "Beckon", 1.4f, new Track("Ring", Channel.Scale, 0.9f, 1.15f, 0.9f), new Track("Flag", Channel.Scale, 1.08f, 1.18f, 1.08f));

    public static SceneObject Canvas(MapHub hub)
    {
        var markers = Kit.Group("Markers");
        foreach (var (index, place) in MapTable.Places.Banners.Index())
        {
            var middle = MapTable.Centred(place) + Lift;
            markers.With(Standing("Locked", "map/banner-locked").At(middle - Lift).As(out var marker));
            hub.Overview.banners.Add(Banner(hub, index + 1, marker).At(middle).Hidden(index > 0));
        }

        hub.Overview.collectionItemHint = Kit.Group("CollectionItemHint", Kit.Image("Arrow", "ui/hint-arrow").At(0, -44).Bobs(22, 0.7f)).Hidden();
        hub.CollectionFrames.collectionItemHint = hub.Overview.collectionItemHint;
        return Kit.WorldCanvas("BannerCanvas", 0, markers, Kit.Group("Banners", hub.Overview.banners), hub.Overview.collectionItemHint)
            .Tagged(Tags.BannerCanvas);
    }

    public static string TitleKey(int level) => $"level_selector_{level}_title";

    public static string DescriptionKey(int level) => $"level_selector_{level}_desc";

    static SceneObject Banner(MapHub hub, int level, SceneObject marker) => Kit.Group(
        $"Level{level}",
        Stars().At(0, 53).Scaled(1.1f),
        Flag("map/banner", level).At(-Lift).As(out var plain),
        Kit.Group("Next", Kit.Image("Ring", "map/banner-ring"), Flag("map/banner-next", level)).At(-Lift).Animated(Beckon).Hidden().As(out var next),
        new BannerLook { lockedMarker = marker, plainLook = plain, nextLook = next },
        Handler(hub, level)).Sized(104, 130).Pressable().Set<Button>(button => button.DimsWhenLocked = false);

    static BannerHandler Handler(MapHub hub, int level) => new()
    {
        levelTitle = TitleKey(level),
        levelDesc = DescriptionKey(level),
        levelThumb = Assets.Picture(LevelPictures.ThumbOf(level)),
        levelWavesEasy = Waves(level, Difficulties.Easy),
        levelWavesMedium = Waves(level, Difficulties.Medium),
        levelWavesHard = Waves(level, Difficulties.Hard),
        levelTowersEasy = Towers(level, Difficulties.Easy),
        levelTowersMedium = Towers(level, Difficulties.Medium),
        levelTowersHard = Towers(level, Difficulties.Hard),
        levelSelector = hub.Selector,
        collectionInfo = hub.Collections,
        substrateBg = hub.Shade,
        buttonSearch = hub.Dispatcher,
    };

    static string Waves(int level, string difficulty) => Campaign.PlanOf(level, difficulty).Waves.Count.ToText();

    static string Towers(int level, string difficulty) =>
        (Campaign.FieldOf(level).Plots.Count - Campaign.PlanOf(level, difficulty).PlotsLeftOut).ToText();

    static SceneObject Flag(string picture, int level) =>
        Standing("Flag", picture).With(Kit.Label("Number", level.ToText(), 24, 36).At(0, 47));

    /// <summary>A picture with its own origin, and not its middle, on the object.</summary>
    static SceneObject Standing(string name, string picture) =>
        Kit.Group(name, Kit.Image("Cloth", picture).At((Assets.Picture(picture).Frame.Min + Assets.Picture(picture).Frame.Max) / 2));

    static SceneObject Stars() => Kit.Image("Stars", "map/star-arc").With(Enumerable.Range(-2, StarSlots.Count).Select(
        step => Kit.Image("Star", "map/star-socket", 24, 24).At(19 * step, 4 - (2.25f * step * step)).Turned(-9 * step)));
}
