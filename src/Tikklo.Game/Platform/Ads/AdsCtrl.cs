/*
 * Decides whether an advert may be shown, from the player's highest level, the no-ads purchase, a
 * cool-down and the service's readiness. Init comes first: it stores the GameCtrl that the checks
 * read, loads the settings and starts the advert service with the keys found there. Callers then
 * ask IsCanPlayInterstitialAd or IsCanPlayRewardAd before showing. Once an advert has counted,
 * ShowInterAdSuccess or ShowRVAdSuccess raises its total and marks the record for saving. Only the
 * two totals are saved, while the time of the last interstitial lives in memory.
 */
namespace Tikklo.Game;

/// <summary>The game's own rules for when an advert may be shown, and the count of those that were.</summary>
public sealed partial class AdsCtrl() : SaveRecordOwner<AdsSaveData>(SaveModleName.ADS)
{
    /// <summary>How much of the interstitial cool-down counts as passed at start-up.</summary>
    private const int HeadStartSeconds = 100;

    private GameCtrl gameCtrl = null!;
    private int insertOpenLevel;
    private int insertCDTime;
    private int rvOpenLevel;
    private List<int> adsBlockLevelArray = [];
    /// <summary>
    /// Not part of the saved record, so each start begins again from the head start given in Init.
    /// </summary>
    private DateTime lastInsertPlayTime;
    private string mediationSdkKey = "";
    private string mediationInterstitialId = "";
    private string mediationRewardId = "";

    public int WatchInterstitialAdCount { get; private set; }

    public int WatchRewardVideoAdCount { get; private set; }

    /// <summary>
    /// The reward amount from the settings, not a running total of coins earned, so it is left out
    /// of the saved record.
    /// </summary>
    public int watchRewardVideoCoin { get; private set; }

    public void Init(GameCtrl gameController)
    {
        gameCtrl = gameController;
        InitSaveInterface();
        // Pretends an interstitial was shown 100 seconds ago. With a cool-down of 180 seconds the
        // first one becomes possible a little over 80 seconds after start-up, and with one of 90
        // seconds the cool-down holds nothing back.
        lastInsertPlayTime = Clock.UtcNow.AddSeconds(-HeadStartSeconds);
        // Has to precede InitAds, which takes the key and the unit ids from the fields filled
        // here.
        LoadConfig();
        PlatformManager.Instance.InitAds(new AdsUserDefineData
        {
            MEDIATION_SDK_KEY = mediationSdkKey,
            MEDIATION_INTERSTITIALID = mediationInterstitialId,
            MEDIATION_REWARDID = mediationRewardId,
        });
    }

    /// <summary>
    /// Reads the settings into fields. Calling it again changes the level limits, the cool-down and
    /// the reward at once, but new mediation keys reach the advert service only through Init.
    /// </summary>
    public void LoadConfig()
    {
        insertOpenLevel = DictFeatureMgr.GetValueByKey<int>(FeatureName.InterstitialAds, FeatureProName.EnableLevel);
        adsBlockLevelArray = DictFeatureMgr.GetValueListByKey<int>(FeatureName.InterstitialAds, FeatureProName.BlockLevelArray);
        insertCDTime = DictFeatureMgr.GetValueByKey<int>(FeatureName.InterstitialAds, FeatureProName.CDInSecond);
        rvOpenLevel = DictFeatureMgr.GetValueByKey<int>(FeatureName.RVAds, FeatureProName.EnableLevel);
        watchRewardVideoCoin = DictFeatureMgr.GetValueByKey<int>(FeatureName.GamePlayRVAds, FeatureProName.Reward);

        mediationSdkKey = ForChannel(FeatureProName.AdMediationKeyGoogle, FeatureProName.AdMediationKeyApple);
        mediationInterstitialId = ForChannel(FeatureProName.AdMediationInterstitialIDGoogle, FeatureProName.AdMediationInterstitialIDApple);
        mediationRewardId = ForChannel(FeatureProName.AdMediationRewardIDGoogle, FeatureProName.AdMediationRewardIDApple);
    }

