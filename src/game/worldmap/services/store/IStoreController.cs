namespace Thornwick.Game;

/// <summary>The catalogue and the till of a store that is ready.</summary>
public interface IStoreController
{
    Product? WithID(string productId);

    void InitiatePurchase(Product product);
}
