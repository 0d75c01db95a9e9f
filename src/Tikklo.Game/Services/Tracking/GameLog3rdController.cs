/*
 * Turns game happenings into named events for the attribution and social services, and keeps the
 * counts and times that decide which events are due. Each public On, Purchase and Ads method wraps
 * its work in Track, which skips it for a white-listed install. Inside, Attribute, Social and Both
 * send the names, while CountAd and Tally also move a counter in saveData. Init must run first, as
 * it sets the client id that the white list is asked about and starts both services.
 */
using System.Globalization;

namespace Tikklo.Game;

/// <summary>Sends milestones to the attribution and social services; a white-listed install reports none.</summary>
public sealed class GameLog3rdController() : SaveRecordOwner<GameLog3rdRecordData>(SaveModleName.GAME_LOG_3RD_EVENT)
{
    private const int NewUserSeconds = TimeUtil.INTERVAL_DAY;

    private GameLog3rdRecordData saveData = new();
    private string clientID = "";

    protected override bool MissingRecordIsSuccess => false;

    /// <summary>
    /// Until clientID is set here it is empty, which WhiteListMgr never finds, so Track would let
    /// events through. Both services are started for white-listed installs too; only the events are
    /// held back.
    /// </summary>
    public void Init(string clientId)
    {
        InitSaveInterface();
        clientID = clientId;
        AttributionSdk.Instance.Init(AttributionEventsRef.GetAttributionAppToken());
        SocialSdk.Instance.Init();
    }

    /// <summary>
    /// The back door's IgnoreDeviceWhiteList makes a listed device report like any other.
    /// </summary>
    public bool IsInWhiteList() => !BackDoorCtrl.Instance.IgnoreDeviceWhiteList && WhiteListMgr.IsInGameLogWhiteList(clientID);

    /// <summary>
    /// Only an unset time is filled, so later calls keep the first one. ReportPurchase measures the
    /// new-user span from it.
    /// </summary>
    public void OnAppInstall() => Track(() =>
    {
        if (saveData.appInstallTimeInSecs <= 0)
        {
            saveData.appInstallTimeInSecs = TimeUtil.GetUtcDtSec();
            IsNeedSave = true;
        }
    });

    /// <summary>
    /// The first launch on day 7 sends Login_Day7 to attribution, fb_mobile_search to social, and
    /// Login_Count and Login_Day to both. A second launch that day leaves out Login_Day7 and
    /// Login_Day.
    /// </summary>
    public void OnAppLaunch(int loginDayCount, int timesInToday) => Track(() =>
    {
        bool firstToday = timesInToday == 1;
        Attribute(firstToday ? GameLog3rdEvents.LoginOnDay(loginDayCount) : null);
        Social(GameLog3rdEvents.LoginCount);
        Attribute(GameLog3rdEvents.LoginCount);
        Social(loginDayCount switch
        {
            2 => "fb_mobile_rate",
            7 => "fb_mobile_search",
            _ => null,
        });

        if (firstToday)
        {
            Both(GameLog3rdEvents.LoginDay);
        }
    });

    public void OnFinishedLoading() => Track(() => Both(GameLog3rdEvents.FirstLoadingComplete));

    /// <summary>
    /// The saved flag limits the registration events to the first successful login of this record;
    /// failed logins leave it unset.
    /// </summary>
    public void OnLogin(bool isSuccess, string strUserID) => Track(() =>
    {
        if (isSuccess && !saveData.isUserRegistered)
        {
            Attribute(GameLog3rdEvents.NewRegister);
            Social("fb_mobile_complete_registration");
            saveData.isUserRegistered = true;
            IsNeedSave = true;
        }
    });

    /// <summary>
    /// Level 7 sends Level_7_Achieved and User_Level to attribution, then
    /// fb_mobile_achievement_unlocked and User_Level with fb_level 7 to social. Level 8 sends only
    /// User_Level, to both. Replays send nothing.
    /// </summary>
    public void OnLevelEnd(int level, bool isReplay) => Track(() =>
    {
        if (isReplay)
        {
            return;
        }

        Attribute(GameLog3rdEvents.LevelAchieved(level));
        Attribute(GameLog3rdEvents.UserLevel);
        Social(level switch
        {
            5 => "fb_mobile_tutorial_completion",
            7 => "fb_mobile_achievement_unlocked",
            20 => "fb_mobile_add_to_wishlist",
            30 => "fb_mobile_level_achieved",
            _ => null,
        });
        Social(GameLog3rdEvents.UserLevel, "fb_level", level);
    });