    /// <summary>Whether an interstitial may be shown now; when only the advert is missing, one is asked for.</summary>
    public bool IsCanPlayInterstitialAd()
    {
        // The game's own rules come before readiness, so an interstitial that is barred anyway
        // does not cause a load.
        if (InterstitialObstacle() is { } obstacle)
        {
            PlatformLogicBridge.LogAds("IsCanPlayInterstitialAd false " + obstacle);
            return false;
        }

        bool ready = PlatformManager.Instance.IsInterstitialAdReady();
        if (!ready)
        {
            PlatformManager.Instance.LoadInterstitialAds();
        }

        PlatformLogicBridge.LogAds("IsCanPlayInterstitialAd:" + ready);
        return ready;
    }

    /// <summary>Whether a rewarded video may be shown now. The player chooses to watch those, so removing adverts leaves them.</summary>
    public bool IsCanPlayRewardAd()
    {
        if (gameCtrl.MainMaxLevel < rvOpenLevel)
        {
            PlatformLogicBridge.LogAds($"IsCanPlayRewardAd false MainMaxLevel:{gameCtrl.MainMaxLevel}");
            return false;
        }

        bool ready = PlatformManager.Instance.IsRewardAdReady();
        if (!ready)
        {
            PlatformManager.Instance.LoadRewardAds();
        }

        PlatformLogicBridge.LogAds("IsCanPlayRewardAd:" + ready);
        return ready;
    }

    /// <summary>
    /// IsCanPlayInterstitialAd does not look at this list, so code that shows an interstitial after
    /// a level has to ask here as well.
    /// </summary>
    public bool CheckLevelPassAdsBlocked(int levelId) => adsBlockLevelArray.Contains(levelId);

    /// <summary>Whether finishing a level offers a rewarded video, which it never does.</summary>
    public bool FinishLevel() => false;

    public int GetRewardVideoCoin() => watchRewardVideoCoin;

    /// <summary>
    /// Restarts the cool-down and raises the saved count. OnInterstitial calls it when the advert
    /// is displayed, and calling it elsewhere would hold back the next interstitial.
    /// </summary>
    public void ShowInterAdSuccess()
    {
        lastInsertPlayTime = Clock.UtcNow;
        WatchInterstitialAdCount = SavedCount.Next(WatchInterstitialAdCount);
        IsNeedSave = true;
    }

    public void ShowRVAdSuccess()
    {
        WatchRewardVideoAdCount = SavedCount.Next(WatchRewardVideoAdCount);
        IsNeedSave = true;
    }

    protected override AdsSaveData CreateRecord() =>
        new() { WatchRewardAdCount = WatchRewardVideoAdCount, WatchInterstitialAdCount = WatchInterstitialAdCount };

    protected override void Restore(AdsSaveData record)
    {
        WatchRewardVideoAdCount = NotNegative(record.WatchRewardAdCount, nameof(record.WatchRewardAdCount));
        WatchInterstitialAdCount = NotNegative(record.WatchInterstitialAdCount, nameof(record.WatchInterstitialAdCount));
    }

    /// <summary>
    /// Starts the counts from a fresh record, whose int fields are 0, by the same path as a loaded
    /// one, and asks for that record to be saved.
    /// </summary>
    protected override void InitRecord()
    {
        Restore(new AdsSaveData());
        IsNeedSave = true;
    }

    /// <summary>
    /// Returns the first reason against an interstitial, worded for the log, or null when there is
    /// none. A player below the opening level who has also bought no-ads is logged with the level
    /// alone.
    /// </summary>
    private string? InterstitialObstacle()
    {
        if (gameCtrl.MainMaxLevel < insertOpenLevel)
        {
            return $"MainMaxLevel:{gameCtrl.MainMaxLevel}";
        }

        if (gameCtrl.HasPurchaseNoAds())
        {
            return "HasPurchaseNoAds";
        }

        // The limit itself still blocks: with a cool-down of 60 seconds, exactly 60 seconds is too
        // early and 60.1 is enough.
        return (Clock.UtcNow - lastInsertPlayTime).TotalSeconds <= insertCDTime ? "cd time" : null;
    }

    /// <summary>
    /// Picks the setting that belongs to the current store. A missing setting or any other channel
    /// gives an empty string, so callers never receive null.
    /// </summary>
    private static string ForChannel(FeatureProName google, FeatureProName apple) => PlatformManager.Instance.GetSDKType() switch
    {
        DistChannel.Google => DictFeatureMgr.GetValueByKey<string>(FeatureName.AdMediationConst, google) ?? "",
        DistChannel.Apple => DictFeatureMgr.GetValueByKey<string>(FeatureName.AdMediationConst, apple) ?? "",
        _ => "",
    };
}
