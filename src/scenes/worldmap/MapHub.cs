namespace Thornwick.Scenes;

/// <summary>The world map while it is being put together: what its features share, and the layers that they add themselves to.</summary>
sealed class MapHub
{
    public MapHub()
    {
        Overview = new LoadBanners
        {
            bronzeStar = Assets.Picture("icons/star-bronze"),
            silverStar = Assets.Picture("icons/star-silver"),
            goldStar = Assets.Picture("icons/star"),
            cameraMover = CameraMover,
        };
        Dispatcher = new NumerateAllButtons { loadBanners = Overview };
        TopBar = MapBars.Top(Overview);
        var gold = TopBar.Child("Gold");
        gold.With(Kit.PlusButton("GoldPlusBtn", gold).Its(out Button goldShop));
        GoldShop = goldShop;
        Selector = new LevelSelector { topGui = TopBar, bottomGui = BottomBar, cameraMover = CameraMover };
        ItemPopup = ItemDialogs.Popup(this);
        Collections = new CollectionInfo { collectionItems = CollectionPictures.Drawn() };
        Managers.With(Collections, new CollectionVictoryRewards());
        CollectionFrames = CollectionPopups.Build(this);
        OfflineNotice = ItemDialogs.Notice(this, "NotConnected", "notice_offline_title", "offline");
        Coins = FlyingCoins.AddTo(this);
    }

    public LoadBanners Overview { get; }
    public NumerateAllButtons Dispatcher { get; }
    public LevelSelector Selector { get; }
    public BorderControl CameraMover { get; } = new() { aspectFactor = BorderControl.TrueSize, followsPointer = true };
    public BackBtnHandler BackKey { get; } = new();

    /// <summary>The gold label, on the object tagged "StarCounter".</summary>
    public Label Gold => Overview.starsCounter;

    /// <summary>The plus beside the gold. Whatever costs too much presses it.</summary>
    public Button GoldShop { get; }

    /// <summary>The catalogue of collection items, and the popups that tell of one.</summary>
    public CollectionInfo Collections { get; }
    public CollectionFrames CollectionFrames { get; }

    /// <summary>Tells of a consumable or a talisman, over any panel.</summary>
    public ItemPopup ItemPopup { get; }
    public Notice OfflineNotice { get; }

    /// <summary>Flies coins to the gold label.</summary>
    public CoinFlight Coins { get; }

    /// <summary>Always shown, and never seen: the place for a component that must run while its panel is hidden.</summary>
    public SceneObject Managers { get; } = Kit.Group("Managers");

    // The layers of "Canvas", from back to front. All are centred on the screen.

    /// <summary>The two bars, which the level selector hides.</summary>
    public SceneObject TopBar { get; }
    public SceneObject BottomBar { get; } = MapBars.Bottom();

    /// <summary>What stands at the <see cref="MapSpots"/>. Nothing hides it.</summary>
    public SceneObject Edges { get; } = Kit.Group("Edges");

    /// <summary>Behind any panel. Banners take no press while it shows.</summary>
    public SceneObject Shade { get; } = Kit.Shade("SubstrateBg").FadesIn().Hidden();
    public SceneObject Panels { get; } = Kit.Group("Panels");

    /// <summary>Between a panel and a pop-up over it.</summary>
    public SceneObject ShadeBetween { get; } = Kit.Shade("BackgroundBetween").FadesIn().Hidden();
    public SceneObject PopUps { get; } = Kit.Group("PopUps");

    /// <summary>The calendar's own canvas, over all of these.</summary>
    public SceneObject DailyCanvas { get; } = Kit.Canvas(NumerateAllButtons.DailyCanvasName, 20);

    /// <summary>Puts a button in its place on the bottom bar. Its icon is child 0 and its caption child 1.</summary>
    public SceneObject AddBarButton(BarPlace place) => MapBars.Button(place).Do(button => BottomBar.With(button));

    /// <summary>Makes a window a panel of the map: hidden until the opener is pressed, and closed by a "CloseBtn" or the back key.</summary>
    /// <param name="window">Usually a <see cref="Kit.Window"/>. It is put among the <see cref="Panels"/> unless it has a parent.</param>
    /// <param name="opener">A button, or none for a panel that code opens.</param>
    /// <param name="closeButton">The window's own; otherwise one is put on its corner, as its last child.</param>
    public MapPanel AddPanel(SceneObject window, SceneObject? opener, SceneObject? closeButton = null)
    {
        if (closeButton == null)
            window.With(closeButton = Kit.CloseButton().At((window.Size / 2) - new Vector2(18)));
        if (window.Parent == null)
            Panels.With(window);

        var panel = new MapPanel { shade = Shade, cameraMover = CameraMover, dispatcher = Dispatcher, closeButton = closeButton.Get<Button>() };
        window.Hidden().With(panel).Sounds("ui/open");
        opener?.OnClick(panel.Open);
        ClosesOnBack(closeButton.OnClick(panel.Close));
        return panel;
    }

    /// <summary>Closes every panel and pop-up, and the level selector, so that the map can be seen.</summary>
    public void CloseEverything()
    {
        foreach (var panel in Run.Current.Scenes.FindAll<MapPanel>())
            panel.Close();
        Selector.Close();
    }

    /// <summary>Has the back key press this button while it shows and nothing that the key closes lies in front of it.</summary>
    public void ClosesOnBack(SceneObject button) => BackKey.simulateExitClick.Add(button.Get<Button>());
}
