namespace Tikklo.Game;

/// <summary>The shop's catalogue, and the ways to buy from it.</summary>
public sealed class ShopUIData
{
    public List<ShopItemData> shopItemDatas = [];

    /// <summary>Buys an item, and is given what refreshes the shop afterwards.</summary>
    public Action<ShopItemData?, Action?>? clickPurchaseAction;

    /// <summary>How often each product has been bought.</summary>
    public Func<Dictionary<int, int>>? RefreshPurchasedData;
    public Func<List<ShopItemData>>? RefreshAllShopItems;

    /// <summary>Run by the close button, with true: free coins may be offered.</summary>
    public Action<bool>? OnCloseAction;
    public Action<Action?>? OnRestoreAction;
}
