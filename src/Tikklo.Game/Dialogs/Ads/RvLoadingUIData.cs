namespace Tikklo.Game;

/// <summary>What the advert-loading window waits for, for how long, and what it does then.</summary>
public sealed class RvLoadingUIData
{
    public WaitType WaitType;
    public float MAX_WAIT_TIME = 5;
    public float WAIT_CHECK_TIME = 1;
    public bool HasCloseBtn = true;
    public bool HasContent = true;
    public string Content = "";
    public Action? OverTimeAction;

    /// <summary>When false, an advert that is ready is only reported.</summary>
    public bool CanPlayAd = true;
    public InterstitialAdsSourceType InterAdSourceType;
    public Action<InterstitialStatus>? InterAdCallback;
    public Action<InterstitialAdsSourceType, Action<InterstitialStatus>?, Action<bool>?>? PlayInterstitialAdAction;
    public RVAdsSourceType RVAdSourceType;
    public Action<RewardVideoStatus>? RewardAdCallback;
    public Action<RVAdsSourceType, Action<RewardVideoStatus>?, Action<bool>?>? PlayRewardAdAction;

    /// <summary>Told whether the advert was ready.</summary>
    public Action<bool>? ReadyState;
}
