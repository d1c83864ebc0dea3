/*
 * Builds the card of one collection: a row of slots with the piece and charger items laid over it,
 * then the final item, the bonus and the combine button. Build makes the items first because
 * CollectionDesc, which sits on the items row, holds references to them; the card image is then
 * put together round the same objects. CollectionPictures supplies the pictures and
 * CollectionPopups the veils.
 */
namespace Thornwick.Scenes;

/// <summary>One collection: its pieces and chargers, what combining them pays, and the button that combines them.</summary>
static class CollectionCard
{
    /// <summary>
    /// Public because CollectionsPanel sizes its scroll view (1340 + 24) and its headings by it.
    /// </summary>
    public const float Width = 1340;
    const float Height = 176;
    const float Piece = 78, Gap = 8, ItemsX = -318, ItemsY = -18;

    public static SceneObject Build(MapHub hub, ThemedCollection themed)
    {
        // Pieces first and chargers after them, the order of the items row, so that a slot and its
        // item share an index.
        var slots = themed.Pieces.Select(row => row[0]).Concat(themed.Chargers.Keys).ToList();
        var final = Item(themed.Final, 112).At(146, ItemsY);
        var bonus = Item(themed.BonusName, 88).With(Tag($"x{themed.BonusCount.ToText()}", 66).At(22, -40)).At(326, ItemsY);
        var combine = Kit.Button("CombineBtn", "collection_combine", Hue.Green, 220, 70).At(532, ItemsY);
        // Gap + 8 makes up for items being 8 narrower than their slots: 78 + 16 and 86 + 8 both
        // give a step of 94, which keeps an item over its slot.
        var items = Kit.Row("Items", Gap + 8, [.. themed.Pieces.Select(row => Item(row[0], Piece)), .. themed.Chargers.Select(Charger)]).At(ItemsX, ItemsY);
        items.With(new CollectionDesc
        {
            collectionInfo = hub.Collections,
            loadBanners = hub.Overview,
            frames = hub.CollectionFrames,
            combineItem = final,
            chargerCombineItem = bonus,
            combineBtn = combine,
            combineAudio = items.Add(new SoundSource { Clip = Assets.Sound("ui/combine") }),
            readyMark = Showpieces.Highlight(Width - 8, Height - 8),
        }.As(out var card));

        // The name label is made among these arguments, so collName can be set only in the closing
        // Do, after CollectionDesc has been built.
        return Kit.Image(themed.Name, "ui/card", Width, Height).With(
            Kit.Row("Slots", Gap, slots.Select(_ => Kit.Image("Slot", "ui/slot", Piece + 8, Piece + 8))).At(ItemsX, ItemsY),
            card.readyMark,
            items,
            Kit.Ink("Name", "", 30, 640).At(ItemsX, 60).Its(out Label name),
            Kit.Ink("Pays", "", 21, 300).Says("collection_pays").Coloured(Palette.Rust).At(236, 60),
            Kit.Icon("arrow-right", 46).At(42, ItemsY),
            Kit.Image("Glow", "ui/glow", 150, 150).Coloured(Palette.Gold.WithAlpha(0.7f)).At(146, ItemsY),
            final,
            Kit.Icon("plus", 34).At(236, ItemsY),
            Kit.Image("BonusSlot", "ui/slot", 100, 100).At(326, ItemsY),
            bonus,
            combine).Do(_ => card.collName = name);
    }

    /// <summary>An item's button. Its first child veils it while the player lacks it.</summary>
    static SceneObject Item(string item, float size) => Kit.Image(item, null, size, size).Set<Image>(image => image.Picture = CollectionPictures.Of(item))
        .Pressable().With(CollectionPopups.Veil(size));

    /// <summary>A charger slot, whose second child counts what is owned of what is needed.</summary>
    static SceneObject Charger(KeyValuePair<string, int> charger) => Item(charger.Key, Piece).With(Tag($"0/{charger.Value.ToText()}", 62).At(0, -40));

    static SceneObject Tag(string text, float width) => Kit.Image("Count", "ui/price-tag", width, 28).With(Kit.Label("Amount", text, 18, width - 10));
}
