/*
 * Connects the shop window to the delegates in ShopUIData. InitExternalData stores the data, reads
 * the purchases and then builds the rows, in that order because IsBoughtNoAds consults
 * purchasedList to decide which rows to make. Purchases and restores go out through a delegate,
 * and their callbacks read the purchases again before they look for a remove-ads row to take away.
 */
namespace Tikklo.Game;

/// <summary>The shop: a short list of offers that unfolds into the whole catalogue. It reports clicks, and sells nothing itself.</summary>
public sealed partial class ShopUI : DialogWindow
{
    private readonly Dictionary<int, ShopUIItemBase> currentShopItems = [];
    private BaseScrollUI baseScrollUI = null!;
    private Node parentLayer = null!;
    private ShopUIData uiData = new();
    private Dictionary<int, int> purchasedList = [];

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as ShopUIData ?? new ShopUIData();
        SetBackCallback();
        RefreshPurchasedData();
        InitItemUI();
    }

    public void ClickPurchase(ShopItemData item)
    {
        // Covers the buttons of all rows, not just the tapped one, before the purchase is passed
        // on.
        SetAllPurchaseColdTime();
        // The check only picks the log line; the purchase is passed on either way.
        bool isOnline = PlatformManager.Instance.IsInternetReachability();
        Debugger.Log(LogTag.Iap, isOnline ? "GOOGLE---> have internet!!!!!!!!" : "GOOGLE---> no internet!!!!!!!!");
        Debugger.Log(LogTag.Iap, $"GOOGLE---> google 点击购买元素：{item.productId}");
        uiData.clickPurchaseAction?.Invoke(item, () =>
        {
            RefreshPurchasedData();
            RefreshItemUI(item);
            RefreshLocalDisplayPrice();
        });
    }

    private void SetBackCallback() => topCtrl.InitInfo(() =>
    {
        uiData.OnCloseAction?.Invoke(true);
        CloseView();
    });

    private void OnClickRestore() => uiData.OnRestoreAction?.Invoke(() =>
    {
        RefreshPurchasedData();
        RefreshItemUI(GameViewController.Instance.GetNoAdsItem());
    });

    private void RefreshPurchasedData() => purchasedList = uiData.RefreshPurchasedData?.Invoke() ?? [];

    /// <summary>
    /// Only the presence of the product id matters, not the number stored with it.
    /// </summary>
    private bool IsBoughtNoAds(ShopItemData item) =>
        GameViewController.Instance.IsShopItemAds(item) && purchasedList.ContainsKey(item.productId);

    private ShopUIItemBase? RowOf(ShopItemData item) =>
        currentShopItems.Values.FirstOrDefault(row => row.GetItemProductId() == item.productId);

    /// <summary>Takes the remove-ads row away once it has been bought.</summary>
    private void RefreshItemUI(ShopItemData? item)
    {
        if (item is null || !IsActive || !IsBoughtNoAds(item) || RowOf(item) is not { } row)
        {
            return;
        }

        StartRoutine(row.StartHideAnimation(() =>
        {
            // Unfolding may have removed the row while it was hiding. The count is then 0, and the
            // height set by CreateNormalItems is left alone.
            if (RemoveRows(entry => entry.Value == row) > 0)
            {
                SetContentHeight(currentHeight - ItemHeightMiddle);
            }
        }));
    }

    private void RefreshLocalDisplayPrice()
    {
        // Without a new list the old one stays. Rows are matched by product id and keep their
        // places, since the order isn't worked out again.
        uiData.shopItemDatas = uiData.RefreshAllShopItems?.Invoke() ?? uiData.shopItemDatas;
        foreach (var item in uiData.shopItemDatas.OfType<ShopItemData>())
        {
            RowOf(item)?.RefreshItemData(item);
        }

        foreach (var row in currentShopItems.Values)
        {
            row.SetBtnDisplayPrice();
        }
    }

    private void SetAllPurchaseColdTime()
    {
        foreach (var row in currentShopItems.Values)
        {
            row.SetPurchaseBtnColdTime();
        }
    }
}
