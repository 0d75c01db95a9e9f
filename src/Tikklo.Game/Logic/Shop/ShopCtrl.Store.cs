/*
 * Turns a catalogue row into a pay or restore request and handles the store's answer. Purchase and
 * Restore both build their request in BeginRequest, whose nested OnResult reports the outcome,
 * handles the mask, runs the caller's callback and notes a delivered transaction. Replenishment
 * has no caller to rely on, so it counts the purchase and adds the items itself. Both paths share
 * the purchase counts and the credited transaction ids with the rest of the class. The catalogue
 * must be loaded before GetSDKInitUserData runs, since the product table is built from it.
 */
namespace Tikklo.Game;

// The conversation with the channel's store: prices, purchases, restores and late deliveries.
public sealed partial class ShopCtrl
{
    private static DistChannel Channel => PlatformManager.Instance.GetSDKType();

    public void Purchase(ShopItemData data, Action<ShopItemData, SDKPurchaseResult>? callback)
    {
        var request = BeginRequest(data, callback, GameLogController.PurchaseFinished, GameLogController.PurchaseFailOrCancel);
        request.platformProductId = data.StoreIdOn(Channel);
        PlatformManager.Instance.SDKPay(request);
        Report(data, GameLogController.PurchaseBegin);
    }

    public void Restore(ShopItemData data, Action<ShopItemData, SDKPurchaseResult>? callback)
    {
        // Unlike a purchase, the request names no product id; it carries only the catalogue row
        // and the result handler.
        var request = BeginRequest(data, callback, GameLogController.RestoreFinished, GameLogController.RestoreFailOrCancel);
        PlatformManager.Instance.SDKRestore(request);
        Report(data, GameLogController.RestoreBegin);
    }

    /// <summary>Copies the store's own price texts into the catalogue.</summary>
    public void SetSDKLocalizedPrice()
    {
        // A null answer counts as no prices, and a store id that no catalogue row has is skipped,
        // so that row-less price is dropped.
        foreach (var (storeId, price) in PlatformManager.Instance.SDKGetLocalizedProducts() ?? [])
        {
            FindByStoreId(storeId)?.SDKLocalizedPrice = price;
        }
    }

    /// <summary>Credits a purchase that the store delivers while no request of this run is waiting for it.</summary>
    public void Replenishment(string productId, string transactionId)
    {
        if (FindByStoreId(productId) is not { } item)
        {
            // A product id without a catalogue row ends here, with nothing counted, added, noted
            // or reported.
            return;
        }

        if (IsCredited(transactionId) || IsOwned(item))
        {
            Debugger.Log(LogTag.Iap, $"Replenishment {productId} {transactionId} was credited before, and is not credited again");
            return;
        }

        // Raising the count also makes IsOwned true for a lasting product, so a second delivery
        // under a new transaction id is stopped above. A normal product is stopped only by its
        // transaction id.
        PurchaseShopItemSuccess(item);
        GameViewController.Instance.AddItemByShopPurchase(item, false);
        NoteCredited(transactionId);
        Report(item, row => GameLogController.PurchaseFinished(row, transactionId));
    }

    /// <summary>Whether the purchase is one that lasts and is on record already: it is bought once, so another delivery brings it back.</summary>
    private bool IsOwned(ShopItemData item) =>
        item.ProductTypeOn(Channel) != SDKProductType.eProductType_Normal && purchasedDict.GetValueOrDefault(item.productId) > 0;

    private IapUserDefineData GetSDKInitUserData() => new()
    {
        userData = Channel is DistChannel.Google or DistChannel.Apple ? ProductTable() : null,
        userInitSuccessCallback = SetSDKLocalizedPrice,
        userReplenishment = Replenishment,
    };

    private Dictionary<string, SDKProductType> ProductTable()
    {
        var products = new Dictionary<string, SDKProductType>();
        foreach (var item in shopItemDatas)
        {
            if (item.StoreIdOn(Channel) is { Length: > 0 } storeId)
            {
                // If two rows share a store id, the first one decides the type. FindByStoreId also
                // takes the first match, so both agree on the row.
                products.TryAdd(storeId, item.ProductTypeOn(Channel));
            }
        }

        return products;
    }

    /// <summary>
    /// The check for an empty id is needed because StoreIdOn can return null or an empty text, and
    /// a blank id would otherwise match the first such row.
    /// </summary>
    private ShopItemData? FindByStoreId(string storeId) =>
        string.IsNullOrEmpty(storeId) ? null : shopItemDatas.Find(item => item.StoreIdOn(Channel) == storeId);

    private IapUserDefineData BeginRequest(
        ShopItemData data,
        Action<ShopItemData, SDKPurchaseResult>? callback,
        Action<ShopConfig, string> reportFinished,
        Action<ShopConfig> reportFailed)
    {
        GameViewController.Instance.ShowPurchaseMask();

        // The store's window takes the focus, which must not count as the player leaving.
        gameController.SetFocusType(FocusLoseType.Iap);
        return new IapUserDefineData { userData = data, userPurchaseCallback = OnResult };

        void OnResult(object? userData, SDKPurchaseResult result, string transactionId)
        {
            // Either success counts as a delivery, whether the request was a purchase or a
            // restore.
            bool isDelivered = result is SDKPurchaseResult.ePurchaseResult_Success or SDKPurchaseResult.ePurchaseResult_RestoreSuccess;
            if (isDelivered)
            {
                Report(data, row => reportFinished(row, transactionId));
            }
            else if (result is not (SDKPurchaseResult.ePurchaseResult_Purching or SDKPurchaseResult.ePurchaseResult_Unknown))
            {
                // A purchase in progress or an unknown result is reported neither as finished nor
                // as failed.
                Report(data, reportFailed);
            }

            if (result != SDKPurchaseResult.ePurchaseResult_Purching || Channel != DistChannel.Apple)
            {
                // The mask stays only while a purchase is in progress on Apple, where a later
                // result has to close it. The same result on Google closes it at once.
                GameViewController.Instance.ClosePurchaseMask();
            }

            // Runs before the id is noted, so whatever the callback credits comes first; if it
            // throws, the id stays unnoted.
            callback?.Invoke(data, result);
            if (isDelivered)
            {
                NoteCredited(transactionId);
            }
        }
    }

    private void Report(ShopItemData item, Action<ShopConfig> report)
    {
        // A product without a config row is left out of the reports without an error.
        if (GetShopConfigById(item.productId) is { } row)
        {
            report(row);
        }
    }
}
