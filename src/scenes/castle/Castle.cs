namespace Thornwick.Scenes;

/// <summary>The castle at the left edge of every level, with its archers and slots.</summary>
static class Castle
{
    const int Models = 6;

    /// <summary>Under everything else that lies on the ground, since the road's shadows and marks reach its foot.</summary>
    const int ModelOrder = -100;

    /// <summary>The box of a hero's strike icon: a press must reach both or neither.</summary>
    static readonly Vector2 SlotSize = new Vector2(72, 86) / Screen.PixelsPerUnit;

    static readonly Clip Flutter = Clip.Loop(
        "Flutter", 1.5f, new Track("flag1", Channel.ScaleX, 1, 0.78f, 1), new Track("flag2", Channel.ScaleX, 0.8f, 1, 0.8f), new Track("flag3", Channel.ScaleX, 1, 0.82f, 1));

    static SceneObject Arrival => Kit.Template(nameof(Arrival), () => new Flourish(nameof(Arrival), 0.8f)
        .Swell("fx/glow", 1.3f, until: 0.6f, height: 0.5f, colour: Palette.Gold).Rise("fx/sparkle", 5, 0.8f, 1.4f, 0.8f).Build());

    /// <summary>Enters the slots in the level's interface, and answers the castle's two managers.</summary>
    public static SceneObject Build(UiManager ui, RosterScreen heroes, RosterScreen towers, out CastlesManager castle, out ArchersManager archers)
    {
        ui.heroSelectors = [.. CastlePlaces.Table.Heroes.Select((feet, index) => Slot($"HeroSlot_{index + 1}", feet, "balcony").With(new HeroOpener().Opens(heroes))
            .Hidden(index >= CastlesManager.FirstHeroSlots))];
        ui.towerSelectors = [.. CastlePlaces.Table.Towers.Select((feet, index) => Slot($"TowerSlot_{index + 1}", feet, "platform").With(new TowerOpener().Opens(towers))
            .Hidden())];
        castle = new CastlesManager
        {
            heroSelectors = ui.heroSelectors,
            towerSelectors = ui.towerSelectors,
            castleTemplates = [.. Enumerable.Range(1, Models).Select(level => Kit.Template($"Castle{level}", () => Model(level)))],
        };
        return Kit.Group(
            "Castle",
            Kit.Group("Walls", castle, Kit.Group("Model")).ShakenByBlows(),
            Archers(CastlePlaces.Table.Archers.Select(Kit.FieldPoint), Arrival).Its(out archers),
            Kit.Group("Slots", [.. ui.heroSelectors, .. ui.towerSelectors]),
            Shower("Repair", GameEvents.CastleRepaired, "fx/heal-plus"),
            Shower("Masonry", GameEvents.CastleUpgraded, "fx/sparkle"));
    }

    public static SceneObject Archers(IEnumerable<Vector2> places, SceneObject? arrival = null) =>
        Kit.Group("Archers", new ArchersManager { archerTemplates = Garrison.Archers, arrivalTemplate = arrival }).With(places.Select(place => Kit.Group("Place").At(place)));

    static SceneObject Model(int level)
    {
        var walls = Figures.Build($"castle/Castle{level}").At(Kit.FieldPoint(Vector2.Zero) - CastlesManager.ModelPosition);
        foreach (var part in walls.GetAllInChildren<Sprite>())
            (part.SortingLayer, part.SortingOrder) = (SortingLayer.Ground, ModelOrder + part.SortingOrder);
        return Kit.Group($"Castle{level}", new Animator(new AnimationGraph(Flutter)), walls);
    }

    /// <summary>Its first sprite is its marker. Its floor cannot be a child, since the children are its units.</summary>
    static SceneObject Slot(string name, Vector2 feet, string floor) => Kit.Sprite(name, "castle/slot-marker", SortingLayer.Ground, 5).With(
        new Sprite(Assets.Picture($"castle/{floor}")) { SortingLayer = SortingLayer.Ground, SortingOrder = -1 },
        new BoxCollider { Size = SlotSize, Offset = new Vector2(0, -0.1f) },
        new SoundSource()).At(Kit.FieldPoint(feet) - CastleSlot.ToFeet);

    static CastleSlot Opens(this CastleSlot slot, RosterScreen roster)
    {
        (slot.heroSelector, slot.background, slot.audioClip) = (roster.Window, roster.Shade, Assets.Sound("ui/open"));
        (slot.emptyMarker, slot.takenMarker) = (Assets.Picture("castle/slot-marker"), Assets.Picture("castle/slot-ring"));
        return slot;
    }

    /// <summary>Small pictures that rise from all over the walls at an event.</summary>
    static SceneObject Shower(string name, string gameEvent, string picture)
    {
        var rise = new Clip(
            name, 1.2f,
            new Track("Motes", Channel.Active, (0, 1), (0.98f, 0)) { Ease = Ease.Jump },
            new Track("Motes", Channel.Y, -0.6f, 0.9f) { Ease = Ease.Out },
            new Track("Motes", Channel.Opacity, (0, 0), (0.12f, 1), (0.6f, 1), (1, 0)));
        var places = CastlePlaces.Table.Archers.Concat(CastlePlaces.Table.Heroes).Concat(CastlePlaces.Table.Towers);
        var motes = places.Select((place, index) => Kit.Sprite("Mote", picture, SortingLayer.Effects).Scaled(1.1f + (0.3f * (index % 3))).At(Kit.FieldPoint(place)));
        return Kit.Group(name, Kit.Group("Motes", motes).Hidden()).ReactsTo(gameEvent, rise);
    }
}
