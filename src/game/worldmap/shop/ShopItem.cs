namespace Thornwick.Game;

/// <summary>One button of a shop. Its object's name is the key that the item is saved under.</summary>
public sealed class ShopItem : Component
{
    const int FrameChild = 0;
    const int PriceChild = 1;

    /// <summary>Translation keys.</summary>
    public required string shopItemName, shopItemDesc, shopItemCount;

    /// <summary>The panel's labels and picture, which all its items share.</summary>
    public required Label itemName, itemDesc;
    public Label? itemCount;
    public required Image itemImg;

    public required Picture picture;
    public required ShopInfo shopInfo;
    public bool isTalisman;

    /// <summary>The row of buttons. A talisman stands in it inside a holder.</summary>
    SceneObject itemParentObject => Owner.Ancestor(isTalisman ? 2 : 1);

    SceneObject Frame => Owner[FrameChild];

    protected override void OnEnable()
    {
        if (Frame.IsActive)
            Present();
        EventManager.StartListening(GameEvents.UserBuyItem, UserBuyItem);
    }

    protected override void OnDisable() => EventManager.StopListening(GameEvents.UserBuyItem, UserBuyItem);

    protected override void OnStart() => Owner.Get<Button>().AddHandler(Select);

    void Select()
    {
        foreach (var item in itemParentObject.GetAllInChildren<ShopItem>())
            item.Frame.SetActive(item == this);
        Present();
    }

    void Present()
    {
        itemName.Text = TranslatorManager.Fields[shopItemName];
        itemDesc.Text = TranslatorManager.Fields[shopItemDesc];
        itemImg.Picture = picture;
        ShowOwned();
        shopInfo.setSelectedItem(Owner.Name, isTalisman, Owner[PriceChild][0][0].Get<Label>().Number);
    }

    void UserBuyItem(SceneObject? sender, string? key)
    {
        if (key == Owner.Name)
            ShowOwned();
    }

    void ShowOwned()
    {
        if (isTalisman)
            itemCount?.Text = TranslatorManager.Fields[shopItemCount].Fill(DataManager.instance.progress.ShopItemCount(Owner.Name));
    }
}
