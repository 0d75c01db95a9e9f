namespace Tikklo.Game;

/// <summary>What the advert-loading window waits for.</summary>
public enum WaitType
{
    WAIT_LoadInterstitialAd = 0,
    WAIT_LoadRewardAd = 1,
    WAIT_Purchase = 2,
}
