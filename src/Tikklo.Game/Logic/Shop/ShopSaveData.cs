namespace Tikklo.Game;

/// <summary>The stored form of the purchase counts.</summary>
public sealed class ShopSaveData
{
    public int Version;
    public bool HasPurchaseNoAds;
    public Dictionary<int, int>? purchasedItems;

    /// <summary>The store's ids of the last sales credited, newest last; a record without them knows of none.</summary>
    public List<string>? creditedTransactions;
}
