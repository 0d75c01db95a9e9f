/*
 * Opens the connection to a named store and keeps what it hands over: the counter for buying, the
 * history for restoring and the price texts. SDKInit stores the game's product table, turns it
 * into offers and connects. The store then calls OnInitialized or OnInitializeFailed, and
 * initStatus remembers the outcome for requests that come while there is no connection.
 */
namespace Tikklo.Game;

/// <summary>What the channels' stores share: connecting, one request at a time, and crediting each purchase to the right one.</summary>
public abstract partial class StoreWrapper(IStoreService service, string storeName, string logPrefix) : SDKBase, IStoreClient
{
    private readonly Dictionary<string, string> localizedProducts = [];
    private Dictionary<string, SDKProductType> gameProducts = [];
    private IStoreCounter? m_StoreController;
    private IStoreHistory? m_StoreExtensionProvider;
    private InitStatus initStatus;
    private IapUserDefineData? initData;

    private enum InitStatus
    {
        None,
        Waiting,
        Done,
    }

    /// <summary>Whether the next request tries again after the store failed to start.</summary>
    protected abstract bool RetriesFailedStart { get; }

    public bool IsInitialized() => m_StoreController is not null && m_StoreExtensionProvider is not null;

    public Dictionary<string, string> GetLocalizedProducts() => localizedProducts;

    public override void SDKInit(IapUserDefineData? data)
    {
        if (data is not null)
        {
            initData = data;
            // User data that is null or of another type gives an empty table, so nothing is
            // offered or priced.
            gameProducts = data.userData as Dictionary<string, SDKProductType> ?? [];
        }

        InitStorePurchase();
    }

    public void OnInitialized(IStoreCounter controller, IStoreHistory extensions)
    {
        initStatus = InitStatus.Done;
        m_StoreController = controller;
        m_StoreExtensionProvider = extensions;
        foreach (StoreProduct product in controller.Products)
        {
            // Prices are kept only for products of the game's own table; others are just logged.
            if (gameProducts.ContainsKey(product.Id))
            {
                localizedProducts[product.Id] = product.PriceText;
            }

            Log(FormattableString.Invariant(
                $"{product.Title}|{product.PriceText}|{product.Description}|{product.CurrencyCode}|{product.Price}"));
        }

        initData?.userInitSuccessCallback?.Invoke();
    }

    public void OnInitializeFailed(StoreStartFailure reason)
    {
        // After a failure, Done lets the next refused request connect again, while None leaves
        // that to another SDKInit.
        initStatus = RetriesFailedStart ? InitStatus.Done : InitStatus.None;
        Log("OnInitializeFailed " + reason);
        Log(reason switch
        {
            StoreStartFailure.BillingDisabled => "purchases are switched off on this device",
            StoreStartFailure.NothingOnSale => "none of the products is on sale",
            _ => "the store does not know this app",
        });
    }

    /// <summary>How this store is to sell a product of the game's table, or null when it does not sell that kind.</summary>
    protected abstract SDKProductType? RegisteredKind(SDKProductType kind);

    protected void Log(string message) => PlatformLogicBridge.LogIAP(logPrefix + message);

    private void InitStorePurchase()
    {
        // An open connection is kept: a repeated SDKInit only reports success.
        if (IsInitialized())
        {
            initData?.userInitSuccessCallback?.Invoke();
            return;
        }

        List<StoreOffer> offers = [];
        foreach (var (id, kind) in gameProducts)
        {
            // Apple gives null for a subscription, which is then not offered; Google offers a
            // nonconsumable as a subscription.
            if (RegisteredKind(kind) is { } registered)
            {
                offers.Add(new StoreOffer(id, registered));
            }
        }

        Log($"InitStorePurchase with {offers.Count} products");
        // Set before Connect, so that an answer given inside the call is not overwritten.
        initStatus = InitStatus.Waiting;
        service.Connect(storeName, offers, this);
    }

    /// <summary>
    /// The request is answered with InitFail and not resumed after a reconnect. While the status is
    /// Waiting, no second connection is started.
    /// </summary>
    private void RefuseWhileNotStarted()
    {
        PurchaseCallback(SDKPurchaseResult.ePurchaseResult_InitFail);
        if (initStatus == InitStatus.Done)
        {
            InitStorePurchase();
        }
    }
}
