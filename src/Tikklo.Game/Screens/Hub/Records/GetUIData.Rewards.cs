/*
 * Builds the records for the shop, the claim and daily reward windows, and the dialogs that wait
 * for a rewarded advert. Amounts and items are read from the game controller when the record is
 * built, while the advert wait also receives delegates, so that its window can ask and act later.
 */
namespace Tikklo.Game;

// The shop, rewards, and the waits for adverts.
public sealed partial class GetUIData
{
    /// <summary>
    /// With a reward due, the daily window gets three equal entries; with none due, it gets an
    /// empty list.
    /// </summary>
    private const int DailyRewardBoxes = 3;

    public ShopUIData GetShopUIData() =>
        new() { shopItemDatas = gameCtrl.GetAllShopItem(), RefreshPurchasedData = gameCtrl.GetPurchasedDict };

    /// <summary>
    /// Only two packs have this window, so any type other than DoublePackage is shown as Starter.
    /// </summary>
    public PromotionTimeLimitPackUIData GetPromotionTimeLimitPackUIData(IAPType iapType) =>
        new() { packType = iapType == IAPType.DoublePackage ? IAPType.DoublePackage : IAPType.Starter };

    public NotEnoughCoinsUIData GetNotEnoughCoinUIData(RVAdsSourceType commonRvAdsSourceType) => new()
    {
        RewardNumber = gameCtrl.GetValueByKey<int>(FeatureName.GamePlayRVAds, FeatureProName.Reward),
        CommonRvAdsSourceType = commonRvAdsSourceType,
    };

    /// <summary>
    /// The next time is shown for the daily reward alone.
    /// </summary>
    public ClaimUIData GetClaimUIData(ItemGotSourceType sourceType, List<ItemData> items) =>
        new() { ClaimSourceType = sourceType, RewardItems = items, showNextTime = sourceType == ItemGotSourceType.daily_reward };

    /// <summary>Every box holds the same reward: the one that is due next.</summary>
    public DailyRewardUIData GetDailyRewardUIData() =>
        new() { rewardDatas = gameCtrl.GetDailyRewardDic() is { } due ? [.. Enumerable.Repeat(due, DailyRewardBoxes)] : [] };

    public FreeCoinsUIData GetFreeCoinsUIData(int rewardNumber, RVAdsSourceType adsType) =>
        new() { CoinCount = rewardNumber, sourceType = adsType };

    public WaitDialogUIData GetWaitUIForMask(string content) =>
        new() { WaitUIType = WaitUIType.Wait, IsHasCloseBtn = false, Content = content };

    /// <summary>
    /// CanPlayRV is the method itself, not its answer, so the window can ask again while an advert
    /// loads. PlayRVAction takes the callback first and the source second, and turns them round for
    /// the controller.
    /// </summary>
    public WaitDialogUIData GetWaitUIForPlayRV(Action<RewardVideoWaitStatus> actionCallBack, RVAdsSourceType viewType) => new()
    {
        WaitUIType = WaitUIType.PlayRV,
        RvCallBack = actionCallBack,
        ViewType = viewType,
        CanPlayRV = gameCtrl.IsCanPlayRewardAd,
        PlayRVAction = (callback, source) => gameCtrl.ShowRewardVideoAd(source, callback, readyState: null),
    };

    public RvLoadingUIData GetRvLoadingUIData() => new();

    public RvLoadFailUIData GetRVFailUIData() => new();
}
