/*
 * Builds the item pop-up and the plain notices, and lends its pedestal and count plank to other
 * windows. Popup and Notice each lay out a dialog, pass it to Over, and then add the component
 * that drives it to the same object. Over makes the dialog a MapPanel with its own canvas and
 * wires its OK and close buttons.
 */
namespace Thornwick.Scenes;

/// <summary>The small pop-ups that can lie over any panel of the map.</summary>
static class ItemDialogs
{
    /// <summary>
    /// Orders climb so that what is opened from a pop-up lies over it: item pop-up 30, notice 31,
    /// wheel prize 32, collection info 33.
    /// </summary>
    const int PopupOrder = 30;
    const int NoticeOrder = 31;

    public static ItemPopup Popup(MapHub hub)
    {
        var dialog = Kit.Dialog(
            "InventoryInfo", null, 780, 470,
            Pedestal(Kit.Disc("Backing", Hue.Purple, 190).Its(out Image backing), Kit.Image("Picture", null, 140, 140).Its(out Image picture)).At(-210, 30),
            Kit.Ink("Description", "", 29, 400, 140).At(120, 62).Its(out Label description),
            CountPlank(out var count).At(120, -46),
            Kit.Group("Buttons", Kit.Button("OkBtn", "button_ok", Hue.Blue).As(out var ok), Kit.Button("UseBtn", "inventory_use").At(180, 3).As(out var use)).At(0, -150));
        // Has to run before ItemPopup is made, because Over is what sets the closeButton used
        // below.
        var panel = Over(hub, dialog, PopupOrder, ok);
        var popup = dialog.Add(new ItemPopup
        {
            itemImg = picture,
            talismanSubstrateImg = backing,
            itemName = dialog.Child("Ribbon/Title").Get<Label>(),
            itemDesc = description,
            itemCount = count,
            btnOk = ok,
            btnUse = use,
            closeInventoryInfo = panel.closeButton!,
        });
        // OK needs no handler here, as Over has already made it close the panel.
        use.OnClick(popup.Use);
        dialog.Sounds("ui/select");
        return popup;
    }

    /// <summary>
    /// The returned component sits on the dialog beside its MapPanel, which is why callers that
    /// need the panel ask for Owner.Get&lt;MapPanel&gt;().
    /// </summary>
    public static Notice Notice(MapHub hub, string name, string titleKey, string icon)
    {
        var dialog = Kit.Dialog(
            name, titleKey, 740, 400,
            Kit.Disc("Sign", Hue.Orange, 140).With(Kit.Icon(icon, 84)).At(-230, 28),
            Kit.Ink("Message", "", 27, 430, 180, Align.Start).At(90, 28).Its(out Label message),
            Kit.Button("OkBtn", "button_ok").At(0, -116).As(out var ok));
        Over(hub, dialog.Sounds("ui/notice"), NoticeOrder, ok);
        return dialog.Add(new Notice { notConnectedTxt = message });
    }

    /// <summary>Shows something off on parchment, in slowly turning light.</summary>
    public static SceneObject Pedestal(SceneObject? backing, SceneObject picture) => Kit.Group(
        "Pedestal", Kit.Image("Rays", "ui/rays", 300, 300).Coloured(Color.Hex(0xf2b23a)).Spins(24), backing, picture.Bobs(6));

    /// <summary>
    /// The label starts empty and is handed out for the caller's component to fill.
    /// </summary>
    public static SceneObject CountPlank(out Label count) =>
        Kit.Image("Owned", "ui/plank", 280, 54).With(Kit.Label("Count", "", 25, 250).At(0, 2).Its(out count));

    /// <summary>Makes a dialog a panel with a shade and a canvas of its own, so that it lies on top whatever opened it.</summary>
    static MapPanel Over(MapHub hub, SceneObject dialog, int order, SceneObject ok)
    {
        // Relies on Kit.Dialog putting the shade first and the window second.
        var (shade, window) = (dialog[0], dialog[1]);
        var panel = new MapPanel { shade = shade, cameraMover = hub.CameraMover, dispatcher = hub.Dispatcher };
        var close = window.ClosedBy(panel.Close).Child("CloseBtn");
        panel.closeButton = close.Get<Button>();
        ok.OnClick(panel.Close);
        hub.ClosesOnBack(close);
        hub.PopUps.With(dialog.With(panel, new Canvas { SortingOrder = order }));
        return panel;
    }
}
