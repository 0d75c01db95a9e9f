namespace Tikklo.Game;

// Adverts, and why the game is about to lose the focus.
public sealed partial class GameCtrl
{
    /// <summary>Set before the game opens an outside screen, so that coming back from it doesn't count as a long absence.</summary>
    public FocusLoseType FocusLoseType { get; private set; }

    public void SetFocusType(FocusLoseType targetFocusLoseType) => FocusLoseType = targetFocusLoseType;

    public bool IsCanPlayRewardAd() => adsCtrl.IsCanPlayRewardAd();

    public bool IsCanPlayInterstitialAd() => adsCtrl.IsCanPlayInterstitialAd();

    public void ShowInterstitialAds(InterstitialAdsSourceType adsType, Action<InterstitialStatus>? callback, Action<bool>? readyState) =>
        adsCtrl.ShowInterstitialAds(adsType, callback, readyState);

    public void ShowRewardVideoAd(RVAdsSourceType adsType, Action<RewardVideoStatus>? callback, Action<bool>? readyState) =>
        adsCtrl.ShowRewardVideoAd(adsType, callback, readyState);

    public int GetRewardVideoCoin() => adsCtrl.watchRewardVideoCoin;

    public void ShowCommonMask() => GameViewController.Instance.ShowCommonMask();

    public void HideCommonMask() => GameViewController.Instance.CloseWaitUI();
}
