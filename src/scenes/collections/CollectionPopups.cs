/*
 * Builds two hidden info windows, one for a piece and one for a charger, and a notice for an
 * incomplete collection. Build lets Frame make each window, fills it with controls, and gathers
 * those controls in one CollectionFrames object placed on hub.Managers. The buttons are wired
 * last, since the hint buttons call a method of that object. The texts and pictures start empty
 * and are reached later through the references it holds. Veil also serves the cards of
 * CollectionCard.
 */
namespace Thornwick.Scenes;

/// <summary>The popups that tell of a collection item, over any panel of the map, and the notice of a collection that is not complete.</summary>
static class CollectionPopups
{
    /// <summary>Over the wheel's prize too, whose item can be pressed.</summary>
    const int FrameOrder = 33;
    /// <summary>
    /// The height is that of the piece window; the charger window takes 90 off, as it has no strip
    /// of piece tiles.
    /// </summary>
    const float Width = 860, Height = 600;
    const float Tile = 76;

    public static CollectionFrames Build(MapHub hub)
    {
        // Frame has already hung the hidden window under hub.PopUps, and With fills it through the
        // returned reference. The strip gets five tiles whatever the collection: pictures 68 wide,
        // each with a veil of 82.
        var piece = Frame(hub, "CollectionInfoFrame", Height, out var pieceFrame, out var pieceName);
        piece.With(
            Picture(out var pieceImage).At(-250, 80),
            Kit.Ink("Description", "", 25, 440, 70).At(150, 150).Its(out Label pieceDesc),
            ItemDialogs.CountPlank(out var pieceCount).At(150, 80),
            Kit.Ink("FindIn", "", 22, 440, 110, Align.Start).At(150, -16).Its(out Label findIn),
            Kit.Image("Pieces", "ui/inset", 560, 104).At(-36, -134).With(
                Kit.Ink("Collection", "", 20, 150, 60).Coloured(Palette.Rust).At(-196, 0).Its(out Label collection),
                Kit.Row("Tiles", 8, Enumerable.Range(0, 5).Select(PieceTile)).At(76, 0).As(out var tiles)),
            Buttons(out var pieceOk, out var pieceHint).At(0, -240));

        // In the shorter window the picture and texts sit 40 lower than in the piece window
        // (picture at 40, not 80) and the buttons 60 higher (-180, not -240).
        var charger = Frame(hub, "ChargerInfoFrame", Height - 90, out var chargerFrame, out var chargerName);
        charger.With(
            Picture(out var chargerImage).At(-250, 40),
            Kit.Ink("Description", "", 25, 440, 70).At(150, 110).Its(out Label chargerDesc),
            ItemDialogs.CountPlank(out var chargerCount).At(150, 40),
            Kit.Ink("FindIn", "", 22, 440, 110, Align.Start).At(150, -56).Its(out Label chargerFind),
            Buttons(out var chargerOk, out var chargerHint).At(0, -180));

        // Notice and MapPanel sit on the same dialog object, so the panel is reached through the
        // notice's owner.
        var notice = ItemDialogs.Notice(hub, "CollectionNotCompleted", "collection_not_completed_title", "basket");
        var frames = new CollectionFrames
        {
            collectionInfoFrame = pieceFrame,
            collectionItemName = pieceName,
            generalDesc = pieceDesc,
            numberDesc = pieceCount,
            collNameInfo = collection,
            findInDesc = findIn,
            collectionImg = pieceImage,
            collections = tiles,
            okBtn = pieceOk,
            hintBtn = pieceHint,
            chargerInfoFrame = chargerFrame,
            chargerItemName = chargerName,
            chargerGeneralDesc = chargerDesc,
            chargerNumberDesc = chargerCount,
            chargerFindInDesc = chargerFind,
            chargerImg = chargerImage,
            chargerOkBtn = chargerOk,
            chargerHintBtn = chargerHint,
            collectionNotCompleted = notice.Owner.Get<MapPanel>(),
        };
        hub.Managers.With(frames);
        // Button and frame are paired so that each OK closes its own window.
        foreach (var (ok, frame) in (ReadOnlySpan<(SceneObject, MapPanel)>)[(pieceOk, pieceFrame), (chargerOk, chargerFrame)])
            ok.OnClick(frame.Close);

        // The hint shows on the map, so whatever covers the map goes.
        foreach (var hint in (ReadOnlySpan<SceneObject>)[pieceHint, chargerHint])
            hint.OnClick(hub.CloseEverything).OnClick(frames.PressHint);
        return frames;
    }

    /// <summary>Its ribbon carries the item's name.</summary>
    static SceneObject Frame(MapHub hub, string name, float height, out MapPanel panel, out Label title)
    {
        var window = Kit.Window("Window", null, Width, height).Sounds("ui/select");
        title = window.Child("Ribbon/Title").Get<Label>();
        var frame = Kit.Group(name, window);
        // The panel comes before its close button because ClosedBy needs panel.Close; closeButton
        // is filled in once the button can be looked up.
        panel = new MapPanel { shade = hub.ShadeBetween, cameraMover = hub.CameraMover, dispatcher = hub.Dispatcher };
        var close = window.ClosedBy(panel.Close).Child("CloseBtn");
        panel.closeButton = close.Get<Button>();
        hub.ClosesOnBack(close);
        hub.PopUps.With(frame.With(panel, new Canvas { SortingOrder = FrameOrder }).Hidden());
        return window;
    }

    static SceneObject Picture(out Image picture) =>
        ItemDialogs.Pedestal(Kit.Disc("Backing", Hue.Teal, 200), Kit.Image("Picture", null, 150, 150).Its(out picture));

    /// <summary>
    /// HintBtn is made without a text key, so its caption, the button's first child, gets its text
    /// afterwards.
    /// </summary>
    static SceneObject Buttons(out SceneObject ok, out SceneObject hint) => Kit.Group(
        "Buttons",
        Kit.Button("OkBtn", "button_ok", Hue.Blue).As(out ok),
        Kit.Button("HintBtn", null, Hue.Gold, 260, 76).WithIcon("question").At(180, 3).As(out hint)
            .Do(button => button[0].Says("collection_hint")));

    /// <summary>Its first child veils a piece that the player lacks.</summary>
    static SceneObject PieceTile(int _) => Kit.Image("Tile", null, Tile - 8, Tile - 8).With(Veil(Tile));

    /// <summary>Fades an item that the player lacks.</summary>
    public static SceneObject Veil(float size) =>
        Kit.Image("Dim", "ui/rounded", size + 6, size + 6).Coloured(Color.Hex(0xe8d3a0).WithAlpha(0.72f));
}
