/*
 * Passes advert calls to a MediationSdkManager, which InitAds creates from the current platform's
 * advert service. Until that has happened the readiness checks answer false, and load and play
 * calls are dropped without their callbacks being run.
 */
namespace Tikklo.Game;

/// <summary>Hands advert requests to the implementation that serves them; before it is started, nothing is ready.</summary>
public sealed class AdsManager
{
    private MediationSdkManager? mediationSdkManager;

    public ADSType type { get; } = ADSType.eADSType_MEDIATION;

    public void InitAds(AdsUserDefineData? data)
    {
        if (type != ADSType.eADSType_MEDIATION)
        {
            return;
        }

        // A failure to start is logged and goes no further, so the game runs on without adverts.
        // Should the constructor throw, the field stays null and a later InitAds tries again.
        try
        {
            // A repeated call keeps the existing manager, with its units and listeners, and only
            // runs its Init again.
            mediationSdkManager ??= new MediationSdkManager(OutsideSdks.Current.Ads);
            mediationSdkManager.Init(data);
        }
        catch (Exception exception)
        {
            PlatformLogicBridge.LogAds("AdsManager initads error:" + exception.Message);
        }
    }

    public bool IsRewardAdReady() => mediationSdkManager?.IsRewardAdReady() ?? false;

    public bool IsInterstitialAdReady() => mediationSdkManager?.IsInterstitialAdReady() ?? false;

    public void LoadInterstitialAds(AdsUserDefineData? data) => mediationSdkManager?.LoadInterstitialAds(data);

    public void PlayInterstitialAds(AdsUserDefineData? data) => mediationSdkManager?.PlayInterstitialAds(data);

    public void LoadRewardAds(AdsUserDefineData? data) => mediationSdkManager?.LoadRewardAds(data);

    public void PlayRewardAds(AdsUserDefineData? data) => mediationSdkManager?.PlayRewardAds(data);
}
