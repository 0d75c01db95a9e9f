namespace Tikklo.Game;

/// <summary>Says whether an advert of each kind could be shown now.</summary>
public interface IAdsInterface
{
    bool IsRewardAdReady();

    bool IsInterstitialAdReady();
}
