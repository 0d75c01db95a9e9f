namespace Tikklo.Game;

/// <summary>How a purchase started on the store's own product page is carried out.</summary>
public sealed class PromotionIAPUIData
{
    /// <summary>Buys the product with the given key, and answers with the outcome and that key.</summary>
    public Action<string, PurchaseLocationType, Action<bool, string>>? OnPurchaseAction;
}
