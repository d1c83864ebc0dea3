namespace Thornwick.Game;

public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(string reason, string? message = null);

    /// <summary>True when the purchase is complete, so that the store never delivers it again.</summary>
    bool ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);
}
