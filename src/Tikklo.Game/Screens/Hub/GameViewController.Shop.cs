/*
 * Runs the shop, purchases, restoring and the windows for a player short of coins. A purchase goes
 * from the shop's callback to GameCtrl, and the store's answer comes back to OnPurchaseAnswered,
 * which chooses between reward, silence and a tip. A success records the purchase, adds its items
 * as temporary, opens the claim window and closes the shop. Restoring follows the same path for
 * the no-ads item alone, but adds no items here and opens no claim window.
 */
using static Tikklo.Game.SDKPurchaseResult;

namespace Tikklo.Game;

// The shop, and which window follows which answer of the store.
public sealed partial class GameViewController
{
    /// <summary>What analytics calls the closing of the shop.</summary>
    private const int CloseShopLogType = 1;

    /// <summary>What a purchase holds of each kind; of two entries for one item, the later counts.</summary>
    public static void GetPurchaseRewardCount(
        List<GameItem?> items, out int coinCount, out int hintCount, out int telescopeCount, out int noadsCount)
    {
        coinCount = EntryOf(ItemId.GoldID)?.count ?? 0;
        hintCount = EntryOf(ItemId.LetterHint)?.count ?? 0;
        telescopeCount = EntryOf(ItemId.CardHint)?.count ?? 0;
        // No-ads is owned or not, so an entry counts as 1 whatever its own count says. The other
        // three take the count of their entry, or 0 without one.
        noadsCount = EntryOf(ItemId.NoAds) is null ? 0 : 1;

        // The D format writes the enum's number, not its name, so entries are matched by the
        // item's number as text. Null entries are skipped.
        GameItem? EntryOf(ItemId id) => items.FindLast(entry => entry?.item == $"{id:D}");
    }

    public void ShowShopUI()
    {
        var data = getUIData.GetShopUIData();
        data.clickPurchaseAction = PurchaseShopItem;
        data.OnCloseAction = OnCloseShopUI;
        data.RefreshPurchasedData = RefreshPurchasedData;
        data.RefreshAllShopItems = GetAllShopItme;
        data.OnRestoreAction = RestoreAction;
        Show(GameViewConfigEnum.ShopUI, data);
    }

    public Dictionary<int, int> RefreshPurchasedData() => gameCtrl.GetPurchasedDict();

    public List<ShopItemData> GetAllShopItme() => gameCtrl.GetAllShopItem();

    /// <summary>
    /// The free coin offer appears only if the caller allows it and the module is enabled. The top
    /// bar passes true; a finished purchase passes false, so a player who has just paid is not
    /// offered a video.
    /// </summary>
    public void OnCloseShopUI(bool isShowFreeCoin)
    {
        GameLogController.NoAdGuideHourglass(CloseShopLogType);
        if (isShowFreeCoin && gameCtrl.EnableModule(ModuleName.CloseShopRV))
        {
            ShowFreeCoinsUI(gameCtrl.GetValueByKey<int>(FeatureName.CloseShopRVAds, FeatureProName.Reward), RVAdsSourceType.rv_shop_close);
        }

        Close(GameViewConfigEnum.ShopUI);
    }

    public void PurchaseShopItem(ShopItemData? shopItemData, Action? refreshShop)
    {
        // A null item ends the call without a purchase, and refreshShop is not run either.
        if (shopItemData is not null)
        {
            HideTopTipMessage();
            gameCtrl.Purchase(shopItemData, (_, result) => OnPurchaseAnswered(shopItemData, result, refreshShop));
        }
    }

    public void AddItemByShopPurchase(ShopItemData shopItemData, bool tempProperty) =>
        AddItems(shopItemData.items, ItemGotSourceType.iap, tempProperty);

    public void RestoreAction(Action? refreshShop)
    {
        HideTopTipMessage();
        // Without a no-ads item there is nothing to restore: the old tip is hidden and no answer
        // follows.
        if (GetNoAdsItem() is { } noAds)
        {
            gameCtrl.Restore(noAds, (item, result) => OnRestoreAnswered(item, result, refreshShop));
        }
    }

    public void ShowNotEnoughCoinUI(ItemId useItemID)
    {
        // The limit itself belongs to the second branch. If it were 10, a player at level 9 would
        // go straight to the shop, and one at level 10 would get the choice of video or shop.
        if (gameCtrl.MainMaxLevel < gameCtrl.ShowNotEnoughCoinLevel)
        {
            ShowShopUI();
        }
        else
        {
            ShowWaysToCoins();
        }
    }

