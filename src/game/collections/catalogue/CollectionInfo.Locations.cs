namespace Thornwick.Game;

// Where an item is found, as the popup tells it, and where the hint can point.
public sealed partial class CollectionInfo
{
    /// <summary>How far above a banner the hint points, in world units.</summary>
    const float HintRise = 2.9f;

    /// <summary>The banners' canvas, while the map is the scene; its banners are its grandchildren.</summary>
    public SceneObject? bannersCanvas;

    /// <summary>Where the hint can point, found by the last <see cref="getLocations"/>.</summary>
    public Vector2[] randomHintVector3 = [];

    List<Vector2> tempVec3List = [];

    /// <summary>The titles of the item's levels, joined by commas. A level that cannot be played yet is red.</summary>
    public string getLocations(string item)
    {
        tempVec3List = [];
        string text = string.Concat(getCollectionItemLevels(item).Select(level => transformLevelName(level) + ", "));
        randomHintVector3 = [.. tempVec3List];
        return text.Length >= 2 ? text[..^2] : text;
    }

    public string transformLevelName(string levelId)
    {
        if (bannersCanvas.OrNone() is { } canvas)
        {
            var banner = canvas.Children.SelectMany(group => group.Children).FirstOrDefault(child => child.Name == levelId);
            if (banner?.Find<BannerHandler>() is not { } handler)
                return "";

            string title = TranslatorManager.Fields[handler.levelTitle];
            if (!banner.IsActive)
                return Red(title);

            tempVec3List.Add(banner.Position + new Vector2(0, HintRise));
            return title;
        }

        if (!levelNames.TryGetValue(levelId, out string? name))
            return "";

        return levelId[LevelPrefix.Length..].ToNumberOrZero() > progress.completedLevels.Count + 1 ? Red(name) : name;
    }

    static string Red(string text) => $"<color=red>{text}</color>";

    void FindBanners()
    {
        if (Scenes.Active.Name == SceneNames.WorldMap)
            bannersCanvas = Scenes.FindTagged(Tags.BannerCanvas);
    }
}
