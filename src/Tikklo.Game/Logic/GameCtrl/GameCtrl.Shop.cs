namespace Tikklo.Game;

// The shop, the daily login reward and the rewards that wait for the next launch.
public sealed partial class GameCtrl
{
    public List<ShopItemData> GetAllShopItem() => shopCtrl.GetAllShopItemData();

    public ShopItemData? GetShopItemData(int shopItemId) => shopCtrl.GetShopItemData(shopItemId);

    public ShopItemData? GetNoAdsItem() => shopCtrl.GetNoAdsItem();

    public bool IsShopItemNoAds(ShopItemData? itemData) => shopCtrl.IsShopItemNoAds(itemData);

    public bool HasPurchaseNoAds() => shopCtrl.HasPurchaseNoAds();

    public Dictionary<int, int> GetPurchasedDict() => shopCtrl.GetPurchasedDict();

    public void Purchase(ShopItemData data, Action<ShopItemData, SDKPurchaseResult>? callback) => shopCtrl.Purchase(data, callback);

    public void Restore(ShopItemData data, Action<ShopItemData, SDKPurchaseResult>? callback) => shopCtrl.Restore(data, callback);

    public void PurchaseShopItemSuccess(ShopItemData? itemData) => shopCtrl.PurchaseShopItemSuccess(itemData);

    /// <summary>The game takes no purchases that begin on a store's own promotion page.</summary>
    public bool CheckNeedProcessPromotionIap() => false;

    public void ProcessPromotionIap(PromotionIAPUIData uiData)
    {
    }

    // No gift pack is on offer at the end of a level.
    public void CheckStarterGiftOnMainComplete()
    {
    }

    public void CheckDoubleGiftOnMainComplete()
    {
    }

    public bool IsCanShowDailyReward() => dailyRewardCtrl.IsCanShowDailyReward(MainMaxLevel);

    /// <summary>The daily reward that is due next.</summary>
    public DailyRewardData? GetDailyRewardDic() => dailyRewardCtrl.GetCurrentDailyRewardData();

    public void RecieveDailyReward(DailyRewardData dailyRewardData) => dailyRewardCtrl.RecieveDailyReward(dailyRewardData);

    public void AddCache(CacheSendType type, CacheSendItemInfo data) => cacheRewardCtrl?.AddCache(type, data);

    public void CleanCache(CacheSendType type) => cacheRewardCtrl?.CleanCache(type);
}
