namespace Thornwick.Game;

/// <summary>A shop panel: it sells whichever of its <see cref="ShopItem"/>s is selected, for gold.</summary>
public sealed class ShopInfo : Component, IGoldScreen
{
    public Label currentStars = null!;
    public Button buyButton = null!;

    /// <summary>Its children are named after items, and show how many the player owns.</summary>
    public SceneObject? backpackSubstrate;

    public string selectedItemName { get; private set; } = "";
    public bool isSelectedItemTalisman { get; private set; }
    public int selectedItemPrice { get; private set; }

    static GameProgressData Progress => DataManager.instance.progress;

    public void refreshBuyButton() => buyButton.Interactable = currentStars.Number >= selectedItemPrice && !IsFull;

    /// <summary>An item held as many times as a save can count: one more would take the price and add nothing.</summary>
    bool IsFull => Progress.ShopItemCount(selectedItemName) == int.MaxValue;

    public void setSelectedItem(string itemName, bool isTalisman, int price)
    {
        (selectedItemName, isSelectedItemTalisman, selectedItemPrice) = (itemName, isTalisman, price);
        refreshBuyButton();
    }

    public void BuyItem()
    {
        if (IsFull || !IAPManager.instance.TrySpendGold(selectedItemPrice, () => Progress.AddShopItem(selectedItemName, 1, isSelectedItemTalisman)))
            return;

        ShowBackpackCounts();
        refreshBuyButton();
        EventManager.TriggerEvent(GameEvents.UserBuyItem, null, selectedItemName);
    }

    void IGoldScreen.OnGoldChanged() => refreshBuyButton();

    protected override void OnEnable()
    {
        IAPManager.instance.starShopItemCounter = currentStars;
        refreshBuyButton();
        ShowBackpackCounts();
    }

    protected override void OnStart() => buyButton.AddHandler(BuyItem);

    void ShowBackpackCounts()
    {
        foreach (var item in backpackSubstrate?.Children ?? [])
            item[0][0].Get<Label>().Number = Progress.ShopItemCount(item.Name);
    }
}
