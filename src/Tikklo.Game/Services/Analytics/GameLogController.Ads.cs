/*
 * Reports the life of interstitial and rewarded video adverts, from request to close, to the game
 * service and in part to the third-party trackers. Each public method names a stage and passes it
 * to SendInterstitial or SendVideo, which choose the event and its keys and hand over to SendAd.
 * The methods that also tell the trackers do so after the service event. None of them is wrapped
 * in Guarded, so a fault here reaches the caller.
 */
namespace Tikklo.Game;

public static partial class GameLogController
{
    /// <summary>The stage that an advert has reached, by the number that the game service knows it under.</summary>
    private enum AdStage
    {
        Requested = 0,
        Shown = 1,
        Closed = 2,
        /// <summary>
        /// Shares the number 3 with VideoRewarded. The two travel in different events, so the
        /// number must be read together with the event name; comparing the enum values cannot tell
        /// them apart.
        /// </summary>
        InterstitialFailed = 3,
        VideoRewarded = 3,
    }

    /// <summary>
    /// Kept on the shared log state rather than sent; the interstitial events below carry no source
    /// of their own.
    /// </summary>
    public static void SetInterstitialSource(InterstitialAdsSourceType source) => Segment.InterstitialAdsSourceTypeValue = source;

    public static void AdsInterstitialRequest(InterstitialAdsSourceType adsType)
    {
        SendInterstitial(AdStage.Requested);
        Trackers.AdsInterstitialRequest();
    }

    /// <summary>Also sets the flag that the remove-ads tutorial waits for.</summary>
    public static void AdsInterstitialImpression(InterstitialAdsSourceType adsType, string unitId, string networkName)
    {
        SendInterstitial(AdStage.Shown, new AdInfo(unitId, networkName));
        LogNewbieStep(NewbieStep.LevelPassAds);
        // The flag is raised only on the first impression; later ones find it set and skip the
        // write.
        if (!Game.OneOffCheckTriggered(OneOffEventType.InsertVideoShow))
        {
            Game.OneOffTriggerEvent(OneOffEventType.InsertVideoShow, true);
        }

        Trackers.AdsInterstitialImpression();
    }

    public static void AdsInterstitialClose(InterstitialAdsSourceType adsType, string unitId, string networkName) =>
        SendInterstitial(AdStage.Closed, new AdInfo(unitId, networkName));

    public static void AdsInterstitialFail(InterstitialAdsSourceType adsType) => SendInterstitial(AdStage.InterstitialFailed);

    public static void AdsRvRequest(RVAdsSourceType sourceType)
    {
        SendVideo(AdStage.Requested, sourceType);
        Trackers.AdsRVRequest(sourceType);
    }

    public static void AdsRVImpression(RVAdsSourceType sourceType, string unitId, string networkName)
    {
        SendVideo(AdStage.Shown, sourceType, new AdInfo(unitId, networkName));
        Trackers.AdsRVImpression(sourceType);
    }

    public static void AdsRVClose(RVAdsSourceType sourceType, string unitId, string networkName) =>
        SendVideo(AdStage.Closed, sourceType, new AdInfo(unitId, networkName));

    public static void AdsRVReward(RVAdsSourceType sourceType, string unitId, string networkName)
    {
        SendVideo(AdStage.VideoRewarded, sourceType, new AdInfo(unitId, networkName));
        Trackers.AdsRVReward(sourceType);
    }

    /// <summary>
    /// The stage goes out as adResult here but as rvType for videos, and the place is the fixed
    /// text level_pass.
    /// </summary>
    private static void SendInterstitial(AdStage stage, AdInfo? ad = null) =>
        SendAd(GameLogEvents.ADS_AD, new() { ["adResult"] = (int)stage, ["rvWhat"] = "level_pass" }, ad);

    private static void SendVideo(AdStage stage, RVAdsSourceType source, AdInfo? ad = null) =>
        SendAd(GameLogEvents.ADS_VIDEO, new() { ["rvType"] = (int)stage, ["rvWhat"] = source }, ad);

    private static void SendAd(string eventName, GameLogEventParams parameters, AdInfo? ad)
    {
        // Requests and failed interstitials have no advert to describe, so their events lack the
        // unit and channel keys altogether instead of carrying blanks.
        if (ad is not null)
        {
            parameters["rvUnitId"] = ad.UnitId;
            parameters["rvChannel"] = ad.NetworkName;
        }

        Send(eventName, parameters);
    }
}
