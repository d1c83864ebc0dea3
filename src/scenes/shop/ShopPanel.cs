/*
 * Builds the item shop and the talisman shop with one method, Panel, where isTalisman picks the
 * parts that differ. Each panel has its own ShopInfo, shared by its purse, its buy button and all
 * its ShopItem components, which also write to the same details card. Panel hands back the tab
 * that leads away from it, and AddTo connects these tabs once both panels are registered, because
 * each click needs both.
 */
namespace Thornwick.Scenes;

/// <summary>The map's shop: consumables and talismans for gold, in two panels with a tab for each. The first item of each is chosen when it first opens.</summary>
static class ShopPanel
{
    const float Width = 1240, Height = 740;
    /// <summary>
    /// Three slots with gaps of 24 make a shelf 3 × 150 + 2 × 24 = 498 wide.
    /// </summary>
    const float SlotSize = 150;

    public static void AddTo(MapHub hub)
    {
        var table = TimedRewards.Table;
        var items = Panel(hub, "ItemShop", "shop_items_title", table.Consumables, isTalisman: false, out var itemTab);
        // The order of the table's keys is the order on the shelf, and it also decides which
        // talisman is highlighted at the start.
        var talismans = Panel(hub, "TalismanShop", "shop_talismans_title", table.Talismans.Keys, isTalisman: true, out var talismanTab);
        var itemsPanel = hub.AddPanel(items, hub.AddBarButton(BarPlace.Shop));
        // Gets no bar button, as the tab in the item shop leads here.
        var talismansPanel = hub.AddPanel(talismans, null);

        // itemTab is the tab that sits in the item shop and leads out of it, so it is the one
        // captioned for talismans.
        Switch(itemTab, itemsPanel, talismansPanel);
        Switch(talismanTab, talismansPanel, itemsPanel);
    }

    /// <summary>
    /// Closes the one panel before it opens the other, so that the two do not overlap.
    /// </summary>
    static void Switch(SceneObject tab, MapPanel from, MapPanel to) => tab.OnClick(() =>
    {
        from.Close();
        to.Open();
    });

