/*
 * Shows how many of one item the player owns and, for a talisman, lets it be used. A press lights
 * the highlight and opens the shared popup, whose use button calls back into itemUsed. Once the
 * server reports the player online, one is taken from the save, its start is recorded, the rail's
 * talisman starts and the shelf is listed again.
 */
namespace Thornwick.Game;

/// <summary>One kind of item in the map's backpack, named by its key. Its parent is its holder, which is listed while any are owned.</summary>
public sealed class InventoryItem : Component
{
    const int HighlightChild = 0;
    const int PictureChild = 1;

    public bool isTalisman;
    public required Label countBadge;
    public required ItemPopup inventoryInfo;
    public required Notice notConnected;
    public required Notice alreadyRunning;

    /// <summary>The holder of the rail's talismans.</summary>
    public required SceneObject talismans;

    static GameProgressData Progress => DataManager.instance.progress;

    string Key => Owner.Name;

    public int getCurrentItemCount() => Progress.ShopItemCount(Key);

    public void ShowCount()
    {
        countBadge.Number = getCurrentItemCount();
        // InventoryShelf picks its empty note by which holders are active, so a count of 0 has to
        // switch the holder off.
        Owner.Ancestor(1).SetActive(getCurrentItemCount() > 0);
    }

    public void onItemBtnClicked()
    {
        Owner[HighlightChild].Show();
        inventoryInfo.Show(Key, Owner[PictureChild].Get<Image>().Picture, isTalisman, isTalisman ? itemUsed : null);
    }

    protected override void OnStart()
    {
        Owner.Get<Button>().AddHandler(onItemBtnClicked);
        inventoryInfo.Closed += hideHighlight;
    }

    // Hiding ends a wait for the server, and with it the use: nothing has been taken yet.
    protected override void OnDisable()
    {
        hideHighlight();
        Owner.Get<Button>().Enabled = true;
    }

    void hideHighlight() => Owner[HighlightChild].Hide();

    void itemUsed()
    {
        if (PersistentManager.instance.isTalismanActive(Key))
        {
            alreadyRunning.Show("consumable_talisman_active");
            return;
        }

        var button = Owner.Get<Button>();
        // Off until the answer comes, so no second use can begin meanwhile; OnDisable turns it
        // back on if the item is hidden first.
        button.Enabled = false;
        StartRoutine(TimeManager.sharedInstance.isPlayerOnline(status =>
        {
            button.Enabled = true;
            if (status != GameEvents.Online)
                notConnected.Show("bottom_item_not_available");
            else if (Progress.TakeShopItem(Key))
                StartTalisman();
        }));
    }

    void StartTalisman()
    {
        var server = TimeManager.sharedInstance;
        // Saved before activateTalisman, because the rail's talisman reads its start from this
        // record.
        saveTalisman(server.getCurrentTimeNow(), server.getCurrentDateNow());
        DataManager.instance.SaveGameProgress();
        talismans.Child(Key).Get<Talisman>().activateTalisman();
        Owner.GetInParents<InventoryShelf>().ListOwned();
    }

    void saveTalisman(string timer, string date)
    {
        // Talisman looks its record up with Find, which returns the first match, so an old one
        // left here would mask the new start.
        Progress.talismanItems.RemoveAll(record => record.name == Key);
        Progress.talismanItems.Add(new TalismanItemInfo(Key, timer, date));
    }
}
