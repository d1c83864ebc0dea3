/*
 * Answers a press on a strip's item by filling a popup and opening it. The item's name picks the
 * path: chargers and goods use the same popup with different texts, and anything else is shown as
 * part of its collection, with the collection's pieces in tiles. The strips share these popups, so
 * each path has to overwrite whatever the last item left in them, the hint button and the place of
 * the OK button included.
 */
namespace Thornwick.Game;

// The popup that tells of a pressed item.
public sealed partial class CollectionDesc
{
    static readonly Vector2 OkBesideHint = new(-180, 3);
    static readonly Vector2 OkAlone = new(0, 3);

    public void onCollectionItemClick(SceneObject button)
    {
        if (isLevelSelectorOrVictory)
            btnClickAudioSource?.Play();

        frames.opener = this;
        string name = ItemName(button);
        var picture = button.Get<Image>().Picture;
        if (CollectionItems.IsCharger(name))
            ShowCharger(name, picture);
        else if (CollectionItems.IsGoods(name))
            ShowGoods(name, picture);
        else
            ShowPiece(name, picture);
    }

    public void onHintBtnClicked()
    {
        loadBanners.isHintActive = true;
        frames.ShowHint(collectionInfo.randomHintVector3);
    }

    /// <summary>
    /// An item with no saved entry counts as zero.
    /// </summary>
    public int getConsumableItemCount(string name) => progress.shopItems.Find(item => item.name == name)?.collected ?? 0;

    static string Text(string key) => TranslatorManager.Fields[key];

    void ShowCharger(string name, Picture? picture)
    {
        // The count is looked up under the saved name, while the places to find it are asked for
        // by the name the item itself gives.
        string saved = CollectionItems.SavedName(name);
        frames.chargerItemName.Text = saved;
        frames.chargerImg.Picture = picture;
        frames.chargerGeneralDesc.Text = Text("collection_charger_desc");
        frames.chargerNumberDesc.Text = Text("collection_in_inventory").Fill(collectionInfo.getCollectionCount(saved));
        frames.chargerFindInDesc.Text = Text("collection_find_in") + collectionInfo.getLocations(name);
        frames.chargerInfoFrame.Open();
        PlaceHint(frames.chargerHintBtn, frames.chargerOkBtn, isFinal: false);
    }

    void ShowGoods(string name, Picture? picture)
    {
        frames.chargerInfoFrame.Open();
        frames.chargerHintBtn.Hide();
        frames.chargerOkBtn.LocalPosition = OkAlone;
        frames.chargerItemName.Text = name;
        frames.chargerImg.Picture = picture;
        bool isCoins = name == CollectionItems.Coins;
        // The gold label's text comes first while there is one; otherwise the saved stars are
        // shown.
        string owned = isCoins ? starCounter?.Text ?? progress.currentStars.ToText() : getConsumableItemCount(name).ToText();
        // The key is the name in lower case with underscores for spaces: "Big Key" would ask for
        // collection_big_key_desc.
        frames.chargerGeneralDesc.Text = Text($"collection_{name.ToLowerInvariant().Replace(' ', '_')}_desc");
        frames.chargerNumberDesc.Text = Text("collection_in_inventory").Fill(owned);
        frames.chargerFindInDesc.Text = Text(isCoins ? "collection_coins_use" : "collection_consumable_use");
    }

    void ShowPiece(string name, Picture? picture)
    {
        frames.collectionItemName.Text = name;
        frames.collectionImg.Picture = picture;
        // The first entry is the collection's name and the last its final item.
        var items = collectionInfo.getCollectionNameAndItems(name);
        (string collection, string final) = (items[0], items[^1]);
        bool isFinal = name == final;

        var tiles = frames.collections.Children;
        int tile = 0;
        foreach (var piece in collectionInfo.collectionItems)
        {
            // Tiles fill in the order of collectionItems, and the index moves on only for a match.
            // With six tiles and four matches, tiles 0 to 3 are filled and the loop below empties
            // 4 and 5; matches beyond the last tile are left out.
            if (tile >= tiles.Count || piece.Name == final || !items.Contains(piece.Name))
                continue;

            tiles[tile].Get<Image>().Picture = piece;
            // Veils a piece of which the player has none.
            tiles[tile][OverlayChild].SetActive(collectionInfo.getCollectionCount(piece.Name) <= 0);
            tile++;
        }

        // A collection that is still to be drawn leaves the last one's pieces nowhere.
        for (; tile < tiles.Count; tile++)
        {
            tiles[tile].Get<Image>().Picture = null;
            tiles[tile][OverlayChild].SetActive(false);
        }

        frames.generalDesc.Text = Text(isFinal ? "collection_final_desc" : "collection_piece_desc").Fill(collection);
        frames.numberDesc.Text = Text("collection_in_inventory").Fill(collectionInfo.getCollectionCount(name));
        frames.collNameInfo.Text = collection;
        frames.findInDesc.Text = isFinal ? Text("collection_final_find") : Text("collection_find_in") + collectionInfo.getLocations(name);
        frames.collectionInfoFrame.Open();
        PlaceHint(frames.hintBtn, frames.okBtn, isFinal);
    }

    /// <summary>Offers the hint when the item can be pointed at on the map.</summary>
    void PlaceHint(SceneObject hint, SceneObject ok, bool isFinal)
    {
        // A final item and the wheel's prize never get the hint, and an empty randomHintVector3
        // leaves nothing to point at.
        bool canPoint = !isFinal && !isSpinner && collectionInfo.randomHintVector3.Length > 0;
        hint.SetActive(canPoint);
        ok.LocalPosition = canPoint ? OkBesideHint : Vector2.Zero;
    }
}
