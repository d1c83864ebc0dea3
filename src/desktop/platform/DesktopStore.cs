using Thornwick.Engine;
using Thornwick.Game;
using Thornwick.Scenes;

namespace Thornwick.Desktop;

/// <summary>A store with the game's fourteen packs and made-up prices, which asks before each purchase and never charges anything.</summary>
public sealed class DesktopStore : IStore, IStoreController, IStoreExtensions
{
    /// <summary>What the packs would cost, in the order of the products.</summary>
    public static readonly IReadOnlyList<string> Prices =
        ["$0.99", "$1.99", "$3.99", "$6.99", "$12.99", "$24.99", "$49.99", "$0.99", "$1.49", "$2.99", "$4.99", "$9.99", "$17.99", "$39.99"];

    readonly Dictionary<string, Product> catalogue = [];
    IStoreListener listener = null!;

    public string Platform => "Desktop";
    public bool CanRestore => false;

    public IReadOnlyCollection<Product> Catalogue => catalogue.Values;

    public void InitializeCore(Action<string?> done) => Run.Current.Post(() => done(null));

    public void Initialize(IStoreListener listener, IReadOnlyList<string> consumables)
    {
        this.listener = listener;
        foreach (var (row, id) in consumables.Index())
            catalogue[id] = new Product(id, Prices.ElementAtOrDefault(row) ?? Prices[^1]);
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
                SheetLook.Line("Price", texts["sheet_purchase_price"].Fill(product.Price), 30, 76),
                SheetLook.Line("NoCharge", texts["sheet_purchase_no_charge"], 24, 10, 70),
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
