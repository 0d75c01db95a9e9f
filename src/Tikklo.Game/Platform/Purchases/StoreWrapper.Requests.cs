/*
 * Passes pay and restore requests to the connected store and matches what comes back to the
 * request that waits. Accept puts the request in purchaseData, and PurchaseCallback takes it out
 * with the first final result. The store answers through ProcessPurchase and OnPurchaseFailed, at
 * once or much later. A delivery that no request awaits goes to the replenishment callback given
 * at init.
 */
namespace Tikklo.Game;

public abstract partial class StoreWrapper
{
    /// <summary>The request that still waits for its final result.</summary>
    private IapUserDefineData? purchaseData;

    /// <summary>
    /// True only while a payment is with the store. A restore leaves it false, so a later request
    /// may replace a waiting restore.
    /// </summary>
    private bool m_PurchaseInProgress;
    private bool isRestoring;

    public override void SDKPay(IapUserDefineData? data)
    {
        if (Accept(data, restoring: false))
        {
            BuyProductByID(data?.platformProductId);
        }
    }

    public override void SDKRestore(IapUserDefineData? data)
    {
        if (Accept(data, restoring: true))
        {
            RestorePurchases();
        }
    }

    public Delivery ProcessPurchase(StoreProduct product, string transactionId)
    {
        Log($"ProcessPurchase {product.Id} {transactionId}");
        // The game's callbacks run inside Deliver. If one throws, the store must not hear Complete
        // for goods that may not have been given.
        try
        {
            Deliver(product, transactionId);
        }
        catch (Exception exception)
        {
            Debugger.LogError(LogTag.Iap, "exception in ProcessPurchase. " + exception);
            return Delivery.Pending;
        }

        // The store forgets a sale that it is told is delivered, so the goods must be on disk first; else it offers the sale again.
        if (SaveLoadMgr.Instance.SaveNow())
        {
            return Delivery.Complete;
        }

        Log($"ProcessPurchase {product.Id} {transactionId} can't be stored yet, and stays pending");
        return Delivery.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, StorePurchaseFailure reason, string transactionId)
    {
        Log($"OnPurchaseFailed {product.Id} {reason} {transactionId}");
        if (!IsAwaited(product))
        {
            return;
        }

        // Unknown and Cancelled have results of their own and carry no transaction id; the channel
        // words the rest. Declined for a lasting product gives RestoreFailure on Apple but Failure
        // on Google.
        switch (reason)
        {
            case StorePurchaseFailure.Unknown:
                PurchaseCallback(SDKPurchaseResult.ePurchaseResult_Unknown);
                break;
            case StorePurchaseFailure.Cancelled:
                PurchaseCallback(SDKPurchaseResult.ePurchaseResult_UserCancelled);
                break;
            default:
                PurchaseCallback(FailureResult(product), transactionId);
                break;
        }
    }

    protected virtual SDKPurchaseResult SuccessResult(StoreProduct product) => SDKPurchaseResult.ePurchaseResult_Success;

    protected virtual SDKPurchaseResult FailureResult(StoreProduct product) => SDKPurchaseResult.ePurchaseResult_Failure;

    /// <summary>The store has ended a restore and has delivered nothing so far; giving up has no effect once something has come.</summary>
    protected abstract void OnNothingRestoredYet(Action giveUp);

    /// <summary>
    /// A refused request gets no callback, whether it is null or comes during a payment.
    /// </summary>
    private bool Accept(IapUserDefineData? data, bool restoring)
    {
        if (m_PurchaseInProgress)
        {
            Log("a purchase is in progress; the request is ignored");
            return false;
        }

        if (data is null)
        {
            return false;
        }

        purchaseData = data;
        isRestoring = restoring;
        return true;
    }

    private void BuyProductByID(string? productId)
    {
        if (m_StoreController is null)
        {
            RefuseWhileNotStarted();
            return;
        }

        // A null id, an id the store does not list and a product marked unavailable all end here.
        if (m_StoreController.Products.FirstOrDefault(candidate => candidate.Id == productId) is not { IsAvailable: true } product)
        {
            PurchaseCallback(SDKPurchaseResult.ePurchaseResult_UnavailableProduct);
            return;
        }

        Log("BuyProductByID " + productId);
        // Set before Buy, because a store that answers inside that call clears it again. The
        // request is then gone too, and the Purching result below reaches nobody.
        m_PurchaseInProgress = true;
        m_StoreController.Buy(product);
        PurchaseCallback(SDKPurchaseResult.ePurchaseResult_Purching);
    }

    private void RestorePurchases()
    {
        if (m_StoreExtensionProvider is null)
        {
            RefuseWhileNotStarted();
            return;
        }

        // Kept so that the late end of this restore cannot fail a newer request: both checks below
        // compare it with the one now waiting.
        IapUserDefineData? request = purchaseData;
        m_StoreExtensionProvider.Restore(asked =>
        {
            Log("RestorePurchases completed " + asked);
            if (!asked)
            {
                GiveUp();
            }
            else if (purchaseData == request)
            {
                OnNothingRestoredYet(GiveUp);
            }
        });

        void GiveUp()
        {
            if (purchaseData == request)
            {
                PurchaseCallback(SDKPurchaseResult.ePurchaseResult_RestoreFailure);
            }
        }
    }

    // A store may complete an old purchase at any time, so only the product tells whose it is.
    private bool IsAwaited(StoreProduct product) =>
        purchaseData is not null && (isRestoring ? product.IsLasting : purchaseData.platformProductId == product.Id);

    /// <summary>
    /// When three lasting products are restored and no new request starts meanwhile, the first ends
    /// the request with RestoreSuccess, and the other two go to UserReplenishment.
    /// </summary>
    private void Deliver(StoreProduct product, string transactionId)
    {
        bool credited = false;
        if (IsAwaited(product))
        {
            // Read before PurchaseCallback clears purchaseData. A request without a callback
            // credits nobody, so its purchase is replenished instead.
            credited = purchaseData?.userPurchaseCallback is not null;
            PurchaseCallback(isRestoring ? SDKPurchaseResult.ePurchaseResult_RestoreSuccess : SuccessResult(product), transactionId);
        }

        if (!credited)
        {
            UserReplenishment(product.Id, transactionId);
        }
    }

    private void PurchaseCallback(SDKPurchaseResult result, string transactionID = "")
    {
        Log($"PurchaseCallback {result} {transactionID}");
        IapUserDefineData? request = purchaseData;
        // A final result frees the slot before the callback runs, so the callback can start the
        // next request without having it wiped.
        if (result != SDKPurchaseResult.ePurchaseResult_Purching)
        {
            m_PurchaseInProgress = false;
            purchaseData = null;
        }

        request?.userPurchaseCallback?.Invoke(request.userData, result, transactionID);
    }

    private void UserReplenishment(string productID, string transactionID)
    {
        if (productID.Length > 0 && transactionID.Length > 0)
        {
            initData?.userReplenishment?.Invoke(productID, transactionID);
        }
    }
}
