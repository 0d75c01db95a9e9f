/*
 * Asks for interstitials and rewarded videos and turns the statuses that come back into results
 * for the caller, analytics events and updated watch counts. Both public methods first go through
 * LeaveForAdvert, which marks the reason for losing focus and builds the request, and only then
 * ask PlatformManager to play. Each status returns through the OnStatus local function to
 * OnInterstitial or OnRewardVideo. One request hears several statuses: an interstitial that plays
 * through gives eADS_PlaySuccess, then eADS_CloseAd, then the result of the reload. Init must have
 * run, because the focus reason is stored on gameCtrl.
 */
namespace Tikklo.Game;

public sealed partial class AdsCtrl
{
    // Only on Apple's devices does the game keep sounding underneath an advert.
    private static bool SilencesGame => PlatformManager.Instance.GetSDKType() == DistChannel.Apple;

    /// <summary>Shows an interstitial. One that is not ready reports nothing, so ask <see cref="IsCanPlayInterstitialAd"/> first.</summary>
    public void ShowInterstitialAds(
        InterstitialAdsSourceType source, Action<InterstitialStatus>? displayFinishCallback, Action<bool>? displayCallback)
    {
        AdsUserDefineData request = LeaveForAdvert(
            source,
            FocusLoseType.InterstitialAds,
            (status, ad) => OnInterstitial(source, status, ad, displayFinishCallback, displayCallback));
        PlatformManager.Instance.PlayInterstitialAds(request);
        GameLogController.AdsInterstitialRequest(source);
    }

    /// <summary>Shows a rewarded video. One that is closed before its reward does not call the finish callback.</summary>
    public void ShowRewardVideoAd(RVAdsSourceType source, Action<RewardVideoStatus>? displayFinishCallback, Action<bool>? displayCallback)
    {
        AdsUserDefineData request = LeaveForAdvert(
            source, FocusLoseType.RvAds, (status, ad) => OnRewardVideo(source, status, ad, displayFinishCallback, displayCallback));
        PlatformManager.Instance.PlayRewardAds(request);
    }

    /// <summary>
    /// Prepares the game for an advert and wraps the handler in a request. The source travels as
    /// userData, but OnStatus does not read it, since the handlers have already captured the typed
    /// value.
    /// </summary>
    private AdsUserDefineData LeaveForAdvert(object source, FocusLoseType reason, Action<ADSStatus, AdInfo> handler)
    {
        if (SilencesGame)
        {
            SoundMgr.Instance.PauseAllAudio();
        }

        // Must be set before the advert plays: ResumeAdsCtrl.OnPause treats only
        // FocusLoseType.None as the player leaving by choice, so without this a long advert could
        // restart the game on return.
        gameCtrl.SetFocusType(reason);
        return new AdsUserDefineData { userData = source, userCallback = OnStatus };

        void OnStatus(object? userData, ADSStatus status, AdInfo? ad)
        {
            // The handlers read UnitId and NetworkName without a null check, so a status without
            // advert details gets an empty record here.
            handler(status, ad ?? new AdInfo("", ""));
            // Sound stays paused only while the advert is on screen, which is what
            // eADS_PlaySuccess announces. Any other status, a load result included, lets it go on,
            // and the handler has run by then.
            if (SilencesGame && status != ADSStatus.eADS_PlaySuccess)
            {
                SoundMgr.Instance.UnPauseAllAudio();
            }
        }
    }

    private void OnInterstitial(
        InterstitialAdsSourceType source, ADSStatus status, AdInfo ad, Action<InterstitialStatus>? finished, Action<bool>? displayed)
    {
        switch (status)
        {
            // Load results arrive here because MediationSdkManager also reports them to the last
            // show request. Ignoring them keeps the reload after a close from calling the finish
            // callback a second time.
            case ADSStatus.eADS_LoadFailure or ADSStatus.eADS_LoadSuccess:
                break;
            // The caller hears that nothing was displayed before it hears of the end. Neither the
            // count nor the cool-down changes.
            case ADSStatus.eADS_PlayFailure:
                displayed?.Invoke(false);
                finished?.Invoke(InterstitialStatus.Failed);
                GameLogController.AdsInterstitialFail(source);
                break;
            case ADSStatus.eADS_PlaySuccess:
                displayed?.Invoke(true);
                GameLogController.AdsInterstitialImpression(source, ad.UnitId, ad.NetworkName);
                // Counted when the advert appears, so the cool-down runs from its display and not
                // from its close.
                ShowInterAdSuccess();
                break;
            case ADSStatus.eADS_TapAd:
                GameLogController.AdsInterstitialTap(ad.UnitId, ad.NetworkName);
                break;
            case ADSStatus.eADS_CloseAd:
                finished?.Invoke(InterstitialStatus.Close);
                GameLogController.AdsInterstitialClose(source, ad.UnitId, ad.NetworkName);
                break;
            default:
                Debugger.LogError(LogTag.Ads, "Error in ShowInterstitialAds CallBack");
                finished?.Invoke(InterstitialStatus.Other);
                break;
        }
    }

    private void OnRewardVideo(
        RVAdsSourceType source, ADSStatus status, AdInfo ad, Action<RewardVideoStatus>? finished, Action<bool>? displayed)
    {
        switch (status)
        {
            case ADSStatus.eADS_LoadFailure or ADSStatus.eADS_LoadSuccess:
                break;
            case ADSStatus.eADS_PlayFailure:
                displayed?.Invoke(false);
                finished?.Invoke(RewardVideoStatus.Failed);
                break;
            case ADSStatus.eADS_PlaySuccess:
                displayed?.Invoke(true);
                GameLogController.AdsRVImpression(source, ad.UnitId, ad.NetworkName);
                break;
            case ADSStatus.eADS_TapAd:
                GameLogController.AdsRVTap(source, ad.UnitId, ad.NetworkName);
                break;
            // A close is only logged. When a reward was earned, eADS_GetRewardSuccess has already
            // called the finish callback, so calling it here as well would end the same video
            // twice.
            case ADSStatus.eADS_CloseAd:
                GameLogController.AdsRVClose(source, ad.UnitId, ad.NetworkName);
                break;
            // The video is counted with its reward and not with its display, so one that is closed
            // early leaves WatchRewardVideoAdCount as it was.
            case ADSStatus.eADS_GetRewardSuccess:
                finished?.Invoke(RewardVideoStatus.Successed);
                GameLogController.AdsRVReward(source, ad.UnitId, ad.NetworkName);
                ShowRVAdSuccess();
                break;
            case ADSStatus.eADS_InitFailure or ADSStatus.eADS_GetRewardFailure:
                finished?.Invoke(RewardVideoStatus.Failed);
                break;
            case ADSStatus.eADS_Abandon:
                finished?.Invoke(RewardVideoStatus.Cancel);
                break;
            default:
                finished?.Invoke(RewardVideoStatus.Other);
                break;
        }
    }
}
