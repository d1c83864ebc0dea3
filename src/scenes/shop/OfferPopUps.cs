namespace Thornwick.Scenes;

/// <summary>
/// What may greet the player on the map: the starter pack and two larger bundles in one frame, and the hero offer.
/// The starter pack and the hero offer are gifts, granted once; nothing opens the two bundles.
/// </summary>
static class OfferPopUps
{
    const float Width = 1000, Height = 620;
    const float LineWidth = 190;

    public static void AddTo(MapHub hub)
    {
        var table = ShopTable.Table;
        var gift = GiftButton(() => IAPManager.instance.BuyStarterPack(), () => IAPManager.instance.AddSpecialOffer());
        var frame = Kit.Window("OfferFrame", null, Width, Height, gift);
        var pitch = Kit.Ink("Pitch", "", 28, Width - 140).At(0, 186);
        frame.With(pitch);
        var texts = (Title: frame.Child("Ribbon/Title").Get<Label>(), Pitch: pitch.Get<Label>());
        var offers = table.Offers.Select(offer => Offer(hub, offer.Key, offer.Value, texts)).ToList();
        frame.With(offers);

        var heroes = HeroOffer();
        var popUp = Kit.Group("SpecialOffer", frame, heroes);
        popUp.With(new SpecialOffer
        {
            goldBarBtn = hub.GoldShop,
            specialOffers = offers,
            buyButton = gift.With(new BuyButton { itemType = ItemType.StarterPack, priceText = gift[0].Get<Label>() }).Get<BuyButton>(),
            heroOffer = hub.AddPanel(heroes, null),
        });
        hub.AddPanel(frame, null);
        hub.Panels.With(popUp);
    }

    /// <summary>One bundle: a row of lines, each an item that can be pressed for its popup and a quantity written as "x500".</summary>
    static SceneObject Offer(MapHub hub, string name, Dictionary<string, int> lines, (Label Title, Label Pitch) texts)
    {
        string stem = $"offer_{name.ToLowerInvariant()}";
        return Kit.Row(name, 22, lines.Select(line => Line(hub, line.Key, line.Value))).At(0, -10).Hidden()
            .With(new OfferTexts { title = texts.Title, pitch = texts.Pitch, titleKey = $"{stem}_title", pitchKey = $"{stem}_pitch" });
    }

    static SceneObject Line(MapHub hub, string item, int count)
    {
        var popup = hub.ItemPopup;
        bool isTalisman = TimedRewards.Table.Talismans.ContainsKey(item);
        bool isGold = item == ItemInfo.Coins;
        string picture = isGold ? "goods/gold4" : $"goods/{item}";
        var image = Kit.Image("Picture", picture, 120, 120).Pressable();
        return Kit.Image(item, "ui/card", LineWidth, 270).With(
            image.With(
                Kit.Group("Texts",
                    Kit.Ink("Name", "", 24, LineWidth - 20).Says(isGold ? "coins_name" : ItemTexts.NameKey(item)).At(0, -86),
                    Kit.Label("Quantity", $"x{count.ToText()}", 34, LineWidth - 20).Coloured(Palette.Gold).At(0, -130)),
                new ItemInfo
                {
                    savedItemName = item,
                    isTalisman = isTalisman,
                    shopItemName = isGold ? "coins_name" : ItemTexts.NameKey(item),
                    shopItemDesc = isGold ? "coins_desc" : ItemTexts.DescriptionKey(item),
                    shopItemCount = ItemTexts.CountKey,
                    selectedItemImg = image.Get<Image>(),
                    backgroundBetween = popup.Owner[0],
                    inventoryInfo = popup.Owner,
                    itemImg = popup.itemImg,
                    itemName = popup.itemName,
                    itemDesc = popup.itemDesc,
                    itemCount = popup.itemCount,
                    talismanSubstrateImg = popup.talismanSubstrateImg,
                    btnOk = popup.btnOk,
                    btnUse = popup.btnUse,
                    closeInventoryInfo = popup.closeInventoryInfo,
                }).At(0, 44));
    }

    static SceneObject HeroOffer()
    {
        var heroes = AlliesTable.Numbers.Heroes.Select(hero => hero.Name).Take(8).Select(hero =>
            Kit.Image(hero, "ui/slot", 120, 120).With(Kit.Image("Portrait", $"portraits/{hero}", 100, 100)));
        var gift = GiftButton(() => IAPManager.instance.BuyHeroOffer(), () => IAPManager.instance.AddHeroOffer());
        return Kit.Window(
            "HeroOffer", "offer_heroes_title", Width, Height,
            Kit.Ink("Pitch", "", 28, Width - 140).Says("offer_heroes_pitch").At(0, 186),
            Kit.Grid("Heroes", 4, 18, 18, heroes).At(0, 10),
            gift);
    }

    /// <summary>
    /// The way to take an offer: it is bought, which costs nothing, and then taken. Its caption is written once, as the
    /// price of a paid offer would be added to it.
    /// </summary>
    static SceneObject GiftButton(Action buy, Action take)
    {
        var gift = Kit.Button("GiftBtn", null, Hue.Gold, 330, 84).WithIcon("gift").At(0, (-Height / 2) + 78).OnClick(buy).OnClick(take);
        gift[0].Get<Label>().Text = TranslatorManager.Fields["offer_take_gift"];
        return gift;
    }
}
