namespace Tikklo.Game;

/// <summary>How an interstitial ended.</summary>
public enum InterstitialStatus
{
    Close = 0,
    Failed = 1,
    NotReady = 2,
    Other = 3,
}
