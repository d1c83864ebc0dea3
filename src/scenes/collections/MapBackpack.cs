/*
 * Builds the backpack window, with one shelf for consumables and one for talismans, and the rail
 * at the map's edge. Both take their keys from TimedRewards, so a talisman in the table gets a
 * holder in the window and a disc on the rail. The rail's column and the "already running" notice
 * are made before the window, because the talisman and consumable holders keep references to them.
 */
namespace Thornwick.Scenes;

/// <summary>The backpack panel of the map, and the rail on which its talismans run.</summary>
static class MapBackpack
{
    /// <summary>
    /// Six holders fill a shelf: 6 * 136 + 5 * 22 = 926 of its 970. A seventh would need 1084.
    /// </summary>
    const float SlotSize = 136;

    public static void AddTo(MapHub hub)
    {
        var table = TimedRewards.Table;
        // This column is both shown on the rail and passed to the holders, so they look at the
        // very discs that run there.
        var talismans = Kit.Column("Talismans", 6, table.Talismans.Select(pair => OnRail(hub, pair.Key, pair.Value)));
        hub.Edges.With(Kit.Group("TalismanRail", Kit.Group("View", talismans), new TalismanRail { notConnected = hub.OfflineNotice }).At(MapSpots.TalismanRail));

        var alreadyRunning = ItemDialogs.Notice(hub, "AlreadyRunning", "notice_running_title", "hourglass");
        var window = Kit.Window(
            "Backpack", "inventory_title", 1080, 640,
            Shelf("Consumables", "inventory_consumables", table.Consumables.Select(key => Holder(key, isTalisman: false))).At(0, 100),
            Shelf("Talismans", "inventory_talismans", table.Talismans.Keys.Select(key => Holder(key, isTalisman: true))).At(0, -162));
        hub.AddPanel(window, hub.AddBarButton(BarPlace.Backpack));

        // A local function, so that it can use hub, the notice and the rail's column.
        // InventoryItem sits on the pressable slot, not on the outer group, which only adds the
        // name below and a fixed size for the row.
        SceneObject Holder(string key, bool isTalisman) => Kit.Group(
            isTalisman ? $"{key} Talisman" : $"{key} Holder",
            Kit.Image(key, "ui/slot", SlotSize, SlotSize).At(0, 14).Pressable().With(
                Kit.Image("Highlight", "ui/highlight", SlotSize + 18, SlotSize + 18).Hidden(),
                Kit.Image("Picture", $"goods/{key}", 104, 104),
                Kit.Image("Owned", "ui/price-tag", 52, 32).At(46, -50).With(Kit.Label("Count", "0", 21, 42).Its(out Label count)),
                new InventoryItem
                {
                    isTalisman = isTalisman,
                    countBadge = count,
                    inventoryInfo = hub.ItemPopup,
                    notConnected = hub.OfflineNotice,
                    alreadyRunning = alreadyRunning,
                    talismans = talismans,
                }),
            Kit.Ink("Name", "", 21, SlotSize + 12).Says(ItemTexts.NameKey(key)).At(0, -72)).Sized(SlotSize, SlotSize + 36);
    }

    /// <summary>
    /// The item row and the empty note both lie in the middle of the shelf, and InventoryShelf
    /// receives both. It must come last among the arguments, since the two out variables are set by
    /// those before it.
    /// </summary>
    static SceneObject Shelf(string name, string headingKey, IEnumerable<SceneObject> holders) => Kit.Image(name, "ui/inset", 970, 200).With(
        Kit.Ink("Heading", "", 26, 300).Coloured(Palette.Rust).Says(headingKey).At(0, 122),
        Kit.Image("Rule", "ui/divider", 340, 16).At(-300, 122),
        Kit.Image("Rule", "ui/divider", 340, 16).At(300, 122),
        Kit.Row("Items", 22, holders).As(out var items),
        Kit.Ink("Empty", "", 24, 700).Coloured(Palette.Rust).Says("inventory_empty").As(out var empty),
        new InventoryShelf { holders = items, emptyNote = empty });

    /// <summary>
    /// The disc is named by its key and starts hidden. Its Period is the lifetime from the table,
    /// and the Left label is handed to Talisman as its timer text.
    /// </summary>
    static SceneObject OnRail(MapHub hub, string key, TimeSpan lifetime) => Kit.Disc(key, Hue.Purple, 84).Pressable().PopsUp().Hidden().With(
        Kit.Image("Glow", "ui/glow", 96, 96).Coloured(Palette.Frost.WithAlpha(0.6f)).Pulses(1.2f, 2),
        Kit.Image("Picture", $"goods/{key}", 62, 62).At(0, 5).Bobs(3),
        Kit.Image("Time", "ui/price-tag", 78, 26).At(0, -32).With(Kit.Label("Left", "", 17, 68).Its(out Label timer)),
        new SoundSource { Clip = Assets.Sound("ui/talisman") },
        new Talisman { inventoryInfo = hub.ItemPopup, timerTxt = timer, Period = lifetime });
}
