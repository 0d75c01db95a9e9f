/*
 * Holds one interstitial and one rewarded unit, keeps them supplied with adverts and reports what
 * happens to them. Init starts the service, whose callback creates both units, subscribes to their
 * events and requests the first loads. From then on each event passes through Relay, which
 * translates it with StatusOf, reports it to the stored requests and reloads a unit whose advert
 * is used up. Before the units exist nothing is ready, and load or show calls only write to the
 * log.
 */
namespace Tikklo.Game;

/// <summary>Keeps the two advert units loaded and turns the advert service's events into statuses for whoever asked.</summary>
public sealed class MediationSdkManager(IAdMediation sdk) : IAdsInterface
{
    private string MEDIATION_SDK_KEY = "";
    private string MEDIATION_INTERSTITIALID = "";
    private string MEDIATION_REWARDID = "";

    // Each record stays until it is replaced, so the last show request also hears of the reload that follows it.
    private AdsUserDefineData? InitUserCallback;
    /// <summary>
    /// A load request hears only of load results, while a play request hears of every event of its
    /// unit.
    /// </summary>
    private AdsUserDefineData? LoadInterstitialAdCallback;
    private AdsUserDefineData? PlayInterstitialAdCallback;
    private AdsUserDefineData? LoadRewardAdCallback;
    private AdsUserDefineData? PlayRewardVedioAdCallback;

    private IAdUnit? interstitial;
    private IAdUnit? rewarded;

    public void Init(AdsUserDefineData? data)
    {
        // Null means starting again with the keys and the listener already held.
        if (data is not null)
        {
            InitUserCallback = data;
            MEDIATION_SDK_KEY = data.MEDIATION_SDK_KEY;
            MEDIATION_INTERSTITIALID = data.MEDIATION_INTERSTITIALID;
            MEDIATION_REWARDID = data.MEDIATION_REWARDID;
        }

        PlatformLogicBridge.LogAds($"Init interstitial:{MEDIATION_INTERSTITIALID} reward:{MEDIATION_REWARDID}");
        sdk.Initialize(MEDIATION_SDK_KEY, BuildSettings.IsDebug, OnSdkInitializedCallback);
    }

    public bool IsInterstitialAdReady() => IsReady(interstitial, MEDIATION_INTERSTITIALID);

    public bool IsRewardAdReady() => IsReady(rewarded, MEDIATION_REWARDID);

    public void LoadInterstitialAds(AdsUserDefineData? data)
    {
        // Null keeps the previous listener, so a caller can ask for a load without cutting off
        // whoever was listening. The three methods below follow the same rule.
        LoadInterstitialAdCallback = data ?? LoadInterstitialAdCallback;
        LoadInterstitialAd();
    }

    public void PlayInterstitialAds(AdsUserDefineData? data)
    {
        PlayInterstitialAdCallback = data ?? PlayInterstitialAdCallback;
        ShowInterstitialAd();
    }

    public void LoadRewardAds(AdsUserDefineData? data)
    {
        LoadRewardAdCallback = data ?? LoadRewardAdCallback;
        LoadRewardVideoAd();
    }

    public void PlayRewardAds(AdsUserDefineData? data)
    {
        PlayRewardVedioAdCallback = data ?? PlayRewardVedioAdCallback;
        ShowRewardVideoAd();
    }

    public void LoadInterstitialAd() => Load(interstitial, MEDIATION_INTERSTITIALID);

    public void LoadRewardVideoAd() => Load(rewarded, MEDIATION_REWARDID);

    public void ShowInterstitialAd() => Show(interstitial, MEDIATION_INTERSTITIALID);

    public void ShowRewardVideoAd() => Show(rewarded, MEDIATION_REWARDID);

