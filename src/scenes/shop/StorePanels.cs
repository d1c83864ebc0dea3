namespace Thornwick.Scenes;

/// <summary>The store's seven gold packs and seven diamond packs, each in a panel of its own, on the map and in a level.</summary>
static class StorePanels
{
    const float Width = 1300, Height = 540;
    const float CardWidth = 164, CardHeight = 330;

    /// <summary>The map's: the plus beside the gold opens the gold packs, and the one beside the diamonds the diamond packs.</summary>
    public static void AddTo(MapHub hub)
    {
        hub.AddPanel(Window("GoldStore", "store_gold_title", isGold: true).With(Restore()), hub.GoldShop.Owner);
        var diamonds = hub.TopBar.Child("Diamonds");
        hub.AddPanel(Window("DiamondStore", "store_diamond_title", isGold: false).With(Restore()), Kit.PlusButton("DiamondPlusBtn", diamonds).Do(plus => diamonds.With(plus)));
    }

    /// <summary>A level's, opened by the pluses of its top bar, as a pop-up of its own that the back key closes too.</summary>
    public static SceneObject InLevel(UiManager ui, Button opener, bool isGold)
    {
        var dialog = Kit.Group(
            isGold ? "GoldStore" : "DiamondStore",
            Kit.Shade().FadesIn(),
            Window(isGold ? "GoldPacks" : "DiamondPacks", isGold ? "store_gold_title" : "store_diamond_title", isGold, inLevel: true)).Hidden();
        dialog[1].ClosedBy(dialog.Hide);
        opener.Bind(dialog.Show);

        // Ahead of the screens that it can open over.
        ui.closeButtons.Insert(0, dialog[1].Child("CloseBtn").Get<Button>());
        return dialog;
    }

    static SceneObject Window(string name, string titleKey, bool isGold, bool inLevel = false) => Kit.Window(
        name, titleKey, Width, Height,
        Kit.Row("Packs", 12, Pack.All.Where(pack => pack.IsGold == isGold).Select((pack, index) => Card(pack, index + 1, inLevel))).At(0, 0),
        Kit.Ink("Note", "", 22, Width - 200).Coloured(Palette.Rust).Says("store_note").At(0, (-Height / 2) + 46));

    /// <summary>The button that asks the store for what was bought before, in the corner, where the store can do that.</summary>
    static SceneObject Restore() => Kit.Group(
        "Restore",
        Kit.Button("RestoreBtn", "store_restore", Hue.Blue, 250, 56).OnClick(() => IAPManager.instance.RestorePurchases()),
        new RestoreButton()).At((Width / 2) - 166, (-Height / 2) + 50);

    /// <summary>One pack: its picture, what it pays, and the button that buys it and shows its price.</summary>
    /// <param name="isNamed">The button calls the manager's operation for its own product, rather than buying by its type.</param>
    static SceneObject Card(Pack pack, int size, bool isNamed)
    {
        string art = pack.IsGold ? $"gold{size}" : $"diamonds{size}";
        // The caption is written once, and not kept translated, because the price is added to it.
        var buy = Kit.Button($"{pack.Type}Btn", null, Hue.Green, CardWidth - 16, 64).At(0, (-CardHeight / 2) + 44);
        buy[0].Get<Label>().Text = TranslatorManager.Fields["store_buy"];
        buy.With(new BuyButton { itemType = pack.Type, priceText = buy[0].Get<Label>() }.As(out var buyer));
        buy.OnClick(isNamed ? Purchase(pack.Type) : buyer.ClickBuy);
        return Kit.Image(pack.Type.ToString(), "ui/card", CardWidth, CardHeight).With(
            Kit.Image("Glow", "ui/glow", 170, 170).Coloured(pack.IsGold ? Palette.Gold : Palette.Frost).At(0, 62).Pulses(1.08f, 2 + (size * 0.2f)),
            Kit.Image("Picture", $"goods/{art}", 128, 128).At(0, 62),
            Kit.Group("Amount", Kit.Icon(pack.IsGold ? "coin" : "diamond", 32).At(-58, 0), Kit.Ink("Count", pack.Amount.ToText(), 29, 112, align: Align.Start).At(16, 0)).At(0, -42),
            buy);
    }

    static Action Purchase(ItemType product) => product switch
    {
        ItemType.Gold2_5k => () => IAPManager.instance.Buy2_5kGold(),
        ItemType.Gold4_5k => () => IAPManager.instance.Buy4_5kGold(),
        ItemType.Gold10k => () => IAPManager.instance.Buy10kGold(),
        ItemType.Gold20k => () => IAPManager.instance.Buy20kGold(),
        ItemType.Gold40k => () => IAPManager.instance.Buy40kGold(),
        ItemType.Gold80k => () => IAPManager.instance.Buy80kGold(),
        ItemType.Gold200k => () => IAPManager.instance.Buy200kGold(),
        ItemType.Diamond5 => () => IAPManager.instance.Buy5Diamond(),
        ItemType.Diamond8 => () => IAPManager.instance.Buy8Diamond(),
        ItemType.Diamond15 => () => IAPManager.instance.Buy15Diamond(),
        ItemType.Diamond30 => () => IAPManager.instance.Buy30Diamond(),
        ItemType.Diamond60 => () => IAPManager.instance.Buy60Diamond(),
        ItemType.Diamond120 => () => IAPManager.instance.Buy120Diamond(),
        ItemType.Diamond300 => () => IAPManager.instance.Buy300Diamond(),
        _ => throw new ArgumentOutOfRangeException(nameof(product), product, "a gift is no product"),
    };
}