    /// <summary>Offers a video or the shop to a player who is short of coins.</summary>
    public void ShowWaysToCoins()
    {
        var data = getUIData.GetNotEnoughCoinUIData(RVAdsSourceType.not_enough_money);
        data.ClickShopCallback = () =>
        {
            Close(GameViewConfigEnum.NotEnoughCoinsUI);
            ShowShopUI();
        };
        data.WatchVideoCallback = () => PlayVideoBehindWaitDialog(data.CommonRvAdsSourceType, () =>
        {
            // The coins must be granted first, because the tip reads its number from the temporary
            // coins. In reverse order it would miss this reward.
            GrantCoins(data.RewardNumber, ItemGotSourceType.notEnoughCoins);
            ShowTempAddCoinTip();
            Close(GameViewConfigEnum.NotEnoughCoinsUI);
        });
        Show(GameViewConfigEnum.NotEnoughCoinsUI, data);
    }

    public bool TryToProcessPromotionIap()
    {
        if (!gameCtrl.CheckNeedProcessPromotionIap())
        {
            return false;
        }

        // The answer is true once a promotion is handed over, which tells HomeUIOneByOne to open
        // nothing else.
        gameCtrl.ProcessPromotionIap(new PromotionIAPUIData { OnPurchaseAction = PurchaseProduction });
        return true;
    }

    /// <summary>Promoted products are not sold; only a phone whose store can promote them is told when it is offline.</summary>
    public void PurchaseProduction(string iapKey, PurchaseLocationType location, Action<bool, string>? callBack)
    {
        // The platform is checked first, so elsewhere the offline message does not appear.
        // callBack is invoked only in this branch, with false; in every other case the call ends
        // silently.
        if (OperatingSystem.IsIOS() && ShowNetError())
        {
            callBack?.Invoke(false, iapKey);
        }
    }

    public void ShowPromotionTimeLimitPackUI(IAPType iapType, Action? callBack = null)
    {
        var data = getUIData.GetPromotionTimeLimitPackUIData(iapType);
        data.OnPurchaseAction = PurchaseProduction;
        data.OnClose = callBack;
        data.CloseView = TryShowPromote;
        Show(GameViewConfigEnum.PromotionTimeLimePackUI, data);
    }

    private void OnPurchaseAnswered(ShopItemData item, SDKPurchaseResult result, Action? refreshShop)
    {
        // Cases are tried from the top, so the named results are taken before the number ranges
        // further down are looked at.
        switch (result)
        {
            case ePurchaseResult_Success or ePurchaseResult_RestoreSuccess:
                PurchaseShopItemSuccess(item, refreshShop);
                break;
            case ePurchaseResult_Purching:
                // The purchase is still under way, so nothing is granted, shown or refreshed.
                break;
            case ePurchaseResult_UserCancelled:
                // The player knows of the cancelling, so the shop is refreshed without a tip.
                refreshShop?.Invoke();
                break;
            // Compares the enum's numbers: everything below Success and everything from Unknown
            // upwards gets the general tip, with no refresh of the shop. What lies between and is
            // not named above goes to the default case, which refreshes the shop and checks the
            // connection.
            case < ePurchaseResult_Success or >= ePurchaseResult_Unknown:
                ShowTipOf("Tip_iap_failed");
                break;
            default:
                PurchaseShopItemFailure(refreshShop);
                break;
        }
    }

    private void PurchaseShopItemSuccess(ShopItemData item, Action? refreshShop)
    {
        HideTopTipMessage();
        gameCtrl.PurchaseShopItemSuccess(item);
        // Added as temporary, so the items are owned at once but the bar waits. CollectClaim,
        // bound to the claim button in the next step, ends that state.
        AddItemByShopPurchase(item, tempProperty: true);
        ShowClaimUI(ItemGotSourceType.iap, item.items, CollectClaim);
        refreshShop?.Invoke();
        OnCloseShopUI(isShowFreeCoin: false);
    }

    private void PurchaseShopItemFailure(Action? refreshShop)
    {
        refreshShop?.Invoke();
        // Being offline is the likelier cause when there is no connection, so the tip then names
        // that instead of a failed purchase.
        ShowTipOf(PlatformManager.Instance.IsInternetReachability() ? "Tip_iap_failed" : "No_internet_des");
    }

    private void OnRestoreAnswered(ShopItemData item, SDKPurchaseResult result, Action? refreshShop)
    {
        if (result is ePurchaseResult_Success or ePurchaseResult_RestoreSuccess)
        {
            gameCtrl.PurchaseShopItemSuccess(item);
            refreshShop?.Invoke();
            ShowTipOf("Tip_iap_restore_success");
        }
        else if (result is not (ePurchaseResult_Purching or ePurchaseResult_UserCancelled))
        {
            // Reached for real failures only. The brackets in the pattern matter: without them,
            // not would cover just the first name, and a cancelled restore would show this tip.
            ShowTipOf("Tip_iap_restore_fail");
        }
    }
}
