/*
 * Checks the way of a purchase from the button to the credited gold or diamonds, and the ways it
 * can fail. A ScriptedStore takes the place of the platform's store: pressing a product's button
 * opens an order, and the test then completes it, fails it or delivers something else. After the
 * frame that follows, the tests compare the save with the counters or the purse, and the log for
 * failures. IAPManager is called directly where no button leads to the case.
 */
namespace Thornwick.Tests.Map;

public class PurchaseTests
{
    /// <summary>
    /// Taken from the pack list, so a new pack is tested on the map and in a level without a change
    /// here.
    /// </summary>
    public static TheoryData<ItemType> Products => [.. Pack.All.Select(pack => pack.Type)];

    static ScriptedStore StoreOf(Playtest game) => (ScriptedStore)game.Device.Store;

    /// <summary>
    /// Needs the store window with the product's button to be open. The order is completed after
    /// the press, and the frame lets the game credit it.
    /// </summary>
    static void Buy(Playtest game, ItemType product)
    {
        game.Press($"{product}Btn");
        StoreOf(game).Complete();
        game.Frame();
    }

    [Theory]
    [MemberData(nameof(Products))]
    public void Every_product_is_sold_on_the_map_and_credited_once(ItemType product)
    {
        var pack = Pack.Of(product)!;
        using var game = Playtest.OnMap(progress => (progress.currentStars, progress.levelPoints) = (1200, 4));
        game.Open(pack.IsGold ? "TopGui/Gold/GoldPlusBtn" : "DiamondPlusBtn");
        // The number behind an ItemType is its price in whole dollars: Gold10k has 2 and is
        // offered at $2.99. Renumbering the enum would change the captions expected here.
        Assert.Equal($"Get it ${(int)product}.99", game.Text($"{product}Btn"));

        int saves = 0;
        // Listening starts once the store is open, so the count covers the purchase alone. It must
        // end at 1: a second save could mean that the product was credited twice.
        EventManager.StartListening(GameEvents.SavedGameProgress, (_, _) => saves++);
        Buy(game, product);

        // A pack fills one currency and must leave the other alone: Gold10k makes 1200 into 11200
        // and keeps the 4 diamonds.
        var (gold, diamonds) = pack.IsGold ? (1200 + pack.Amount, 4) : (1200, 4 + pack.Amount);
        Assert.Equal((gold, diamonds, 1), (game.Saved.currentStars, game.Saved.levelPoints, saves));
        Assert.Equal(($"{gold}", $"{diamonds}"), (game.Text("StarCounter"), game.Text("DiamondCounter")));
        Assert.Contains("ui/purchase", game.Heard);
    }

    [Theory]
    [MemberData(nameof(Products))]
    public void Every_product_bought_in_a_level_arrives_in_its_purse_and_its_save(ItemType product)
    {
        var pack = Pack.Of(product)!;
        using var game = Playtest.InLevel("Level3_", gold: 300, prepare: progress => progress.levelPoints = 4);
        // The purse is compared with its own earlier value, since it need not equal the 300 in the
        // save. The purchase must raise both by the same amount.
        int purse = game.Purse;
        game.Press(pack.IsGold ? "GoldBar/GoldPlusBtn" : "DiamondBar/DiamondPlusBtn");
        game.Wait(0.3);
        Buy(game, product);

        var (gold, diamonds) = pack.IsGold ? (pack.Amount, 0) : (0, pack.Amount);
        Assert.Equal((300 + gold, 4 + diamonds), (game.Saved.currentStars, game.Saved.levelPoints));
        Assert.Equal((purse + gold, 4 + diamonds), (game.Purse, game.Ui.GetDiamond()));
    }

    [Fact]
    public void Gold_bought_in_a_level_is_still_there_after_the_way_back_to_the_map()
    {
        using var game = Playtest.InLevel("Level3_", gold: 300);
        game.Press("GoldBar/GoldPlusBtn");
        game.Wait(0.3);
        Buy(game, ItemType.Gold4_5k);
        game.Press("GoldStore/GoldPacks/CloseBtn");

        game.EnterMap();
        // The 300 at the start and the 4500 of the pack, read from the map's counter after leaving
        // the level without a fight.
        Assert.Equal("4800", game.Text("StarCounter"));
    }

    /// <summary>
    /// Each case names how the order ends and the exact line that the log must hold for it.
    /// </summary>
    public static TheoryData<string, string> Unpaid => new()
    {
        { "cancelled", "OnPurchaseFailed: FAIL. Product: 'qv5_gold_10k', PurchaseFailureReason: UserCancelled" },
        { "declined", "OnPurchaseFailed: FAIL. Product: 'qv5_gold_10k', PurchaseFailureReason: PaymentDeclined" },
        { "unknown", "ProcessPurchase: FAIL. Unrecognized product: 'qv5_gold_1m'" },
    };