    /// <summary>
    /// The count goes into the saved tally, but one call sends one event: using 3 hints adds 3 and
    /// reports Booster_Use_Hint once. Items without a case report nothing.
    /// </summary>
    public void OnUseItem(ItemId itemId, int count) => Track(() =>
    {
        switch (itemId)
        {
            case ItemId.GoldID:
                Tally(ref saveData.UseCoinCount, count, GameLog3rdEvents.CoinExpended);
                break;
            case ItemId.Shuffle:
                Tally(ref saveData.UseShuffleCount, count, GameLog3rdEvents.UseShuffle);
                break;
            case ItemId.LetterHint:
                Tally(ref saveData.UseLetterHintCount, count, GameLog3rdEvents.UseHint);
                break;
            case ItemId.CardHint:
                Tally(ref saveData.UseCardHintCount, count, GameLog3rdEvents.UseMagnifier);
                break;
        }

        // Tally is static and cannot set IsNeedSave, so the caller has to.
        IsNeedSave = true;
    });

    public void PurchaseBegin(ShopConfig shopConfig) => Track(() => Social("fb_mobile_initiated_checkout"));

    public void PurchaseFailOrCancel(ShopConfig shopConfig) => Track(() => Social("Purchase Canceled"));

    public void PurchaseFinished(ShopConfig shopConfig) => Track(() =>
    {
        try
        {
            // The price is divided by 100, so 499 is reported as 4.99.
            ReportPurchase(shopConfig.Price / 100.0);
        }
        catch (Exception exception)
        {
            // A failure while reporting stops here and does not reach the purchase flow. Events
            // already sent stay sent.
            Debugger.LogDError("exception in ThirdSDKController OnPurchaseFinished " + exception);
        }
    });

    public void AdsInterstitialRequest() => Track(() => CountAd(ref saveData.AdsInterstitialRequestCount, GameLog3rdEvents.AdClick));

    public void AdsInterstitialImpression() =>
        Track(() => CountAd(ref saveData.AdsInterstitialImpressionCount, GameLog3rdEvents.AdImpression));

    public void AdsRVRequest(RVAdsSourceType sourceType) => Track(() => CountAd(ref saveData.AdsRVClickCount, GameLog3rdEvents.RvClick));

    public void AdsRVImpression(RVAdsSourceType sourceType) =>
        Track(() => CountAd(ref saveData.AdsRVClickImpressionCount, GameLog3rdEvents.RvImpression));

    /// <summary>
    /// An in-game reward sends Rv_Level to both services and then counts towards the total, which
    /// goes to attribution as Rv_Rewards_Count and to social as fb_mobile_content_view. Sources
    /// other than the two named move only the total.
    /// </summary>
    public void AdsRVReward(RVAdsSourceType sourceType) => Track(() =>
    {
        if (sourceType == RVAdsSourceType.rv_ingame)
        {
            Tally(ref saveData.AdsRVClickRewardCountInGame, 1, GameLog3rdEvents.RvLevel);
        }
        else if (sourceType == RVAdsSourceType.rv_shop_close)
        {
            Tally(ref saveData.AdsRVClickRewardCountOnCloseShop, 1, GameLog3rdEvents.RvShop);
        }

        CountAd(ref saveData.AdsRVClickRewardCount, GameLog3rdEvents.RvRewards, "fb_mobile_content_view");
    });

    protected override GameLog3rdRecordData CreateRecord() => saveData;

