namespace Tikklo.Game;

/// <summary>How many adverts the player has watched, ever.</summary>
public sealed class AdsSaveData
{
    public int Version = AdsCtrl.CURRENT_VERSION;
    public int WatchRewardAdCount;
    public int WatchInterstitialAdCount;
}
