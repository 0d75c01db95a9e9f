namespace Tikklo.Game;

/// <summary>The game's side of a store connection; it is called on the main thread.</summary>
public interface IStoreClient
{
    void OnInitialized(IStoreCounter controller, IStoreHistory extensions);

    void OnInitializeFailed(StoreStartFailure reason);

    Delivery ProcessPurchase(StoreProduct product, string transactionId);

    void OnPurchaseFailed(StoreProduct product, StorePurchaseFailure reason, string transactionId);
}

/// <summary>Whether the player has the goods; the store offers a pending purchase again at the next start.</summary>
public enum Delivery
{
    Complete,
    Pending,
}

/// <summary>Why a store could not be connected.</summary>
public enum StoreStartFailure
{
    BillingDisabled,
    NothingOnSale,
    UnknownApp,
}

/// <summary>Why a purchase came to nothing.</summary>
public enum StorePurchaseFailure
{
    Unknown,
    Cancelled,
    StoreUnavailable,
    AnotherPending,
    NotOnSale,
    BadSignature,
    Declined,
    Duplicate,
}