    /// <summary>
    /// Negative counts are mended. The two times need no mending, since a value of 0 or less is
    /// read as not set.
    /// </summary>
    protected override void Restore(GameLog3rdRecordData record)
    {
        record.AdsInterstitialRequestCount = NotNegative(record.AdsInterstitialRequestCount, nameof(record.AdsInterstitialRequestCount));
        record.AdsInterstitialImpressionCount = NotNegative(record.AdsInterstitialImpressionCount, nameof(record.AdsInterstitialImpressionCount));
        record.AdsRVClickCount = NotNegative(record.AdsRVClickCount, nameof(record.AdsRVClickCount));
        record.AdsRVClickImpressionCount = NotNegative(record.AdsRVClickImpressionCount, nameof(record.AdsRVClickImpressionCount));
        record.AdsRVClickRewardCount = NotNegative(record.AdsRVClickRewardCount, nameof(record.AdsRVClickRewardCount));
        record.AdsRVClickRewardCountInGame = NotNegative(record.AdsRVClickRewardCountInGame, nameof(record.AdsRVClickRewardCountInGame));
        record.AdsRVClickRewardCountOnCloseShop = NotNegative(record.AdsRVClickRewardCountOnCloseShop, nameof(record.AdsRVClickRewardCountOnCloseShop));
        record.UseCoinCount = NotNegative(record.UseCoinCount, nameof(record.UseCoinCount));
        record.UseShuffleCount = NotNegative(record.UseShuffleCount, nameof(record.UseShuffleCount));
        record.UseLetterHintCount = NotNegative(record.UseLetterHintCount, nameof(record.UseLetterHintCount));
        record.UseCardHintCount = NotNegative(record.UseCardHintCount, nameof(record.UseCardHintCount));
        saveData = record;
    }

    protected override void InitRecord() => saveData = new GameLog3rdRecordData();

    /// <summary>
    /// The whole action is skipped for a white-listed install, so its counters, flags and times
    /// stand still as well. Put changes to saveData inside the action to keep that so.
    /// </summary>
    private void Track(Action report)
    {
        if (!IsInWhiteList())
        {
            report();
        }
    }

    private void ReportPurchase(double price)
    {
        AttributionEventTracking.Instance.LogEventForRevenue(GameLog3rdEvents.PurchaseRevenue, price, "USD");
        Attribute(GameLog3rdEvents.Purchased);
        SocialEventTracking.Instance.LogEventWithValueToSum("fb_mobile_purchase", (float)price);

        int now = TimeUtil.GetUtcDtSec();
        // No earlier purchase is stored, so this is the first. The new-user event also needs less
        // than NewUserSeconds since the install; otherwise null is passed, which Attribute drops.
        if (saveData.lastPurchaseTimeInSecs <= 0)
        {
            Attribute(now - saveData.appInstallTimeInSecs < NewUserSeconds ? GameLog3rdEvents.PurchaseNewUser : null);
            Attribute(GameLog3rdEvents.NewPayer);
        }

        // Compares the day of the previous purchase with today's, so a second purchase on the same
        // day does not send this event again.
        if (ToolDateTime.GetDayID(TimeUtil.SecToDateTime(saveData.lastPurchaseTimeInSecs)) != ToolDateTime.GetDayID(Clock.Now))
        {
            Attribute(GameLog3rdEvents.PurchaseToday);
        }

        // Must come after both checks above, which need the time of the previous purchase.
        saveData.lastPurchaseTimeInSecs = now;
        IsNeedSave = true;
    }

    /// <summary>
    /// The counter moves on before the report, so the social event carries a count that includes
    /// this ad. Attribution gets the name alone.
    /// </summary>
    private void CountAd(ref int counter, string name, string? socialName = null)
    {
        counter = SavedCount.Next(counter);
        IsNeedSave = true;
        Attribute(name);
        Social(socialName ?? name, "count", counter);
    }

    private static void Tally(ref int counter, int amount, string name)
    {
        counter = SavedCount.Add(counter, amount);
        Both(name);
    }

    private static void Both(string name)
    {
        Attribute(name);
        Social(name);
    }

    /// <summary>
    /// Null stands for "no milestone here", so callers can pass the result of a switch or lookup
    /// unchecked.
    /// </summary>
    private static void Attribute(string? name)
    {
        if (name is not null)
        {
            AttributionEventTracking.Instance.LogEvent(name);
        }
    }

    private static void Social(string? name)
    {
        if (name is not null)
        {
            SocialEventTracking.Instance.LogEvent(name);
        }
    }

    /// <summary>
    /// The invariant culture keeps the number's text the same in every device language.
    /// </summary>
    private static void Social(string name, string key, int value) =>
        SocialEventTracking.Instance.LogEvent(name, new() { [key] = value.ToString(CultureInfo.InvariantCulture) });
}
