namespace Thornwick.Game;

/// <summary>A strip of banners for other games, which creeps along while the player leaves it alone.</summary>
public sealed class CrossPromotion : Component
{
    public const string BannerPrefix = "Game_banner_";

    const int LitChild = 0;
    const float IdleSeconds = 2;
    const float SharePerSecond = 0.005f;

    /// <summary>A little beyond the strip's end, so that it rests there before it starts again.</summary>
    const float WrapsAt = 1.03f;

    public ScrollView scrollRect = null!;
    public SceneObject pagination = null!;

    float timePassed;

    static ref float t => ref Run.Current.State<Place>().Share;

    public void activatePaginationIndicator(float position)
    {
        t = position;
        if (position >= WrapsAt)
            scrollRect.Position = t = 0;

        int page = (int)MathF.Floor(t * pagination.ChildCount);
        if (page < 0 || page >= pagination.ChildCount)
            return;

        for (int dot = 0; dot < pagination.ChildCount; dot++)
            pagination[dot][LitChild].SetActive(dot == page);
    }

    /// <param name="game">Counted from 1.</param>
    public void openGamePromotion(int game)
    {
        var links = Settings.Current.promotedGameLinks;
        Device.Current.Links.Open(links.ElementAtOrDefault(game - 1) ?? links[0]);
    }

    /// <summary>Lasts as long as the strip waits for the player before it creeps on. Nothing starts it.</summary>
    public IEnumerator<Wait> startAutoScroll()
    {
        yield return Wait.Seconds(IdleSeconds);
    }

    protected override void OnEnable() => scrollRect.Scrolled += activatePaginationIndicator;

    protected override void OnDisable() => scrollRect.Scrolled -= activatePaginationIndicator;

    protected override void OnStart() => MoveStrip();

    protected override void OnFrame()
    {
        if (timePassed > IdleSeconds)
        {
            t += Time.Delta * SharePerSecond;
            if (t > WrapsAt)
                t = 0;
            MoveStrip();
        }

        if (Input.WentDown && Run.Current.Interface.RayCast(Input.Position).Exists(IsBanner))
            timePassed = 0;
        timePassed += Time.Delta;
    }

    static bool IsBanner(SceneObject widget) => widget.Name.StartsWith(BannerPrefix, StringComparison.Ordinal);

    void MoveStrip() => scrollRect.Position = Math.Clamp(t, 0, 1);

    /// <summary>It belongs to the run, so the strip goes on from where it stood when the map is shown again.</summary>
    sealed class Place
    {
        public float Share;
    }
}
