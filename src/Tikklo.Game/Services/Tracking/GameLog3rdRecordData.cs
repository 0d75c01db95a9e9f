namespace Tikklo.Game;

/// <summary>The counts and times, in UTC seconds, that the trackers' milestones depend on.</summary>
public sealed class GameLog3rdRecordData
{
    public int appInstallTimeInSecs;
    public bool isUserRegistered;
    public int lastPurchaseTimeInSecs;
    public int AdsInterstitialRequestCount;
    public int AdsInterstitialImpressionCount;
    public int AdsRVClickCount;
    public int AdsRVClickImpressionCount;
    public int AdsRVClickRewardCount;
    public int AdsRVClickRewardCountInGame;
    public int AdsRVClickRewardCountOnCloseShop;
    public int UseCoinCount;
    public int UseShuffleCount;
    public int UseLetterHintCount;
    public int UseCardHintCount;
}
