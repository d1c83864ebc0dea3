/*
 * Carries a purchase from a button press to the saved record. OnStart hands this object to the
 * store as its listener, and OnInitialized brings back the two references that buying, prices and
 * restoring depend on. A buy button goes through Buy and BuyProductID, which only ask the store to
 * begin. The goods come later, when the store calls ProcessPurchase, which finds the pack by
 * product id and credits it with AddGold or AddDiamond.
 */
namespace Thornwick.Game;

/// <summary>Sells gold and diamonds through the platform's store. It lives for the whole run, so a purchase may end in any scene.</summary>
public sealed partial class IAPManager : Component, IStoreListener
{
    /// <summary>
    /// Null until OnInitialized sets it together with the extensions, so the methods that use
    /// either check for null first.
    /// </summary>
    IStoreController? m_StoreController;
    IStoreExtensions? m_StoreExtensionProvider;

    public static IAPManager instance => Shared<IAPManager>.Required;

    /// <summary>The pop-up that showed an offer last.</summary>
    public SpecialOffer? specialOffer { get => field.OrNone(); set; }

    protected override int HookOrder => HookOrders.Services;

    static GameProgressData Progress => DataManager.instance.progress;

    static IStore Store => Device.Current.Store;

    /// <summary>The store is ready, and can hand over again what this player bought before, as some platforms' stores can.</summary>
    public bool CanRestorePurchases => m_StoreExtensionProvider?.CanRestore == true;

    public bool IsInitialized() => m_StoreController != null && m_StoreExtensionProvider != null;

    /// <summary>
    /// Empty until the store is ready, and also for an id that the store does not know.
    /// </summary>
    public string GetProductPriceFromStore(string productId) => m_StoreController?.WithID(productId)?.Price ?? "";

    /// <summary>
    /// Returning says nothing about success: a purchase that cannot begin is only logged, and one
    /// that begins ends in ProcessPurchase or OnPurchaseFailed.
    /// </summary>
    public void BuyProductID(string productId)
    {
        if (m_StoreController == null)
            Log.Info("BuyProductID FAIL. Not initialized.");
        else if (m_StoreController.WithID(productId) is { IsAvailable: true } product)
            m_StoreController.InitiatePurchase(product);
        else
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
    }

    // One operation for each product, for the store buttons that name what they sell.
    public void Buy2_5kGold() => Buy(ItemType.Gold2_5k);
    public void Buy4_5kGold() => Buy(ItemType.Gold4_5k);
    public void Buy10kGold() => Buy(ItemType.Gold10k);
    public void Buy20kGold() => Buy(ItemType.Gold20k);
    public void Buy40kGold() => Buy(ItemType.Gold40k);
    public void Buy80kGold() => Buy(ItemType.Gold80k);
    public void Buy200kGold() => Buy(ItemType.Gold200k);
    public void Buy5Diamond() => Buy(ItemType.Diamond5);
    public void Buy8Diamond() => Buy(ItemType.Diamond8);
    public void Buy15Diamond() => Buy(ItemType.Diamond15);
    public void Buy30Diamond() => Buy(ItemType.Diamond30);
    public void Buy60Diamond() => Buy(ItemType.Diamond60);
    public void Buy120Diamond() => Buy(ItemType.Diamond120);
    public void Buy300Diamond() => Buy(ItemType.Diamond300);

    // The store sells no offer: the two gifts cost nothing, and are taken by AddSpecialOffer and AddHeroOffer.
    public void BuyStarterPack() { }
    public void BuyHeroOffer() { }

    public void RestorePurchases()
    {
        if (m_StoreExtensionProvider == null)
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
        }
        else if (!m_StoreExtensionProvider.CanRestore)
        {
            Log.Info($"RestorePurchases FAIL. Not supported on this platform. Current = {Store.Platform}");
        }
        else
        {
            Log.Info("RestorePurchases started ...");
            m_StoreExtensionProvider.RestoreTransactions(result =>
                Log.Info($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
    }

    public void AddGold(int amount)
    {
        // CreditGold also saves and refreshes the gold labels, so only the sound is left to do
        // here.
        CreditGold(amount);
        PlaySound();
    }

    public void AddDiamond(int amount)
    {
        // Diamonds are kept as levelPoints. The sum goes into the record before the save and
        // before the skills refresh, so both work from the new total. The level's counter is given
        // that total, whereas CreditGold gives the purse only the change.
        Progress.levelPoints = Progress.levelPoints.PlusCapped(amount);
        Scenes.Find<UiManager>()?.SetDiamond(Progress.levelPoints);
        DataManager.instance.SaveGameProgress();
        Scenes.Find<SkillsManager>()?.RefreshSkillsDesc();
        PlaySound();
    }

    public void AddSpecialOffer()
    {
        // With no pop-up registered the comparison is null == true, which is false, so nothing is
        // given and no sound plays.
        if (specialOffer?.BuyOffer() == true)
            PlaySound();
    }

    public void AddHeroOffer()
    {
        if (specialOffer?.BuyHeroOffer() == true)
            PlaySound();
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions) =>
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);

    public void OnInitializeFailed(string reason, string? message = null) => Log.Info(message == null
        ? $"OnInitializeFailed InitializationFailureReason:{reason}"
        : $"OnInitializeFailed InitializationFailureReason: '{reason}'. With meessage: '{message}'");

    /// <summary>
    /// Answers true on every path, including an unknown id, which is logged and credits nothing.
    /// For a known pack the credit is already saved by then, because CreditGold and AddDiamond save
    /// before they return.
    /// </summary>
    public bool ProcessPurchase(Product product)
    {
        if (Pack.WithID(product.Id) is not { } pack)
            Log.Info($"ProcessPurchase: FAIL. Unrecognized product: '{product.Id}'");
        else if (pack.IsGold)
            AddGold(pack.Amount);
        else
            AddDiamond(pack.Amount);
        return true;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason) =>
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");

    protected override void OnCreate()
    {
        // The first instance claims the shared place and outlives its scene. A later one, as when
        // that scene loads again, removes itself.
        if (Shared<IAPManager>.TryClaim(this))
            Owner.MakePermanent();
        else
            Owner.RemoveAtOnce();
    }

    protected override void OnStart()
    {
        // This object outlives the map, so the map's gold counter has to be looked up anew
        // whenever the map becomes the active scene.
        Scenes.ActiveSceneChanged += OnActiveSceneChanged;
        Store.InitializeCore(error =>
        {
            // An error here is logged and does not stop the next step: the store is initialized
            // either way.
            if (error != null)
                Log.Info($"InitializeAsync exception: {error}");
            Store.Initialize(this, Settings.Current.productIds);
        });
    }

    /// <summary>
    /// Needs a pack for the given item, or the lookup fails on null. ProcessPurchase reads the same
    /// packs the other way, from product id to amount.
    /// </summary>
    void Buy(ItemType product) => BuyProductID(Pack.Of(product)!.ProductId);

    void PlaySound() => Owner.Get<SoundSource>().Play();
}
