namespace Tikklo.Game;

/// <summary>The pack that is on offer for a limited time.</summary>
public sealed class PromotionTimeLimitPackUIData
{
    public Action<string, PurchaseLocationType, Action<bool, string>>? OnPurchaseAction;

    /// <summary>Run when the window begins to close.</summary>
    public Action? OnClose;
    public ShopItemData? timeLimitData;
    public IAPType packType;

    /// <summary>Run when the window has gone.</summary>
    public Action? CloseView;
}
