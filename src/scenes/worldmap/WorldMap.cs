namespace Thornwick.Scenes;

/// <summary>The map that the player comes back to between battles.</summary>
static class WorldMap
{
    /// <summary>Everything that the map offers. A later one lies over an earlier one in the same layer.</summary>
    static readonly Action<MapHub>[] Features =
    [
        MapKeep.AddTo,
        UpgradesPanel.AddTo,
        TrainingPanel.AddTo,
        QuestsPanel.AddTo,
        BestiaryPanel.AddTo,
        SettingsPanel.AddTo,
        MapChest.AddTo,
        DailyCalendar.AddTo,
        MapCharger.AddTo,
        MapBackpack.AddTo,
        CollectionsPanel.AddTo,
        PrizeWheel.AddTo,
        ThanksPanel.AddTo,
        ShopPanel.AddTo,
        StorePanels.AddTo,
        OfferPopUps.AddTo,
        AdButton.AddTo,
        RatePrompt.AddTo,
        MapReminders.AddTo,
    ];

    /// <summary>The finger is over the calendar, whose canvas is the highest of the map's own.</summary>
    const int LessonOrder = 30;

    public static IEnumerable<SceneObject> Build()
    {
        var hub = new MapHub();
        var banners = Banners.Canvas(hub);
        var selector = SelectorPanel.Build(hub);
        foreach (var addTo in Features)
            addTo(hub);

        var canvas = Kit.Canvas(
            NumerateAllButtons.CanvasName, 10,
            hub.TopBar, hub.BottomBar, hub.Edges, selector, hub.Shade, hub.Panels, hub.ShadeBetween, hub.PopUps);
        // The comic lies over everything, so the back key goes on with it before it closes anything under it.
        var comics = Comics.Canvas();
        hub.ClosesOnBack(comics.Child("Comics"));
        var lesson = Kit.Finger(out var hint).With(new WorldMapTutorial
        {
            hint = hint,
            moveControl = hub.CameraMover,
            worldMapButtons = [hub.TopBar, hub.BottomBar, hub.Edges],
            roots = [canvas, hub.DailyCanvas, banners],
        });
        return
        [
            Services.OfScene().With(new RetryConnection()),
            Kit.MainCamera("music/map").At(MapTable.InWorld(MapTable.Places.Keep)).With(hub.CameraMover),
            Landscape.Build(),
            MapLife.Build(),
            banners,
            hub.Managers.With(hub.Overview, hub.Dispatcher, hub.BackKey),
            canvas,
            hub.DailyCanvas,
            Kit.Canvas("LessonCanvas", LessonOrder, lesson),
            comics,
            Doors.Loader(new LevelLoader()),
        ];
    }
}