    /// <summary>
    /// Runs once the service has started, and not before, because the units can only be created
    /// then. For each unit the handler is attached before the first load, so the result of that
    /// load is not missed.
    /// </summary>
    private void OnSdkInitializedCallback()
    {
        PlatformLogicBridge.LogAds(nameof(OnSdkInitializedCallback));

        interstitial = sdk.CreateUnit(AdFormat.Interstitial, MEDIATION_INTERSTITIALID);
        // The lambda reads the callback fields when an event arrives, not when it subscribes.
        // Requests stored later are therefore heard without subscribing again.
        interstitial.Reported += (adEvent, code) =>
            Relay(interstitial, MEDIATION_INTERSTITIALID, adEvent, code, LoadInterstitialAdCallback, PlayInterstitialAdCallback);
        LoadInterstitialAd();

        rewarded = sdk.CreateUnit(AdFormat.Rewarded, MEDIATION_REWARDID);
        rewarded.Reported += (adEvent, code) =>
            Relay(rewarded, MEDIATION_REWARDID, adEvent, code, LoadRewardAdCallback, PlayRewardVedioAdCallback);
        LoadRewardVideoAd();

        Report(InitUserCallback, ADSStatus.eADS_InitSuccess, null);
    }

    private static bool IsReady(IAdUnit? unit, string unitId)
    {
        bool ready = unit is { IsReady: true };
        PlatformLogicBridge.LogAds($"IsReady {unitId}:{ready}");
        return ready;
    }

    private static void Load(IAdUnit? unit, string unitId)
    {
        PlatformLogicBridge.LogAds("Load " + unitId);
        unit?.Load();
    }

    /// <summary>
    /// Shows the advert if one is ready and otherwise asks for a load. In the second case no play
    /// failure is reported: the request hears only the load's result later, and the advert does not
    /// then show by itself.
    /// </summary>
    private static void Show(IAdUnit? unit, string unitId)
    {
        if (IsReady(unit, unitId))
        {
            PlatformLogicBridge.LogAds("Show " + unitId);
            unit?.Show();
        }
        else
        {
            Load(unit, unitId);
        }
    }

    /// <summary>
    /// Sends one event to its listeners. Loaded and LoadFailed go to the load request and then to
    /// the play request, the others to the play request alone. The error code goes into the log and
    /// not to the listeners.
    /// </summary>
    private static void Relay(IAdUnit unit, string unitId, AdEvent adEvent, int errorCode, AdsUserDefineData? load, AdsUserDefineData? play)
    {
        bool failed = adEvent is AdEvent.LoadFailed or AdEvent.DisplayFailed;
        PlatformLogicBridge.LogAds(failed ? $"{adEvent} {unitId} error:{errorCode}" : $"{adEvent} {unitId}");

        ADSStatus status = StatusOf(adEvent);
        if (adEvent is AdEvent.Loaded or AdEvent.LoadFailed)
        {
            Report(load, status, unit.Info);
        }

        Report(play, status, unit.Info);
        // After a close or a failed display the unit needs a new advert. Reporting comes first, so
        // listeners hear of the end before the reload begins. LoadFailed is left out, so a failed
        // load is not repeated until someone asks again.
        if (adEvent is AdEvent.Hidden or AdEvent.DisplayFailed)
        {
            Load(unit, unitId);
        }
    }

    /// <summary>
    /// Covers each AdEvent. A member added to that enum needs an arm here, or its first event
    /// throws.
    /// </summary>
    private static ADSStatus StatusOf(AdEvent adEvent) => adEvent switch
    {
        AdEvent.Loaded => ADSStatus.eADS_LoadSuccess,
        AdEvent.LoadFailed => ADSStatus.eADS_LoadFailure,
        AdEvent.Displayed => ADSStatus.eADS_PlaySuccess,
        AdEvent.DisplayFailed => ADSStatus.eADS_PlayFailure,
        AdEvent.Clicked => ADSStatus.eADS_TapAd,
        AdEvent.Hidden => ADSStatus.eADS_CloseAd,
        AdEvent.Rewarded => ADSStatus.eADS_GetRewardSuccess,
        _ => throw new ArgumentOutOfRangeException(nameof(adEvent)),
    };

    /// <summary>
    /// A request that was never made, or one without a callback, is passed over. The info may be
    /// null, so receivers have to allow for that.
    /// </summary>
    private static void Report(AdsUserDefineData? record, ADSStatus status, AdInfo? info) =>
        record?.userCallback?.Invoke(record.userData, status, info);
}
