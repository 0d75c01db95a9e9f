/*
 * Checks how the store wrapper matches what a store sends with what the game asked for. Start
 * builds an Apple or Google wrapper on a scripted store, and the tests then play the store's part
 * by calling the wrapper's callbacks themselves. Answers to a request land in results, while
 * purchases nobody was waiting for land in replenished. Most tests compare these lists in order,
 * so an extra or missing report fails them.
 */
using static Tikklo.Game.SDKPurchaseResult;

namespace Tikklo.Game.Tests;

public sealed class StoreWrapperTests : IDisposable
{
    private static readonly StoreProduct Coins = new("coins", SDKProductType.eProductType_Normal);
    private static readonly StoreProduct Bundle = new("bundle", SDKProductType.eProductType_Normal);
    private static readonly StoreProduct NoAds = new("noads", SDKProductType.eProductType_Nonconsumable);

    private readonly GameFixture game = new();
    private readonly ScriptedStore store = new();
    private readonly List<SDKPurchaseResult> results = [];
    private readonly List<string> replenished = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_purchase_that_completes_late_is_not_credited_as_the_one_requested()
    {
        StoreWrapper wrapper = Start(apple: false);
        wrapper.SDKPay(Request(Bundle));
        // The open request is for the bundle, so these coins go to replenishment and leave the
        // request open. That is also why the next SDKPay adds no result.
        wrapper.ProcessPurchase(Coins, "old");
        wrapper.SDKPay(Request(Coins));
        Assert.Equal([ePurchaseResult_Purching], results);

        wrapper.ProcessPurchase(Bundle, "new");
        // The request has been answered, so another bundle is a replenishment. The one after it
        // has an empty transaction id and is reported nowhere.
        wrapper.ProcessPurchase(Bundle, "later");
        wrapper.ProcessPurchase(Bundle, "");
        Assert.Equal([ePurchaseResult_Purching, ePurchaseResult_Success], results);
        Assert.Equal(["coins old", "bundle later"], replenished);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_purchase_that_is_not_delivered_and_stored_stays_pending_and_blocks_no_other(bool deliveryThrows, bool diskRefuses)
    {
        StoreWrapper wrapper = Start(apple: false);
        IapUserDefineData request = Request(Coins);
        wrapper.SDKPay(request);
        var goods = new Goods();
        SaveLoadMgr.Instance.RegisterAutoSave(goods);
        // Replaced after SDKPay, so it receives only the outcome. It either throws before the flag
        // is set, or marks the goods as changed, so that the delivery depends on a save.
        request.userPurchaseCallback = (_, _, _) => goods.IsNeedSave = !deliveryThrows ? true : throw new InvalidOperationException();
        string obstacle = Path.Combine(game.Host.DataFolder, Store.FileName + ".new");
        if (diskRefuses)
        {
            Directory.CreateDirectory(obstacle);
        }

        Assert.Equal(Delivery.Pending, wrapper.ProcessPurchase(Coins, "t1"));

        if (diskRefuses)
        {
            // Cleared before the second purchase, which needs a working disk to be completed.
            Directory.Delete(obstacle);
        }

        // A pending sale must not hold the request open, or this purchase would be turned away
        // without a result.
        wrapper.SDKPay(Request(Bundle));
        Assert.Equal(Delivery.Complete, wrapper.ProcessPurchase(Bundle, "t2"));
        Assert.Equal(ePurchaseResult_Success, results[^1]);
    }

    [Theory]
    [InlineData(false, false, ePurchaseResult_RestoreFailure)]
    [InlineData(false, true, ePurchaseResult_RestoreSuccess)]
    [InlineData(true, false, ePurchaseResult_RestoreFailure)]
    [InlineData(true, true, ePurchaseResult_RestoreSuccess)]
    public void A_restore_succeeds_only_when_something_lasting_came_back(bool apple, bool owned, SDKPurchaseResult expected)
    {
        StoreWrapper wrapper = Start(apple);
        wrapper.SDKRestore(Request(null));
        // A consumable that arrives during a restore is replenished and does not make the restore
        // a success.
        wrapper.ProcessPurchase(Coins, "stray");
        if (owned)
        {
            wrapper.ProcessPurchase(NoAds, "t1");
        }

        store.CompleteRestore!(true);
        // Four seconds outlast the pause that Apple's wrapper makes after the store reports the
        // end; Google's is checked after the same time.
        game.Host.Run(4);

        Assert.Equal([expected], results);
        Assert.Equal(["coins stray"], replenished);
    }

    [Fact]
    public void Apple_waits_a_moment_for_products_that_trail_the_end_of_a_restore()
    {
        StoreWrapper wrapper = Start(apple: true);
        wrapper.SDKRestore(Request(null));
        store.CompleteRestore!(true);
        // After two seconds the restore is still open, so the product that comes now decides it.
        // The two seconds after the new request show that the ended wait adds no late failure.
        game.Host.Run(2);
        wrapper.ProcessPurchase(NoAds, "t1");
        wrapper.SDKPay(Request(Coins));
        game.Host.Run(2);

        Assert.Equal([ePurchaseResult_RestoreSuccess, ePurchaseResult_Purching], results);
    }

    [Theory]
    [InlineData(false, StorePurchaseFailure.Cancelled, ePurchaseResult_UserCancelled)]
    [InlineData(false, StorePurchaseFailure.Unknown, ePurchaseResult_Unknown)]
    [InlineData(false, StorePurchaseFailure.Declined, ePurchaseResult_Failure)]
    [InlineData(true, StorePurchaseFailure.Declined, ePurchaseResult_RestoreFailure)]
    public void A_failure_ends_the_request(bool apple, StorePurchaseFailure reason, SDKPurchaseResult expected)
    {
        StoreWrapper wrapper = Start(apple);
        wrapper.SDKPay(Request(NoAds));
        wrapper.OnPurchaseFailed(NoAds, reason, "");
        // An unknown product is refused at once. That it gets an answer also shows that the
        // failure closed the request before it.
        wrapper.SDKPay(Request(new StoreProduct("unheard of", SDKProductType.eProductType_Normal)));

        Assert.Equal([ePurchaseResult_Purching, expected, ePurchaseResult_UnavailableProduct], results);
    }

    /// <summary>
    /// SDKInit makes the first connection for both. After the failed start Google's wrapper makes a
    /// second one, though the request still ends in InitFail.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void Only_Google_connects_again_after_a_failed_start(bool apple, int connections)
    {
        StoreWrapper wrapper = Start(apple, ready: false);
        wrapper.SDKPay(Request(Coins));
        wrapper.OnInitializeFailed(StoreStartFailure.BillingDisabled);
        wrapper.SDKPay(Request(Coins));

        Assert.Equal([ePurchaseResult_InitFail, ePurchaseResult_InitFail], results);
        Assert.Equal(connections, store.Connections);
    }

    /// <summary>
    /// The scripted store only counts connections, so OnInitialized is called here by hand. With
    /// ready set to false the wrapper has connected but not started.
    /// </summary>
    private StoreWrapper Start(bool apple, bool ready = true)
    {
        StoreWrapper wrapper = apple ? new SDKApple(store) : new SDKGoogle(store);
        wrapper.SDKInit(new IapUserDefineData
        {
            userData = store.Products.ToDictionary(product => product.Id, product => product.Kind),
            userReplenishment = (product, transaction) => replenished.Add($"{product} {transaction}"),
        });
        if (ready)
        {
            wrapper.OnInitialized(store, store);
        }

        return wrapper;
    }

    /// <summary>
    /// A null product gives a request without a product id, which is how the tests ask for a
    /// restore.
    /// </summary>
    private IapUserDefineData Request(StoreProduct? product) =>
        new() { platformProductId = product?.Id, userPurchaseCallback = (_, result, _) => results.Add(result) };

    /// <summary>The record that a purchase changes.</summary>
    private sealed class Goods : ISaveDelegate
    {
        public string SaveContentKey => SaveModleName.PROPERTY;

        public string SaveContent => "{}";

        /// <summary>
        /// Set by the purchase callback; registered with the save manager, it gives the next save
        /// something to write, and so something the disk can refuse.
        /// </summary>
        public bool IsNeedSave { get; set; }

        public bool RecoverSaveData(string? recordContent) => true;
    }

    private sealed class ScriptedStore : IStoreService, IStoreCounter, IStoreHistory
    {
        public int Connections { get; private set; }

        public Action<bool>? CompleteRestore { get; private set; }

        public IReadOnlyList<StoreProduct> Products => [Coins, Bundle, NoAds];

        public void Connect(string storeName, IReadOnlyList<StoreOffer> offers, IStoreClient listener) => Connections++;

        /// <summary>
        /// Does nothing, so a purchase stays open until the test calls ProcessPurchase or
        /// OnPurchaseFailed.
        /// </summary>
        public void Buy(StoreProduct product) { }

        /// <summary>
        /// Holds the store's answer back until the test invokes it, which lets products arrive
        /// before or after the end of the restore.
        /// </summary>
        public void Restore(Action<bool> completed) => CompleteRestore = completed;
    }
}