    [Theory]
    [MemberData(nameof(Unpaid))]
    public void A_purchase_that_is_not_paid_for_changes_nothing_and_is_logged(string how, string line)
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 1200);
        game.Open("TopGui/Gold/GoldPlusBtn");
        game.Press("Gold10kBtn");
        var store = StoreOf(game);
        // The store hands over a product whose identifier belongs to no pack, though another was
        // ordered. Neither may be credited.
        if (how == "unknown")
            store.Deliver(new Product("qv5_gold_1m", "$99.99"));
        else
            store.Fail(how == "cancelled" ? PurchaseFailureReason.UserCancelled : PurchaseFailureReason.PaymentDeclined);
        game.Frame();

        Assert.Contains(line, game.Log);
        Assert.Equal((1200, "1200"), (game.Saved.currentStars, game.Text("StarCounter")));
        // The purchase sound belongs to a credited purchase, so its absence shows that the failure
        // did not pass for a success.
        Assert.DoesNotContain("ui/purchase", game.Heard);
    }

    /// <summary>
    /// The first two columns are the errors of the common services and of the store itself, null
    /// meaning that the step succeeds; the third holds the expected log lines in order. In the
    /// second case the press on the button adds the last line, because the store never became
    /// ready.
    /// </summary>
    public static TheoryData<string?, string?, string[]> Startups => new()
    {
        { "Network unreachable", null, ["InitializeAsync exception: Network unreachable"] },
        { null, "NoProductsAvailable", ["OnInitializeFailed InitializationFailureReason:NoProductsAvailable", "BuyProductID FAIL. Not initialized."] },
    };

    /// <summary>A store that failed to start keeps its buttons at their plain captions and sells nothing; one whose common services failed starts all the same.</summary>
    [Theory]
    [MemberData(nameof(Startups))]
    public void A_store_that_fails_to_start_is_logged(string? coreError, string? initializeError, string[] lines)
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 1200, platform: device =>
        {
            // The errors are set while the device is being prepared, before the game starts its
            // store on it.
            var store = (ScriptedStore)device.Store;
            (store.CoreError, store.InitializeError) = (coreError, initializeError);
            return device;
        });
        game.Open("TopGui/Gold/GoldPlusBtn");
        bool starts = initializeError == null;
        // The price is known only from a store that has started; without it the caption stays at
        // its plain words.
        Assert.Equal(starts ? "Get it $2.99" : "Get it", game.Text("Gold10kBtn"));
        game.Press("Gold10kBtn");
        // Completed only where the press could open an order; with a store that has not started
        // there is none.
        if (starts)
            StoreOf(game).Complete();
        game.Frame();

        // Keeps the log lines that begin with the first word of an expected one and compares them
        // in order. A repeated or additional message of the same kind therefore fails the test,
        // while unrelated lines are left aside.
        Assert.Equal(lines, game.Log.Where(line => lines.Any(expected => line.StartsWith(expected.Split(' ')[0], StringComparison.Ordinal))));
        Assert.Equal(starts ? 11200 : 1200, game.Saved.currentStars);
    }

    [Fact]
    public void A_product_that_the_store_does_not_offer_is_not_bought()
    {
        using var game = Playtest.OnMap(progress => progress.currentStars = 1200);
        game.Open("TopGui/Gold/GoldPlusBtn");
        var store = StoreOf(game);
        // One product is still listed but unavailable, the other is missing from the catalogue
        // altogether. Both must be refused with the same line, and no order may reach the store.
        store.Catalogue["qv5_gold_10k"] = store.Catalogue["qv5_gold_10k"] with { IsAvailable = false };
        store.Catalogue.Remove("qv5_gold_20k");
        game.Press("Gold10kBtn");
        game.Press("Gold20kBtn");

        const string Refused = "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase";
        Assert.Equal(2, game.Log.Count(line => line == Refused));
        Assert.Empty(store.Open);
    }

    [Fact]
    public void The_store_words_a_failed_start_with_a_message_as_its_listener_is_told()
    {
        using var game = new Playtest();
        // Calls the listener's method directly, as the store would, to check the wording that
        // carries a message as well as a reason.
        IAPManager.instance.OnInitializeFailed("PurchasingUnavailable", "Billing is off");
        Assert.Contains("OnInitializeFailed InitializationFailureReason: 'PurchasingUnavailable'. With meessage: 'Billing is off'", game.Log);
    }

    [Fact]
    public void A_purchase_before_the_store_is_ready_is_only_logged()
    {
        // The game has not entered the map here, and the store is not ready yet. The request must
        // be dropped with a log line and not kept for later, so no order is open.
        using var game = new Playtest();
        IAPManager.instance.BuyProductID("qv5_gold_10k");
        Assert.Contains("BuyProductID FAIL. Not initialized.", game.Log);
        Assert.Empty(StoreOf(game).Open);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_store_offers_to_restore_purchases_only_where_its_platform_can(bool canRestore)
    {
        using var game = Playtest.OnMap(platform: device =>
        {
            ((ScriptedStore)device.Store).CanRestore = canRestore;
            return device;
        });
        game.Open("TopGui/Gold/GoldPlusBtn");
        Assert.Equal(canRestore, game.IsShown("GoldStore/Restore/RestoreBtn"));
        if (canRestore)
        {
            game.Press("GoldStore/Restore/RestoreBtn");
            game.Frame();
            // Restoring logs its start and the store's answer, once each and in this order.
            Assert.Equal(
                ["RestorePurchases started ...", "RestorePurchases continuing: True. If no further messages, no purchases available to restore."],
                game.Log.Where(line => line.StartsWith("RestorePurchases", StringComparison.Ordinal)));
            return;
        }

        // Remembers the length of the log, so that the comparison sees just the lines of the
        // direct call. With the button hidden, that call is the way to reach the refusal.
        int before = game.Log.Count;
        IAPManager.instance.RestorePurchases();
        Assert.Equal(["RestorePurchases FAIL. Not supported on this platform. Current = Android"], game.Log.Skip(before));
    }
}
