using Thornwick.Engine;
using Thornwick.Game;
using Thornwick.Scenes;

namespace Thornwick.Desktop;

/// <summary>A store with the game's fourteen packs, all free: it asks before each purchase and never charges anything.</summary>
public sealed class DesktopStore : IStore, IStoreController, IStoreExtensions
{
    /// <summary>The price that every pack shows. Nothing is ever charged, so no pack names a sum of money.</summary>
    const string PriceKey = "store_price_free";

    readonly Dictionary<string, Product> catalogue = [];
    IStoreListener listener = null!;

    public string Platform => "Desktop";
    public bool CanRestore => false;

    public IReadOnlyCollection<Product> Catalogue => catalogue.Values;

    public void InitializeCore(Action<string?> done) => Run.Current.Post(() => done(null));

    public void Initialize(IStoreListener listener, IReadOnlyList<string> consumables)
    {
        this.listener = listener;
        string price = SheetLook.Texts[PriceKey];
        foreach (string id in consumables)
            catalogue[id] = new Product(id, price);
        Run.Current.Post(() => listener.OnInitialized(this, this));
    }

    public Product? WithID(string productId) => catalogue.GetValueOrDefault(productId);

    public void InitiatePurchase(Product product) => Sheet.Open("Purchase", sheet =>
    {
        void Confirm() => sheet.Close(() => listener.ProcessPurchase(product));
        void Cancel() => sheet.Close(() => listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled));

        var texts = SheetLook.Texts;
        return
        [
            SheetLook.Bottom(
                "PurchaseSheet", texts["sheet_purchase_title"].Fill(Describe(product.Id)), 400, Cancel,
                SheetLook.Line("NoCharge", texts["sheet_purchase_no_charge"], 26, 36, 80),
                SheetLook.Choice("ConfirmBtn", texts["sheet_confirm"], Hue.Green, 170, -110, Confirm),
                SheetLook.Choice("CancelBtn", texts["sheet_cancel"], Hue.Blue, -170, -110, Cancel)),
        ];
    });

    public void RestoreTransactions(Action<bool> done) => Run.Current.Post(() => done(false));

    /// <summary>"10000 gold", or the id of a product that pays nothing the game knows of.</summary>
    static string Describe(string productId) => Pack.WithID(productId) is { } pack
        ? SheetLook.Texts[pack.IsGold ? "sheet_gold_pack" : "sheet_diamond_pack"].Fill(pack.Amount.ToText())
        : productId;
}
