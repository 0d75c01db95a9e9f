/*
 * Runs the shop against a fake store to show what depends on the distribution channel: product
 * ids, the kind of the no-ads product, the loading mask and late deliveries. BootOn sets the
 * channel, installs the fake store and boots the game, which connects to the store and hands over
 * its offers. A purchase then stays open until the test calls Answer, so the state in between can
 * be inspected.
 */
using static Tikklo.Game.SDKPurchaseResult;

namespace Tikklo.Game.Tests;

public sealed class ShopChannelTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly SlowStore store = new();
    private readonly List<SDKPurchaseResult> results = [];

    private static bool IsMasked => GameViewController.Instance.GetTargetUI(GameViewConfigEnum.RvLoadingUI) is not null;

    /// <summary>
    /// Looked up anew on each use because it needs a booted game; BootOn has to run first.
    /// </summary>
    private ShopItemData CoinPack => game.Ctrl.GetAllShopItem().First(product => product.itemType == SHOPITEMTYPE.SHOPITEM_SMALL);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(DistChannel.Google, SDKProductType.eProductType_Subscription)]
    [InlineData(DistChannel.Apple, SDKProductType.eProductType_Nonconsumable)]
    public void The_store_learns_the_products_of_its_channel_and_gives_their_prices(DistChannel channel, SDKProductType noAdsKind)
    {
        var catalogue = BootOn(channel).GetAllShopItem();

        // Compares in order as well as content, which lets the Zip below pair each catalogue entry
        // with its own store product.
        Assert.Equal(catalogue.Select(product => IdOn(channel, product)), store.Products.Select(product => product.Id));
        Assert.All(catalogue.Zip(store.Products), pair =>
        {
            Assert.Equal(game.Ctrl.IsShopItemNoAds(pair.First) ? noAdsKind : SDKProductType.eProductType_Normal, pair.Second.Kind);
            Assert.Equal(pair.Second.PriceText, pair.First.SDKLocalizedPrice);
        });
    }

    /// <summary>
    /// A null failure means the purchase succeeds. The Apple rows cover success, cancellation and
    /// an unknown error, since the mask has to come down after each of them.
    /// </summary>
    [Theory]
    [InlineData(DistChannel.Google, false, null, ePurchaseResult_Success)]
    [InlineData(DistChannel.Apple, true, null, ePurchaseResult_Success)]
    [InlineData(DistChannel.Apple, true, StorePurchaseFailure.Cancelled, ePurchaseResult_UserCancelled)]
    [InlineData(DistChannel.Apple, true, StorePurchaseFailure.Unknown, ePurchaseResult_Unknown)]
    public void Only_on_Apple_the_mask_stays_up_until_a_purchase_has_ended(
        DistChannel channel, bool waitsMasked, StorePurchaseFailure? failure, SDKPurchaseResult outcome)
    {
        BootOn(channel).Purchase(CoinPack, (_, result) => results.Add(result));
        // Lets the game run before looking, so that the request has reached the store and any mask
        // change has taken effect.
        game.Host.Run(2);
        Assert.Equal(IdOn(channel, CoinPack), store.Requested?.Id);
        Assert.Equal((waitsMasked, FocusLoseType.Iap), (IsMasked, game.Ctrl.FocusLoseType));

        store.Answer(failure);
        game.Host.Run(2);

        // The callback fires twice: once when the purchase starts and once with its outcome.
        Assert.Equal([ePurchaseResult_Purching, outcome], results);
        Assert.False(IsMasked);
    }

    [Theory]
    [InlineData(DistChannel.Apple, 1)]
    [InlineData(DistChannel.Google, 0)]
    [InlineData(DistChannel.Amazon, 0)]
    public void A_late_delivery_counts_only_under_the_id_of_the_builds_own_channel(DistChannel channel, int deliveries)
    {
        var shop = BootOn(channel).shopCtrl;
        // Gives the product an id that only its Apple field holds. Apple finds it and counts 1;
        // Google and Amazon look elsewhere and count 0.
        CoinPack.iap_id_apple = "apple only";

        shop.Replenishment("apple only", "order");

        Assert.Equal(deliveries, shop.GetPurchasedDict().GetValueOrDefault(CoinPack.productId));
    }

    /// <summary>
    /// Every channel other than Apple uses the Google id.
    /// </summary>
    private static string IdOn(DistChannel channel, ShopItemData product) =>
        channel == DistChannel.Apple ? product.iap_id_apple : product.iap_id_google;

    private GameCtrl BootOn(DistChannel channel)
    {
        // Channel and store must be in place before Boot, because the store is connected during
        // it.
        BuildSettings.DistChannel = channel;
        OutsideSdks.Current = new OutsideSdks { Purchases = store };
        return game.Boot();
    }

    /// <summary>Sells whatever it is offered, and leaves a purchase open until the test answers it.</summary>
    private sealed class SlowStore : IStoreService, IStoreCounter, IStoreHistory
    {
        private IStoreClient? client;

        public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

        public StoreProduct? Requested { get; private set; }

        public void Connect(string storeName, IReadOnlyList<StoreOffer> offers, IStoreClient listener)
        {
            // Builds each price text from the offer's id, so a price attached to the wrong product
            // would show up in the comparison.
            Products = [.. offers.Select(offer => new StoreProduct(offer.Id, offer.Kind) { PriceText = "price of " + offer.Id })];
            client = listener;
            // Reports readiness from inside Connect, so products and client must already be set
            // here.
            listener.OnInitialized(this, this);
        }

        public void Buy(StoreProduct product) => Requested = product;

        public void Restore(Action<bool> completed) => completed(true);

        public void Answer(StorePurchaseFailure? failure)
        {
            // Matches only a non-null failure; null falls through to a successful delivery. Call
            // it after Buy, as Requested is null until then.
            if (failure is { } reason)
            {
                client!.OnPurchaseFailed(Requested!, reason, "");
            }
            else
            {
                client!.ProcessPurchase(Requested!, "order");
            }
        }
    }
}