    /// <summary>
    /// The keys are read twice for consumables, by the shelf and by the backpack, so they must be a
    /// sequence that can be run through again. Each key needs a price, or the lookup throws, and a
    /// picture under "goods/".
    /// </summary>
    static SceneObject Panel(MapHub hub, string name, string titleKey, IEnumerable<string> keys, bool isTalisman, out SceneObject otherTab)
    {
        var prices = ShopTable.Table.Prices;
        var purse = Showpieces.Purse(Width, Height, out var gold);
        // Presses the map's own gold button, so the store opens by the same route from both
        // places. hub.GoldShop is read now and not at the click, so it must already exist.
        purse[0].With(Kit.PlusButton("GoldPlusBtn", purse[0]).OnClick(hub.GoldShop.Press));
        // Made before the controls because the buy button and the backpack are written straight
        // into its fields as out arguments.
        var info = new ShopInfo { currentStars = gold };

        // Built for both kinds, but put into the details card and given to the items for talismans
        // only.
        var countLine = ItemDialogs.CountPlank(out var itemCount).At(0, -124);
        // Must come before the shelf, whose items take the picture and labels caught here. A null
        // stands for a part that this kind of panel does not have.
        var details = Kit.Image("Details", "ui/card", 480, 500).At(320, 10).With(
            ItemDialogs.Pedestal(isTalisman ? Kit.Disc("Backing", Hue.Purple, 170) : null, Kit.Image("Picture", null, 130, 130).Its(out Image picture)).At(0, 140),
            Kit.Ink("Name", "", 34, 420).At(0, isTalisman ? 24 : 34).Its(out Label itemName),
            Kit.Ink("Description", "", 25, 420, 110).At(0, -50).Its(out Label itemDesc),
            isTalisman ? countLine : null,
            Kit.Button("BuyBtn", "shop_buy", Hue.Green, 280, 80).At(0, -200).Set<Button>(button => button.Sound = Assets.Sound("ui/coins")).Its(out info.buyButton));

        // ToList builds every item here, once. The item shelf is raised by 50 to make room for the
        // backpack, whose centre is at -270 and whose top is at -222.
        var shelf = Kit.Grid("Items", 3, 24, 36, keys.Select((key, index) => Item(key, index == 0)).ToList()).At(-270, isTalisman ? 0 : 50);
        // The backpack branch runs for consumables only, so in the talisman shop backpackSubstrate
        // is not set here.
        var window = Kit.Window(
            name, titleKey, Width, Height,
            Tabs(isTalisman, out otherTab),
            shelf,
            details,
            isTalisman ? null : Backpack(keys, out info.backpackSubstrate),
            purse,
            info);
        return window;

        // Every item points at the same details labels and the same ShopInfo. isChosen only lights
        // the highlight; it does not fill in the details.
        SceneObject Item(string key, bool isChosen)
        {
            var button = Kit.Image(key, "ui/slot", SlotSize, SlotSize).Pressable().With(
                Showpieces.Highlight(SlotSize, SlotSize).Do(frame => frame.SetActive(isChosen)),
                Kit.Group("Price", Kit.PriceTag("Tag", prices[key].ToText(), width: 104)).At(0, -SlotSize / 2),
                Kit.Image("Picture", $"goods/{key}", 104, 104).At(0, 8),
                new ShopItem
                {
                    shopItemName = ItemTexts.NameKey(key),
                    shopItemDesc = ItemTexts.DescriptionKey(key),
                    shopItemCount = ItemTexts.CountKey,
                    itemName = itemName,
                    itemDesc = itemDesc,
                    itemCount = isTalisman ? itemCount : null,
                    itemImg = picture,
                    picture = Assets.Picture($"goods/{key}"),
                    shopInfo = info,
                    isTalisman = isTalisman,
                });
            // A talisman's button sits one level deeper, in a group named after it, such as "ring
            // Talisman" for a key "ring". The group has the size of a slot, so the grid spaces
            // both kinds alike.
            return isTalisman ? Kit.Group($"{key} Talisman", button).Sized(SlotSize, SlotSize) : button;
        }
    }

    /// <summary>Both tabs; the one of this panel is lit and does nothing, the other leads to the other panel.</summary>
    static SceneObject Tabs(bool isTalisman, out SceneObject otherTab)
    {
        var items = Tab("ItemsTab", "shop_items_tab", !isTalisman);
        var talismans = Tab("TalismansTab", "shop_talismans_tab", isTalisman);
        // With isTalisman true, ItemsTab was built as the real button and is the one returned;
        // with false it is TalismansTab. Switch therefore never gets the lit tab.
        otherTab = isTalisman ? items : talismans;
        return Kit.Row("Tabs", 16, items, talismans).At(-270, (Height / 2) - 110);
    }

    /// <summary>The tab of the panel that shows is lit, and is no button.</summary>
    static SceneObject Tab(string name, string captionKey, bool isHere) => isHere
        ? Kit.Image(name, "ui/button-gold", 250, 64).Set<Image>(image => image.BorderScale = 64 / Assets.Picture("ui/button-gold").Frame.Height)
            .With(Kit.Label("Caption", "", 27, 220).Says(captionKey).At(0, 3))
        : Kit.Button(name, captionKey, Hue.Blue, 250, 64);

    /// <summary>What the player has of each consumable. The row's children are named after their items, and the first child's first child of each is its count.</summary>
    static SceneObject Backpack(IEnumerable<string> keys, out SceneObject owned) => Kit.Image("Backpack", "ui/inset", 620, 96).At(-270, (-Height / 2) + 100).With(
        Kit.Row("Owned", 34, keys.Select(key => Kit.Image(key, $"goods/{key}", 64, 64).With(
            Kit.Image("Owned", "ui/price-tag", 44, 28).At(28, -26).With(Kit.Label("Count", "0", 18, 36))))).As(out owned));
}
