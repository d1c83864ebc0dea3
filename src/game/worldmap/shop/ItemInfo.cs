namespace Thornwick.Game;

/// <summary>An item of an offer. Pressing it describes it in the backpack's popup, with nothing there to use.</summary>
public sealed class ItemInfo : Component
{
    /// <summary>The key of a line that grants gold.</summary>
    public const string Coins = "Coins";

    public required string savedItemName;
    public bool isTalisman;

    /// <summary>Translation keys.</summary>
    public required string shopItemName, shopItemDesc, shopItemCount;

    public required Image selectedItemImg;

    // The popup, and the shade behind it.
    public required SceneObject backgroundBetween, inventoryInfo, btnOk, btnUse;
    public required Image itemImg, talismanSubstrateImg;
    public required Label itemName, itemDesc, itemCount;
    public required Button closeInventoryInfo;

    /// <summary>How many the line grants: the last text under its first child says so, as in "x500".</summary>
    public int Quantity => Owner[0].Children[^1].Get<Label>().Text.Split('x', 2)[1].ToNumberOrZero();

    public int getCurrentItemCount(string key)
    {
        var progress = DataManager.instance.progress;
        return key != savedItemName ? 0 : key == Coins ? progress.currentStars : progress.ShopItemCount(key);
    }

    protected override void OnStart()
    {
        Owner.Get<Button>().AddHandler(Open);
        closeInventoryInfo.AddHandler(RestoreBacking);
    }

    protected override void OnDisable() => RestoreBacking();

    void Open()
    {
        talismanSubstrateImg.Enabled = isTalisman;
        itemName.Text = TranslatorManager.Fields[shopItemName];
        itemDesc.Text = TranslatorManager.Fields[shopItemDesc];
        itemCount.Text = TranslatorManager.Fields[shopItemCount].Fill(getCurrentItemCount(savedItemName));
        itemImg.Picture = selectedItemImg.Picture;
        btnUse.Hide();
        btnOk.LocalPosition = Vector2.Zero;
        backgroundBetween.Show();
        inventoryInfo.Show();
    }

    void RestoreBacking() => talismanSubstrateImg.Enabled = true;
}
