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

    public static IEnumerable<SceneObject> Build()
    {
        var hub = new MapHub();
        var banners = Banners.Canvas(hub);
        var selector = SelectorPanel.Build(hub);
        foreach (var addTo in Features)
            addTo(hub);

        return
        [
            Services.OfScene().With(new RetryConnection()),
            Kit.MainCamera("music/map").At(MapTable.InWorld(MapTable.Places.Keep)).With(hub.CameraMover),
            Landscape.Build(),
            MapLife.Build(),
            banners,
            hub.Managers.With(hub.Overview, hub.Dispatcher, hub.BackKey),
            Kit.Canvas(
                NumerateAllButtons.CanvasName, 10,
                hub.TopBar, hub.BottomBar, hub.Edges, selector, hub.Shade, hub.Panels, hub.ShadeBetween, hub.PopUps),
            hub.DailyCanvas,
            Comics.Canvas(),
            Doors.Loader(new LevelLoader()),
        ];
    }
}
