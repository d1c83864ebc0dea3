namespace Thornwick.Game;

/// <summary>For tests and bots: a store whose purchases stay open until the test ends them.</summary>
public sealed class ScriptedStore : IStore, IStoreController, IStoreExtensions
{
    IStoreListener listener = null!;

    public string Platform { get; set; } = "Android";
    public bool CanRestore { get; set; }
    public string? CoreError { get; set; }
    public string? InitializeError { get; set; }

    public Dictionary<string, Product> Catalogue { get; } = [];

    /// <summary>The purchases that were begun and have not ended, the oldest first.</summary>
    public Queue<Product> Open { get; } = [];

    public void InitializeCore(Action<string?> done) => Run.Current.Post(() => done(CoreError));

    public void Initialize(IStoreListener listener, IReadOnlyList<string> consumables)
    {
        this.listener = listener;
        foreach (var (row, id) in consumables.Index())
            Catalogue[id] = new Product(id, $"${row}.99");
        Run.Current.Post(InitializeError is { } reason ? () => listener.OnInitializeFailed(reason) : () => listener.OnInitialized(this, this));
    }

    public Product? WithID(string productId) => Catalogue.GetValueOrDefault(productId);

    public void InitiatePurchase(Product product) => Open.Enqueue(product);

    public void RestoreTransactions(Action<bool> done) => Run.Current.Post(() => done(true));

    public void Complete() => Deliver(Open.Dequeue());

    public void Fail(PurchaseFailureReason reason)
    {
        var product = Open.Dequeue();
        Run.Current.Post(() => listener.OnPurchaseFailed(product, reason));
    }

    /// <summary>Hands over a purchase, as a store also does with one that was paid for in an earlier run.</summary>
    public void Deliver(Product product) => Run.Current.Post(() => listener.ProcessPurchase(product));
}
