namespace Thornwick.Game;

/// <summary>A button that buys a product, and shows its price once the store is ready.</summary>
public sealed class BuyButton : Component
{
    public ItemType itemType;
    public required Label priceText;

    string defaultText = "";

    public void ClickBuy()
    {
        if (Pack.Of(itemType) is { } pack)
            IAPManager.instance.BuyProductID(pack.ProductId);
    }

    protected override void OnStart()
    {
        defaultText = priceText.Text;
        OnFrame();
    }

    // A frame hook and not a routine, which would end for good if the shop were closed before the store answers.
    protected override void OnFrame()
    {
        var manager = IAPManager.instance;
        if (!manager.IsInitialized())
            return;

        if (Pack.Of(itemType) is { } pack)
            priceText.Text = $"{defaultText} {manager.GetProductPriceFromStore(pack.ProductId)}";
        Enabled = false;
    }
}
