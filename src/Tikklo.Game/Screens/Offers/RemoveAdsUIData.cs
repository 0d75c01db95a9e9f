namespace Tikklo.Game;

/// <summary>The product that removes the adverts, and the way to buy it.</summary>
public sealed class RemoveAdsUIData
{
    public Action<string, PurchaseLocationType, Action<bool, string>>? OnPurchaseAction;
    public ShopItemData? shopItemData;
}
