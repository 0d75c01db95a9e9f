namespace Tikklo.Game;

/// <summary>The stored form of the purchase counts.</summary>
public sealed class ShopSaveData
{
    public int Version;
    public bool HasPurchaseNoAds;
    public Dictionary<int, int>? purchasedItems;
}
